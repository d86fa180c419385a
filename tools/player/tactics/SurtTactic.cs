namespace Skarnholt.TestPlayer;

/// <summary>Jumps when the floor flares, as a player would, and keeps his lightning for a scream.</summary>
internal sealed class SurtTactic(BossFight fight) : Tactic(fight)
{
    /// <summary>Nearer than this, a jump towards him would end at his feet.</summary>
    private const float LeapRoom = 6.5f;

    private readonly SurtFight surt = fight.Boss.Require<SurtFight>();

    public override Move? Reflex(WarriorView warrior, Motion motion) =>
        surt.IsSwinging && motion.IsGrounded ? Dodge(motion) : null;

    public override Key? Special(WarriorView warrior, Key? usual) =>
        surt.IsScreaming && warrior.CanCallLightning && Place.X - warrior.Feet.X < PlayerLightning.radius
            ? Pilot.LightningKey
            : null;

    private Move Dodge(Motion motion) => motion.Facing > 0 && Place.X - motion.Feet.X < LeapRoom
        ? Move.Hop with { Inputs = [(0, Input.Turn), .. Move.Hop.Inputs] }
        : Move.Hop;
}

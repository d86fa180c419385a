namespace Skarnholt.TestPlayer;

/// <summary>Jumps when the hint says "Jump!", and calls lightning when it says to strike.</summary>
internal sealed class SurtHintTactic(BossFight fight) : Tactic(fight)
{
    /// <summary>Nearer than this, a jump towards him would end at his feet.</summary>
    private const float LeapRoom = 6.5f;

    public override Move? Reflex(WarriorView warrior, Motion motion) =>
        Fight.Hint() == "Jump!" && motion.IsGrounded ? AwayFrom(motion) : null;

    public override Key? Special(WarriorView warrior, Key? usual) =>
        Fight.Hint() == "Strike while he screams!" && warrior.CanCallLightning
        && Place.X - warrior.Feet.X < PlayerLightning.radius
            ? Pilot.LightningKey
            : null;

    private Move AwayFrom(Motion motion) => motion.Facing > 0 && Place.X - motion.Feet.X < LeapRoom
        ? Move.Hop with { Inputs = [(0, Input.Turn), .. Move.Hop.Inputs] }
        : Move.Hop;
}

namespace Skarnholt.TestPlayer;

/// <summary>
/// Jumps when the hint on Surt's bar says so, as the floor flares, and keeps his lightning for a scream. The hint is
/// all that it reads of him, so a player who sees only the screen fights him alike.
/// </summary>
internal sealed class SurtTactic(BossFight fight) : Tactic(fight)
{
    /// <summary>Nearer than this, a jump towards him would end at his feet.</summary>
    private const float LeapRoom = 6.5f;

    public override Move? Reflex(WarriorView warrior, Motion motion) =>
        Fight.Hint() == "Jump!" && motion.IsGrounded ? Dodge(motion) : null;

    public override Key? Special(WarriorView warrior, Key? usual) =>
        Fight.Hint() == "Strike while he screams!" && warrior.CanCallLightning
        && Place.X - warrior.Feet.X < PlayerLightning.radius
            ? Pilot.LightningKey
            : null;

    private Move Dodge(Motion motion) => motion.Facing > 0 && Place.X - motion.Feet.X < LeapRoom
        ? Move.Hop with { Inputs = [(0, Input.Turn), .. Move.Hop.Inputs] }
        : Move.Hop;
}

namespace Skarnholt.TestPlayer;

/// <summary>
/// Waits against the wall behind him while no hammer bites on Surt, runs in when the hint says to strike, jumps when
/// it says so, as the floor flares, and keeps his lightning for a scream. The hint is all that it reads of him, so a
/// player who sees only the screen fights him alike.
/// </summary>
internal sealed class SurtTactic(BossFight fight) : Tactic(fight)
{
    private const string Strike = "Strike while he screams!";

    /// <summary>Nearer than this, a jump towards him would end at his feet.</summary>
    private const float LeapRoom = 6.5f;

    /// <summary>What a unit away from the wall is worth, in seconds, while he cannot be hurt.</summary>
    private const float CostPerUnitFromWall = 0.5f;

    /// <summary>From his middle: nearer than this, a late turn would not keep the warrior off his fire.</summary>
    private const float Clearance = 4.2f;

    /// <summary>Of the hammer's reach, the part beyond <see cref="Clearance"/> from which he is struck at.</summary>
    private const float ShareOfReach = 0.5f;

    public override Move? Reflex(WarriorView warrior, Motion motion) =>
        Fight.Hint() == "Jump!" && motion.IsGrounded ? Dodge(motion) : null;

    public override Key? Special(WarriorView warrior, Key? usual) =>
        Fight.Hint() == Strike && warrior.CanCallLightning && Place.X - warrior.Feet.X < PlayerLightning.radius
            ? Pilot.LightningKey
            : null;

    /// <summary>
    /// While he screams, anywhere facing him between a throw away and the fire at his feet, so that the warrior runs
    /// in and throws, and turns only at either end. Else up against the wall behind, where the warrior stands still
    /// without a key, and no late or lost turn can carry him into that fire.
    /// </summary>
    public override IEnumerable<(Foothold Place, float Cost)> Ends(Lay lay)
    {
        if (Fight.Hint() != Strike)
        {
            return lay.Ways.Footholds.Where(foothold => foothold.Facing < 0)
                .Select(foothold => (foothold, Vector2.Distance(foothold.Feet, Fight.Room.Min) * CostPerUnitFromWall));
        }

        var (nearest, farthest) = (Place.X - Clearance, Place.X - Clearance - lay.Hammer.Reach * ShareOfReach);
        return lay.Ways.Footholds
            .Where(foothold => foothold.Facing > 0 && foothold.Feet.X >= farthest && foothold.Feet.X <= nearest)
            .Select(foothold => (foothold, 0f));
    }

    private Move Dodge(Motion motion) => motion.Facing > 0 && Place.X - motion.Feet.X < LeapRoom
        ? Move.Hop with { Inputs = [(0, Input.Turn), .. Move.Hop.Inputs] }
        : Move.Hop;
}

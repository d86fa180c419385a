/*
 * Serves as the last errand outside an arena, in one shared instance without state.
 */
namespace Skarnholt.TestPlayer;

/// <summary>Getting to the end of the level.</summary>
internal sealed class Finish : Errand
{
    public static Finish Level { get; } = new();

    public override Vector2 Place => Vector2.Zero;

    /// <summary>
    /// Never done, so it is always there to fall back on.
    /// </summary>
    public override bool IsDone(WarriorView warrior) => false;

    public override IEnumerable<(Foothold Place, float Cost)> Ends(Lay lay) => [(lay.Ways.Goal, lay.GoalCost)];

    public override string ToString() => "make for the goal";
}

namespace Skarnholt.TestPlayer;

/// <summary>The lay of the land: what is worked out once for a level, and serves for every life in it.</summary>
internal sealed class Lay
{
    /// <summary>Ground above a place counts as this many times farther off than ground below it.</summary>
    private const float AboveWeight = 4;

    private readonly bool hasWayOut;
    private readonly Foothold[] safeFootholds;

    /// <param name="lucks">How early and how late the keys of a move may come.</param>
    /// <param name="edge">
    /// Where the goal is only the edge of what has been seen: its x. The seconds to it are counted from the level's
    /// beginning, so that those to a farther edge still compare with those to a nearer.
    /// </param>
    public Lay(Terrain terrain, WarriorView warrior, (Luck Short, Luck Far) lucks, float? edge = null)
    {
        Hammer = warrior.Hammer;
        Kinematics = new Kinematics(terrain, warrior.Physique);
        Ways = new WayMap(Kinematics, warrior.ReadMotion(0), lucks);
        GoalCost = -(edge ?? 0) / Ways.RunSpeed;
        ToGoal = new CostField(Ways, Finish.Level.Ends(this));
        hasWayOut = Ways.Goal.Arrivals.Count > 0;
        if (!hasWayOut && edge is { } far)
        {
            // Where he knows no way to the edge, he makes for the ground that comes nearest to it.
            var nearest = Ways.Footholds.Select(place => (place, GoalCost + (far - place.Feet.X) / Ways.RunSpeed));
            ToGoal = new CostField(Ways, nearest);
        }
        safeFootholds = [.. Ways.Footholds.Where(IsSafe)];
    }

    public Hammer Hammer { get; }

    /// <summary>Whether any way leads to the goal, or to where it may lie.</summary>
    public bool HasWayOut => hasWayOut;

    public Kinematics Kinematics { get; }

    public WayMap Ways { get; }

    public CostField ToGoal { get; }

    /// <summary>What is left to go once the goal is reached.</summary>
    public float GoalCost { get; }

    /// <summary>
    /// Whether the level can still be finished from there. In an arena, which has no goal, all is safe.
    /// </summary>
    public bool IsSafe(Foothold place) => !hasWayOut || float.IsFinite(ToGoal.From(place));

    /// <inheritdoc cref="IsSafe(Foothold)"/>
    public bool IsSafe(in Flight flight) =>
        !flight.IsFatal && !flight.ReachedGoal && (!hasWayOut || float.IsFinite(ToGoal.From(flight)));

    /// <summary>In seconds from the ground nearest to a place; without a goal, the farther left the more.</summary>
    public float DistanceToGoal(Vector2 place)
    {
        if (!hasWayOut)
        {
            return -place.X;
        }

        var (nearest, cost) = (float.PositiveInfinity, 0f);
        foreach (var foothold in safeFootholds)
        {
            var offset = place - foothold.Feet;
            var distance = Math.Abs(offset.X) + Math.Max(offset.Y, -offset.Y * AboveWeight);
            (nearest, cost) = distance < nearest ? (distance, ToGoal.From(foothold)) : (nearest, cost);
        }

        return cost;
    }

    public string WhyNoWayOn() => hasWayOut
        ? "stuck"
        : $"no way leads to the goal, or beyond {Ways.Footholds.MaxBy(foothold => foothold.Feet.X)?.Feet.Told()}";
}

namespace Skarnholt.TestPlayer;

/// <summary>Every foothold that the warrior can get to, found by trying every move from each.</summary>
internal sealed class WayMap
{
    /// <summary>In seconds: the detour that it is worth to avoid losing one hit point.</summary>
    public const float CostPerHitPoint = 0.4f;

    private const int StepsBetweenFootholds = 4;

    /// <summary>Ground within this height of a foothold is that foothold.</summary>
    private const float SameFloor = 0.6f;

    private readonly Kinematics kinematics;
    private readonly (Luck Short, Luck Far) lucks;
    private readonly float spacing;
    private readonly Dictionary<(int Column, int Facing), List<Foothold>> byColumn = [];
    private readonly List<Foothold> footholds = [new(0, Vector2.NaN, 0)];

    /// <param name="lucks">How early and how late the keys of a move may come.</param>
    public WayMap(Kinematics kinematics, Motion start, (Luck Short, Luck Far) lucks)
    {
        (this.kinematics, this.lucks) = (kinematics, lucks);
        spacing = StepsBetweenFootholds * Clock.Step * kinematics.Physique.RunSpeed;
        Arrive(Fly(start, Move.Run, lucks.Short));
        for (var i = 1; i < footholds.Count; i++)
        {
            foreach (var move in Move.All)
            {
                Try(footholds[i], move);
            }
        }
    }

    /// <summary>Stands for the end of the level, wherever it is touched.</summary>
    public Foothold Goal => footholds[0];

    public int Count => footholds.Count;

    public IEnumerable<Foothold> Footholds => footholds.Skip(1);

    public float RunSpeed => kinematics.Physique.RunSpeed;

    /// <summary>The foothold that he is at; beside a wall or an edge, the last one behind him.</summary>
    public Foothold? Under(Vector2 feet, int facing) =>
        In(ColumnAt(feet.X), feet.Y, facing) ?? In(ColumnAt(feet.X) - facing, feet.Y, facing);

    private int ColumnAt(float x) => Maths.RoundToInt(x / spacing);

    private Foothold? In(int column, float y, int facing)
    {
        if (byColumn.TryGetValue((column, facing), out var floors))
        {
            foreach (var foothold in floors)
            {
                if (Math.Abs(foothold.Feet.Y - y) < SameFloor)
                {
                    return foothold;
                }
            }
        }

        return null;
    }

    private void Try(Foothold from, Move move)
    {
        var standing = Motion.Standing(from.Feet, from.Facing);
        var (shortFlight, farFlight) = (Fly(standing, move, lucks.Short), Fly(standing, move, lucks.Far));
        var (near, far) = (Arrive(shortFlight), Arrive(farFlight));
        var (nearCost, farCost) = (CostOf(shortFlight) + move.Effort, CostOf(farFlight) + move.Effort);
        Add(from, near, far, Math.Max(nearCost, farCost));
        Add(from, near, near, nearCost + Luck.RiskCost);
    }

    private static void Add(Foothold from, Foothold? near, Foothold? far, float cost)
    {
        if (near is not null && far is not null)
        {
            var way = new Way(from, near, far, cost);
            near.Arrivals.Add(way);
            if (far != near)
            {
                far.Arrivals.Add(way);
            }
        }
    }

    private static float CostOf(in Flight flight) => flight.Seconds + flight.Damage * CostPerHitPoint;

    private Flight Fly(Motion from, Move move, Luck luck)
    {
        var flight = new Flight(kinematics, from, move, luck, StepsBetweenFootholds);
        while (flight.Advance()) { }

        return flight;
    }

    private Foothold? Arrive(in Flight flight)
    {
        if (flight.IsFatal || flight.ReachedGoal)
        {
            return flight.IsFatal ? null : Goal;
        }

        var (feet, facing) = (flight.Motion.Feet, flight.Motion.Facing);
        var column = ColumnAt(feet.X);
        if (In(column, feet.Y, facing) is { } known)
        {
            return known;
        }

        // In the column's middle where he can stand there, so that running leads from one foothold to the next.
        var fits = kinematics.TryRoomAt(column * spacing, feet.Y, 0, out var floor, out _)
            && Math.Abs(floor - feet.Y) < SameFloor / 2;
        var found = new Foothold(footholds.Count, fits ? new Vector2(column * spacing, floor) : feet, facing);
        footholds.Add(found);
        byColumn.TryAdd((column, facing), []);
        byColumn[(column, facing)].Add(found);
        return found;
    }
}

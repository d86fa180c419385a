namespace Skarnholt.TestPlayer;

/// <summary>For every foothold, the seconds that it costs to get from there to where he wants to be.</summary>
internal sealed class CostField
{
    public const float Unreachable = float.PositiveInfinity;

    private readonly WayMap map;
    private readonly float[] costs;

    /// <param name="ends">The footholds that will do, each with the cost that is left on getting there.</param>
    public CostField(WayMap map, IEnumerable<(Foothold Place, float Cost)> ends)
    {
        this.map = map;
        costs = new float[map.Count];
        Array.Fill(costs, Unreachable);
        var open = new PriorityQueue<Foothold, float>();
        foreach (var (place, cost) in ends)
        {
            Offer(place, cost);
        }

        while (open.TryDequeue(out var place, out var cost))
        {
            if (cost <= costs[place.Number])
            {
                foreach (var way in place.Arrivals)
                {
                    // A way is as good as the worse of its two ends.
                    Offer(way.From, way.Cost + Math.Max(From(way.Short), From(way.Far)));
                }
            }
        }

        void Offer(Foothold place, float cost)
        {
            if (cost < costs[place.Number])
            {
                costs[place.Number] = cost;
                open.Enqueue(place, cost);
            }
        }
    }

    public float From(Foothold place) => costs[place.Number];

    /// <summary>From where a flight has ended.</summary>
    public float From(in Flight flight)
    {
        if (flight.IsFatal || flight.ReachedGoal)
        {
            return flight.IsFatal ? Unreachable : From(map.Goal);
        }

        var (feet, facing) = (flight.Motion.Feet, flight.Motion.Facing);
        return map.Under(feet, facing) is { } place
            ? From(place) + (place.Feet.X - feet.X) * facing / map.RunSpeed
            : Unreachable;
    }
}

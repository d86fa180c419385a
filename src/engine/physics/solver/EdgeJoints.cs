using nkast.Aether.Physics2D.Collision.Shapes;

namespace Skarnholt.Engine;

/// <summary>Tells each edge of the ground where the outline goes on, so that bodies glide over its ends.</summary>
internal static class EdgeJoints
{
    // Where a platform continues a floor, the wall below ends this much lower, out of reach of passing feet.
    private const float WallClearance = 0.05f;

    public static EdgeShape ShapeOf(GroundEdge edge, List<GroundEdge> around)
    {
        var (start, end) = edge.Line;
        var before = Continuation(edge, around, atStart: true);
        var after = Continuation(edge, around, atStart: false);
        if (!edge.IsOneWay && !edge.IsFloor && Math.Abs(edge.Line.Span.Y) > 2 * WallClearance)
        {
            var clearance = edge.Line.Span.Direction() * WallClearance;
            if (start.Y > end.Y && HasPlatformAt(start, around))
            {
                start += clearance;
            }
            else if (end.Y > start.Y && HasPlatformAt(end, around))
            {
                end -= clearance;
            }
        }

        return new EdgeShape(start.ToSolver(), end.ToSolver())
        {
            HasVertex0 = before is not null,
            Vertex0 = (before?.Start ?? start).ToSolver(),
            HasVertex3 = after is not null,
            Vertex3 = (after?.End ?? end).ToSolver(),
        };
    }

    private static bool Meet(Vector2 one, Vector2 other) => Vector2.Distance(one, other) < 2 * GroundOutline.Tolerance;

    private static bool HasPlatformAt(Vector2 point, List<GroundEdge> edges) =>
        edges.Exists(edge => edge.IsOneWay && (Meet(edge.Line.Start, point) || Meet(edge.Line.End, point)));

    /// <summary>At a fork, prefers floor after floor, then the same kind, then what stops the same layers.</summary>
    private static Segment? Continuation(GroundEdge edge, List<GroundEdge> around, bool atStart)
    {
        Segment? best = null;
        (bool, bool, int) bestRank = default;
        foreach (var other in around)
        {
            if (!(atStart ? Meet(other.Line.End, edge.Line.Start) : Meet(other.Line.Start, edge.Line.End)))
            {
                continue;
            }

            var rank = (
                BothFloors: edge.IsFloor && other.IsFloor,
                SameKind: edge.IsOneWay == other.IsOneWay,
                SharedLayers: int.PopCount(edge.Blocks.Bits & other.Blocks.Bits));
            if (rank.SharedLayers > 0 && (rank.BothFloors || rank.SameKind) && rank.CompareTo(bestRank) > 0)
            {
                (best, bestRank) = (other.Line, rank);
            }
        }

        return best;
    }
}

namespace Skarnholt.Engine;

/// <summary>
/// A filled shape in the world. With a radius it is a circle (one point) or a capsule (two); otherwise it is a
/// polygon, concave or not, whose points run anticlockwise.
/// </summary>
internal sealed class Figure
{
    public Vector2[] Points { get; private set; } = [];

    public float Radius { get; private set; }

    public Rect Bounds { get; private set; }

    public bool IsPolygon => Points.Length > 2;

    /// <summary>The area within the points, without what the radius adds.</summary>
    public float Area { get; private set; }

    public void Place(ReadOnlySpan<Vector2> points, Matrix3x2 toWorld, float radius)
    {
        if (Points.Length != points.Length)
        {
            Points = new Vector2[points.Length];
        }

        var (min, max, signedArea) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity, 0f);
        for (var i = 0; i < points.Length; i++)
        {
            Points[i] = Vector2.Transform(points[i], toWorld);
            (min, max) = (Vector2.Min(min, Points[i]), Vector2.Max(max, Points[i]));
            signedArea += i < 2 ? 0 : Segment.Cross(Points[i - 1] - Points[0], Points[i] - Points[0]) / 2;
        }

        if (signedArea < 0)
        {
            Array.Reverse(Points);
        }

        (Radius, Area) = (Math.Abs(radius), Math.Abs(signedArea));
        Bounds = Rect.Between(min - new Vector2(Radius), max + new Vector2(Radius));
    }

    public Segment Side(int index) => new(Points[index], Points[(index + 1) % Points.Length]);

    /// <summary>Whether the boxes around the two figures come within the margin of each other.</summary>
    public bool IsNear(Figure other, float margin) =>
        Vector2.LessThanOrEqualAll(Bounds.Min, other.Bounds.Max + new Vector2(margin))
        && Vector2.LessThanOrEqualAll(other.Bounds.Min, Bounds.Max + new Vector2(margin));

    /// <summary>Whether the figure is an upright box, and holds the whole of the line.</summary>
    public bool IsBoxAround(Segment line) =>
        Area == Bounds.Width * Bounds.Height
        && Vector2.LessThanOrEqualAll(Bounds.Min, Vector2.Min(line.Start, line.End))
        && Vector2.LessThanOrEqualAll(Vector2.Max(line.Start, line.End), Bounds.Max);

    public bool Contains(Vector2 point)
    {
        if (!IsPolygon)
        {
            return Side(0).DistanceTo(point) <= Radius;
        }

        var isInside = false;
        for (var i = 0; i < Points.Length; i++)
        {
            var side = Side(i);
            var rises = side.End.Y > point.Y;
            if (side.Start.Y > point.Y != rises && Segment.Cross(side.Span, point - side.Start) > 0 == rises)
            {
                isInside = !isInside;
            }
        }

        return isInside;
    }

    public bool Overlaps(Figure other)
    {
        if (!IsNear(other, margin: 0))
        {
            return false;
        }

        for (var i = 0; i < Points.Length; i++)
        {
            for (var j = 0; j < other.Points.Length; j++)
            {
                if (Side(i).DistanceTo(other.Side(j)) <= Radius + other.Radius)
                {
                    return true;
                }
            }
        }

        return Contains(other.Points[0]) || other.Contains(Points[0]);
    }

    /// <summary>Where a ray with a unit direction first meets the figure. A miss is infinitely far.</summary>
    public (float Distance, Vector2 Normal) Raycast(Vector2 origin, Vector2 direction)
    {
        if (Contains(origin))
        {
            return (0, -direction);
        }

        var nearest = (Distance: float.PositiveInfinity, Normal: Vector2.Zero);
        for (var i = 0; i < Points.Length; i++)
        {
            var side = Side(i);
            if (Segment.Cross(direction, side.Span) < 0)
            {
                var outward = side.Normal * Radius;
                var distance = new Segment(side.Start + outward, side.End + outward).CrossingAlong(origin, direction);
                if (distance >= 0 && distance < nearest.Distance)
                {
                    nearest = (distance.Value, side.Normal);
                }
            }

            if (Radius > 0 && DistanceToCircle(side.Start - origin, direction) is >= 0 and var toRim
                && toRim < nearest.Distance)
            {
                nearest = (toRim, (origin + direction * toRim - side.Start).Direction());
            }
        }

        return nearest;
    }

    private float? DistanceToCircle(Vector2 toCenter, Vector2 direction)
    {
        var aside = Segment.Cross(direction, toCenter);
        return Math.Abs(aside) <= Radius
            ? Vector2.Dot(toCenter, direction) - MathF.Sqrt(Radius * Radius - aside * aside)
            : null;
    }
}

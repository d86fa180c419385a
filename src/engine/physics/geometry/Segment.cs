namespace Skarnholt.Engine;

/// <summary>A straight line between two points. As a side of a figure, it has the inside on its left.</summary>
internal readonly record struct Segment(Vector2 Start, Vector2 End)
{
    public Vector2 Span => End - Start;

    /// <summary>The unit vector to its right, out of the figure.</summary>
    public Vector2 Normal => new Vector2(Span.Y, -Span.X).Direction();

    public static float Cross(Vector2 first, Vector2 second) => first.X * second.Y - first.Y * second.X;

    public Vector2 At(float fraction) => Start + Span * fraction;

    public float FractionNearest(Vector2 point) =>
        Start == End ? 0 : Maths.Clamp01(Vector2.Dot(point - Start, Span) / Span.LengthSquared());

    public float DistanceTo(Vector2 point) => Vector2.Distance(point, At(FractionNearest(point)));

    public float DistanceTo(Segment other) =>
        CrossingAlong(other.Start, other.Span) is >= 0 and <= 1
            ? 0
            : Math.Min(
                Math.Min(DistanceTo(other.Start), DistanceTo(other.End)),
                Math.Min(other.DistanceTo(Start), other.DistanceTo(End)));

    /// <summary>How many strides from the origin a line crosses this segment, if it does.</summary>
    public float? CrossingAlong(Vector2 origin, Vector2 stride)
    {
        // By the side on which each end lies, so that no line slips between two segments that share an end.
        var (startSide, endSide) = (Cross(stride, Start - origin), Cross(stride, End - origin));
        if (startSide == endSide || startSide * endSide > 0)
        {
            return null;
        }

        var crossing = Start - origin + Span * (startSide / (startSide - endSide));
        return Vector2.Dot(crossing, stride) / stride.LengthSquared();
    }
}

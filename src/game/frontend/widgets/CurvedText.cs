namespace Skarnholt.Game;

/// <summary>A text bent along a circle whose top is the label's pivot.</summary>
public sealed class CurvedText : Label
{
    private const float Least = 0.001f;
    private const float FullTurn = 360;

    public CurvedText() => Warp = Bend;

    public float radius { get; set => field = value > 0 ? value : Least; } = 0.5f;

    /// <summary>The degrees of the circle that the text may take.</summary>
    public float wrapAngle { get; set; } = FullTurn;

    /// <summary>Canvas units to a unit of <see cref="radius"/>.</summary>
    public float scaleFactor { get; set => field = value > 0 ? value : Least; } = 100;

    public float Circumference => MathF.Tau * radius * scaleFactor;

    /// <summary>Where a point of the straight text is drawn.</summary>
    public Vector2 Bend(Vector2 point)
    {
        var reach = radius * scaleFactor;
        var outward = Vector2.UnitY.Turned(-FullTurn * point.X / Circumference);
        return outward * (reach + point.Y) - new Vector2(0, reach);
    }

    protected override void EachFrame() => Rect.Size = Rect.Size with { X = Circumference * wrapAngle / FullTurn };
}

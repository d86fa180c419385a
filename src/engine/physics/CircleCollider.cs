namespace Skarnholt.Engine;

/// <summary>A circle around the offset. Under an uneven scale it takes the larger one.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    private protected override void PlaceFigures(Matrix3x2 toWorld)
    {
        var stretch = StretchOf(toWorld);
        Figures[0].Place([Vector2.Zero], toWorld, Radius * Math.Max(stretch.X, stretch.Y));
    }
}

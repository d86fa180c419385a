/*
 * Rebuilds its one four-cornered figure from Size when the index next catches up after a change.
 */
namespace Skarnholt.Engine;

/// <summary>A rectangle around the offset.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set => Change(ref field, value); } = Vector2.One;

    private protected override void PlaceFigures(Matrix3x2 toWorld)
    {
        var half = Size / 2;
        // Anticlockwise from the lower left while Size is positive: (2, 1) gives (-1, -0.5), (1,
        // -0.5), (1, 0.5), (-1, 0.5).
        Figures[0].Place([-half, new(half.X, -half.Y), half, new(-half.X, half.Y)], toWorld, radius: 0);
    }
}

namespace Skarnholt.Engine;

/// <summary>The world points at which the corners of a picture are drawn.</summary>
public readonly record struct Corners(Vector3 LowerLeft, Vector3 LowerRight, Vector3 UpperRight, Vector3 UpperLeft)
{
    /// <summary>All of a viewport, as a quad drawn with no projection covers it.</summary>
    public static readonly Corners WholeClipSpace = Of(-Vector2.One, Vector2.One, Matrix4x4.Identity);

    public Rect Bounds => Rect.Between(
        Vector3.Min(Vector3.Min(LowerLeft, LowerRight), Vector3.Min(UpperRight, UpperLeft)).XY(),
        Vector3.Max(Vector3.Max(LowerLeft, LowerRight), Vector3.Max(UpperRight, UpperLeft)).XY());

    /// <summary>A rectangle of an object's own plane.</summary>
    public static Corners Of(Vector2 lowerLeft, Vector2 upperRight, in Matrix4x4 toWorld) => new(
        Vector3.Transform(lowerLeft.WithZ(0), toWorld),
        Vector3.Transform(new Vector3(upperRight.X, lowerLeft.Y, 0), toWorld),
        Vector3.Transform(upperRight.WithZ(0), toWorld),
        Vector3.Transform(new Vector3(lowerLeft.X, upperRight.Y, 0), toWorld));
}

namespace Skarnholt.Engine;

// Between the world, the viewport (0 to 1) and the screen (pixels). Both of the last start at the lower left.
public sealed partial class Camera
{
    internal const float Near = 0.1f;
    internal const float Far = 1000f;

    /// <summary>Width over height.</summary>
    public float Aspect => PixelViewport.Width / PixelViewport.Height;

    public Rect PixelViewport => Rect.Between(Viewport.Min * TargetSize, Viewport.Max * TargetSize);

    private Vector2 TargetSize => new(Target?.Width ?? Screen.Width, Target?.Height ?? Screen.Height);

    private Matrix4x4 WorldToClip
    {
        get
        {
            var size = 2 * HalfSizeAt(Near);
            return WorldToView * (Orthographic
                ? Matrix4x4.CreateOrthographicLeftHanded(size.X, size.Y, Near, Far)
                : Matrix4x4.CreatePerspectiveLeftHanded(size.X, size.Y, Near, Far));
        }
    }

    /// <summary>To the camera's own axes, around its place.</summary>
    private Matrix4x4 WorldToView => Matrix4x4.CreateTranslation(-Placement.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Placement.Rotation));

    /// <summary>The camera's place, along its own axes.</summary>
    private Vector2 ViewCentre => Vector3.Transform(Placement.Position, Quaternion.Inverse(Placement.Rotation)).XY();

    /// <param name="distance">How far in front of the camera the world point lies.</param>
    public Vector3 ViewportToWorld(Vector2 point, float distance = 0)
    {
        var local = ((2 * point - Vector2.One) * HalfSizeAt(distance)).WithZ(distance);
        return Placement.Position + Vector3.Transform(local, Placement.Rotation);
    }

    /// <inheritdoc cref="ViewportToWorld"/>
    public Vector3 ScreenToWorld(Vector2 pixel, float distance = 0) =>
        ViewportToWorld((pixel - PixelViewport.Min) / PixelViewport.Size, distance);

    /// <summary>The box around what this camera sees of the world's plane at <paramref name="z"/>.</summary>
    public Rect ViewAt(float z) =>
        new Corners(Sight(new(0, 0), z), Sight(new(1, 0), z), Sight(new(1, 1), z), Sight(new(0, 1), z)).Bounds;

    private Vector3 Sight(Vector2 viewportPoint, float z)
    {
        var origin = ViewportToWorld(viewportPoint);
        var direction = ViewportToWorld(viewportPoint, 1) - origin;

        // A tilted camera's line of sight may never meet the plane.
        var distance = direction.Z > 0 ? Math.Clamp((z - origin.Z) / direction.Z, 0, Far) : Far;
        return origin + direction * distance;
    }

    private Vector2 HalfSizeAt(float distance) => new Vector2(Aspect, 1)
        * (Orthographic ? OrthographicSize : distance * MathF.Tan(float.DegreesToRadians(FieldOfView / 2)));
}

namespace Skarnholt.Engine;

/// <summary>
/// Makes its object's colliders that have <see cref="Collider.UsedByEffector"/> carry what lands on them from above
/// and let everything else through.
/// </summary>
public sealed class OneWayPlatform : Component
{
    // Keeps upright sides out of an arc of exactly 180 degrees.
    private const float ArcMargin = 0.001f;

    /// <summary>The fan of directions around straight up, in degrees, in which a surface must face to carry.</summary>
    public float SurfaceArc
    {
        get;
        set
        {
            field = value;
            RefreshColliders();
        }
    } = 180;

    /// <summary>Layers outside it do not meet the platform at all.</summary>
    public LayerMask Mask
    {
        get;
        set
        {
            field = value;
            RefreshColliders();
        }
    } = LayerMask.Everything;

    internal bool Carries(Vector2 normal) =>
        normal.Y > MathF.Cos(float.DegreesToRadians(Math.Min(SurfaceArc, 360) / 2)) + ArcMargin;

    protected internal override void WhenEnabled() => RefreshColliders();

    protected internal override void WhenDisabled() => RefreshColliders();

    private void RefreshColliders() => Owner?.AnnounceChange();
}

namespace Skarnholt.Game;

/// <summary>
/// Keeps the warrior in view high up, where the follower's downward look would take the camera so far below him that
/// he would leave the top of the view. Lower down, where he stays in view anyway, it changes nothing.
/// </summary>
public sealed class WarriorInView : Component
{
    private CameraFollow follow = null!;
    private Placement warrior = null!;
    private Camera lens = null!;
    private float lowest;

    /// <summary>How far above his position the view reaches at least: over his head, and the panels along its top.</summary>
    public float Clearance { get; init; }

    protected override void WhenCreated() =>
        (follow, warrior, lens) = (Require<CameraFollow>(), Player.Instance!.Placement, GetInChildren<Camera>()!);

    protected override void WhenStarted() => lowest = follow.MinY;

    // A bound, not a push: it moves with him, so the camera never jumps to it.
    protected override void EachFrame() =>
        follow.MinY = Math.Max(lowest, warrior.Position.Y + Clearance - lens.OrthographicSize);
}

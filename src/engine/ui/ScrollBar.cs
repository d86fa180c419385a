namespace Skarnholt.Engine;

/// <summary>
/// A track whose handle shows where a scroll view stands. The handle can be dragged, and a press beside it fetches it.
/// It is hidden while all the content shows.
/// </summary>
public sealed class ScrollBar : Component
{
    private const float ShortestHandle = 24;

    /// <summary>From the handle's middle to where the pointer holds it.</summary>
    private float? grip;

    public required ScrollView View { get; init; }

    /// <summary>A child, anchored at the track's middle.</summary>
    public required UiRect Handle { get; init; }

    private Rect Track => Require<UiRect>().Area;

    private float Travel => Track.Height - Handle.Size.Y;

    private float PointerHeight =>
        Placement.PointFromWorld(Canvas.FromScreen(Pointer.Position).WithZ(0)).Y - Track.Center.Y;

    protected internal override void WhenCreated() => Owner.Add<CanvasGroup>();

    protected internal override void WhenPointerDown()
    {
        var fromMiddle = PointerHeight - Handle.AnchoredPosition.Y;
        grip = Math.Abs(fromMiddle) <= Handle.Size.Y / 2 ? fromMiddle : 0;
        FollowPointer();
    }

    protected internal override void WhenPointerUp() => grip = null;

    protected internal override void WhenDisabled() => grip = null;

    protected internal override void EachLateFrame()
    {
        FollowPointer();
        var length = Math.Max(MathF.Round(Track.Height * View.ShownShare), ShortestHandle);
        Handle.Size = Handle.Size with { Y = length };
        Handle.AnchoredPosition = new Vector2(0, (View.VerticalPosition - 0.5f) * Travel);
        Require<CanvasGroup>().Alpha = View.ShownShare < 1 ? 1 : 0;
    }

    private void FollowPointer()
    {
        if (grip is { } held && Travel > 0)
        {
            View.VerticalPosition = (PointerHeight - held) / Travel + 0.5f;
            View.Moved.Raise();
        }
    }
}

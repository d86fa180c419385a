/*
 * Hands the pointer events of its object on to callbacks set by its owner, so a tile can react to
 * a press on a child object; an event whose callback is null does nothing.
 */
namespace Skarnholt.Game;

/// <summary>The part of a chapter's tile that takes the pointer.</summary>
public sealed class ChapterClickArea : Component
{
    public Action? Down { get; set; }

    public Action? Up { get; set; }

    public Action? Click { get; set; }

    public Action? BeginDrag { get; set; }

    public Action? Drag { get; set; }

    /// <summary>
    /// Replaces all five at once, so drag callbacks that are left out are cleared.
    /// </summary>
    public void SetUp(Action? down, Action? up, Action? click, Action? beginDrag = null, Action? drag = null) =>
        (Down, Up, Click, BeginDrag, Drag) = (down, up, click, beginDrag, drag);

    protected override void WhenPointerDown() => Down?.Invoke();

    protected override void WhenPointerUp() => Up?.Invoke();

    protected override void WhenClicked() => Click?.Invoke();

    protected override void WhenDragBegan() => BeginDrag?.Invoke();

    protected override void WhenDragged() => Drag?.Invoke();
}

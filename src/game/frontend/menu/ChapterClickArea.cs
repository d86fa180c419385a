namespace Skarnholt.Game;

/// <summary>The part of a chapter's tile that takes the pointer.</summary>
public sealed class ChapterClickArea : Component
{
    public Action? Down { get; set; }

    public Action? Up { get; set; }

    public Action? Click { get; set; }

    public void SetUp(Action? down, Action? up, Action? click) => (Down, Up, Click) = (down, up, click);

    protected override void WhenPointerDown() => Down?.Invoke();

    protected override void WhenPointerUp() => Up?.Invoke();

    protected override void WhenClicked() => Click?.Invoke();
}

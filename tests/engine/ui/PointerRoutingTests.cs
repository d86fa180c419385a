/*
 * Checks which widget a press, drag or shortcut key reaches. The constructor makes one button with
 * the Enter shortcut and leaves the pointer resting on it, so a test can click without aiming.
 * Pointer calls only change the input; the button reacts when a frame runs. Results are read from
 * the clicks counter, from the button's override sprite or from a PressListener on the same
 * object.
 */
namespace Skarnholt.Engine.Tests;

public sealed class PointerRoutingTests : CanvasTest
{
    private readonly Button button;
    private int clicks;

    public PointerRoutingTests()
    {
        button = Widget(Root, new Image(), 60, 20).Owner.Add(new Button { Shortcut = Key.Enter });
        button.Clicked.Add(() => clicks++);
        Pointer.MoveTo(button.Require<UiRect>().ScreenPoint);
    }

    [Fact]
    public void AClickWithinOneFrameBubblesUpFromAnIconWhilePaused()
    {
        // The icon covers the middle of the button and has no Button of its own, so the click has
        // to be handed up to its parent.
        Widget(button.Owner, new Image(), 10, 10);
        Clock.Scale = 0;
        Click();
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void APressThatLeavesTheButtonEndsWithoutAClick()
    {
        var listener = button.Owner.Add<PressListener>();
        (button.PressedSprite, button.HighlightedSprite) = (Square(1), Square(2));
        RunFrames();
        Assert.Same(button.HighlightedSprite, button.Require<Image>().OverrideSprite);

        Pointer.Press();
        RunFrames();
        Assert.Same(button.PressedSprite, button.Require<Image>().OverrideSprite);

        // The listener still hears the release out here, because it took the press, but a click
        // needs the pointer to be on the button.
        Pointer.MoveTo(Vector2.One);
        Pointer.Release();
        RunFrames();
        Assert.Equal(["down", "up"], listener.Heard);
        Assert.Equal(0, clicks);
        Assert.Null(button.Require<Image>().OverrideSprite);
    }

    [Fact]
    public void ADragBeginsOnlyBeyondASlipOfTheHandAndIsReportedWhileItMoves()
    {
        var listener = button.Owner.Add<PressListener>();
        var start = button.Require<UiRect>().ScreenPoint;
        Pointer.Press();
        RunFrames();
        // 3 pixels are still a slip. The first 30 begins the drag and reports it, the second
        // brings no movement and so no report, and 31 reports again.
        foreach (var way in (float[])[3, 30, 30, 31])
        {
            Pointer.MoveTo(start + new Vector2(way, 0));
            RunFrames();
        }

        Pointer.Release();
        // The release comes before this move, so the way back is not reported as dragging although
        // both fall in one frame.
        Pointer.MoveTo(start);
        RunFrames();
        Assert.Equal(["down", "drag began", "dragged", "dragged", "up"], listener.Heard);
    }

    /// <summary>
    /// 2 means that the pointer and the key each got through once. The veil stops both only when it
    /// lies above and its group blocks the pointer.
    /// </summary>
    [Theory]
    [InlineData(1, true, 0)]
    [InlineData(1, false, 2)]
    [InlineData(-1, true, 2)]
    public void AVeilOnTopStopsBothPointerAndKey(int order, bool blocks, int expectedClicks)
    {
        var veil = new SceneObject("Veil").Add(new Canvas { Order = order }).Owner;
        veil.Add(new CanvasGroup { BlocksPointer = blocks });
        // A fully clear image still catches the pointer.
        veil.AddChild("Shade").Add(new Image { Color = Color.Clear });

        Click();
        Tap(Key.Enter);
        Assert.Equal(expectedClicks, clicks);
        Assert.Equal(expectedClicks > 0, PointerRouting.CanReach(button.Owner));
    }

    [Fact]
    public void AGroupThatIsOffDisablesItsButtons()
    {
        Root.Add(new CanvasGroup { Interactable = false });
        Click();
        Tap(Key.Enter);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void AKeyDoesNotAlsoPressTheButtonThatItReveals()
    {
        // It adds 10 where the first button adds 1, so the total tells which of them was pressed.
        var next = Widget(Root, new Image(), 60, 20, new Vector2(0, 50)).Owner.Add(new Button { Shortcut = Key.Enter });
        next.Owner.Active = false;
        next.Clicked.Add(() => clicks += 10);
        button.Clicked.Add(() => next.Owner.Active = true);

        Tap(Key.Enter);
        Assert.Equal(1, clicks);
        Tap(Key.Enter);
        // Both buttons are now active with the same shortcut, yet only 10 is added: the key goes
        // to the later one alone.
        Assert.Equal(11, clicks);
    }

    private static void Click()
    {
        Pointer.Press();
        Pointer.Release();
        RunFrames();
    }

    private sealed class PressListener : Component
    {
        public List<string> Heard { get; } = [];

        protected internal override void WhenPointerDown() => Heard.Add("down");

        protected internal override void WhenPointerUp() => Heard.Add("up");

        protected internal override void WhenDragBegan() => Heard.Add("drag began");

        protected internal override void WhenDragged() => Heard.Add("dragged");
    }
}

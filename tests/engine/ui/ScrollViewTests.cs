/*
 * Checks scrolling by call, drag, wheel and bar, all with the game clock stopped. The window spans
 * -50 to 50 in both directions and the button starts at 10 to 50 in height, flush with the top.
 * The content can travel 200 units, and VerticalPosition runs from 1 at the top to 0 at the end.
 */
namespace Skarnholt.Engine.Tests;

/// <summary>A window 100 units high onto content of 300, with a button in the content's first 40.</summary>
public sealed class ScrollViewTests : CanvasTest
{
    private readonly ScrollView view;
    private int clicks;

    public ScrollViewTests()
    {
        // The clear image draws nothing, so the button's image is the only quad to expect.
        var window = Widget(Root, new Image { Color = Color.Clear }, 100, 100).Owner;
        var content = window.AddChild("Content").Add(
            new UiRect { Anchors = Anchors.Top, Pivot = new Vector2(0.5f, 1), Size = new Vector2(100, 300) });
        view = window.Add(new ScrollView { Content = content });
        Widget(content.Owner, new Image { Sprite = Square(20) }, 40, 40, new Vector2(0, 130))
            .Owner.Add<Button>().Clicked.Add(() => clicks++);
        Clock.Scale = 0;
        RunFrames();
    }

    [Fact]
    public void WhatLeavesTheWindowIsCutOffAndCannotBeClicked()
    {
        view.Scroll(30);

        var quad = Assert.Single(Drawn());
        // Scrolled by 30, the button spans 40 to 80 and is cut at 50. The 10 units left are a
        // quarter of its height, hence 5 of the sprite's 20 pixels.
        Assert.Equal((new Rect(-20, 40, 40, 10), new Rect(0, 15, 20, 5)), (quad.Corners.Bounds, quad.Region));
        Stroke(0, from: 60, to: 60);
        Assert.Equal(0, clicks);
        Stroke(0, from: 45, to: 45);
        Assert.Equal(1, clicks);
        view.Scroll(11);
        Assert.Empty(Drawn());
    }

    /// <summary>
    /// 3 units are 6 pixels, still a slip, so the click counts and nothing scrolls. 20 of the 200
    /// units give 0.9, and a drag downwards is held at 1.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 1)]
    [InlineData(20, 0, 0.9f)]
    [InlineData(-20, 0, 1)]
    public void ADragScrollsAndIsNoClick(float travel, int expectedClicks, float position)
    {
        Stroke(0, from: 25, to: 25 + travel);

        Assert.Equal(expectedClicks, clicks);
        Assert.Equal(position, view.VerticalPosition, 0.001);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(80, 1)]
    public void TheWheelTurnsOnlyTheViewUnderThePointer(float x, float position)
    {
        Pointer.MoveTo(Canvas.ToScreen(new Vector2(x, 0)));
        Pointer.TurnWheel(-50);
        RunFrames();

        Assert.Equal(position, view.VerticalPosition);
    }

    [Fact]
    public void TheBarsHandleFollowsThePointerFromWhereItWasGripped()
    {
        var track = Widget(Root, new Image(), 10, 90, new Vector2(60, 0)).Owner;
        track.Add(new ScrollBar { View = view, Handle = track.AddChild("Handle").Add<UiRect>() });
        RunFrames();

        Stroke(60, from: 40, to: 10);

        // The window shows a third of the content, so the handle takes 30 of the track's 90 and
        // can travel 60. Dragging it by 30 is half the way.
        Assert.Equal(0.5, view.VerticalPosition, 0.001);
    }

    /// <summary>
    /// Press, move and release each get a frame of their own. Equal ends make a plain click.
    /// </summary>
    private static void Stroke(float x, float from, float to)
    {
        Pointer.MoveTo(Canvas.ToScreen(new Vector2(x, from)));
        Pointer.Press();
        RunFrames();
        Pointer.MoveTo(Canvas.ToScreen(new Vector2(x, to)));
        RunFrames();
        Pointer.Release();
        RunFrames();
    }
}

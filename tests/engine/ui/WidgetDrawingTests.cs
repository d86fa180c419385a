/*
 * Checks the quads and glyphs that widgets produce, in canvas units around the centre of the
 * screen. The tests build a widget, let Drawn run a frame and compare places, sprite regions or
 * tints with numbers worked out by hand. Changes to a widget or the screen show in the next call
 * of Drawn.
 */
namespace Skarnholt.Engine.Tests;

public sealed class WidgetDrawingTests : CanvasTest
{
    [Fact]
    public void AnchorsFollowTheScreenAndAMirroredPanel()
    {
        var panel = Root.AddChild("Panel");
        panel.Add(new UiRect { Anchors = Anchors.Stretch, Size = new Vector2(-20) });
        var corner = Widget(panel, new Image(), 30, 20).Rect;
        (corner.Anchors, corner.Pivot) = (Anchors.TopRight, Vector2.One);
        // The stretched panel is 20 smaller than the canvas, 748 by 412, so its top right corner
        // is at (374, 206) and the widget starts 30 and 20 before that.
        Assert.Equal(new Rect(344, 186, 30, 20), Drawn().Single().Corners.Bounds);

        Screen.Resize(1152, 864);
        panel.Placement.LocalScale = new Vector3(-1, 1, 1);
        // 1152 pixels are 576 units, so the panel's half width is 278. Mirrored, the right edge
        // lies at -278 and the widget reaches inwards from there.
        Assert.Equal(new Rect(-278, 186, 30, 20), Drawn().Single().Corners.Bounds);
        Assert.Same(corner, PointerRouting.TargetAt(new Vector2(50, 824))?.Rect);
    }

    [Theory]
    [InlineData(41, 23)]
    [InlineData(5, 5)]
    public void AFrameCoversItsRectangleWithoutStretchingAPixel(int width, int height)
    {
        // At 41 by 23 the middle has to be repeated to fill the space; at 5 by 5 not even two
        // borders of 4 fit side by side.
        Widget(Root, new Image { Sprite = Square(16, border: 4) }, width, height);

        var quads = Drawn();
        Assert.All(quads, quad => Assert.Equal(quad.Region.Size, quad.Corners.Bounds.Size));
        Assert.Equal(width * height, quads.Sum(quad => quad.Region.Width * quad.Region.Height));
    }

    [Fact]
    public void AQuarterFillShowsTheLeftQuarterOfTheSprite()
    {
        Widget(Root, new Image { Sprite = Square(20), Fill = 0.25f }, 20, 20);

        var regions = Drawn().Select(quad => quad.Region).ToList();
        Assert.All(regions, region => Assert.True(new Rect(0, 0, 5, 20).Contains(region.Center)));
        // A quarter of 20 by 20 is 100 pixels. They are summed because the fill may be made of
        // several quads.
        Assert.Equal(100, regions.Sum(region => region.Width * region.Height));
    }

    [Fact]
    public void AFadeRunsWhilePausedAndGroupsMultiplyIt()
    {
        Root.Add(new CanvasGroup { Alpha = 0.5f });
        Clock.Scale = 0;
        Widget(Root, new Image(), 10, 10).FadeTo(0, seconds: 1);

        RunFor(0.5);
        // Half the fade and half the group's alpha leave a quarter of 255, about 64. The range
        // allows for the extra frame that Drawn runs.
        Assert.InRange(Drawn().Single().Tint.A, 60, 66);
        RunFor(0.5);
        Assert.Empty(Drawn());
    }

    [Fact]
    public void TextWrapsAlignsAndKnowsWhenItDoesNotFit()
    {
        var label = NewLabel("aa aa a\na");
        (label.Wraps, label.Alignment) = (true, Alignment.TopRight);

        // Letters are 5 apart and 4 wide, so a line ending at the right edge, 15, has its last pen
        // at 11. Spaces yield no glyph, and each new line is 8 lower.
        Assert.Equal(
            [new(-9, 10), new(-4, 10), new(6, 10), new(11, 10), new(11, 2), new(11, -6)],
            label.Glyphs.ToArray().Select(glyph => glyph.Pen));
        Assert.True(label.Fits && label.HasAllGlyphs);

        // Seven letters without a space are too wide for 30. The unknown letter still gets a
        // glyph, so the count stays 7.
        label.Text = "aaaaaaß";
        Assert.Equal(7, label.Glyphs.Length);
        Assert.False(label.Fits || label.HasAllGlyphs);
    }

    [Fact]
    public void LettersStartOnWholePixelsAndASteadyScreenAllocatesNothing()
    {
        // The position is 0.6 and 0.2 pixels off the grid, so the corners are whole only if the
        // drawing rounds them.
        var label = NewLabel("aa a");
        (label.Rect.AnchoredPosition, label.Outline) = (new Vector2(0.3f, 0.1f), Color.Black);
        Widget(Root, new Image(), 50, 50).Owner.Add(new Button { Shortcut = Key.Enter });
        Pointer.MoveTo(label.Rect.ScreenPoint);

        var corners = Drawn().Select(quad => Canvas.ToScreen(quad.Corners.LowerLeft.XY()));
        Assert.All(corners, pixel => Assert.True(Vector2.Distance(pixel, Vector2.Round(pixel)) < 0.001f));

        // These frames let one-time allocations happen before the count is taken; after that a
        // single allocation on this thread fails the test.
        RunFrames(5);
        var before = GC.GetAllocatedBytesForCurrentThread();
        RunFrames(20);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private Label NewLabel(string text)
    {
        var glyphs = "a ?".ToDictionary(letter => letter, _ => new Glyph(Square(4), Square(6), Advance: 5));
        return Widget(Root, new Label { Text = text, Font = new Font("Blocks", 16, 5, 8, glyphs) }, 30, 30);
    }
}

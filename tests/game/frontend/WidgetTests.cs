/*
 * Tests interface widgets one by one: curved text, a countdown panel, a flipbook, measures that
 * depend on the screen's shape, and palette colours. The constructor gives each test a main
 * camera. Tests of the panel and the flipbook stop the game clock, so what still moves there runs
 * on real time.
 */
namespace Skarnholt.Game.Tests;

public sealed class WidgetTests : EngineTest
{
    private static readonly Sprite Wide = new("Wide", Texture.White, new Rect(0, 0, 16, 9), Vector2.Zero, 1);
    private static readonly Sprite Narrow = new("Narrow", Texture.White, new Rect(0, 0, 4, 3), Vector2.Zero, 1);

    public WidgetTests() => new SceneObject("Camera") { Tag = Camera.MainTag }.Add<Camera>();

    [Fact]
    public void ACurvedTextRunsClockwiseRoundACentreBelowIt()
    {
        var text = new SceneObject("Title").Add(new CurvedText { wrapAngle = 90 });
        text.Rect.Anchors = Anchors.Center;
        RunFrames();

        // The width is the arc's length: 90° at a radius of 50 is 50 × π/2 = 25π.
        Assert.Equal(25 * Math.PI, text.Rect.Area.Width, 0.01);
        // An x of 25π is a quarter turn from the top, and a y of 10 lifts the point to a radius of
        // 60. Round a centre at (0, -50) that gives (60, -50).
        Assert.Equal(0, Vector2.Distance(new Vector2(60, -50), text.Bend(new Vector2(25 * MathF.PI, 10))), 0.01);
        text.radius = 0;
        // An arc length has no angle at radius 0, yet the result must stay finite.
        Assert.True(float.IsFinite(text.Bend(Vector2.One).X));
    }

    [Fact]
    public void TheCountdownPanelCallsBackAfterItsSecondsEvenDuringAPause()
    {
        // A 4:3 screen, for which the panel must take its sprite from resIpad rather than
        // resPhone.
        Screen.Resize(1024, 768);
        var panel = new SceneObject("Panel") { Active = false }.Add(new NoVideoPanel
        {
            _background = new Image(),
            _clock = new Image(),
            _time = new Label(),
            _timeToClose = 5,
            resIpad = [Narrow],
            resPhone = [Wide],
        });
        var calls = 0;
        panel.Setup(() => calls++);
        Clock.Scale = 0;
        panel.Show();

        RunFor(4.5);
        // Half a second is left of five. The label rounds it up to 1, and the clock follows the
        // rounded second: 1/5 = 0.2, not 0.1.
        Assert.Equal((Narrow, "1", 0.2f, 0), (panel._background.Sprite, panel._time.Text, panel._clock.Fill, calls));
        RunFor(2);
        Assert.Equal(("0", 1), (panel._time.Text, calls));
    }

    [Fact]
    public void AFlipbookLoopsInRealTimeShowsEachFrameAsDrawnAndStopsForGoodOnceHidden()
    {
        // Sprite pivots are given in pixels and the rect's in fractions: (8, 0) of 16 × 9 becomes
        // (0.5, 0), and (0, 3) of 4 × 3 becomes (0, 1).
        Sprite[] frames =
        [
            new("Low", Texture.White, new Rect(0, 0, 16, 9), new Vector2(8, 0), 1),
            new("High", Texture.White, new Rect(0, 0, 4, 3), new Vector2(0, 3), 1),
        ];
        var holder = new SceneObject("Flipbook");
        var rect = holder.Add(new UiRect { Anchors = Anchors.Center });
        var image = holder.Add(new Image());
        holder.Add(new NoTimeScaleAnimate { animation = frames, framerate = 10 });
        Clock.Scale = 0;

        List<(string, Vector2, Vector2)> shown = [];
        for (var frame = 0; frame < 40; frame++)
        {
            // Size and pivot are noted in the very frame a new sprite appears, so a rect that lags
            // behind its sprite gives a wrong entry.
            if (shown.Count == 0 || shown[^1].Item1 != image.Sprite!.Name)
            {
                shown.Add((image.Sprite!.Name, rect.Size, rect.Pivot));
            }

            RunFrames();
        }

        (string, Vector2, Vector2) low = ("Low", new(16, 9), new(0.5f, 0)), high = ("High", new(4, 3), new(0, 1));
        Assert.Equal([low, high, low, high], shown);

        holder.Active = false;
        RunFrames();
        holder.Active = true;
        var last = image.Sprite;
        // Half a second is five steps between two sprites, so a flipbook still running would end
        // on the other one.
        RunFor(0.5);
        Assert.Equal(last, image.Sprite);
    }

    [Theory]
    [InlineData(1280, 720, 10, 7)]
    [InlineData(1024, 768, 30, 9)]
    public void OtherMeasuresApplyOnlyOnTheirShapeOfScreen(int width, int height, float size, float preferredWidth)
    {
        Screen.Resize(width, height);
        var widget = new SceneObject("Widget");
        var rect = widget.Add(new UiRect { Size = new Vector2(10) });
        var layout = widget.Add(new LayoutElement { PreferredWidth = 7, PreferredHeight = 8 });
        // The first screen is 16:9 and keeps 10 and 7, the second is 4:3 and takes 30 and 9. The
        // preferred height of 0 leaves the existing 8 alone.
        widget.Add(new ScaleIf { ratio = new(4, 3), size = new(30), preferedLayout = new(9, 0) });
        RunFrames();

        Assert.Equal((size, preferredWidth, 8), (rect.Size.X, layout.PreferredWidth, layout.PreferredHeight));
        // The new size must come from the rect, not from scaling the widget.
        Assert.Equal(Vector3.One, widget.Placement.LocalScale);
    }

    [Fact]
    public void PaletteColoursGoRoundBothWays()
    {
        Color[] colors = [.. Enumerable.Range(0, 6).Select(red => new Color(red / 8f, 0, 0))];
        var widget = new SceneObject("Widget");
        widget.Add(new PaletteHolder { Palette = new Palette(colors) });
        var (image, colorer) = (widget.Add<Image>(), widget.Add<PaletteColorer>());

        // Previous leads to index 4 and Next from there to 0, so the round passes over the last of
        // the six colours.
        colorer.Previous();
        Assert.Equal(colors[4], image.Color);
        colorer.Next();
        Assert.Equal(colors[0], image.Color);
    }
}

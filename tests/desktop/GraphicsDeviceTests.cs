/*
 * Draws small scenes through the graphics device on a virtual display and checks single pixels of
 * the result. The constructor builds the scene that the tests share: a camera at z -5 and a
 * two-coloured flag around the origin. A test changes the camera or adds objects, has a frame
 * drawn, usually through DrawnScreen, and compares colours at places worked out by hand. Pictures
 * count rows from the top, so the origin lies at (640, 360) in the window of 1280 by 720.
 */
using System.Runtime.InteropServices;
using Skarnholt.Game;
using static Skarnholt.Testing.Primaries;

namespace Skarnholt.Desktop.Tests;

public sealed class GraphicsDeviceTests : EngineTest
{
    private readonly VirtualDisplay display = new();
    private readonly GameWindow window;
    private readonly Camera camera;
    private readonly SpriteRenderer flag;

    /// <summary>A red over a green unit square, on blue, 72 pixels to the unit.</summary>
    public GraphicsDeviceTests()
    {
        // Set before the window is made, so that the window opens on this display.
        setenv("DISPLAY", display.Name, overwrite: 1);
        window = new GameWindow();
        camera = new SceneObject("Camera").Add(new Camera { Background = Blue });
        camera.Placement.Position = new Vector3(0, 0, -5);
        var texture = new PictureTexture(new Picture(1, 2, [Red, Green]));
        // The pivot is in pixels of the 1 by 2 picture: (0.5, 1) is its middle, so the flag
        // reaches one unit above and below the origin.
        var sprite = new Sprite("Flag", texture, texture.Whole, new(0.5f, 1), 1);
        flag = new SceneObject("Flag").Add(new SpriteRenderer { Sprite = sprite });
    }

    public override void Dispose()
    {
        // The window goes first, while the display server that it is connected to still runs.
        window.Dispose();
        display.Dispose();
        base.Dispose();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACameraFillsItsViewportAndNoMore(bool orthographic)
    {
        (camera.Orthographic, camera.FieldOfView, camera.Viewport) = (orthographic, 90, new Rect(0.5f, 0, 0.5f, 1));

        var screen = DrawnScreen();

        // At 90 degrees and a distance of 5 the camera sees 5 units up and down, so 720 / 10 = 72
        // pixels to the unit hold for both projections. The flag covers rows 288 to 432, and
        // column 960 is the middle of the right half.
        Assert.Equal([Blue, Red, Green, Blue], new[] { 280, 295, 425, 440 }.Select(y => screen[960, y]));
        // Left of the viewport not even the camera's background may appear.
        Assert.Equal(new Color32(0, 0, 0), screen[630, 360]);
    }

    // A change of blending between two quads of one list must not lose the quads after it.
    [Fact]
    public void EveryQuadIsDrawnThroughChangesOfBlending()
    {
        var (left, right) = (new SceneObject("Left"), new SceneObject("Right"));
        (left.Placement.Position, right.Placement.Position) = (new(-2, 0, 0), new(2, 0, 0));
        // The orders -1 and 1 put the additive flag between the two plain ones, so that the
        // blending changes twice.
        left.Add(new SpriteRenderer { Sprite = flag.Sprite, Order = -1 });
        right.Add(new SpriteRenderer { Sprite = flag.Sprite, Order = 1 });
        flag.Material = Material.Additive;

        var screen = DrawnScreen();

        // Red added to the blue background gives magenta. Columns 496 and 784 lie 2 units of 72
        // pixels either side of 640.
        Assert.Equal([Red, new(255, 0, 255), Red], new[] { 496, 640, 784 }.Select(x => screen[x, 320]));
    }

    [Fact]
    public void AListLongerThanOneVertexBufferIsDrawnWhole()
    {
        DrawnScreen();
        var white = new PictureTexture(new Picture(1, 1, [Color32.White]));
        // With identity matrices the corners are already in clip space, where the window runs from
        // -1 to 1 both ways.
        Quad Square(Color32 tint, Vector2 lowerLeft, Vector2 upperRight) =>
            new(Corners.Of(lowerLeft, upperRight, Matrix4x4.Identity), white, white.Whole, tint, Material.Default);
        var inTheLowerLeftCorner = Square(Red, -Vector2.One, new(-0.9f));

        // The 40,000 red squares all fall on one spot; the green one at the very end shows whether
        // the tail of the list was drawn.
        new QuadBatch(new TextureStore(), new ShaderStore()).Draw(
            [.. Enumerable.Repeat(inTheLowerLeftCorner, 40_000), Square(Green, Vector2.Zero, Vector2.One)],
            Matrix4x4.Identity);
        var screen = Graphics.Device.ReadPixels(null);

        Assert.Equal([Red, Green], new[] { (10, 715), (960, 180) }.Select(at => screen[at.Item1, at.Item2]));
    }

    [Fact]
    public void ARenderTextureReadsBackUpright()
    {
        camera.Target = new RenderTexture(100, 100);
        camera.Render();

        var picture = camera.Target.ReadPixels();

        // Here 100 pixels show 10 units, so the flag covers rows 40 to 60. Red at 45 and green at
        // 55 prove that row 0 is the top.
        Assert.Equal([Blue, Red, Green], new[] { 5, 45, 55 }.Select(y => picture[50, y]));
    }

    [Fact]
    public void AnEffectRunsItsPassWithTheMaterialsValues()
    {
        // The first pass paints everything white, so running it in place of the second would show
        // at once.
        var shader = new Shader("Two passes",
            "vec4 shade() { return vec4(1.0); }",
            "uniform vec4 added; vec4 shade() { return texture(picture, uv) + added; }");
        camera.Owner.Add(new SecondPass(new Material("Add blue", shader) { Vectors = { ["added"] = Vector4.UnitZ } }));

        var screen = DrawnScreen();

        // The added vector is pure blue, which turns red into magenta and green into cyan.
        Assert.Equal([new(255, 0, 255), new Color32(0, 255, 255)], new[] { 320, 400 }.Select(y => screen[640, y]));
        Assert.True(Graphics.Device.Supports(shader));
        // The name "nothing" is declared nowhere, so this shader cannot compile, and the device
        // must answer false instead of throwing.
        Assert.False(Graphics.Device.Supports(new Shader("Broken", "vec4 shade() { return nothing; }")));
    }

    // Pixel art drawn at its own size is blurred just the same, at 72 of its pixels to the unit.
    [Theory]
    [InlineData(null)]
    [InlineData(72f)]
    public void ASharedScreenshotIsBlurredUnderASharpInterfaceAndItsFileCanBeDrawn(float? artPixelsPerUnit)
    {
        camera.ArtPixelsPerUnit = artPixelsPerUnit;
        using var data = new TemporaryFolder();
        App.DataFolder = data.Root;
        camera.Sees = LayerMask.Of(0);
        Canvas.NewCamera();
        var canvas = new SceneObject("Canvas").Add<Canvas>().Owner;
        // The square at 180 is one of the sharing buttons and must be missing from the shared
        // file, though it shows on the screen; the one at -180 is not and stays in both.
        var sharing = canvas.Add(new ShareController { blurShader = Blur.Shader, buttons = [Square(canvas, x: 180)] });
        Square(canvas, x: -180);
        var path = "";
        // The path is read right after the frame below, so the event must have come by the end of
        // that frame.
        ShareSheet.Opened += request => path = request.FilePath;

        window.RunFrame(FrameSeconds);
        sharing.TakeScreenshot();
        var screen = DrawnScreen();

        var file = Png.Open(path)!;
        var shared = new Sprite("Shared", file, file.Whole, Vector2.Zero, 1).ReadPixels();
        Assert.True(shared.Pixels.SequenceEqual(sharing.screenTexture!.Pixels));
        // Deep in the red half the colour stays almost pure, while at row 360, where red meets
        // green, the blur mixes them.
        Assert.True(shared[640, 324] is { R: > 240, G: < 15 } && shared[640, 360] is { R: > 90, G: > 90 });
        // A canvas unit is 5/3 window pixels, so the left square begins at 640 - 210 * 5 / 3 =
        // 290. Blue at 288 and white at 291 show an edge without blur.
        Assert.Equal([Blue, Color32.White], new[] { 288, 291 }.Select(x => shared[x, 360]));
        Assert.Equal((Color32.White, Blue), (screen[940, 360], shared[940, 360]));
    }

    // Each pixel of the flag is 8 of the art's, and each of those 5/3 of the window's: a third of the edges fall
    // inside a window pixel.
    [Fact]
    public void PixelArtIsEnlargedSharplyAndScrollsByLessThanOneOfItsPixels()
    {
        (camera.OrthographicSize, camera.ArtPixelsPerUnit) = (27, 8);

        var before = RedDownTheMiddle(DrawnScreen());
        // Half an art pixel is 0.83 of a window pixel. The camera moves up, so the flag moves
        // down, towards greater rows.
        camera.Placement.Position += new Vector3(0, 0.5f / 8, 0);
        var after = RedDownTheMiddle(DrawnScreen());

        foreach (var red in (double[][])[before, after])
        {
            // The red half is one unit high, and 720 / 54 = 13.33 window pixels; partly covered
            // rows add their share.
            Assert.InRange(red.Sum(), 13.3, 13.4);
            // The red first runs from 346.67 to 360, with one row partly covered, and after the
            // move from 347.5 to 360.83, with two.
            Assert.InRange(red.Count(share => share is > 0.02 and < 0.98), 1, 2);
        }

        Assert.InRange(Centre(after) - Centre(before), 0.8, 0.87);
    }

    // Drawn at the art's size, the opaque flag is drawn before the see-through squares behind and in front of it,
    // and hides only the one behind.
    [Fact]
    public void AnOpaqueSpriteHidesWhatLiesBehindItAndNotWhatLiesInFront()
    {
        camera.ArtPixelsPerUnit = 8;
        var texture = new PictureTexture(Picture.Filled(1, 1, Color32.White));
        var white = new Sprite("White", texture, texture.Whole, new(0.5f), 1);
        foreach (var (x, order) in new[] { (-0.5f, -1), (0.5f, 1) })
        {
            var square = new SceneObject("Square");
            square.Placement.Position = new Vector3(x, 0.5f, 0);
            square.Add(new SpriteRenderer { Sprite = white, Color = new Color(1, 1, 1, 0.5f), Order = order });
        }

        var screen = DrawnScreen();

        var (whiteOnBlue, whiteOnRed) = (new Color32(128, 128, 255), new Color32(255, 128, 128));
        // The flag covers columns 604 to 676, the square behind it 568 to 640 and the one in front
        // 640 to 712. So the four columns meet the back square alone, the flag over it, the front
        // square over the flag, and the front square alone.
        var seen = new[] { 586, 622, 658, 694 }.Select(x => screen[x, 324]).ToArray();
        Assert.All(
            seen.Zip([whiteOnBlue, Red, whiteOnRed, whiteOnBlue]),
            pair => Assert.True(Near(pair.First, pair.Second), $"{pair.First} is not {pair.Second}"));
    }

    /// <summary>
    /// Half of 255 is no whole number, so each channel may be off by 2.
    /// </summary>
    private static bool Near(Color32 seen, Color32 wanted) =>
        Math.Abs(seen.R - wanted.R) <= 2 && Math.Abs(seen.G - wanted.G) <= 2 && Math.Abs(seen.B - wanted.B) <= 2;

    /// <summary>
    /// Rows 330 to 389 hold the whole red half both before and after the scroll.
    /// </summary>
    private static double[] RedDownTheMiddle(Picture screen) =>
        [.. Enumerable.Range(330, 60).Select(y => screen[640, y].R / 255.0)];

    /// <summary>
    /// The mean row weighted by redness, which can move by a fraction of a pixel: the weights 0, 1,
    /// 1, 0 give 1.5.
    /// </summary>
    private static double Centre(double[] weights) => weights.Select((weight, y) => weight * y).Sum() / weights.Sum();

    private static SceneObject Square(SceneObject canvas, float x)
    {
        var square = canvas.AddChild("Square");
        square.Add(new UiRect { Anchors = Anchors.Center, AnchoredPosition = new(x, 0), Size = new(60) });
        return square.Add<Image>().Owner;
    }

    /// <summary>
    /// The frame has to run before the read; null stands for the window, where a render texture
    /// would otherwise be named.
    /// </summary>
    private Picture DrawnScreen()
    {
        window.RunFrame(FrameSeconds);
        return Graphics.Device.ReadPixels(null);
    }

    // The class library keeps its own copy of the environment, which native code does not see.
    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);

    private sealed class SecondPass(Material material) : CameraEffect
    {
        /// <summary>
        /// Passes count from 0, so 1 picks the second source given to the shader.
        /// </summary>
        protected override void Apply(RenderTexture source, RenderTexture? destination) =>
            Graphics.Device.Copy(source, destination, material, pass: 1);
    }
}

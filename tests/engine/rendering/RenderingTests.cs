/*
 * Checks which sprites reach the screen, in what order and where, by reading back the quads that a
 * recording device was given. Sprites carry a number in the red part of their colour, by which the
 * tests recognise them. The constructor defines three sorting layers and a camera 9 units high;
 * tests then change the scene, run frames and compare the recorded lists, one for each camera that
 * drew in a frame.
 */
namespace Skarnholt.Engine.Tests;

public sealed class RenderingTests : EngineTest
{
    private readonly DrawRecorder device;
    private readonly Camera camera;

    public RenderingTests()
    {
        device = DrawRecorder.Install();
        SortingLayers.Define("Back", SortingLayers.Default, "Front");
        camera = new SceneObject("Camera").Add(new Camera { OrthographicSize = 4.5f });
        camera.Placement.Position = new Vector3(0, 0, -10);
    }

    [Fact]
    public void SpritesAreDrawnByLayerThenOrderThenDepthThenAge()
    {
        // The marks are the expected places, and the sprites are made in another order so that age
        // alone cannot give the right result. Marks 3 and 4 differ in nothing but age.
        Marked(6).SortingLayer = "Front";
        Marked(5).Order = 1;
        Marked(3);
        Marked(4);
        Marked(2).Placement.Position = new Vector3(0, 0, 5);
        // Order 100 would put this sprite last if the order counted before the layer.
        var back = Marked(1);
        (back.SortingLayer, back.Order) = ("Back", 100);

        RunFrames();

        Assert.Equal([1, 2, 3, 4, 5, 6], device.Lists.Single().Select(quad => (int)quad.Tint.R));
    }

    // A few changes are sorted in from the last frame's order, many afresh.
    [Theory]
    [InlineData(3)]
    [InlineData(100)]
    public void ANewOrderIsDrawnFromTheNextFrame(int count)
    {
        var sprites = Enumerable.Range(1, count).Select(mark => Marked((byte)mark)).ToList();
        RunFrames();
        // The first sprite gets 0 and later ones ever lower orders, which turns the whole sequence
        // round.
        sprites.ForEach(sprite => sprite.Order = -sprites.IndexOf(sprite));
        RunFrames();

        Assert.Equal(Enumerable.Range(1, count).Reverse(), device.Lists.Last().Select(quad => (int)quad.Tint.R));
    }

    [Fact]
    public void ASpriteSwitchedOffAndOnAgainKeepsItsAgeAmongItsEquals()
    {
        var (oldest, hidden) = (Marked(1), Marked(2));
        Marked(3);
        (oldest.Enabled, hidden.Owner.Active) = (false, false);
        // Two ways of hiding are tried at once, the renderer's own switch and its owner's. Neither
        // may make a sprite count as new when it returns, or 3 would come before 1 and 2.
        RunFrames();
        (oldest.Enabled, hidden.Owner.Active) = (true, true);
        RunFrames();

        Assert.Equal([[3], [1, 2, 3]], device.Lists.Select(list => list.Select(quad => (int)quad.Tint.R)));
    }

    [Fact]
    public void ASpriteIsDrawnWhereItsParentItsFlipAndItsPictureHaveJustPutIt()
    {
        var sprite = Marked(1);
        var parent = new SceneObject("Parent");
        sprite.Placement.SetParent(parent.Placement);
        RunFrames();

        // Only the parent moves, so the sprite's drawn place must follow without any change to the
        // sprite itself.
        parent.Placement.Position2D = new Vector2(2, 0);
        RunFrames();
        sprite.Sprite = new Sprite("Flag", Texture.White, new Rect(0, 0, 64, 32), new Vector2(16, 0), 32);
        RunFrames();
        sprite.FlipX = true;
        RunFrames();

        // The blank sprite spans 1 unit about its middle. The flag is 64 / 32 = 2 units wide with
        // its pivot 0.5 from the left, so at x = 2 it spans 1.5 to 3.5, and mirrored 0.5 to 2.5.
        Assert.Equal(
            [(-0.5f, 0.5f), (1.5f, 2.5f), (1.5f, 3.5f), (0.5f, 2.5f)],
            device.Lists.Select(list => list.Single().Corners.Bounds).Select(box => (box.Min.X, box.Max.X)));
    }

    [Fact]
    public void CamerasDrawByDepthAndOnlyTheirLayers()
    {
        camera.Sees = LayerMask.Of(0);
        // The lower depth draws first, although this camera was made later.
        new SceneObject("Under").Add(new Camera { Depth = -1, Sees = LayerMask.Of(5) });
        Marked(2);
        Marked(1).Owner.Layer = 5;

        RunFrames();

        Assert.Equal([1, 2], device.Lists.Select(list => (int)list.Single().Tint.R));
    }

    [Fact]
    public void VisibilityIsReportedOnceForEachChange()
    {
        var sprite = Marked(1);
        var watcher = sprite.Owner.Add<VisibilityWatcher>();

        // The view is 16 units wide and the sprite 1.
        foreach (var x in new[] { 8.6f, 8.4f, 0, -8.6f, 0 })
        {
            sprite.Placement.Position2D = new Vector2(x, 0);
            // The sprite is in view while its centre is less than 8.5 from the middle: 8.6 is out
            // and 8.4 is in. The second frame at each place would reveal a report that is repeated
            // without a change.
            RunFrames(2);
        }

        sprite.Enabled = false;
        RunFrames();

        Assert.Equal([true, false, true, false], watcher.Reports);
    }

    [Fact]
    public void AFlipMirrorsAboutThePivot()
    {
        var sprite = Marked(1);
        sprite.Sprite = new Sprite("Flag", Texture.White, new Rect(0, 0, 64, 32), new Vector2(16, 0), 32);
        sprite.FlipX = true;

        RunFrames();

        var corners = device.Lists.Single().Single().Corners;
        // The corners trade sides instead of the texture region changing: the lower left one now
        // lies to the right of the pivot, and the upper right one 1.5 to its left.
        Assert.Equal((new Vector3(0.5f, 0, 0), new Vector3(-1.5f, 1, 0)), (corners.LowerLeft, corners.UpperRight));
    }

    [Fact]
    public void CopiesOfLoopsShowOneFrameAndGoRoundAtTheirRateButOnlyInView()
    {
        Flipbook Loop(float pivot) => new([.. Enumerable.Range(0, 4)
            .Select(frame => new Sprite("Fire", Texture.White, new Rect(frame * 8, 0, 8, 8), new(pivot, 0), 8))], 10);

        // The view is 16 units wide, and a pivot 200 pixels to the left puts a loop 25 units to the right.
        Flipbook[] loops = [Loop(4), Loop(-200)];
        foreach (var x in new[] { -2f, 2f })
        {
            new SceneObject("Fire").Add(new LoopRenderer { Loops = loops }).Placement.Position2D = new Vector2(x, 0);
        }

        RunFor(0.8);

        // Two objects with two loops each make four pictures, but the far loops lie at 23 and 27,
        // outside the view, which leaves two.
        Assert.All(device.Lists, list => Assert.Equal(2, list.Length));
        // Taking the single distinct frame fails as soon as the two copies differ.
        var shown = device.Lists.ConvertAll(list => list.Select(quad => (int)quad.Region.X / 8).Distinct().Single());
        var changes = shown.Where((frame, index) => index == 0 || frame != shown[index - 1]);
        // At 10 frames a second, 0.8 seconds go round the four frames twice. Taking eight leaves
        // room for one more change at the very end.
        Assert.Equal([0, 1, 2, 3, 0, 1, 2, 3], changes.Take(8));
        // Frame 1 comes up twice for a tenth of a second, about 20 drawn frames in all; a loop
        // running at the wrong rate would miss this range.
        Assert.InRange(shown.Count(frame => frame == 1), 18, 22);
        var left = device.Lists[^1].Single(quad => quad.Corners.LowerLeft.X < 0);
        Assert.Equal(new Vector3(-2.5f, 0, 0), left.Corners.LowerLeft);
    }

    [Theory]
    [InlineData(true, 4.5f)]
    [InlineData(false, 10f)]
    public void AScreenPointFindsTheWorldThroughAViewport(bool orthographic, float halfHeight)
    {
        (camera.Orthographic, camera.FieldOfView) = (orthographic, 90);
        // The right half of the screen is 640 by 720, so the top right corner lies 640 / 720 of
        // the half height to the side. With a half height of 4.5 that is (104, 24.5). In
        // perspective, 90 degrees at distance 10 give a half height of 10.
        camera.Viewport = new Rect(0.5f, 0, 0.5f, 1);
        camera.Placement.Position2D = new Vector2(100, 20);

        var corner = camera.ScreenToWorld(new Vector2(1280, 720), distance: 10);

        Assert.True(Vector3.Distance(new Vector3(100 + halfHeight * 640 / 720, 20 + halfHeight, 0), corner) < 1e-3f);
    }

    /// <summary>
    /// The mark is a byte because it is stored as a colour channel, so a test can tell at most 256
    /// sprites apart.
    /// </summary>
    private static SpriteRenderer Marked(byte mark) =>
        new SceneObject("Sprite").Add(new SpriteRenderer { Sprite = Sprite.Blank, Color = new Color32(mark, 0, 0) });

    private sealed class VisibilityWatcher : Component
    {
        public List<bool> Reports { get; } = [];

        protected internal override void WhenVisibilityChanged(bool visible) => Reports.Add(visible);
    }
}

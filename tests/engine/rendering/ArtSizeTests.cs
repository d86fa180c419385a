/*
 * Checks the two steps in which a pixel art camera draws: first into a texture at the art's own
 * size, then as one enlarged quad onto the screen. The constructor sets up a screen, a camera and
 * one sprite, and the recorder keeps the views drawn in a frame for the tests to inspect. Views
 * are compared in the order of drawing, so the art's view comes before the one that shows it.
 */
using static Skarnholt.Testing.Primaries;

namespace Skarnholt.Engine.Tests;

/// <summary>A camera for pixel art draws at the art's size, on a grid that lies still, and enlarges that once.</summary>
public sealed class ArtSizeTests : EngineTest
{
    private const float PixelsPerUnit = 32;
    private const float HalfHeight = 6.75f;

    private readonly DrawRecorder device;
    private readonly Camera camera;

    /// <summary>A view of 768 by 432 of the art's pixels, on a screen of 1920 by 1080.</summary>
    public ArtSizeTests()
    {
        device = DrawRecorder.Install();
        Screen.Resize(1920, 1080);
        camera = new SceneObject("Camera").Add(
            new Camera { OrthographicSize = HalfHeight, ArtPixelsPerUnit = PixelsPerUnit });
        // At 32 pixels a unit the camera stands at pixel (329.6, 131.2), between whole pixels, so
        // even the case without movement needs a shift.
        camera.Placement.Position = new Vector3(10.3f, 4.1f, -10);
        var post = new SceneObject("Post").Add(new SpriteRenderer { Sprite = Sprite.Blank });
        post.Placement.Position = new Vector3(12, 5, 0);
    }

    [Fact]
    public void TheViewIsDrawnAtTheArtsSizeAndEnlargedOnceOntoTheScreen()
    {
        var (art, shown) = DrawnViews();

        Assert.True(art.SamplesNearest);
        // One pixel more on each side of the 768 by 432 in view leaves room to shift the picture
        // by part of a pixel.
        Assert.Equal((770, 434), (art.Target!.Width, art.Target.Height));
        Assert.Equal((null, new Rect(0, 0, 1920, 1080)), (shown.Target, shown.Viewport));
        var enlargement = Assert.Single(shown.Quads);
        Assert.Same(art.Target, enlargement.Texture);
        Assert.Equal(Blend.Opaque, enlargement.Material.Blend);
        AssertNear(new Vector2(768, 432), enlargement.Region.Size);
    }

    [Fact]
    public void ACameraWithoutBackgroundIsLaidOverWhatLiesBelow()
    {
        // With no background the picture may have gaps, so an opaque enlargement would wipe out
        // what was drawn before it.
        camera.Background = null;

        var (_, shown) = DrawnViews();

        Assert.NotEqual(Blend.Opaque, shown.Quads.Single().Material.Blend);
    }

    // A point that stands still keeps its pixel, and the part of a pixel by which the camera moved shifts the
    // enlargement instead: the screen shows every point where a camera drawing straight onto it would.
    [Theory]
    [InlineData(0f)]
    [InlineData(0.1f)]
    [InlineData(0.45f)]
    [InlineData(0.999f)]
    [InlineData(1.7f)]
    [InlineData(-25.3f)]
    public void WhatStandsStillKeepsItsPixelWhileTheViewMovesSmoothly(float pixelsMoved)
    {
        camera.Placement.Position += new Vector3(pixelsMoved / PixelsPerUnit, 0, 0);

        var (art, shown) = DrawnViews();

        var world = art.Quads.Single().Corners.LowerLeft;
        var corner = InPixels(world, art);
        // Rounding must change nothing: the sprite's corner falls on a whole pixel however far the
        // camera has moved.
        AssertNear(Vector2.Round(corner), corner);
        var region = shown.Quads.Single().Region;
        // The region is measured from the top of the texture, but the corner from the bottom, so
        // the vertical part is turned over.
        var shift = new Vector2(region.X, art.Target!.Height - region.Y - region.Height);
        // The screen shows 80 pixels a unit, 1080 over 13.5, around its centre. Unmoved, the
        // corner at x = 11.5 is 1.2 units right of the camera and lands at 1056, which is 422.4 of
        // the art's pixels at 2.5 screen pixels each.
        var straight = (world.XY() - camera.Placement.Position2D) * (1080 / (2 * HalfHeight)) + new Vector2(960, 540);
        AssertNear(straight, (corner - shift) * (1080 / 432f), tolerance: 0.01f);
    }

    [Fact]
    public void AZoomDrawsFewerOfTheArtsPixelsIntoThePictureThatItHas()
    {
        var (wide, _) = DrawnViews();
        camera.OrthographicSize = 5.25f;
        var (near, shown) = DrawnViews();
        camera.OrthographicSize = HalfHeight;
        var (again, _) = DrawnViews();

        Assert.Same(wide.Target, near.Target);
        Assert.Same(wide.Target, again.Target);
        // The view is now 10.5 units high, which makes 336 pixels, and 597.333 wide. Rounded up
        // and with the margin of 2, that fills 600 by 338 of the same texture.
        Assert.Equal(new Rect(0, 0, 600, 338), near.Viewport);
        AssertNear(new Vector2(597.333f, 336), shown.Quads.Single().Region.Size);
    }

    [Fact]
    public void ACanvasOfPicturesIsDrawnAtTheArtsSizeUnderTheInterface()
    {
        // The test's own camera would add two more views to the three that are counted below.
        camera.Enabled = false;
        Canvas.NewArtCamera(Color.Black);
        Canvas.NewCamera();
        Square(new SceneObject("Pictures").Add(new Canvas { IsArt = true }).Owner, Red);
        Square(new SceneObject("Interface").Add<Canvas>().Owner, Green);

        RunFrames();

        Assert.Equal(3, device.Views.Count);
        var (art, enlargement, front) = (device.Views[0], device.Views[1], device.Views[2]);
        Assert.Equal((770, 434, Red), (art.Target!.Width, art.Target.Height, art.Quads.Single().Tint));
        Assert.Same(art.Target, enlargement.Quads.Single().Texture);
        Assert.Equal((null, Green), (front.Target, front.Quads.Single().Tint));
    }

    private static void Square(SceneObject canvas, Color32 color)
    {
        var square = canvas.AddChild("Square");
        square.Add(new UiRect { Size = new Vector2(10) });
        square.Add(new Image { Color = color });
    }

    private (DrawRecorder.View Art, DrawRecorder.View Shown) DrawnViews()
    {
        // Views of earlier frames are dropped, so the count covers this one frame: the art first,
        // then its enlargement.
        device.Views.Clear();
        RunFrames();
        Assert.Equal(2, device.Views.Count);
        return (device.Views[0], device.Views[1]);
    }

    /// <summary>From the picture's lower left corner.</summary>
    private static Vector2 InPixels(Vector3 point, DrawRecorder.View view)
    {
        var clip = Vector4.Transform(new Vector4(point, 1), view.WorldToClip);
        // Clip space runs from -1 to 1, which is brought to 0 to 1 and then to the viewport's
        // size. The viewport is used rather than the texture, since a zoomed view fills only part
        // of it.
        return (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * view.Viewport.Size;
    }

    private static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector2.Distance(expected, actual) < tolerance, $"{actual} is not {expected}");
}

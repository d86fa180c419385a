/*
 * Moves a camera along a looping backdrop layer and checks the draw order in each recorded frame.
 * The constructor installs the recorder, the sorting layers and the camera that the test relies
 * on; the test then works out from each drawn panel where its loops belong and looks for them
 * there.
 */
namespace Skarnholt.Content.Tests;

public sealed class BackdropTests : EngineTest
{
    private readonly DrawRecorder device;
    private readonly SceneObject camera;

    public BackdropTests()
    {
        device = DrawRecorder.Install();
        SortingLayers.Define(Planes.All);
        camera = new SceneObject("Camera") { Tag = Camera.MainTag };
        camera.Add(new Camera { OrthographicSize = CameraFollow.HalfViewHeight });
        camera.Placement.Position = new Vector3(0, 0, -10);
    }

    [Fact]
    public void WhatMovesOnALayerIsDrawnOverEachOfItsPanelsAsTheyWrap()
    {
        var layer = new BackdropLayer(Art.FjordBackdrop.Fjord, 0.14f) { Loops = Art.FjordBackdrop.FjordLoops };
        var lens = camera.Require<Camera>();
        Spawn(() => layer.Build(order: 1));
        var seen = 0;

        // A panel is 32 units wide, and the layer passes at 0.14 of the camera's speed.
        for (var frame = 0; frame < 400; frame++)
        {
            // Over 400 frames the camera travels 600 units, which carries 84 units of layer past,
            // more than two panels, so wrapping does occur.
            camera.Placement.Position += new Vector3(1.5f, 0, 0);
            RunFrames();

            var quads = device.Last.Index().ToList();
            var panels = quads.FindAll(quad => quad.Item.Region == layer.Picture.Region);
            foreach (var (_, panel) in panels)
            {
                foreach (var loop in layer.Loops)
                {
                    // Every frame of a loop has the same size and pivot.
                    var corner = panel.Corners.LowerLeft.XY() + loop.Frames[0].Bounds.Min - layer.Picture.Bounds.Min;
                    var (view, size) = (lens.ViewAt(0), loop.Frames[0].Bounds.Size);
                    // Only loops wholly in view are required, since others may not be drawn.
                    if (view.Contains(corner) && view.Contains(corner + size))
                    {
                        // Single also fails if the loop is missing or drawn twice at that spot.
                        var drawn = quads.Single(quad => loop.Frames.Any(sprite => sprite.Region == quad.Item.Region)
                            && Vector2.Distance(quad.Item.Corners.LowerLeft.XY(), corner) < 1e-3f);
                        Assert.True(panels.All(other => other.Index < drawn.Index), "A loop is drawn under a panel");
                        seen++;
                    }
                }
            }
        }

        // Guards against a run in which no loop was ever checked.
        Assert.True(seen > 100, $"Only {seen} loops were in view");
    }
}

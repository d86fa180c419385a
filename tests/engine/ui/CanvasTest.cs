/*
 * Sets up a screen of 1536 by 864 pixels, which is 768 by 432 units with zero at its centre. The
 * constructor installs a recording device before it makes the camera and the root canvas. Derived
 * tests hang widgets below Root and read the recorded quads through Drawn.
 */
namespace Skarnholt.Engine.Tests;

/// <summary>A canvas and its camera on a screen of two pixels to the unit, and what was last drawn there.</summary>
public abstract class CanvasTest : EngineTest
{
    private readonly QuadRecorder device = new();

    protected CanvasTest()
    {
        Graphics.Device = device;
        Screen.Resize(1536, 864);
        Canvas.NewCamera();
        Root = new SceneObject("Canvas").Add<Canvas>().Owner;
    }

    protected SceneObject Root { get; }

    /// <summary>
    /// Returns the graphic rather than its object, so callers go on through Owner or Rect. Without
    /// a position the widget sits at its parent's centre.
    /// </summary>
    protected static T Widget<T>(SceneObject parent, T graphic, float width, float height, Vector2 at = default)
        where T : Graphic
    {
        var widget = parent.AddChild("Widget");
        widget.Add(new UiRect { Size = new Vector2(width, height), AnchoredPosition = at });
        return widget.Add(graphic);
    }

    protected static Sprite Square(int side, int border = 0) =>
        new("Square", Texture.White, new Rect(0, 0, side, side), Vector2.Zero, 1) { Border = border };

    /// <summary>
    /// Runs a frame first, so that changes made since the last one are included and Last has been
    /// set.
    /// </summary>
    protected Quad[] Drawn()
    {
        RunFrames();
        return device.Last!.Quads.ToArray();
    }

    private sealed class QuadRecorder : HeadlessGraphics
    {
        public DrawList? Last { get; private set; }

        public override void Draw(DrawList list) => Last = list;
    }
}

namespace Skarnholt.Engine;

/// <summary>
/// Draws the graphics below it, parents first and later children on top. It lies at the world's origin, where the
/// interface camera looks, and one of its units is one pixel of the art. Of two canvases the higher order is on top.
/// </summary>
public sealed class Canvas : Renderer
{
    public const float Height = 432;
    public const int Layer = 5;
    public const string Plane = "Interface";

    /// <summary>The layer of the canvases that hold pictures alone, drawn at the art's own size.</summary>
    public const int ArtLayer = 6;

    private const int CameraDepth = 100;
    private const float CameraDistance = 500;

    private static readonly List<Canvas> RunningCanvases = [];

    private readonly List<ShownGraphic> shown = [];

    static Canvas() => FreshStart.Register(RunningCanvases.Clear);

    /// <summary>What every canvas covers: the whole screen, around the origin.</summary>
    public static Rect Area => Rect.Around(Vector2.Zero, ScreenSize / PixelsPerUnit);

    public override Rect? Bounds => Area;

    /// <summary>
    /// Whether the canvas holds pixel art alone, with no text, which its own camera draws at the art's size and
    /// enlarges once, under the interface: a picture of many layers then fills a small picture, not the window.
    /// </summary>
    public bool IsArt { get; init; }

    internal static IReadOnlyList<Canvas> Running => RunningCanvases;

    internal static float PixelsPerUnit => Screen.Height / Height;

    private static Vector2 ScreenSize => new(Screen.Width, Screen.Height);

    /// <summary>
    /// Makes the camera that shows the canvases over all else. Other cameras must not see their layer.
    /// </summary>
    public static Camera NewCamera() =>
        NewCamera("Interface Camera", CameraDepth, Layer, artPixelsPerUnit: null, background: null);

    /// <summary>Makes the camera that shows the canvases of pictures, just under the interface.</summary>
    /// <param name="background">Null to draw them over the cameras before it.</param>
    public static Camera NewArtCamera(Color? background) =>
        NewCamera("Interface Art Camera", CameraDepth - 1, ArtLayer, artPixelsPerUnit: 1, background);

    private static Camera NewCamera(string name, int depth, int layer, float? artPixelsPerUnit, Color? background)
    {
        var holder = new SceneObject(name);
        holder.Placement.Position = new Vector3(0, 0, -CameraDistance);
        return holder.Add(new Camera
        {
            OrthographicSize = Height / 2,
            Depth = depth,
            Sees = LayerMask.Of(layer),
            Background = background,
            ArtPixelsPerUnit = artPixelsPerUnit,
        });
    }

    public static Vector2 ToScreen(Vector2 point) => point * PixelsPerUnit + ScreenSize / 2;

    public static Vector2 FromScreen(Vector2 pixel) => (pixel - ScreenSize / 2) / PixelsPerUnit;

    internal override void WhenAttached() => (Owner.Layer, SortingLayer) = (IsArt ? ArtLayer : Layer, Plane);

    /// <summary>Puts every rectangle in its place, and lists the graphics from back to front.</summary>
    internal List<ShownGraphic> Arrange()
    {
        if (Owner.Parent?.GetInParents<Canvas>() is null)
        {
            Placement.Position = Vector3.Zero;
        }

        shown.Clear();
        Collect(Owner, UiRect.AreaAbove(Owner.Parent), alpha: 1, blocksPointer: true, clip: null);
        return shown;
    }

    protected internal override void WhenEnabled() => RunningCanvases.Add(this);

    protected internal override void WhenDisabled() => RunningCanvases.Remove(this);

    protected internal override void Draw(DrawList list, Rect view)
    {
        foreach (var (graphic, alpha, _, clip, area) in Arrange())
        {
            graphic.DrawInto(list, alpha, clip, area);
        }
    }

    /// <param name="parentArea">That of the nearest rectangle above, which the walk down carries.</param>
    private void Collect(SceneObject member, Rect parentArea, float alpha, bool blocksPointer, Rect? clip)
    {
        var parts = new WidgetParts(member);
        if (parts.Canvas is not null && member != Owner)
        {
            return; // A canvas within a canvas draws itself, at its own order.
        }

        var area = parts.Rect?.PlaceWithin(parentArea) ?? parentArea;
        if (parts.Row is { IsRunning: true } row)
        {
            row.PlaceChildren();
        }

        if (parts.View is { } view)
        {
            view.PlaceContent();
            clip = view.Window.Within(clip ?? Area);
        }

        if (parts.Group is { IsRunning: true } group)
        {
            alpha *= Maths.Clamp01(group.Alpha);
            blocksPointer &= group.BlocksPointer;
        }

        if (parts.Graphic is { IsRunning: true } graphic)
        {
            // A graphic without a rectangle is given one now.
            var graphicArea = parts.Rect is null ? graphic.Rect.Area : area;
            shown.Add(new ShownGraphic(graphic, alpha, blocksPointer && graphic.IsPointerTarget, clip, graphicArea));
        }

        var children = member.Placement.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Owner is { Active: true } child)
            {
                Collect(child, area, alpha, blocksPointer, clip);
            }
        }
    }

    /// <param name="Area">That of the graphic's rectangle, as the walk found it.</param>
    internal readonly record struct ShownGraphic(Graphic Graphic, float Alpha, bool TakesPointer, Rect? Clip, Rect Area)
    {
        public bool Catches(Vector2 point) =>
            TakesPointer && Clip?.Contains(point) != false && Graphic.Rect.Covers(point);
    }
}

namespace Skarnholt.Content;

/// <summary>
/// A scroll view with a bar along its right edge, which is filled row by row from the top. Besides the wheel and a drag,
/// the keys move it.
/// </summary>
public sealed class ScrollList
{
    /// <summary>What the bar takes of the spot's width.</summary>
    public const int BarRoom = BarWidth + 4;

    private const int BarWidth = 12;

    public ScrollList(SceneObject parent, Spot spot)
    {
        var whole = parent.Group("List", spot);
        var window = whole.Group("Window", Spot.Inset(BarRoom / 2, 0).Moved(-BarRoom / 2, 0));
        window.Add(new Image { Color = Color.Clear });
        var content = window.Group("Content", AlongTheTop).Require<UiRect>();
        content.Pivot = Anchors.Top.Min;
        View = window.Add(new ScrollView { Content = content });
        window.Add(new ScrollsByKeys(View));

        var rightEdge = new Anchors(Vector2.UnitX, Vector2.One);
        var track = whole.Group("Bar", Spot.At(rightEdge, -BarWidth / 2, 0).Sized(BarWidth, 0));
        track.Add(new Image { Sprite = Art.ScrollBars.Track });
        var handle = track.Board(Art.ScrollBars.Handle, Spot.Center().Sized(BarWidth, 0));
        handle.Picture(Art.ScrollBars.Grip, Spot.Center());
        track.Add(new ScrollBar { View = View, Handle = handle.Require<UiRect>() });
    }

    public ScrollView View { get; }

    private static Spot AlongTheTop => Spot.At(new Anchors(Vector2.UnitY, Vector2.One), 0, 0);

    /// <summary>An empty group below the last, as wide as the window.</summary>
    public SceneObject AddRow(string name, float height)
    {
        var content = View.Content;
        var row = content.Owner.Group(name, AlongTheTop.Moved(0, -content.Size.Y - height / 2).Sized(0, height));
        content.Size += new Vector2(0, height);
        return row;
    }
}

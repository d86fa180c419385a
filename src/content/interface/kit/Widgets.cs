namespace Skarnholt.Content;

/// <summary>
/// The words in which screens are described. Each adds a widget to a parent, over those added before it. Only buttons
/// and the shade of a screen stop the pointer.
/// </summary>
public static partial class Widgets
{
    private const int RibbonHeight = 72;

    private static readonly Color Shade = Inks.Night with { A = 0.55f };

    public static SceneObject Group(this SceneObject parent, string name, Spot spot)
    {
        var group = parent.AddChild(name);
        group.Add(new UiRect { Anchors = spot.Anchors, AnchoredPosition = spot.Offset, Size = spot.Size });
        return group;
    }

    /// <summary>Dims what lies behind it, and keeps the pointer and the shortcut keys from the buttons there.</summary>
    public static SceneObject Screen(this SceneObject parent, string name)
    {
        var screen = parent.Group(name, Spot.Whole);
        screen.Add(new Image { Color = Shade });
        return screen;
    }

    /// <summary>A sprite at its own size, with its pivot on the spot.</summary>
    public static Image Picture(this SceneObject parent, Sprite sprite, Spot spot)
    {
        var picture = parent.Group(sprite.Name, spot with { Size = sprite.Region.Size });
        picture.Require<UiRect>().Pivot = sprite.Pivot / sprite.Region.Size;
        return picture.Add(new Image { Sprite = sprite, IsPointerTarget = false });
    }

    /// <summary>A frame at the spot's size, to put other widgets on.</summary>
    public static SceneObject Board(this SceneObject parent, Sprite frame, Spot spot) =>
        parent.Group(frame.Name, spot).Add(new Image { Sprite = frame, IsPointerTarget = false }).Owner;

    /// <summary>A carved board that springs open when it is shown.</summary>
    public static SceneObject Panel(this SceneObject parent, Spot spot) =>
        parent.Board(Art.Boards.Wood, spot).Add(new Pop { From = 0.85f, PlaysWhenShown = true }).Owner;

    /// <summary>The spot's size is the room that the text may take.</summary>
    public static Label Text(this SceneObject parent, string text, TextStyle style, Spot spot) =>
        parent.Text<Label>(text, style, spot);

    /// <summary>A text in a label of a special kind.</summary>
    public static T Text<T>(this SceneObject parent, string text, TextStyle style, Spot spot) where T : Label, new() =>
        parent.Group("Text", spot).Add(new T
        {
            Text = text,
            Font = style.Font,
            FontSize = style.Font.NominalSize * style.Magnification,
            Color = style.Color,
            Alignment = style.Alignment,
            Wraps = style.Wraps,
            Outline = style.IsOutlined ? Inks.Night : null,
            Shadow = style.IsOutlined ? Inks.Night : null,
        });

    public static Label Ribbon(this SceneObject parent, string title, Spot spot, float width) =>
        parent.Board(Art.Boards.Ribbon, spot.Sized(width, RibbonHeight))
            .Text(title, TextStyle.Title, Spot.Inset(36, 22));

    /// <summary>A line of figures on a plate, with an icon on the plate's left end.</summary>
    public static Label Plate(this SceneObject parent, Sprite icon, TextStyle style, Spot spot)
    {
        var plate = parent.Board(Art.Boards.Plate, spot);
        plate.Picture(icon, Spot.Left(3));
        return plate.Text("", style, Spot.Center(5).Sized(spot.Size.X - 22, spot.Size.Y));
    }
}

namespace Skarnholt.Content;

public static partial class Widgets
{
    private const int ButtonHeight = 30;
    private const int KeyCapHeight = 16;

    /// <summary>Words on a disabled button must still be read, so they pale less than an icon.</summary>
    private const float LegibleAlpha = 0.75f;

    public static Button TextButton(this SceneObject parent, string text, Spot spot, float width, Action action) =>
        parent.Lettered(Art.Buttons.Wide, text, spot, width).Does(action);

    /// <summary>The red button of a screen, which Enter presses.</summary>
    public static Button MainButton(this SceneObject parent, string text, Spot spot, float width, Action action) =>
        parent.Lettered(Art.Buttons.Main, text, spot, width).Does(action).On(Key.Enter);

    public static Button IconButton(this SceneObject parent, Sprite icon, Spot spot, Action action)
    {
        var face = parent.ButtonFace(icon.Name, Art.Buttons.Square, spot.Sized(ButtonHeight, ButtonHeight));
        face.Owner.Picture(icon, Spot.Center(0, 1));
        return face.Button.Does(action);
    }

    /// <summary>The way back from a panel: a cross on its corner, which Escape presses.</summary>
    public static Button CloseButton(this SceneObject panel, Action action) =>
        panel.IconButton(Art.Icons.Close, Spot.At(Anchors.TopRight, -4, -4), action).On(Key.Escape);

    /// <summary>Lets a key press the button, unless another screen lies over it.</summary>
    public static Button On(this Button button, Key key)
    {
        button.Shortcut = key;
        return button;
    }

    /// <summary>A blank button; what is put on its face sinks with it.</summary>
    /// <param name="looks">At rest, under the pointer, pressed and disabled.</param>
    public static ButtonFace ButtonFace(this SceneObject parent, string name, Sprite[] looks, Spot spot)
    {
        var body = parent.Group(name, spot);
        body.Add(new Image { Sprite = looks[0] });
        var button = body.Add(new Button
        {
            HighlightedSprite = looks[1],
            PressedSprite = looks[2],
            DisabledSprite = looks[3],
        });
        return body.Group("Face", Spot.Whole).Add(new ButtonFace(button));
    }

    /// <summary>The picture of a key, as wide as its name needs.</summary>
    public static void KeyCap(this SceneObject parent, Key key, Spot spot)
    {
        var (name, style) = (key == Key.Escape ? "Esc" : key.ToString(), TextStyle.Body);
        var width = Math.Max(style.Font.WidthOf(name) + 10, KeyCapHeight - 1);
        parent.Board(Art.Buttons.KeyCap, spot.Sized(width, KeyCapHeight))
            .Text(name, style, Spot.Whole.Moved(0, 1));
    }

    private static Button Lettered(this SceneObject parent, Sprite[] looks, string text, Spot spot, float width)
    {
        var face = parent.ButtonFace(text, looks, spot.Sized(width, ButtonHeight));
        face.DisabledAlpha = LegibleAlpha;
        face.Owner.Text(text, TextStyle.Caption, Spot.Inset(14, 0).Moved(0, 1));
        return face.Button;
    }

    /// <summary>Gives a button its click and its action.</summary>
    public static Button Does(this Button button, Action action)
    {
        button.Owner.Add(new PlayAudioOnClick { AudioOnClick = Sounds.Button });
        button.Clicked.Add(action);
        return button;
    }
}

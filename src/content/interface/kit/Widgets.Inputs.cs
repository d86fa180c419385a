/*
 * Assembles a text field whose TextInput sits on the plate and works the label and caret given to
 * it.
 */
namespace Skarnholt.Content;

public static partial class Widgets
{
    private const int FieldHeight = 26;

    /// <summary>A plate to type on.</summary>
    public static TextInput Field(this SceneObject parent, Spot spot, float width, int maxLength)
    {
        var plate = parent.Board(Art.Boards.Plate, spot.Sized(width, FieldHeight));
        // The plate takes the pointer for the whole field, and the caret is left out of it.
        plate.Require<Image>().IsPointerTarget = true;
        var display = plate.Text("", TextStyle.Note.Left, Spot.Inset(12, 0));
        var caret = display.Owner.Group("Caret", Spot.Left(0).Sized(2, 12))
            .Add(new Image { Color = Inks.Gold, IsPointerTarget = false });
        return plate.Add(new TextInput { Display = display, Caret = caret, MaxLength = maxLength });
    }
}

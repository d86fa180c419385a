/*
 * Draws a board with a sign for each entry of Control.All, at the spot that the control itself
 * works out from margin and pitch. The signs have a group of their own, and the returned switcher
 * sits on that group, not on the board with the title and the hint.
 */
namespace Skarnholt.Content;

/// <summary>The shields as they stand in a level, each with its key and its name.</summary>
internal static class ControlsChart
{
    private const int Margin = 52;
    private const int Pitch = 76;

    /// <summary>Returns what mirrors the chart for the left hand.</summary>
    public static PlayerUISwitcher Build(SceneObject parent, Spot spot)
    {
        var board = parent.Board(Art.Boards.Iron, spot);
        board.Text("Controls", TextStyle.Title, Spot.Top(0, -22).Sized(200, 20));
        board.Text(
            "Press a key or click its shield. Esc pauses.\nHold Jump to leap higher, and press it again in mid-air.",
            TextStyle.Note, Spot.Bottom(0, 26).Sized(spot.Size.X - 24, 26));

        var shields = board.Group("Shields", Spot.Whole.Moved(0, 54));
        foreach (var control in Control.All)
        {
            // The parts of a sign are placed from its holder, so they move with it as one. The
            // name may be as wide as the pitch, 76, before it reaches into the next sign's share.
            var holder = shields.Group($"{control.Name} sign", control.SpotAt(Margin, Pitch));
            holder.Picture(Art.Buttons.Round[0], Spot.Center());
            holder.Picture(control.Icon, Spot.Center(0, 2));
            holder.KeyCap(control.Key, Spot.Center(0, -23));
            holder.Text(control.Name, TextStyle.Note with { Color = Inks.Gold }, Spot.Center(0, -41).Sized(Pitch, 12));
        }

        return shields.Add<PlayerUISwitcher>();
    }
}

/*
 * Builds a scrolling list with a numbered row for each song, in the order of Songs.All. Each row
 * has its own SongButton, and the rows share the static CurrentSong, which names the one entry
 * that shows its note. Rows and hint look at it and at the music setting in each frame, so a
 * change made elsewhere shows here without a call.
 */
namespace Skarnholt.Content;

/// <summary>Every song of the game by name. A click plays one, and leaving brings the menu's song back.</summary>
internal static class SongList
{
    private const int RowHeight = 26;
    private const float BlinkSeconds = 0.35f;

    private static readonly Gradient Flash = Gradient.Through(Color.Hex(0xff8040), Color.White);

    private static bool IsMusicOn => Settings.GetBoolSettings(Settings.Music);

    public static SceneObject Build(SceneObject canvas)
    {
        var screen = canvas.Screen("Song list");
        screen.Active = false;
        var panel = screen.Panel(Spot.Center(0, -8).Sized(400, 372));
        panel.Ribbon("Songs", Spot.Top(0, -8), width: 220);
        var sheet = panel.Board(Art.Boards.Parchment, Spot.Center(0, 10).Sized(348, 280));
        var list = new ScrollList(sheet, Spot.Inset(14, 12));
        foreach (var (index, song) in Songs.All.Index())
        {
            Entry(list.AddRow("Track", RowHeight), index + 1, song.Name);
        }

        panel.Picture(Art.Tokens.Lyre, Spot.At(Anchors.BottomLeft, 46, 40)).Owner.Add<Wobble>();
        var hint = panel.Text("", TextStyle.Note.Left.Wrapped, Spot.Bottom(18, 39).Sized(300, 26));
        hint.Owner.Add(new EveryFrame(() => hint.Text = Hint()));
        panel.BackButton(screen, GameState.Options).Clicked.Add(SongButton.DisableSongOnBackClicked);
        return screen;
    }

    /// <summary>
    /// The music setting is asked first, because the rows take no clicks while it is off and the
    /// other two hints would mislead.
    /// </summary>
    private static string Hint() =>
        !IsMusicOn ? "The music is off. Switch it on in the settings."
        : SongButton.CurrentSong is null ? "Click a song to hear it."
        : "Click it again to stop.";

    private static void Entry(SceneObject row, int number, string name)
    {
        var face = row.ButtonFace(name, Art.Tokens.Row, Spot.Whole);
        var button = face.Button;
        face.Owner.Text($"{number}", TextStyle.Heading.Right, Spot.Left(14).Sized(28, RowHeight));
        // The title starts in black, and the SongButton receives that same label as its Text.
        var unplayed = TextStyle.Entry.Left with { Color = Color.Black };
        var title = face.Owner.Text(name, unplayed, Spot.Inset(32, 0).Moved(6, 0));
        var note = face.Owner.Picture(Art.Tokens.Note, Spot.Right(-14));
        note.Owner.Add<Shimmer>();

        var entry = button.Owner.Add(new SongButton { Text = title });
        var blink = button.Owner.Add(new BlinkButton { BlinkTime = BlinkSeconds, BlinkColor = Flash });
        // The button is entered in its own list, so that a click on a row makes that row blink.
        blink.BlinkOnClick.Add(blink);
        // Hangs on the row and not on the note: an inactive object gets no frames, so a note that
        // switched itself off could not come back.
        row.Add(new EveryFrame(() =>
        {
            button.Interactable = IsMusicOn;
            note.Owner.Active = SongButton.CurrentSong == entry;
        }));
    }
}

namespace Skarnholt.Content;

/// <summary>The game's name and the ways into it, over the title's picture. They hide under any other screen.</summary>
internal sealed class TitleScreen
{
    private const int PlayWidth = 230;
    private const int EntryWidth = 154;
    private const int ColumnPitch = 160;
    private const int RowPitch = 34;
    private const int TapsForDebugMode = 7;

    // To the right of the warrior, in either shape of screen.
    private static readonly Spot Column = Spot.At(Anchors.At(0.645f, 1), 0, 0);
    private static readonly Spot PlaySpot = Column.Moved(0, -208);
    private static readonly Spot FirstEntry = PlaySpot.Moved(-ColumnPitch / 2, -42);

    private readonly SceneObject front;
    private int entries;

    public TitleScreen(SceneObject canvas)
    {
        TitlePicture.Build();
        front = canvas.Group("Title", Spot.Whole);
        front.ShowWhile(() => GameConfig.state == GameState.MainScreen);
        front.Add(new BackButtonEnabler { state = GameState.MainScreen });
        front.Add<CheckDateAchievements>();
        front.Logo(Column.Moved(0, -72));
        Greetings.Build(front);
        Version();
    }

    public void Play(Action action) =>
        front.MainButton("Play", PlaySpot, PlayWidth, action).Owner.KeyCap(Key.Enter, Spot.Right(-34, 1));

    /// <summary>Adds a button that opens a screen, after those added before. Five rows of two fit.</summary>
    public Button Entry(string text, SceneObject screen) => Entry(text, () => screen.Active = true);

    public Button Entry(string text, Action open)
    {
        var (row, column) = Math.DivRem(entries++, 2);
        return front.TextButton(text, FirstEntry.Moved(column * ColumnPitch, -row * RowPitch), EntryWidth, open);
    }

    /// <summary>Adds a button in the middle of a row of its own.</summary>
    public Button LoneEntry(string text, Action open) => WholeRow(text, EntryWidth, open);

    /// <summary>Adds a button across both columns, under all the others.</summary>
    public Button WideEntry(string text, Action open) => WholeRow(text, ColumnPitch + EntryWidth, open);

    private Button WholeRow(string text, float width, Action open)
    {
        var row = (entries + 1) / 2;
        entries = 2 * (row + 1);
        return front.TextButton(text, FirstEntry.Moved(ColumnPitch / 2, -row * RowPitch), width, open);
    }

    private void Version()
    {
        var label = front.Text("", TextStyle.Note.Left, Spot.At(Anchors.BottomLeft, 44, 12).Sized(80, 16));
        label.IsPointerTarget = true;
        label.Owner.Add(new RuntimeVersionInfo { VersionText = label });
        var debug = label.Owner.Add(new DebugEnabler { TapToActivate = TapsForDebugMode });
        label.Owner.Add<Button>().Clicked.Add(debug.Tap);
    }
}

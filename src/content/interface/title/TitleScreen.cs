namespace Skarnholt.Content;

/// <summary>The game's name and the ways into it, over the title's picture. They fade under any other screen.</summary>
internal sealed class TitleScreen
{
    private const int ButtonWidth = 190;
    private const int ButtonPitch = 33;
    private const int TapsForDebugMode = 7;
    private const float FadeSeconds = 0.12f;

    // To the right of the warrior, in either shape of screen.
    private static readonly Spot Column = Spot.At(Anchors.At(0.645f, 1), 0, 0);
    private static readonly Spot FirstButton = Column.Moved(0, -200);

    private readonly SceneObject front;
    private int entries;

    public TitleScreen(SceneObject canvas)
    {
        TitlePicture.Build(canvas);
        front = canvas.Group("Title", Spot.Whole);
        front.Add(new FadeWith(() => GameConfig.state == GameState.MainScreen, FadeSeconds));
        front.Add(new BackButtonEnabler { state = GameState.MainScreen });
        front.Add<CheckDateAchievements>();
        front.Logo(Column.Moved(0, -72));
        Greetings.Build(front);
        front.TextButton("Quit", Spot.At(Anchors.BottomRight, -60, 22), width: 108, App.Quit);
        Version();
    }

    public void Play(Action action) =>
        front.MainButton("Play", FirstButton, ButtonWidth + 30, action).Owner.KeyCap(Key.Enter, Spot.Right(-34, 1));

    /// <summary>Adds a button that opens a screen, below those added before. There is room for five.</summary>
    public Button Entry(string text, SceneObject screen) => Entry(text, () => screen.Active = true);

    public Button Entry(string text, Action open) =>
        front.TextButton(text, FirstButton.Moved(0, -6 - ++entries * ButtonPitch), ButtonWidth, open);

    private void Version()
    {
        var label = front.Text("", TextStyle.Note.Left, Spot.At(Anchors.BottomLeft, 44, 12).Sized(80, 16));
        label.IsPointerTarget = true;
        label.Owner.Add(new RuntimeVersionInfo { VersionText = label });
        label.Owner.Add<Button>().Clicked.Add(label.Owner.Add(new DebugEnabler { TapToActivate = TapsForDebugMode }).Tap);
    }
}

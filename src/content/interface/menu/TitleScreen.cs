namespace Skarnholt.Content;

/// <summary>The game's name and the ways into it, over the title's picture. They fade under any other screen.</summary>
internal sealed class TitleScreen
{
    private const int ButtonWidth = 200;
    private const int ButtonPitch = 34;
    private const float FadeSeconds = 0.12f;

    private readonly SceneObject front;
    private int entries;

    public TitleScreen(SceneObject canvas)
    {
        front = canvas.Group("Title", Spot.Whole);
        front.Add(new FadeWith(() => GameConfig.state == GameState.MainScreen, FadeSeconds));
        front.Add(new BackButtonEnabler { state = GameState.MainScreen });
        front.Add<CheckDateAchievements>();
        Greetings.Build(front);
        front.TextButton("Quit", Spot.At(Anchors.BottomRight, -64, 24), width: 112, App.Quit);
    }

    public void Play(Action action) => front.MainButton("Play", Spot.Center(), ButtonWidth, action);

    /// <summary>Adds a button that opens a screen, below those added before.</summary>
    public Button Entry(string text, SceneObject screen) => Entry(text, () => screen.Active = true);

    public Button Entry(string text, Action open) =>
        front.TextButton(text, Spot.Center(0, -++entries * ButtonPitch), ButtonWidth, open);
}

namespace Skarnholt.Game;

/// <summary>Sets the run up and knows the current screen and its way back. The first copy lives on.</summary>
public sealed class GameConfig : Component
{
    private const int MobileFrameRate = 60;
    private const int DesktopFrameRate = 100;

    private static readonly Dictionary<GameState, Action> BackActions = [];
    private static bool isExist;

    static GameConfig() => FreshStart.Register(() =>
    {
        (state, isExist) = (GameState.MainScreen, false);
        BackActions.Clear();
    });

    public static GameState state { get; set; } = GameState.MainScreen;

    public static void SetState(GameState newState) => state = newState;

    /// <summary>Replaces the screen's earlier action.</summary>
    public static void SetupBackButton(GameState state, Action action)
    {
        Log.Info($"Back action registred to State: {state}");
        BackActions[state] = action;
    }

    /// <summary>Goes back from the current screen, if it has a way back.</summary>
    public static void RunBackAction() => BackActions.GetValueOrDefault(state)?.Invoke();

    public static void BlockScreenOff() => App.KeepsScreenAwake = true;

    protected override void WhenCreated()
    {
        Log.Info("GameConfig created");
        if (isExist)
        {
            Owner.Destroy();
        }
        else
        {
            Owner.Persist();
            isExist = true;
        }

        Log.Info("DebugEnabler");
        DebugEnabler.Initialize();
        App.FrameRateCap = App.IsMobile ? MobileFrameRate : DesktopFrameRate;
    }
}

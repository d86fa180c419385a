namespace Skarnholt.Game;

/// <summary>Makes a screen's back button its way back. The way back from the main screen is out of the game.</summary>
public sealed class BackButtonEnabler : Component
{
    /// <summary>The main screen needs none.</summary>
    public Button? backButton { get; set; }

    public required GameState state { get; set; }

    /// <summary>Makes the screen of that name, in any letter case, the current one.</summary>
    public static void SetState(string s)
    {
        // Enum.TryParse alone would also take numbers and lists of names.
        if (Enum.GetNames<GameState>().Contains(s, StringComparer.OrdinalIgnoreCase))
        {
            GameConfig.SetState(Enum.Parse<GameState>(s, ignoreCase: true));
        }
        else
        {
            Log.Error($"There is no game state named \"{s}\"");
        }
    }

    protected override void WhenEnabled() =>
        GameConfig.SetupBackButton(state, state == GameState.MainScreen ? App.Quit : ClickBackButton);

    // The action outlives the button's scene.
    private void ClickBackButton() => backButton.IfAlive()?.Clicked.Raise();
}

namespace Skarnholt.Content;

/// <summary>
/// Lets Escape close a pop-up, and only that, in any scene: by the back action in the menu, and as the button's own
/// key in a level. The screen underneath is the current one again afterwards.
/// </summary>
public sealed class BorrowsEscape(Button close, GameState state) : Component
{
    private GameState underneath;

    protected override void WhenEnabled()
    {
        close.Shortcut = Find.First<EscapeGoesBack>() is null ? Key.Escape : null;
        underneath = GameConfig.state;
        GameConfig.SetupBackButton(state, close.Press);
        GameConfig.SetState(state);
    }

    protected override void WhenDisabled() => GameConfig.SetState(underneath);
}

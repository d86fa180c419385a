namespace Skarnholt.Content;

public static partial class Widgets
{
    /// <summary>
    /// The way back from a screen of the menu: a cross on its panel's corner, which hides the screen. Showing the
    /// screen makes <paramref name="state"/> current, and so gives Escape to this button.
    /// </summary>
    public static Button BackButton(this SceneObject panel, SceneObject screen, GameState state,
        GameState returnTo = GameState.MainScreen)
    {
        var button = panel.IconButton(Art.Icons.Close, Spot.At(Anchors.TopRight, -4, -4), () =>
        {
            screen.Active = false;
            GameConfig.SetState(returnTo);
        });
        button.Owner.Add(new BackButtonEnabler { backButton = button, state = state });
        button.Owner.Add(new SetsState(state));
        return button;
    }
}

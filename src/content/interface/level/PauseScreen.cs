namespace Skarnholt.Content;

/// <summary>The pause button, and the screen that it opens: resume, restart or quit.</summary>
internal static class PauseScreen
{
    private const int ButtonWidth = 200;

    /// <param name="corner">Takes the pause button.</param>
    /// <param name="controls">Is off during the pause. Blocking the warrior would cost him his speed.</param>
    /// <returns>The screen, hidden.</returns>
    public static SceneObject Build(SceneObject parent, SceneObject corner, SceneObject controls)
    {
        var screen = parent.Screen("Pause");
        screen.Active = false;
        corner.IconButton(Art.Icons.Pause, Spot.At(Anchors.TopRight, -23, -23), () => screen.Active = true)
            .On(Key.Escape).Owner.KeyCap(Key.Escape, Spot.Bottom(0, -8));

        var pause = screen.StopsTheGame();
        pause.OnActivate.Add(() => controls.Active = false);
        pause.OnDeActivate.Add(() => controls.Active = true);

        var restart = screen.AddChild("Restarter").Add<ReloadSceneButton>();
        var panel = screen.Panel(Spot.Center(0, -4).Sized(288, 230));
        panel.Ribbon("Paused", Spot.Top(0, -8), width: 196);
        panel.MainButton("Resume", Spot.Center(0, 53), ButtonWidth, Resume).Owner.KeyCap(Key.Enter, Spot.Right(-32, 1));
        panel.TextButton("Stars", Spot.Center(0, 15), ButtonWidth, StarButton.ShowFromGameScene);
        panel.TextButton("Restart", Spot.Center(0, -23), ButtonWidth, restart.Reload);
        panel.TextButton("Quit", Spot.Center(0, -61), ButtonWidth, UISceneSwitcher.QuitToMenu);
        panel.CloseButton(Resume);
        return screen;

        void Resume() => screen.Active = false;
    }

    /// <summary>The game stands still until the screen is hidden or its scene ends.</summary>
    public static PauseOnActivate StopsTheGame(this SceneObject screen)
    {
        var pause = screen.Add<PauseOnActivate>();
        pause.OnActivate.Add(() => PauseOnActivate.ChangeGameSpeed(0));
        pause.OnDeActivate.Add(() => PauseOnActivate.ChangeGameSpeed(1));
        return pause;
    }
}

namespace Skarnholt.Content;

/// <summary>Everything that lies over a level, from the choice of hammer to the win screen.</summary>
public static class Hud
{
    /// <summary>Makes the interface camera and canvas, and hands the manager and the warrior their widgets.</summary>
    /// <remarks>The warrior and the level's camera must have been built.</remarks>
    public static void Build(LevelManager manager)
    {
        var warrior = Player.Instance!.Owner;
        manager.Blur = manager.CameraFollow.GetInChildren<Camera>()!.Owner
            .Add(new Blur2RT { Enabled = false, renderTextureOnly = false });
        Canvas.NewCamera();
        var canvas = new SceneObject("Hud").Add<Canvas>().Owner;

        var run = manager.SettingsScreen = canvas.Group("Run", Spot.Whole);
        // Escape pauses here as everywhere in a level; the choice waits, unseen, until the game goes on.
        SceneObject? pause = null;
        var hammerPanel = HammerPanel.Build(run, warrior.Require<HammerSelection>(), () => pause is not { Active: true });
        var titleCard = TitleCard.Build(run, manager);
        StatusPanel.Build(run, warrior).ShowWhile(() => !hammerPanel.Active).FadesIn();
        RunningHint.Build(run, manager, hammerPanel);
        BossBar.Build(run);
        var controls = CommandButtons.Build(run, warrior.Require<CharacterPower>());
        DebugPanel.BuildForLevel(run, warrior);
        var pauseButton = run.Group("Pause button", Spot.Whole);
        manager.BlackFade = run.Group("Black fade", Spot.Whole)
            .Add(new Image { Color = Color.Clear, IsPointerTarget = false });
        pause = PauseScreen.Build(run, pauseButton, controls);
        titleCard.ShowWhile(() => hammerPanel.Active && !pause.Active && !AchievementBanner.IsUp).FadesIn();

        var results = manager.PopupCamera = canvas.Group("Results", Spot.Whole);
        results.Active = false;
        manager.rate = RatingPrompt.Build(results);
        var sharing = canvas.Add(new ShareController { blurShader = Blur.Shader });
        manager.winscreen = WinScreen.Build(results, manager, sharing);
        SharePanel.Build(results);
    }
}

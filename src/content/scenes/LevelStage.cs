namespace Skarnholt.Content;

/// <summary>What both kinds of level scene have: the warrior, the camera, the manager and the interface.</summary>
internal static class LevelStage
{
    /// <summary>Seconds in which the warrior's fall is seen before the screen darkens.</summary>
    private const float MourningSeconds = 1.2f;

    private const float CompletionFadeSeconds = 1.2f;

    public static TManager Build<TManager>(Func<CameraFollow, TManager> makeManager) where TManager : LevelManager
    {
        new SceneObject("Commands").Add<EventManager>();
        new SceneObject("Stutter").Add<TimeStutter>();
        Warrior.Build();
        var follow = CameraRig.Build();

        var level = new SceneObject("Level");
        var manager = level.Add(makeManager(follow));
        manager.ParallaxParent = new SceneObject("Parallax").Placement;
        manager.FadeoutTime = CompletionFadeSeconds;
        level.Add(new ReloadSceneAfterDeath { delay = MourningSeconds });
        level.Add<CollectsAfterLoad>();

        GameConfig.SetState(GameState.Game);
        GameConfig.BlockScreenOff();
        Hud.Build(manager);
        level.Add<StartRunning>().StartRun();
        AchievementBanner.Build();
        return manager;
    }

    /// <summary>Once the map's width is known: keeps the camera and all who walk inside it.</summary>
    public static void Enclose(LevelManager manager, int mapWidth)
    {
        manager.CameraFollow.Require<CameraFraming>().MapWidth = mapWidth;
        Templates.Spawn(() => MapEdges.Build(mapWidth));
    }
}

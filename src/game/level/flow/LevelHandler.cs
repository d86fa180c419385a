/*
 * Starts a level whose map already lies in its scene. WhenStarted replaces the base's start-up: it
 * takes the level from the scene's LevelInfo and hands it to LoadLevelFromData, which loads no
 * tiles. Completion and win screen stay with the base. Both ways out, QuelmarkExit and ExitToMenu,
 * go by the LevelID that Introduce sets, so a level must be loaded before either is called.
 */
namespace Skarnholt.Game.NewWorld;

/// <summary>The manager of a pre-built level: its scene holds the map, and it ends at a goal, not at an edge.</summary>
public sealed class LevelHandler : LevelManager
{
    public const int QUELMARK_I_LEVEL_INDEX = 4;
    public const int QUELMARK_II_LEVEL_INDEX = 5;
    public const int QUELMARK_III_LEVEL_INDEX = 6;
    public const string MenuSceneName = "Quelmark Menu";

    // The ids of the three levels that ExitToMenu chains together.
    private const int FirstChainedLevel = 13;
    private const int SecondChainedLevel = 14;
    private const int LastChainedLevel = 15;

    /// <summary>
    /// A width that the warrior can't pass in play, so the map's edge never ends the level.
    /// </summary>
    private static readonly Int2 Endless = new(int.MaxValue, int.MinValue);

    public LevelData? levelData { get; private set; }

    public override Level? GetLevelData() => levelData;

    public override void LoadLevel(Level level)
    {
        base.LoadLevel(level);
        // Has to follow the base call, which sets MapSize from the tile map.
        MapSize = Endless;
    }

    public void LoadLevelFromData(LevelData data)
    {
        // The base reads the static one, GetLevelData and PlayMusic here the instance's, so both
        // are set before anything else runs.
        LevelManager.LevelData = levelData = data;
        Report("LevelStarted", data.LevelID);
        Introduce(data);
        SpawnParallax(data);
        SpawnBackgrounds(data);
        PlayMusic();
    }

    /// <summary>Leaves the finished level for the level map, and unlocks the next one there.</summary>
    public void QuelmarkExit()
    {
        LeaveAsDone();
        Log.Info($"Leaving {levelData}, level {LevelID}");
        Report("LevelCleared", LevelID);
        var next = LevelID + 1;
        // After level 4, next is 5: an UnlockedCount of 5 or less stores 5, while 6 or more leaves
        // the stored value alone, so replaying an early level takes nothing back.
        if (next >= LevelSelectManager.UnlockedCount)
        {
            Log.Info("new level won");
            Preferences.SetInt(LevelSelectManager.UNLOCKED_LEVEL_KEY, next);
            Report("LevelUnlocked", next);
        }

        LevelSelectManager.StartInLevelSelect = true;
        Scenes.Load(MenuSceneName);
    }

    /// <summary>
    /// Goes by LevelID and, unlike the base, leaves LevelSelectUI.CurrentLevelId as it is: 13 loads
    /// scene 5, 14 loads scene 6, and 15 the menu.
    /// </summary>
    public override void ExitToMenu()
    {
        LeaveAsDone();
        Log.Info($"Leaving {levelData} ({levelData?.LevelSubName}), entry {LevelSelectUI.CurrentLevelId}");
        switch (LevelID)
        {
            case FirstChainedLevel:
                Scenes.Load(QUELMARK_II_LEVEL_INDEX);
                break;
            case SecondChainedLevel:
                Scenes.Load(QUELMARK_III_LEVEL_INDEX);
                break;
            case LastChainedLevel:
                LoadMenu();
                break;
        }
    }

    protected override void WhenCreated()
    {
        Log.Info("LevelHandler created");
        base.WhenCreated();
    }

    protected override void WhenStarted()
    {
        // The base's WhenStarted isn't called, so the pop-up that the completion stops must be
        // looked up here.
        FindPopUp();
        CameraFollow.UpdateRange(int.MaxValue, int.MinValue);
        MapSize = Endless;
        if (Find.First<LevelInfo>() is { } info)
        {
            LoadLevelFromData(info.levelData);
        }
        else
        {
            Log.Error("A pre-built level's scene needs a LevelInfo");
        }
    }

    /// <summary>
    /// Also runs as the delayed call that PlayMusicAgainAfterSong sets up, which is how a song that
    /// doesn't loop comes round again. Without a song, nothing is scheduled.
    /// </summary>
    protected override void PlayMusic()
    {
        if (levelData?.song is { } song)
        {
            AudioController.PlaySong(song);
            PlayMusicAgainAfterSong();
        }
    }

    private static void Report(string eventName, int level) =>
        ServiceProvider.GetAnalyticsService().SendAnalytics(eventName, [new AnalyticParameter("level", level)]);
}

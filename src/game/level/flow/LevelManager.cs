namespace Skarnholt.Game;

/// <summary>Drives a level from its loading to its win screen, and leaves it.</summary>
public partial class LevelManager : Singleton<LevelManager>
{
    public const int MenuSceneIndex = 1;
    public const int TileLevelSceneIndex = 2;

    /// <summary>Seconds of silence before the song starts again.</summary>
    private const float SongGap = 2;

    private const int FirstSnowyLevel = 7;
    private const int LastSnowyLevel = 9;

    /// <summary>The level whose camera looks down less than the others' as the warrior climbs.</summary>
    private const int TallLevel = 8;

    private const float TallLevelCameraStrength = 6;

    static LevelManager() => FreshStart.Register(() => LevelData = null);

    /// <summary>The current level. It outlives scene loads.</summary>
    public static Level? LevelData { get; set; }

    /// <summary>Played when no current level is set.</summary>
    public Level? InspectorLevelData { get; set; }

    public SceneObject? Snow { get; set; }

    public Placement? ParallaxParent { get; set; }

    public required CameraFollow CameraFollow { get; set; }

    public Label? Title { get; set; }

    public Label? SubTitle { get; set; }

    public string LevelNr { get; private set; } = "";

    public int LevelID { get; private set; }

    /// <summary>In cells. The level ends when the warrior passes its width.</summary>
    public Int2 MapSize { get; protected set; }

    /// <summary>A tile level has been loaded.</summary>
    public VoidEvent OnStart { get; } = new();

    public virtual Level? GetLevelData() => LevelData;

    public virtual void LoadLevel(Level level)
    {
        Log.Info("load level");
        LevelData = level;
        SpawnParallax(level);
        PrepareLevel();
        SpawnBackgrounds(level);
        Introduce(level);
        MapSize = Tile.GetMapSize();
        CameraFollow.UpdateRange(MapSize.x, CameraFollow.MapEdge);
        if (LevelID is >= FirstSnowyLevel and <= LastSnowyLevel)
        {
            Snow?.Active = true;
        }

        CameraFollow.setCameraStrength(LevelID == TallLevel ? TallLevelCameraStrength : CameraFollow.UsualStrength);
    }

    /// <summary>Leaves a finished level for the next of its chapter, or for the menu after the last.</summary>
    public virtual void ExitToMenu()
    {
        LeaveAsDone();
        if (LevelSelectUI.CurrentLevelId + 1 < LevelSelectUI.LevelList.Count)
        {
            AudioController.Instance?.Source.Stop();
            LevelData = LevelSelectUI.LevelList[++LevelSelectUI.CurrentLevelId];
            Scenes.Load(TileLevelSceneIndex);
        }
        else
        {
            LoadMenu();
        }
    }

    protected static void LoadMenu()
    {
        Scenes.Load(MenuSceneIndex);
        AudioController.PlayMenuMusic();
    }

    protected override void WhenCreated()
    {
        Log.Info("LevelManager created");
        LevelData ??= InspectorLevelData;
    }

    protected override void WhenStarted()
    {
        FindPopUp();
        if ((LevelData ?? InspectorLevelData) is not { } level)
        {
            Log.Error("The level scene was loaded without a level");
            return;
        }

        LoadLevel(level);
        OnStart.Raise();
    }

    /// <summary>Starts the chapter's song for this level unless music is playing, and keeps it going.</summary>
    protected virtual void PlayMusic()
    {
        if (AudioController.Instance is not { } audio || MenuController.LastChapter is not { } chapter)
        {
            return;
        }

        if (!audio.Source.IsPlaying)
        {
            var position = LevelData?.LevelNr;
            if (!int.TryParse(position, out var number) || chapter.Songs.ElementAtOrDefault(number - 1) is not { } song)
            {
                Log.Error($"The chapter has no song for level \"{position}\"");
                return;
            }

            AudioController.PlaySong(AudioController.GetSongName(song));
        }

        PlayMusicAgainAfterSong();
    }

    protected void PlayMusicAgainAfterSong()
    {
        CancelCalls(PlayMusic);

        // A source that loops needs no help, and would be thrown back from two seconds into its next round.
        if (AudioController.Instance?.Source is { Loop: false, Clip: { } song })
        {
            CallAfter(song.Seconds + SongGap, PlayMusic);
        }
    }

    protected void Introduce(Level level)
    {
        Title?.Text = level.LevelName;
        SubTitle?.Text = level.LevelSubName;
        (LevelNr, LevelID) = (level.LevelNr, level.LevelID);
    }

    protected void SpawnParallax(Level level) => SpawnAll(level.ParallaxPrefabs, ParallaxParent ?? Placement);

    protected void SpawnBackgrounds(Level level) => SpawnAll(level.Backgrounds, CameraFollow.Placement);

    protected void LeaveAsDone()
    {
        LevelRun.Forget();
        if (GetLevelData() is { } level)
        {
            Preferences.SetInt(level.LevelName, 1);
        }

        AchievementManager.INSTANCE?.RemoveCompletedAchievements();
    }

    private static void SpawnAll(IEnumerable<Template> templates, Placement parent)
    {
        foreach (var template in templates)
        {
            template.Spawn(parent);
        }
    }
}

namespace Skarnholt.Game;

/// <summary>The map of the pre-built levels, whose ids run from 1 in the order of its lists.</summary>
public sealed class LevelSelectManager : Component
{
    /// <summary>The preference that holds how many of the map's levels are open.</summary>
    public const string UNLOCKED_LEVEL_KEY = "UnlockedLevels";

    private static readonly Color LockedTint = new(0.31f, 0.31f, 0.31f, 1);

    static LevelSelectManager() => FreshStart.Register(() => StartInLevelSelect = false);

    /// <summary>The next menu scene opens on the map.</summary>
    public static bool StartInLevelSelect { get; set; }

    public required List<Image> levels { get; init; }

    public required List<Label> levelCompleteTexts { get; init; }

    /// <summary>Three for each level.</summary>
    public required List<Image> starIconsUnderLevels { get; init; }

    /// <summary>The map's own object.</summary>
    public required SceneObject LevelSelect { get; init; }

    public Sprite? ClearedStar { get; init; }

    public Sprite? notClearedStar { get; init; }

    /// <summary>How many levels are open; before anything is stored, the first.</summary>
    public static int UnlockedCount => Preferences.GetInt(UNLOCKED_LEVEL_KEY, 1);

    public static void LoadLevel(string levelName) => Scenes.Load(levelName);

    /// <summary>Shows which levels are open and done, and their stars. Too high a count opens them all.</summary>
    public void UnlockLevels()
    {
        if (!Preferences.HasKey(UNLOCKED_LEVEL_KEY))
        {
            Preferences.SetInt(UNLOCKED_LEVEL_KEY, 1);
        }

        var unlocked = UnlockedCount;
        foreach (var (place, level) in levels.Index())
        {
            var isOpen = place < unlocked;
            (level.Color, level.IsPointerTarget) = (isOpen ? Color.White : LockedTint, isOpen);
            if (isOpen)
            {
                ShowStars(place);
            }

            if (place + 1 < unlocked)
            {
                levelCompleteTexts[place].Color = Color.White;
            }
        }
    }

    protected override void WhenCreated()
    {
        LevelSelect.Get<Canvas>()?.Enabled = true;
        LevelSelect.Active = StartInLevelSelect;
        StartInLevelSelect = false;
        UnlockLevels();
    }

    protected override void WhenEnabled()
    {
        Log.Info("Enabled level select manager");
        UnlockLevels();
    }

    private void ShowStars(int place)
    {
        var icons = starIconsUnderLevels.Skip(place * Level.StarCount).Take(Level.StarCount);
        foreach (var (icon, star) in icons.Zip(AchievementManager.INSTANCE?.GetStarAchievements(place + 1) ?? []))
        {
            icon.Sprite = star.completed ? ClearedStar : notClearedStar;
        }
    }
}

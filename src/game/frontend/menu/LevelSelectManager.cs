namespace Skarnholt.Game;

/// <summary>The map of the pre-built levels.</summary>
public sealed class LevelSelectManager : Component
{
    /// <summary>The preference that holds how many of the map's levels are open.</summary>
    public const string UNLOCKED_LEVEL_KEY = "UnlockedLevels";

    static LevelSelectManager() => FreshStart.Register(() => StartInLevelSelect = false);

    /// <summary>The next menu scene opens on the map.</summary>
    public static bool StartInLevelSelect { get; set; }
}

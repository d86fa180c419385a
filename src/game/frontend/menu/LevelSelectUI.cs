namespace Skarnholt.Game;

/// <summary>The level list of one chapter.</summary>
public sealed class LevelSelectUI : Component
{
    static LevelSelectUI() => FreshStart.Register(() => (LevelList, CurrentLevelId) = ([], 0));

    /// <summary>The levels of the chapter that was opened last.</summary>
    public static List<Level> LevelList { get; set; } = [];

    /// <summary>The place in <see cref="LevelList"/> of the level started last; not a level's id.</summary>
    public static int CurrentLevelId { get; set; }
}

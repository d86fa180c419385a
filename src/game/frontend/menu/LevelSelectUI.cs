namespace Skarnholt.Game;

/// <summary>The level list of one chapter.</summary>
public sealed class LevelSelectUI : Component
{
    static LevelSelectUI() => FreshStart.Register(() => (LevelList, CurrentLevelId) = ([], 0));

    /// <summary>The levels of the chapter that was opened last.</summary>
    public static List<Level> LevelList { get; set; } = [];

    /// <summary>The place in <see cref="LevelList"/> of the level started last; not a level's id.</summary>
    public static int CurrentLevelId { get; set; }

    public required Label HeaderText { get; init; }

    /// <summary>One for each level of a chapter.</summary>
    public required LevelUIElement[] Levels { get; init; }

    /// <inheritdoc cref="Levels"/>
    public required Label[] Songs { get; init; }

    /// <summary>The border of a pressed tile.</summary>
    public Sprite? Clicked { get; init; }

    public Sprite? GoldMedal_1 { get; init; }

    public Sprite? GrayMedal_1 { get; init; }

    public Sprite? GoldMedal_2 { get; init; }

    public Sprite? GrayMedal_2 { get; init; }

    public Sprite? GoldMedal_3 { get; init; }

    public Sprite? GrayMedal_3 { get; init; }

    /// <summary>The next menu scene reopens no level list.</summary>
    public static void ResetCurrentChapter() => MenuController.LastChapter = null;

    public static void CheatCompleteChapter() => LevelList.ForEach(level => Preferences.SetInt(level.LevelName, 1));

    public void SetUp(ChapterData chapter, bool[] completed)
    {
        Owner.Active = true;
        HeaderText.Text = chapter.Name;
        LevelList = [.. chapter.Levels];
        (Sprite? Gold, Sprite? Gray)[] medals =
            [(GoldMedal_1, GrayMedal_1), (GoldMedal_2, GrayMedal_2), (GoldMedal_3, GrayMedal_3)];
        foreach (var (slot, level) in LevelList.Index())
        {
            var song = Songs[slot].Text = AudioController.GetSongName(chapter.Songs[slot]);
            Levels[slot].SetUp(slot, level, Clicked, medals[slot].Gold, medals[slot].Gray, song);
            Levels[slot].SetCompleted(completed[slot], slot == 0 || completed[slot - 1], isFirst: slot == 0);
        }
    }
}

/*
 * Builds one tile per chapter when the scene starts and decides which of them open. Progress comes
 * from the preferences, where 1 under a level's name means done. Each tile gets the level list it
 * opens and OnChapterClick.Raise, so the event fires only when an unlocked tile is opened.
 */
namespace Skarnholt.Game;

/// <summary>The chapter list. A chapter is open when every level of the one before it is done.</summary>
public sealed class ChapterSelectUI : Component
{
    /// <summary>In the order in which they are shown.</summary>
    public required ChapterData[] Chapters { get; init; }

    /// <summary>Carries a <see cref="ChapterUIElement"/>.</summary>
    public required Template ChapterPrefab { get; init; }

    public required Placement ChapterList { get; init; }

    public required LevelSelectUI LevelSelect { get; init; }

    public Sprite? GoldMedal { get; init; }

    public Sprite? GrayMedal { get; init; }

    public VoidEvent OnChapterClick { get; } = new();

    /// <summary>Which of the chapter's levels are done.</summary>
    public static bool[] GetChapterProgress(ChapterData chapter) => chapter.Levels.Length == 0
        ? new bool[ChapterData.LevelCount]
        : Array.ConvertAll(chapter.Levels, level => Preferences.GetInt(level.LevelName) == 1);

    public static void CheatUnlockChapters() => Find.All<ChapterUIElement>().ForEach(tile => tile.CheatUnlock());

    /// <summary>
    /// Updates medals and completedLevels only; Locked is left as it was.
    /// </summary>
    public void RefreshProgress() => Find.All<ChapterUIElement>().ForEach(ShowProgress);

    protected override void WhenStarted()
    {
        var isOpen = true;
        foreach (var chapter in Chapters)
        {
            var tile = ChapterPrefab.Spawn(ChapterList).Require<ChapterUIElement>();
            tile.SetUp(chapter, LevelSelect, isOpen, OnChapterClick.Raise);
            ShowProgress(tile);
            // Read after ShowProgress, because a new tile counts as incomplete. With chapters
            // done, half done and untouched, the tiles come out open, open and locked. A chapter
            // without levels yields three falses and keeps the next one locked.
            isOpen = tile.IsComplete;
        }
    }

    protected override void EachFrame()
    {
        if (App.IsDevelopmentBuild && Keyboard.WentDown(Key.U))
        {
            Log.Info("cheat unlock");
            CheatUnlockChapters();
        }
    }

    private void ShowProgress(ChapterUIElement tile)
    {
        // A tile has no chapter before its SetUp, and is skipped.
        if (tile.CurrentChapter is { } chapter)
        {
            tile.SetCompleted(GetChapterProgress(chapter), GoldMedal, GrayMedal);
        }
    }
}

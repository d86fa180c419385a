namespace Skarnholt.Game;

/// <summary>Opens the menu where the player left it.</summary>
public sealed class MenuController : Component
{
    static MenuController() => FreshStart.Register(() => LastChapter = null);

    /// <summary>The chapter whose level list was opened last.</summary>
    public static ChapterData? LastChapter { get; set; }

    public required ChapterSelectUI ChapterSelectorPopup { get; init; }

    public required LevelSelectUI LevelSelectorPopup { get; init; }

    protected override void WhenStarted()
    {
        if (LastChapter is { } chapter)
        {
            ChapterSelectorPopup.Owner.Active = true;
            LevelSelectorPopup.SetUp(chapter, ChapterSelectUI.GetChapterProgress(chapter));
        }
    }
}

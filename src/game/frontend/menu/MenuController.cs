namespace Skarnholt.Game;

/// <summary>What the menu remembers while a level is played.</summary>
public sealed class MenuController : Component
{
    static MenuController() => FreshStart.Register(() => LastChapter = null);

    /// <summary>The chapter whose level list was opened last.</summary>
    public static ChapterData? LastChapter { get; set; }
}

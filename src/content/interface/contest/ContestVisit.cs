namespace Skarnholt.Content;

/// <summary>
/// A contest may be held on a level that the campaign has not reached. The player is only a guest there: he goes back
/// to the title afterwards, and nothing has been unlocked.
/// </summary>
internal static class ContestVisit
{
    static ContestVisit() => FreshStart.Register(() => IsGuest = false);

    public static bool IsGuest { get; private set; }

    public static void Begin(Level level)
    {
        Catalogue.ChapterOf(level).Select(level);
        IsGuest = !IsReached(level);
    }

    /// <summary>For the menu, which would otherwise open on the locked chapter's levels.</summary>
    public static void End()
    {
        if (IsGuest)
        {
            (IsGuest, MenuController.LastChapter) = (false, null);
        }
    }

    private static bool IsReached(Level level) => level.LevelID <= LevelSelectManager.UnlockedCount;
}

namespace Skarnholt.Content;

/// <summary>The ways into a level: the chapter list, and over it a level list or the level map.</summary>
internal static class CampaignScreens
{
    /// <returns>The chapter list. It is open already if the player comes from a level.</returns>
    public static SceneObject Build(SceneObject canvas)
    {
        var chapters = canvas.Screen("Chapter list");
        var levels = Overlay("Level list");
        var map = Overlay("Level map");
        var levelList = LevelList.Build(levels);
        var chapterList = ChapterList.Build(chapters, levelList, map);

        chapters.Active = map.Active = LevelSelectManager.StartInLevelSelect;
        if (!chapters.Active)
        {
            canvas.Add(new MenuController { ChapterSelectorPopup = chapterList, LevelSelectorPopup = levelList });
        }

        LevelMap.Build(map);
        return chapters;

        // Unseen, since the chapter list dims the title already, but it keeps the pointer and the keys from that list.
        SceneObject Overlay(string name)
        {
            var overlay = canvas.Screen(name);
            (overlay.Active, overlay.Require<Image>().Color) = (false, Color.Clear);
            return overlay;
        }
    }
}

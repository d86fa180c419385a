/*
 * Builds the achievement screen: a scroll list with rows for the feats, the star heading and the
 * levels, and the AchievementScreen that receives the widgets it works on. The level headings hang
 * from an anchor in the first row, although their room is reserved by the last. Row heights and
 * entries therefore have to keep to the same pitch.
 */
namespace Skarnholt.Content;

/// <summary>The scrolling list of all achievements. Earned ones lie on parchment; open ones are grey.</summary>
internal static class AchievementList
{
    private const int HeadingHeight = 32;
    private const int HeadingWidth = 400;

    private static readonly float Pitch = AchievementVisualization.SlotPitch(AchievementEntry.Size);

    public static SceneObject Build(SceneObject canvas)
    {
        var screen = canvas.Screen(AchievementCanvas.ScreenName);
        screen.Active = false;
        var panel = screen.Panel(Spot.Center(0, -8).Sized(544, 384));
        var well = panel.Board(Art.Boards.Iron, Spot.Center(0, -9).Sized(504, 324));
        var list = new ScrollList(well, Spot.Inset(10, 10));
        panel.Ribbon("Achievements", Spot.Top(0, -6), width: 260);

        // The entries place themselves, so the rows only give the list its length and the headings their anchors.
        var all = Find.All<Achievement>();
        var plain = list.AddRow("Feats", all.Count(each => !each.isStarAchievement) * Pitch);
        // The offsets cancel out: a slot at FirstSlotY from this anchor lies half a pitch below
        // the top of the row, in the middle of the first pitch.
        var entries = plain.Group("Entries", Spot.Top(0, -AchievementVisualization.FirstSlotY - Pitch / 2));
        var starHeading = StarHeading(list.AddRow("Stars", Pitch));
        // The added 1 is room for the level's heading: three stars, say, would make four pitches a
        // level.
        list.AddRow("Levels", Catalogue.Levels.Count * (AchievementScreen.StarsPerLevel + 1) * Pitch);

        // The headings follow the order of Catalogue.Levels, so an index in levelNameList is also
        // the level's index there.
        var rules = screen.Add(new AchievementScreen
        {
            EmblemPrefab = AchievementEntry.Build,
            GreyScaleMat = EmblemLook.GreyScale,
            parent = entries,
            levelSpecificText = starHeading,
            levelNameList = [.. Catalogue.Levels.Select(level => LevelHeading(entries, level))],
        });
        panel.BackButton(screen, GameState.Achievements).Clicked.Add(rules.Back);
        return screen;
    }

    private static Label StarHeading(SceneObject row)
    {
        row.Picture(Art.Boards.Rule, Spot.Bottom(0, -4));
        row.Picture(Art.Trophies.Star, Spot.Center(-140, -2));
        row.Picture(Art.Trophies.Star, Spot.Center(140, -2));
        // StarHeadingDrop counts in heading heights, hence the product. The 2 taken off lines the
        // anchor up with the stars, which sit 2 units low.
        return row.Group("Anchor", Spot.Center(0, AchievementScreen.StarHeadingDrop * HeadingHeight - 2))
            .Text("Level stars", TextStyle.Title.Doubled, Spot.Center().Sized(250, HeadingHeight));
    }

    /// <summary>
    /// Makes up for the shrinking in the font size: at a scale of 0.5, for instance, 20 would be
    /// set as 40 and appear as 20 again.
    /// </summary>
    private static Label LevelHeading(SceneObject entries, Level level)
    {
        var spot = Spot.Center().Sized(HeadingWidth, HeadingHeight);
        var heading = entries.Text(level.LevelSubName, TextStyle.Title, spot);

        // The screen shrinks its headings, and the letters are crisp only at their own size.
        heading.FontSize = (int)MathF.Round(heading.FontSize / AchievementScreen.LevelHeadingScale);
        return heading;
    }
}

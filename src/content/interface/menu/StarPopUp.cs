/*
 * Builds the pop-up that shows a level's name and stars, closed and with its texts still empty,
 * and hands its widgets to a LevelSelectAchievementShower. Build makes the panel and title before
 * the shower, and the star lines while filling it in, because the shower holds references to them
 * all. The two closing buttons come last, since both call the shower's RemoveInfo.
 */
namespace Skarnholt.Content;

/// <summary>A level's three stars under its arched name. It opens over the menu and over the pause screen.</summary>
internal static class StarPopUp
{
    /// <summary>
    /// From one star's line to the next. A line is 2 less in height, which leaves a gap between
    /// boards.
    /// </summary>
    private const int RowPitch = 72;

    /// <summary>Brings the largest of the title's font sizes down to twice the font's own.</summary>
    private static readonly float TitleScale = 2f * Fonts.Display.NominalSize / 80;

    public static void Build(SceneObject canvas)
    {
        var root = canvas.Group(LevelSelectAchievementShower.ObjectName, Spot.Whole);
        var screen = root.Screen("Stars");
        // Only the screen is switched off. The shower sits on the root above it, which stays
        // active while the pop-up is closed.
        screen.Active = false;
        screen.Add<NewLevelAchievementPopup>();
        var panel = screen.Panel(SelectWidgets.ListBoard);
        var title = ArchedTitle(panel);
        // One curved text fills both levelName and levelNameCurved. The visualizers are in order
        // of place, so index 0 is the top line.
        var shower = root.Add(new LevelSelectAchievementShower
        {
            PopUpBgrFade = screen.Require<Image>(),
            worldName = panel.Ribbon("", Spot.Top(0, -8), width: 240),
            levelName = title,
            levelNameCurved = title,
            greyScaleMaterial = EmblemLook.GreyScale,
            AchievementVisualizers = [.. Enumerable.Range(0, Level.StarCount).Select(place => Line(panel, place))],
        });
        panel.MainButton("Close", Spot.Bottom(0, 12), width: 200, shower.RemoveInfo);
        screen.Add(new BorrowsEscape(panel.CloseButton(shower.RemoveInfo), GameState.Achievements));
    }

    private static CurvedText ArchedTitle(SceneObject panel)
    {
        // The group is scaled by TitleScale and the text gets the inverse as its scaleFactor, so
        // the two must change together.
        var arch = panel.Group("Title", Spot.Top(0, -66).Sized(0, 120));
        arch.Placement.LocalScale = new Vector3(TitleScale, TitleScale, 1);
        return arch.Add(new CurvedText
        {
            Font = Fonts.Display,
            FontSize = 70,
            Color = Inks.Gold,
            Outline = Inks.Night,
            Shadow = Inks.Night,
            radius = 520,
            scaleFactor = 1 / TitleScale,
            wrapAngle = 50,
        });
    }

    private static AchievementVisualization Line(SceneObject panel, int place)
    {
        // Places 0, 1 and 2 lie at -150, -222 and -294.
        var line = panel.Board(Art.Boards.Parchment, Spot.Top(0, -150 - place * RowPitch).Sized(480, RowPitch - 2));

        // The grey words of an open star need a paler ground than parchment.
        line.Group("Wash", Spot.Inset(7, 7)).Add(new Image { Color = Color.White with { A = 0.6f } });
        // Added after the wash so that it lies over it.
        var banner = line.Board(Art.Boards.Highlight, Spot.Inset(7, 7)).Require<Image>();
        var emblem = line.Group("Emblem", Spot.Left(38).Sized(EmblemLook.Size, EmblemLook.Size));
        return line.Add(new AchievementVisualization
        {
            levelSpecificBanner = banner,
            img = emblem.Add(new Image { IsPointerTarget = false }),
            NAME = line.Text("", TextStyle.Entry.Left, Spot.Center(10, 14).Sized(356, 22)),
            description = line.Text("", TextStyle.Body.Left.Wrapped, Spot.Center(10, -11).Sized(356, 28)),
            PopUpStar = line.Picture(Art.Trophies.EmptyStar, Spot.Right(-30)),
            EmptyStar = Art.Trophies.EmptyStar,
            fullStar = Art.Trophies.Star,
        });
    }
}

/*
 * Builds the contest entry on the title and the hidden screen behind it, and joins both to a
 * ContestManager. The manager is given empty labels for the name, dates and prizes, while the
 * level's picture and name are set by an action that Venue returns. A click on the entry opens the
 * screen and fills it in; the main button begins the visit and has the manager start the level.
 */
namespace Skarnholt.Content;

/// <summary>The title's contest button, and the screen that it opens: level, days, rules and rewards.</summary>
internal static class ContestScreen
{
    private const int ColumnWidth = 228;
    private const int TierPitch = 22;

    private static readonly string[] Titles =
    [
        "First Ashore", "Outrun the Wolves", "Storm the Gate", "Up the Ashen Stair", "Over the Embers",
        "Quench the Forge", "Race the Frost",
    ];

    public static void Build(SceneObject canvas, TitleScreen title)
    {
        var screen = canvas.Screen("Contest screen");
        screen.Active = false;
        var panel = screen.Panel(Spot.Center(0, -8).Sized(520, 328));
        panel.Ribbon("Speed contest", Spot.Top(0, -6), width: 280);
        var name = panel.Text("", TextStyle.Caption, Spot.Top(0, -46).Sized(440, 20));
        panel.Picture(Art.Boards.Rule, Spot.Top(0, -67));
        var venue = panel.Board(Art.Boards.Iron, Spot.Left(128, -16).Sized(200, 200));
        var terms = panel.Board(Art.Boards.Parchment, Spot.Right(-156, -16).Sized(256, 200));
        Rules(terms);

        var button = title.WideEntry("Speed contest", () => screen.Active = true);
        // It sits on the canvas, so closing the screen does not switch the manager off.
        var manager = canvas.Add(new ContestManager
        {
            Titles = Titles,
            contestButton = button,
            dateText = LastDay(button),
            levelNameText = name,
            startDateInfo = Day(venue, "First day", y: 31),
            endDateInfo = Day(venue, "Last day", y: 17),
            firstPlacers = Tier(terms, "First prize", row: 0),
            secondPlacers = Tier(terms, "Second prize", row: 1),
            thirdPlacers = Tier(terms, "Third prize", row: 2),
        });
        button.Clicked.Add(manager.FillOutInfo);
        // Venue builds its board now but asks for the level only on a click, so no contest need be
        // active yet.
        button.Clicked.Add(Venue(venue, ContestLevel));

        panel.MainButton("Take part", Spot.Bottom(0, 18), width: 190, Start).Owner
            .KeyCap(Key.Enter, Spot.Bottom(0, -5));
        panel.BackButton(screen, GameState.Summary);

        // The loader takes no record that names no level.
        Level ContestLevel() => Catalogue.Find(manager.activeContest!.levelIndex)!;

        // Needs an active contest whose level the catalogue knows. The visit begins before the
        // manager starts the level.
        void Start()
        {
            ContestVisit.Begin(ContestLevel());
            manager.StartContestLevel();
        }
    }

    private static Label LastDay(Button button)
    {
        var face = button.Owner.GetInChildren<ButtonFace>()!.Owner;
        face.Picture(Art.Icons.Time, Spot.Left(30, 1));
        face.Text("until", TextStyle.Note, Spot.Right(-46, 6).Sized(56, 12));
        return face.Text("", TextStyle.Note with { Color = Inks.Gold }, Spot.Right(-46, -5).Sized(56, 12));
    }

    /// <returns>What fills it in.</returns>
    private static Action Venue(SceneObject board, Func<Level> level)
    {
        // The first level's picture shows until the returned action sets the contest's own, so the
        // catalogue must not be empty.
        var picture = board.Picture(Catalogue.Levels[0].Image!, Spot.Top(0, -74));
        var name = board.Text("", TextStyle.Title, Spot.Bottom(0, 50).Sized(176, 20));
        return () => (picture.Sprite, name.Text) = (level().Image, level().LevelName);
    }

    private static Label Day(SceneObject board, string caption, int y)
    {
        // Caption and date share one line, set to its two ends, so together they must stay under
        // 140 wide.
        var line = Spot.Bottom(0, y).Sized(140, 12);
        board.Text(caption, TextStyle.Note.Left, line);
        return board.Text("", TextStyle.Note.Right with { Color = Inks.Gold }, line);
    }

    private static void Rules(SceneObject page)
    {
        page.Text("The rules", TextStyle.Heading, Spot.Top(0, -23).Sized(ColumnWidth, 20));
        page.Text("Slay every enemy, and do not die.\nSend in your time from the goal.\nThe swiftest win.",
            TextStyle.Body, Spot.Top(0, -58).Sized(ColumnWidth, 44));
        page.Text("Rewarded places", TextStyle.Heading, Spot.Top(0, -102).Sized(ColumnWidth, 20));
    }

    private static Label Tier(SceneObject page, string prize, int row)
    {
        // The rows centre on -128, -150 and -172, each 20 high with a gap of 2. The third ends 182
        // down a page of 200; a fourth would run over the edge.
        var spot = Spot.Top(0, -128 - row * TierPitch).Sized(ColumnWidth, TierPitch - 2);
        var line = page.Board(Art.Boards.Highlight, spot);
        line.Text(prize, TextStyle.Aside.Left, Spot.Inset(6, 0));
        return line.Text("", TextStyle.Body.Right, Spot.Inset(6, 0));
    }
}

/*
 * Builds one panel that shows either the scores or the best times of a chapter. Page and Row
 * create the labels and return them, and Build flattens them into the arrays that UiScoreTracker
 * works on. ChapterTabs gets that tracker and the page headings, and loads a chapter when a tab is
 * clicked or the screen is switched on. The way out runs through the tracker's Back, and the
 * screen closes only when OnBackClicked is raised.
 */
namespace Skarnholt.Content;

/// <summary>The score and time boards: a page for each level of a chapter, and a tab for each chapter.</summary>
internal static class ScoreBoard
{
    private const int PagePitch = 170;
    private const int RowPitch = 30;
    private const int TabPitch = 124;

    public static SceneObject Build(SceneObject canvas)
    {
        var screen = canvas.Screen("Score board");
        // Switching the screen on makes ChapterTabs choose a chapter, which indexes its tabs. It
        // therefore stays off while the loop below has yet to add them.
        screen.Active = false;
        var panel = screen.Panel(Spot.Center(0, -10).Sized(552, 368));
        var chapterName = panel.Ribbon("", Spot.Top(0, -6), width: 250);

        var pages = Enumerable.Range(0, UiScoreTracker.LevelsInAChapter).Select(place => Page(panel, place)).ToList();
        // Page after page, and from the top row down within each. Scores, names and times are all
        // taken from this list, so one index means the same row in all three: the row at position
        // n of page p is at p * HighScoreTable.Rows + n - 1.
        var rows = pages.SelectMany(page => page.Rows).ToList();
        // Created before the tracker, which needs it, and filled after it, because its button
        // calls the tracker.
        var scoreHeader = panel.Group("Score header", Spot.Top(0, -58));
        var board = screen.Add(new UiScoreTracker
        {
            ChapterName = chapterName,
            scores = [.. rows.Select(row => row.Score)],
            names = [.. rows.Select(row => row.Name)],
            timeTexts = [.. rows.Select(row => row.Time)],
            emptyDesc = [.. pages.Select(page => page.NoTimes)],
            Header = TimeHeader(panel),
            SpeedHeader = Art.Boards.Plate,
            SpeedRunButton = scoreHeader,
            Alagard = Fonts.Display,
            Peepo = Fonts.Small,
        });
        scoreHeader.Picture(Art.Icons.Score, Spot.Center(-238));
        scoreHeader.Text("High scores", TextStyle.Title.Left, Spot.Center(-120).Sized(200, 20));
        scoreHeader.TextButton("Best times", Spot.Center(PagePitch), width: 166, board.LoadSpeedRuns);

        var tabs = screen.Add(new ChapterTabs(board, [.. pages.Select(page => page.Heading)]));
        foreach (var (place, chapter) in Catalogue.Chapters.Index())
        {
            // Centres the tabs whatever their number. Four stand at -1.5, -0.5, 0.5 and 1.5
            // pitches, or x = -186, -62, 62 and 186. Dividing by 2f keeps the halves, which whole
            // numbers would drop.
            var spot = Spot.Bottom((place - (Catalogue.Chapters.Count - 1) / 2f) * TabPitch, 40);
            tabs.Add(panel.TextButton(chapter.Data.Name, spot, TabPitch - 2, () => tabs.Choose(place)));
        }

        // The cross leads from the times to the scores before it closes the screen.
        var back = panel.IconButton(Art.Icons.Close, Spot.At(Anchors.TopRight, -4, -4), board.Back);
        screen.Add(new BackButtonEnabler { backButton = back, state = GameState.Leaderboard });
        screen.Add(new SetsState(GameState.Leaderboard));
        board.OnBackClicked.Add(() =>
        {
            screen.Active = false;
            GameConfig.SetState(GameState.MainScreen);
        });
        return screen;
    }

    /// <summary>
    /// Lies at the same height as the score header and starts hidden, so that one can take the
    /// other's place. The returned image has no sprite yet: the tracker gets it as Header, and the
    /// plate as SpeedHeader.
    /// </summary>
    private static Image TimeHeader(SceneObject panel)
    {
        var header = panel.Group("Time header", Spot.Top(0, -58).Sized(504, 28));
        header.Active = false;
        header.Picture(Art.Icons.Time, Spot.Left(14));
        header.Text("Best times", TextStyle.Title.Left, Spot.Left(132).Sized(200, 20));
        header.Text("Only a run without a death is timed.", TextStyle.Note.Right, Spot.Right(-138).Sized(252, 12));
        return header.Add(new Image { IsPointerTarget = false });
    }

    /// <summary>
    /// Places 0, 1 and 2 stand at x = -170, 0 and 170. The labels for heading, names, times and
    /// scores start empty, and only the note about missing times has its words from the start.
    /// </summary>
    private static (Label Heading, Label NoTimes, List<(Label Name, Label Time, Label Score)> Rows) Page(
        SceneObject panel, int place)
    {
        var page = panel.Board(Art.Boards.Parchment, Spot.Top((place - 1) * PagePitch, -193).Sized(168, 230));
        return (
            page.Text("", TextStyle.Heading.Wrapped, Spot.Top(0, -32).Sized(148, 36)),
            page.Text("No time yet.\nReach the goal without dying.", TextStyle.Aside.Wrapped,
                Spot.Center(0, -16).Sized(136, 60)),
            [.. Enumerable.Range(1, HighScoreTable.Rows).Select(position => Row(page, position))]);
    }

    /// <summary>
    /// Positions count from 1, which is also the number shown: the first row lies at y = -76 and
    /// the second at -106. The time stands 10 units below the name in the same column, and the
    /// score on the plate at the right.
    /// </summary>
    private static (Label Name, Label Time, Label Score) Row(SceneObject page, int position)
    {
        var row = page.Group("Row", Spot.Top(0, -46 - position * RowPitch).Sized(148, RowPitch));
        var plate = Spot.Right(-34).Sized(64, 24);
        row.Text($"{position}", TextStyle.Entry with { Color = Inks.Faded }, Spot.Left(9).Sized(14, 20));
        row.Board(Art.Boards.Plate, plate);
        return (
            row.Text("", TextStyle.Body.Left, Spot.Left(51, 1).Sized(60, 10)),
            row.Text("", TextStyle.Aside.Left, Spot.Left(51, -9).Sized(60, 10)),
            row.Text("", TextStyle.Caption, plate));
    }
}

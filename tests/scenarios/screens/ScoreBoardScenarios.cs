/*
 * Inserts one run into the table of level 8 and follows it through the score board's two views.
 * The run goes in before the board is opened, and the chapter button then picks the page. The
 * label lists are read again after every step, with Shown leaving out those that are not running.
 */
namespace Skarnholt.Scenarios;

public sealed class ScoreBoardScenarios : ScenarioTest
{
    [Fact]
    public void ARunShowsOnItsLevelsPageInBothViews()
    {
        Sights.Named("title").Visit();
        new HighScoreTable(8).Insert(2, new HighScore(950, HighScore.PlayerName, "01:15.500"));
        Visitor.Click("High scores");
        Visitor.Click("Niflheim");
        var board = Find.First<UiScoreTracker>()!;

        Assert.Equal(["990", "940", "800", "730", "660", "1000", "950", "900"], Shown(board.scores).Take(8));
        // The second group starts at index 5 with 1000, so the run at rank 2 stands at index 6.
        Assert.Equal(("You", board.YouColor), (board.names[6].Text, board.names[6].Color));
        Assert.Equal("01:15.500", board.timeTexts[6].Text);

        Visitor.Click("Best times");

        // In this view the score labels carry the times, and the separate time labels are off.
        Assert.Equal(["01:15.500"], Shown(board.scores));
        Assert.Empty(Shown(board.timeTexts));
        Assert.Equal([true, false, true], board.emptyDesc.Select(note => note.IsRunning));

        Visitor.Click("Midgard");

        Assert.Empty(Shown(board.scores));

        Visitor.Tap(Key.Escape);

        Assert.Equal(["600", "500"], Shown(board.scores).Take(2));
        Assert.Empty(Shown(board.emptyDesc));
    }

    private static IEnumerable<string> Shown(IEnumerable<Label> labels) =>
        labels.Where(label => label.IsRunning).Select(label => label.Text);
}

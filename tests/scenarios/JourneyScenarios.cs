/*
 * Plays the game through its buttons and checks what survives a restart. StartTheProgram imitates
 * a restart by closing the preferences, resetting the game and reopening the preferences on the
 * same folder, so progress seen afterwards must have been stored there. The tests follow level
 * unlocking, an achievement, the high scores and the chosen language across that boundary.
 */
using static Skarnholt.TestPlayer.Visitor;

namespace Skarnholt.Scenarios;

/// <summary>A player's first evening, on a real data folder.</summary>
public sealed class JourneyScenarios : ScenarioTest
{
    private readonly TemporaryFolder folder = new();

    public override void Dispose()
    {
        // The preferences are open on this folder, so they are closed before it is removed.
        Preferences.Close();
        folder.Dispose();
        base.Dispose();
    }

    [Fact]
    public void WinningTheFirstLevelOpensTheSecondAndOutlastsARestart()
    {
        StartTheProgram();
        Click("Play");
        Click("Map");
        Assert.Null(Choice("Midgard II"));
        Click("Midgard I");

        var run = new Playthrough(1, new PlayOptions { StartsTheGame = false });
        // The name is noted while the banner shows it, because the restart further down leaves
        // only the stored achievement to look up.
        PlayUntil(run, () => AchievementShower.Instance?.Announced is { isStarAchievement: true });
        var star = AchievementShower.Instance!.Announced!.NAME;
        var outcome = run.Run();
        Assert.Null(outcome.Failure);
        Click("Continue");

        Assert.NotNull(Choice("Midgard II"));
        Assert.Null(Choice("Midgard III"));

        StartTheProgram();

        Assert.True(Find.All<Achievement>().Single(each => each.NAME == star).completed);
        Click("High scores");
        var board = Find.First<UiScoreTracker>()!;
        // Texts and names are parallel lists, so zipping them ties the score to "You" in the same
        // row. Only the first five rows count.
        Assert.Contains(($"{outcome.Score}", "You"), board.scores.Zip(board.names, (a, b) => (a.Text, b.Text)).Take(5));
        Click("Close");
        Click("Play");
        Click("Map");
        Assert.Null(Choice("Midgard III"));
        Click("Midgard II");
        Assert.Equal(2, LevelManager.Instance!.GetLevelData()!.LevelID);
    }

    [Fact]
    public void TheLanguageChangesAtOnceAndOutlastsARestart()
    {
        StartTheProgram();
        Click("Settings");
        Click("Language");

        // No restart lies between the click and this check, so the open screen itself must have
        // been retranslated.
        Assert.Contains(Proofreader.LabelsInFront(), label => label.ShownText == "Språk");

        StartTheProgram();

        Assert.Contains(Proofreader.LabelsInFront(), label => label.ShownText == "Spela");
    }

    private void StartTheProgram()
    {
        // The order matters: the old preferences are closed before the reset, and the stored ones
        // are opened before the title reads them.
        Preferences.Close();
        StartAfresh();
        Preferences.Open(folder.Root);
        Sights.Named("title").Visit();
    }
}

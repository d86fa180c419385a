using static Skarnholt.TestPlayer.Visitor;

namespace Skarnholt.Scenarios;

/// <summary>The whole saga in one sitting, from an empty data folder, by keys and the pointer alone.</summary>
public sealed class CampaignScenario : ScenarioTest
{
    private const int MostScreensBeforeALevel = 4;

    private readonly TemporaryFolder folder = new();

    public override void Dispose()
    {
        Preferences.Close();
        folder.Dispose();
        base.Dispose();
    }

    [Fact]
    public void AFreshInstallIsPlayedThroughToTheEnding()
    {
        Preferences.Open(folder.Root);
        Sights.Named("title").Visit();

        foreach (var level in Catalogue.Levels)
        {
            Assert.Null(GameOverScreen.Instance);
            EnterTheNextLevel();
            Assert.Equal(level.LevelID, LevelManager.Instance!.LevelID);

            var outcome = new Playthrough(level.LevelID, new PlayOptions { StartsTheGame = false }).Run();
            Assert.True(outcome is { Failure: null, Left: [] }, $"{outcome} {string.Join(", ", outcome.Left)}");

            // A pre-built level leads to the menu, a tile level straight into the next of its chapter.
            var won = LevelManager.Instance;
            Click("Continue");
            WaitFor("the next scene", () => !won.IsAlive());
        }

        Assert.NotNull(GameOverScreen.Instance);

        // Most bosses report their fall twice, at the last blow and at the level's end; nothing is earned twice by it.
        var earned = AchievementManager.INSTANCE!.GetAllCompletedAchievements();
        Assert.Equal(earned.Count, AchievementManager.INSTANCE.achievementsCollected);
        Assert.Contains(earned, feat => feat.NAME == "Heavy is the Head");

        Preferences.Close();
        Preferences.Open(folder.Root);
        Assert.All(Catalogue.Levels, level => Assert.Equal(1, Preferences.GetInt(level.LevelName)));
    }

    private static void EnterTheNextLevel()
    {
        for (var screens = 0; LevelManager.Instance is null; screens++)
        {
            Assert.True(screens < MostScreensBeforeALevel, "Enter does not lead into a level");
            Visitor.Tap(Key.Enter);
        }
    }
}

/*
 * Follows a contest run from the title button through the level to the verdict shown at its end.
 * ContestSite plays the server, ContestSights.LaunchWith starts the game against it, and TakePart
 * clicks through to the level. Begin and Play build on these for runs by the test player, while
 * other tests complete the level directly. AssertVerdict closes the tests by checking which one of
 * four verdict objects is active, if any.
 */
using Skarnholt.Site;

namespace Skarnholt.Scenarios;

/// <summary>From the title's contest button to the verdict on the run.</summary>
public sealed class ContestRunScenarios : ScenarioTest
{
    private static WpContestLoader Loader => WpContestLoader.Instance!;

    private static InactiveObjectReferenceList Verdicts => InactiveObjectReferenceList.Instance!;

    public static TheoryData<int> Levels => [.. Enumerable.Range(1, WPContestInfo.LastLevel)];

    [Fact]
    public void ThePanelTellsTheContestsTerms()
    {
        Sights.Named("contest").Visit();
        // Only these texts are required; the panel may show others besides.
        Assert.Superset(
            new HashSet<string> { "First Ashore", "1-3", "4-10", "No third place reward", "1/12/26", "6/1/27" },
            Proofreader.LabelsInFront().Select(label => label.Text).ToHashSet());
    }

    [Fact]
    public void AContestThatIsOverIsNeitherOfferedNorJudged()
    {
        // The date page tells the game what day it is. January 7 is one day after the 6/1/27 that
        // the panel shows, read with the day first.
        using var site = new ContestSite { DatePage = "<html><body>January 7, 2027</body></html>" };
        ContestSights.LaunchWith(site);
        Assert.Null(Visitor.Choice("Speed contest"));

        GameContent.StartLevel(1);
        RunFor(2);
        // In a running contest a death brings a verdict of its own, so seeing none shows that the
        // run was not judged at all.
        Player.HasDiedOnce = true;
        LevelManager.Instance!.CompleteLevel();
        AssertVerdict(null);
    }

    [Fact]
    public void AnotherLevelIsNotJudged()
    {
        using var site = new ContestSite(level: 2);
        ContestSights.LaunchWith(site);
        GameContent.StartLevel(1);
        RunFor(2);
        LevelManager.Instance!.CompleteLevel();
        AssertVerdict(null);
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void TheButtonStartsAFreshRunWithTheLevelsSongAndALockedLevelStaysLocked(int id)
    {
        using var site = new ContestSite(id);
        ContestSights.LaunchWith(site);
        // Set before taking part, so the later check proves that the button clears it.
        Player.HasDiedOnce = true;
        TakePart();

        var level = Catalogue.Find(id)!;
        var chapter = MenuController.LastChapter!;
        var music = AudioController.Instance!.Source;
        Assert.Equal((id, false), (LevelManager.Instance!.LevelID, Player.HasDiedOnce));
        // Levels and songs of a chapter run in parallel, so the level's index also finds its song.
        Assert.Equal((chapter.Songs[Array.IndexOf(chapter.Levels, level)], true), (music.Clip, music.IsPlaying));

        Visitor.Click("To battle!");
        // Completed straight after the start with enemies still standing, which is why the verdict
        // is enemiesLeftInfo.
        LevelManager.Instance.CompleteLevel();
        AssertVerdict(Verdicts.enemiesLeftInfo);
        Visitor.WaitFor("the rating prompt", () => Visitor.Choice("Later") is not null);
        Visitor.Click("Later");

        // The menu that comes next has no need of the site.
        ServiceSettings.Current = new ServiceSettings();
        Visitor.Click("Continue");
        // Level 1 is open from the start, so finishing it counts as ordinary progress: level 2
        // opens and a record is kept under the level's name. For any other level the stored
        // progress stays at 1, nothing is recorded and the player returns to the main screen.
        var isFirst = id == 1;
        Assert.Equal(isFirst ? GameState.LevelSelect : GameState.MainScreen, GameConfig.state);
        Assert.Equal(isFirst ? 2 : 1, Preferences.GetInt(LevelSelectManager.UNLOCKED_LEVEL_KEY));
        Assert.Equal(isFirst, Preferences.HasKey(level.LevelName));
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void ACleanRunIsOfferedForSendingAndTheSameTimeAgainIsRefused(int level)
    {
        Play(new PlayOptions(), level);
        AssertVerdict(Verdicts.openSubmissionButton);
        var best = Loader.bestMillisecondTime;
        // The timer runs in seconds and the best time is in milliseconds. A tolerance of 1 covers
        // the lost fraction: 61.2345 seconds is 61234.5 and may be kept as 61234 or 61235.
        Assert.Equal(Find.First<PlayerScore>()!.GetTimer() * 1000.0, best, tolerance: 1);
        Assert.False(Preferences.HasKey(WpContestLoader.SAVE_CODE_PREFIX + ContestSite.ContestId));

        // The first verdict is hidden by hand, since AssertVerdict accepts only one active
        // verdict. Judging the same time again must then refuse it, because it does not beat the
        // best.
        Verdicts.openSubmissionButton!.Active = false;
        Find.First<ContestHolder>()!.CheckContest();
        AssertVerdict(Verdicts.betterScoreSentInfo);
    }

    [Fact]
    public void ARunStraightToTheGoalIsRefused()
    {
        Assert.NotEmpty(Play(new PlayOptions { Hunts = false }).Left);
        AssertVerdict(Verdicts.enemiesLeftInfo);
        // int.MaxValue means that no time has been set, so any real time would beat it.
        Assert.Equal(int.MaxValue, Loader.bestMillisecondTime);
    }

    [Fact]
    public void ARunWithADeathAfterARunestoneIsRefused()
    {
        var run = Begin(new PlayOptions());
        // Waits for a stone other than the default one, so the death comes after a runestone and
        // the run can still be finished.
        PlayUntil(run, () => Runestone.ActiveRunestone is { Default: false });
        FallOutOfTheMap();
        Assert.Null(run.Run().Failure);
        AssertVerdict(Verdicts.playerDiedInfo);
        Assert.Equal(int.MaxValue, Loader.bestMillisecondTime);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADeadWarriorSetsNoTimeEvenWithEveryEnemyGone(bool hisLastThrowWins)
    {
        Begin(new PlayOptions());
        Visitor.Click("To battle!");
        // With the enemies gone, enemies left behind cannot be the reason for the refusal.
        Find.All<EnemyDeath>().ForEach(enemy => enemy.Owner.Destroy());
        FallOutOfTheMap();
        if (hisLastThrowWins)
        {
            LevelManager.Instance!.CompleteLevel();
        }

        RunUntil(() => LevelManager.Instance!.BlackFade!.Color.A > 0);
        // The flag is still false at this point, so the verdict must come from the warrior being
        // dead and not from HasDiedOnce.
        Assert.False(Player.HasDiedOnce);
        AssertVerdict(Verdicts.playerDiedInfo);
        Assert.Equal(int.MaxValue, Loader.bestMillisecondTime);
    }

    private static void TakePart()
    {
        Visitor.Click("Speed contest");
        Visitor.Click("Take part");
    }

    private static Playthrough Begin(PlayOptions options, int level = 1)
    {
        // The site is disposed when this method returns, so it serves only the launch and the way
        // into the level; the run itself goes on without it.
        using var site = new ContestSite(level);
        ContestSights.LaunchWith(site);
        TakePart();
        // TakePart has already entered the level, so the playthrough must not start the game
        // again.
        return new Playthrough(level, options with { StartsTheGame = false });
    }

    private static Outcome Play(PlayOptions options, int level = 1)
    {
        var outcome = Begin(options, level).Run();
        Assert.Null(outcome.Failure);
        return outcome;
    }

    private static void FallOutOfTheMap()
    {
        var health = Player.Instance!.Require<CharacterHP>();
        // Only the height changes, which drops him below the map where he stands; the wait then
        // lasts until his health reports death.
        health.Placement.Position2D = health.Placement.Position2D with { Y = -1.6f };
        RunUntil(() => health.IsDead);
    }

    private static void AssertVerdict(SceneObject? expected)
    {
        SceneObject?[] all =
        [
            Verdicts.openSubmissionButton, Verdicts.enemiesLeftInfo, Verdicts.betterScoreSentInfo,
            Verdicts.playerDiedInfo,
        ];
        // SingleOrDefault gives null when no verdict is active and throws when several are.
        // Passing null therefore asserts that nothing is shown, and passing a verdict asserts that
        // it is the only one.
        Assert.Same(expected, all.SingleOrDefault(verdict => verdict!.Active));
    }
}

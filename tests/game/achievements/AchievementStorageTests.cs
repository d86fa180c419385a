/*
 * Checks what the manager keeps beyond a single moment: saved flags and counters, the counters
 * that survive a reload, and the completed state up to a reset. GameLoop.Shutdown makes the
 * manager save, and the tests then read Preferences or build a second manager from the same save
 * codes. Manage derives those codes from the position in its list, so a later call must pass
 * matching achievements in the same order.
 */
using static Skarnholt.Game.Achievement;

namespace Skarnholt.Game.Tests;

public sealed class AchievementStorageTests : AchievementTest
{
    [Fact]
    public void FlagsAndLifetimeCountsOutliveTheManager()
    {
        Manage(Lifetime(AchievementType.Jump, 1), Lifetime(AchievementType.Jump, 3));
        Repeat(2, () => Manager.Jumping(doubleJump: true));
        Manager.EnemyDied(EnemyType.Type.Werewolf);
        GameLoop.Shutdown();
        // A double jump counts under both jump keys, and a werewolf counts as a kill but not as a
        // wolf. The default of -1 tells a saved 0 from a key that was never written.
        string[] keys = ["jumps", "doubleJumps", "werewolfs", "kills", "wolfs", "achievementsCollected"];
        Assert.Equal([2, 2, 1, 1, 0, 1], keys.Select(key => Preferences.GetInt(key, -1)));

        // These new objects get the codes of the first pair. One is loaded as earned and the other
        // goes on from 2 jumps, so a single jump completes it.
        var (earned, open) = (Lifetime(AchievementType.Jump, 1), Lifetime(AchievementType.Jump, 3));
        Manage(earned, open);
        Assert.Equal([earned], Manager.GetAllCompletedAchievements());
        Assert.Equal((2, 2), (open.listNumber, Manager.GetCurrentValueOfPersistantAchievement(open)));
        Manager.Jumping(doubleJump: false);
        Assert.Equal((true, 2), (open.completed, Manager.achievementsCollected));
    }

    [Fact]
    public void ASpareManagerNeitherTakesOverNorSavesItsZeros()
    {
        var first = Manage();
        first.DrankMead();
        // The second manager has counted nothing. If it saved at shutdown too, the one mead could
        // be overwritten with 0.
        Manage();
        Assert.Same(first, Manager);
        GameLoop.Shutdown();
        Assert.Equal(1, Preferences.GetInt("meads"));
    }

    [Fact]
    public void TheReloadAfterADeathRevivesOnceAndForgetsOnlyTheKills()
    {
        Scenes.BuildList = [new("Level", () => { })];
        var counters = Manage().Counters;
        Manager.Jumping(doubleJump: false);
        Manager.EnemyDied(EnemyType.Type.Wolf);
        Manager.PlayerDied();
        // Two loads follow one death, so a total of 1 shows that the second load revives nobody.
        // The jump of this level is kept, while this level's kills drop to 0 and the wolf's total
        // stays at 1.
        Repeat(2, () =>
        {
            Scenes.Load(0);
            RunFrames();
        });

        var wolves = counters.KillsOf(EnemyType.Type.Wolf)!;
        Assert.Equal((1, 1, 0), (counters.Revivals.Total, counters.Jumps.ThisLevel, counters.Kills.ThisLevel));
        Assert.Equal((0, 1), (wolves.ThisLevel, wolves.Total));
    }

    [Fact]
    public void CompletionIsAnnouncedOnceAndAResetOpensItAgain()
    {
        var mute = Lifetime(AchievementType.Mute, 0);
        Manage(mute);
        var shower = new SceneObject("Pop-up").Add<AchievementShower>();
        ServiceProvider.SetAnalyticsProvider(new DebugAnalyticsProvider());
        // The second press finds the award already earned, so it must neither reach the shower nor
        // be logged again.
        Repeat(2, muteButton.Pressed);
        Assert.Equal([mute], shower.clearedAchievements);
        Assert.Single(Logged(LogLevel.Information), "analytics - adding parameter: name with value: award 0");

        Manager.RemoveCompleted();
        Assert.Empty(Manager.GetAllAchievementsInProgress());
        Manager.ResetAllAchievements();
        Assert.Equal((false, 0, 0), (mute.completed, Preferences.GetInt("award 0"), Manager.achievementsCollected));
        Assert.Empty(shower.clearedAchievements);
        // The award was taken out by RemoveCompleted, so earning it again shows that the reset
        // also puts it back under watch.
        Manager.Muted();
        Assert.True(mute.completed);
    }

    [Fact]
    public void AnAchievementWithoutACodeIsReportedAndNeverEarned()
    {
        // Built by hand because Manage would assign a save code. The error names the scene object
        // instead.
        var holder = new SceneObject("Nameless");
        var nameless = holder.Add(Lifetime(AchievementType.Mute, 0));
        holder.Add<AchievementManager>().Muted();
        Assert.Contains("No save code found for achievement: Nameless", TakeErrors());
        Assert.False(nameless.completed);
    }
}

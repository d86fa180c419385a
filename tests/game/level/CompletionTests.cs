/*
 * Plays the end of a level in the scene that LevelTest builds: the goal, the fade, the win screen,
 * the high score rows and the way out to the menu. The constructor loads that scene anew for each
 * test, since xUnit creates an instance per test. Tests that need only the result call Finish; the
 * others step through the fade to see what is already settled while it runs.
 */
using Skarnholt.Game.NewWorld;

namespace Skarnholt.Game.Tests;

public sealed class CompletionTests : LevelTest
{
    public CompletionTests() => Load();

    private static IEnumerable<int> MarkedRows =>
        Manager.WinScreenScore.Where(row => row.marger.Enabled).Select(row => row.position);

    [Fact]
    public void TheGoalStopsTheRunAndFadesToTheWinScreen()
    {
        var goal = New<BoxCollider>().Owner;
        goal.Placement.Position = new Vector3(90, 3, 0);
        goal.Add<WinZone>();
        Warrior.Require<PlayerScore>().AddScore(800);
        PlayerScore.TimerPaused = false;
        RunFor(1.5);

        WalkTo(goal.Placement.Position);
        // About half of the fade has passed here, and the 0.6 s further down carry it over its
        // end.
        RunFor(0.5);
        Assert.True(Manager.GetLevelComplete() && Warrior.IsOutOfPlay && !Follow.active);
        Assert.InRange(Manager.BlackFade!.Color.A, 0.45f, 0.6f);
        Assert.False(Manager.winscreen!.Active);

        RunFor(0.6);
        Assert.True(Manager.winscreen.Active && Manager.NewRecordBadge!.Active);
        Assert.Equal((0, 0), (Clock.Scale, Manager.BlackFade.Color.A));
        Assert.Equal(("Midgard", "The Ford"), (Manager.ChapterNameRight!.Text, Manager.LevelNameCenter!.Text));
        Assert.Equal(("II", "800"), (Manager.levelNr!.Require<Label>().Text, Manager.Score!.Require<Label>().Text));
        // The timer ran for 1.5 s and then for the few frames until the goal was touched, so only
        // the first tenth is fixed.
        Assert.StartsWith("00:01.5", Manager.TimeScore!.Require<Label>().Text);
        Assert.Equal(["800", "730", "610", "520", "430"], Manager.WinScreenScore.Select(row => row.score.Text));
        Assert.Equal([1], MarkedRows);
        Assert.Null(Runestone.ActiveRunestone);
    }

    [Fact]
    public void ASecondRequestDoesNotEnterTheRunTwice()
    {
        Manager.CompleteLevel();
        // Adds the points after the first request, so the 800 below also shows that the score is
        // read later than that request.
        Finish(800);
        RunFor(1);
        Assert.Single(Manager.WinScreenScore, row => row.name.Text == HighScore.PlayerName);
        Assert.Equal("800", Manager.Score!.Require<Label>().Text);
    }

    /// <summary>
    /// 730 equals the best stored score of this level; a run with a death has no time to win the
    /// tie, so it lands in row 2.
    /// </summary>
    [Theory]
    [InlineData(730, new[] { 2 })]
    [InlineData(350, new int[0])]
    public void ARunWithADeathDoesNotPassForTheRowThatItTiesWith(int score, int[] marked)
    {
        Player.HasDiedOnce = true;
        Finish(score);
        Assert.Equal(marked, MarkedRows);
        Assert.False(Manager.NewRecordBadge!.Active);
        Assert.Equal("", Manager.TimeScore!.Require<Label>().Text);
    }

    [Fact]
    public void APopUpsSlowMotionDoesNotRestartTheFinishedLevel()
    {
        AchievementShower.Instance!.StartSpeedChange(target: 0.9f, time: 5);
        Finish(0);
        RunFor(6);
        Assert.Equal(0, Clock.Scale);
    }

    [Fact]
    public void ADeathDuringTheFadeKeepsTheWinAndItsScore()
    {
        Warrior.Require<PlayerScore>().AddScore(800);
        Manager.CompleteLevel();
        // The scene would reload 0.5 s after a death, which is before the fade ends, and bring a
        // fresh score label.
        Hurt(FullHealth);
        RunFor(5);
        Assert.Equal("800", Manager.Score!.Require<Label>().Text);
    }

    /// <summary>
    /// Finishing level 2 unlocks level 3 when nothing is stored, while a stored 6 is higher and
    /// stays.
    /// </summary>
    [Theory]
    [InlineData(null, 3)]
    [InlineData(6, 6)]
    public void LeavingMarksTheLevelDoneAndNeverLocksALevelAgain(int? unlockedBefore, int unlockedAfter)
    {
        if (unlockedBefore is { } count)
        {
            Preferences.SetInt("UnlockedLevels", count);
        }

        Player.HasDiedOnce = true;
        Finish(0);
        ((LevelHandler)Manager).QuelmarkExit();
        RunFrames();
        Assert.Equal((1, unlockedAfter), (Preferences.GetInt("Midgard II"), Preferences.GetInt("UnlockedLevels")));
        Assert.Equal("Quelmark Menu", Scenes.BuildList[Scenes.ActiveIndex].Name);
        Assert.True(LevelSelectManager.StartInLevelSelect && !Player.HasDiedOnce);
    }
}

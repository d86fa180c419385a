/*
 * Covers the path of a result: a run time as text, its rank in a high score table, the stored rows
 * and the panel that shows score and time during play. The first two theories need no scene, so
 * there is no constructor that loads one, and the other tests call Load themselves.
 */
namespace Skarnholt.Game.Tests;

public sealed class ScoreTests : LevelTest
{
    /// <summary>
    /// Minutes are the largest unit and may take more than two digits: 6000 s gives 100 minutes,
    /// not an hour field.
    /// </summary>
    [Theory]
    [InlineData(0.05f, "00:00.050")]
    [InlineData(0.999f, "00:00.999")]
    [InlineData(60, "01:00.000")]
    [InlineData(75.5f, "01:15.500")]
    [InlineData(6000, "100:00.000")]
    public void ATimeIsWrittenAndReadBack(float seconds, string text)
    {
        Assert.Equal(text, RunTime.Format(seconds));
        Assert.Equal(seconds, RunTime.Parse(text)!.Value.TotalSeconds, 0.001);
    }

    /// <summary>
    /// Times are compared as durations, not as text: 99:59.000 beats 100:00.000. An equal time
    /// loses, and a row without a readable time loses to any time but not to another run without
    /// one. Below row 5 there is no place, hence null.
    /// </summary>
    [Theory]
    [InlineData(501, "", 1)]
    [InlineData(500, "00:59.999", 1)]
    [InlineData(500, "01:00.000", 2)]
    [InlineData(400, "99:59.000", 2)]
    [InlineData(400, "100:00.001", 3)]
    [InlineData(300, "61:00.000", 3)]
    [InlineData(300, "", 4)]
    [InlineData(200, "05:00.000", 4)]
    [InlineData(100, "00:10.000", null)]
    public void ATieIsWonOnlyByABetterTime(int score, string time, int? row)
    {
        var table = new HighScoreTable(1);
        (int, string)[] rows = [(500, "01:00.000"), (400, "100:00.000"), (300, ""), (200, "junk"), (100, "00:10.000")];
        // Index counts from 0 and the table from 1; inserting the best first puts each entry
        // straight into its own row.
        foreach (var (index, (points, text)) in rows.Index())
        {
            table.Insert(index + 1, new HighScore(points, "Ulfar", text));
        }

        Assert.Equal(row, table.RowFor(score, RunTime.Parse(time)));
    }

    [Fact]
    public void DefaultsFillOnlyMissingRows()
    {
        Load();
        // Pushes the old second row, 760, down to third and the last one out; the second Load must
        // leave all this as it is.
        Manager.AddToLeaderboardAndSort(4, playerSpot: 2, playerScore: 770, playerTime: "01:02.003");
        Load();

        Assert.Equal([780, 770, 760, 640, 550], Enumerable.Range(1, 5).Select(row => new HighScoreTable(4)[row].Score));
        Assert.Equal("You", Preferences.GetString("highscore_lvl4_spot_2_name"));
        Assert.Equal("01:02.003", Preferences.GetString("highscore_lvl4_spot_2_time"));
        // Level 13 was never played here, so its rows come from the defaults alone.
        Assert.Equal(600, Preferences.GetInt("highscore_lvl13_spot_5"));
    }

    [Fact]
    public void ThePanelCountsUpAndHidesTheTimeOfARunWithADeath()
    {
        Load();
        Player.HasDiedOnce = true;
        var power = Warrior.Owner.Add(new CharacterPower { maxPower = 150, PowerRegen = New<ParticleSystem>() });
        var panel = new SceneObject("Panel").Add(new PlayerStatusPanel
        {
            healthBar = New<Image>(),
            powerBar = New<Image>(),
            powerBarGlow = New<Image>(),
            TimeCard = New<Image>(),
            ScoreCounter = New<Label>(),
            TimeCounter = New<Label>(),
        });
        Warrior.Require<PlayerScore>().AddScore(100);
        Hurt(25);
        RunFor(0.2);
        // Early on the counter is still under way and its label enlarged; after 5 s it has reached
        // 100 and shrunk back.
        Assert.InRange(int.Parse(panel.ScoreCounter.Text), 1, 99);
        Assert.True(panel.ScoreCounter.Placement.LocalScale.X > 1);
        Assert.False(panel.powerBarGlow.Enabled || panel.TimeCounter.Owner.Active);

        // Power has to reach maxPower for the glow to show.
        power.CurrentPower = 150;
        RunFor(5);
        Assert.Equal(("100", 0.75f, true), (panel.ScoreCounter.Text, panel.healthBar.Fill, panel.powerBarGlow.Enabled));
        Assert.Equal(1, panel.ScoreCounter.Placement.LocalScale.X, 0.001f);
    }
}

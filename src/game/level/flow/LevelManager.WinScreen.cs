namespace Skarnholt.Game;

// Fills the win screen in, and enters the run in the level's table.
public partial class LevelManager
{
    private static readonly Dictionary<string, string> RomanNumerals = new()
    {
        ["1"] = "I",
        ["2"] = "II",
        ["3"] = "III",
        ["4"] = "IV",
        ["5"] = "V",
        ["6"] = "VI",
        ["7"] = "VII",
    };

    public SceneObject? winscreen { get; set; }

    /// <summary>Shown before the win screen, until the player has answered it once.</summary>
    public RatePopup? rate { get; set; }

    /// <summary>Hidden behind the win screen.</summary>
    public SceneObject? SettingsScreen { get; set; }

    /// <summary>Draws the win screen sharp over the blurred level.</summary>
    public SceneObject? PopupCamera { get; set; }

    public Blur? Blur { get; set; }

    /// <summary>Carries a <see cref="Label"/>.</summary>
    public SceneObject? Score { get; set; }

    /// <inheritdoc cref="Score"/>
    public SceneObject? TimeScore { get; set; }

    /// <inheritdoc cref="Score"/>
    public SceneObject? levelNr { get; set; }

    public SceneObject? NewRecordBadge { get; set; }

    public Label? LevelNameCenter { get; set; }

    public Label? LevelNameRight { get; set; }

    public Label? ChapterNameRight { get; set; }

    public List<UIInGameScoreElement> WinScreenScore { get; set; } = [];

    /// <summary>The finished run's time; null for a run with a death.</summary>
    public TimeSpan? compareableTime { get; private set; }

    /// <summary>The row of the table that the finished run took; null if it took none.</summary>
    public int? RunRow { get; private set; }

    public void ShowNewRecord() => NewRecordBadge?.Active = true;

    public void AddToLeaderboardAndSort(int lvlNr, int playerSpot, int playerScore, string playerTime) =>
        new HighScoreTable(lvlNr).Insert(playerSpot, new HighScore(playerScore, HighScore.PlayerName, playerTime));

    private void OpenWinScreen()
    {
        if (rate is null)
        {
            Open();
        }
        else
        {
            rate.Show(Open);
        }

        SettingsScreen?.Active = false;
        PopupCamera?.Active = true;

        void Open() => winscreen?.Active = true;
    }

    private void ShowNames()
    {
        if (RomanNumerals.TryGetValue(LevelNr, out var numeral))
        {
            levelNr?.Require<Label>().Text = numeral;
        }

        if (GetLevelData() is { } level)
        {
            LevelNameCenter?.Text = level.LevelSubName;
            LevelNameRight?.Text = level.LevelSubName;
            ChapterNameRight?.Text = level.LevelName.Split(' ')[0];
        }
    }

    private void RecordRun()
    {
        if (Player.HasDiedOnce)
        {
            PlayerScore.timeText = "";
        }

        var (score, time) = (Preferences.GetInt(PlayerScore.ScoreKey), PlayerScore.timeText);
        compareableTime = RunTime.Parse(time);
        RunRow = new HighScoreTable(LevelID).RowFor(score, compareableTime);
        if (RunRow is { } row)
        {
            AddToLeaderboardAndSort(LevelID, row, score, time);
        }

        TimeScore?.Require<Label>().Text = time;
        Score?.Require<Label>().Text = $"{score}";
        WinScreenScore.ForEach(element => element.SetUp(LevelID, score, time));
    }
}

namespace Skarnholt.Game;

/// <summary>A row of the win screen's table.</summary>
public sealed class UIInGameScoreElement : Component
{
    public required Label name { get; set; }

    public required Label score { get; set; }

    public required Label time { get; set; }

    /// <summary>Shown only behind the row of the run just finished.</summary>
    public required Image background { get; set; }

    /// <summary>The marker beside the row of the run just finished.</summary>
    public required Image marger { get; set; }

    /// <summary>The colour of the player's name.</summary>
    public Color you { get; set; } = Color.White;

    /// <summary>The colour of every other name.</summary>
    public Color enemy { get; set; } = Color.White;

    /// <summary>The row, from 1.</summary>
    public required int position { get; set; }

    /// <summary>The preference key of a row's score, or of its name.</summary>
    public static string GetHighScoreData(int level, int positon, bool isName) =>
        isName ? new HighScoreTable(level).NameKey(positon) : new HighScoreTable(level).ScoreKey(positon);

    public void SetUp(int level, int points, string time) => SetChapter(level, points, time);

    public void SetChapter(int level, int points, string timeString)
    {
        var row = new HighScoreTable(level)[position];
        (score.Text, name.Text, time.Text) = ($"{row.Score}", row.Name, row.Time);
        name.Color = row.Name == HighScore.PlayerName ? you : enemy;

        // Score and time alone would also match an older row that the run only tied with.
        var manager = LevelManager.Instance;
        var isThisRun = manager?.RunRow == position && row.Score == points && row.Time == timeString;
        marger.Enabled = background.Enabled = isThisRun;
        if (isThisRun && position == 1)
        {
            manager?.ShowNewRecord();
        }
    }
}

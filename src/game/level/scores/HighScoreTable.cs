namespace Skarnholt.Game;

/// <summary>A level's five best runs, as the preferences hold them. Row 1 is the best.</summary>
public readonly struct HighScoreTable(int level)
{
    public const int Rows = 5;

    public HighScore this[int row] => new(
        Preferences.GetInt(ScoreKey(row)),
        Preferences.GetString(NameKey(row), HighScore.NoName),
        Preferences.GetString(TimeKey(row)));

    public string ScoreKey(int row) => $"highscore_lvl{level}_spot_{row}";

    public string NameKey(int row) => ScoreKey(row) + "_name";

    /// <summary>The row that a run would take; null if it is not good enough for any.</summary>
    public int? RowFor(int score, TimeSpan? time)
    {
        for (var row = 1; row <= Rows; row++)
        {
            if (this[row].IsBeatenBy(score, time))
            {
                return row;
            }
        }

        return null;
    }

    /// <summary>The rows from here on move down, and the last is lost.</summary>
    public void Insert(int row, HighScore entry)
    {
        for (var lower = Rows; lower > row; lower--)
        {
            Write(lower, this[lower - 1]);
        }

        Write(row, entry);
    }

    private string TimeKey(int row) => ScoreKey(row) + "_time";

    private void Write(int row, HighScore entry)
    {
        Preferences.SetInt(ScoreKey(row), entry.Score);
        Preferences.SetString(NameKey(row), entry.Name);
        Preferences.SetString(TimeKey(row), entry.Time);
    }
}

/*
 * Seeds the score tables of the first levels in the preferences, so that a new player has scores
 * to beat. The default tables are built in memory with the component; WhenStarted then walks them,
 * FillIn writes the rows that have no name yet, and one save at the end covers them all.
 */
namespace Skarnholt.Game;

/// <summary>Gives every score table its rivals: default rows, written only where a row is missing.</summary>
public sealed class ScoreInit : Component
{
    private const int LevelsWithDefaults = 13;

    /// <summary>The last row repeats the name of the one above it.</summary>
    private const int LastNamedRow = 3;

    private static readonly int[] UsualScores = [1000, 900, 800, 700, 600];

    /// <summary>
    /// Index 0 is level 1. Levels 8 to 13 have no entry here, so DefaultTable falls back to
    /// UsualScores for them.
    /// </summary>
    private static readonly int[][] FirstLevelsScores =
    [
        [600, 500, 400, 300, 200],
        [730, 610, 520, 430, 350],
        [900, 800, 700, 600, 500],
        [780, 760, 640, 550, 500],
        [980, 900, 860, 740, 630],
        UsualScores,
        [990, 940, 800, 730, 660],
    ];

    public static IReadOnlyList<string> highscoreDefaultPlayers { get; } =
        ["Ragnhild", "Ulfar", "Sigrun", "Torvald", "Eydis"];

    /// <summary>From level 1 on.</summary>
    public IReadOnlyList<LevelHighscore> highscoreToInit { get; } =
        [.. Enumerable.Range(0, LevelsWithDefaults).Select(DefaultTable)];

    /// <summary>Draws each row's name by chance.</summary>
    public bool randomizePlayers { get; set; }

    protected override void WhenStarted()
    {
        foreach (var (index, defaults) in highscoreToInit.Index())
        {
            FillIn(new HighScoreTable(index + 1), defaults);
        }

        Preferences.Save();
    }

    /// <summary>
    /// Capping the index at 3 names the rows Ragnhild, Ulfar, Sigrun, Torvald and Torvald; Eydis
    /// can only come from a random draw.
    /// </summary>
    private static LevelHighscore DefaultTable(int index) => new([
        .. (FirstLevelsScores.ElementAtOrDefault(index) ?? UsualScores)
            .Select((score, row) => new HighScoreData(highscoreDefaultPlayers[Math.Min(row, LastNamedRow)], score)),
    ]);

    /// <summary>
    /// Each row draws separately, so a name can repeat within a table.
    /// </summary>
    private static string AnyName() => highscoreDefaultPlayers[Dice.Integer(0, highscoreDefaultPlayers.Count)];

    private void FillIn(HighScoreTable table, LevelHighscore defaults)
    {
        for (var row = 1; row <= HighScoreTable.Rows; row++)
        {
            // The table returns NoName when the name key is absent, so the player's runs and
            // earlier defaults survive every later start.
            if (table[row].Name == HighScore.NoName)
            {
                var rival = defaults.highscore[row - 1];
                Preferences.SetInt(table.ScoreKey(row), rival.score);
                Preferences.SetString(table.NameKey(row), randomizePlayers ? AnyName() : rival.name);
            }
        }
    }

    /// <summary>One default row.</summary>
    public sealed record HighScoreData(string name, int score);

    /// <summary>One level's default rows, the best first.</summary>
    public sealed record LevelHighscore(IReadOnlyList<HighScoreData> highscore);
}

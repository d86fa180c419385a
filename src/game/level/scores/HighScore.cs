namespace Skarnholt.Game;

/// <summary>A row of a score table. The time is empty for a default row and for a run with a death.</summary>
public readonly record struct HighScore(int Score, string Name, string Time)
{
    public const string PlayerName = "You";

    /// <summary>The name of a row that was never written.</summary>
    public const string NoName = "none";

    /// <summary>Of equal scores the faster wins, and any time beats none.</summary>
    public bool IsBeatenBy(int score, TimeSpan? time) =>
        score > Score || (score == Score && time < (RunTime.Parse(Time) ?? TimeSpan.MaxValue));
}

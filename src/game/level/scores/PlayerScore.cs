namespace Skarnholt.Game;

/// <summary>The score and the time of the run. Both start from nothing with every life.</summary>
public sealed class PlayerScore : Component
{
    /// <summary>The preference that mirrors the score.</summary>
    public const string ScoreKey = "currentscore";

    private const int CheatedScore = 1500;

    private float timer;

    static PlayerScore() =>
        FreshStart.Register(() => (TimerPaused, timeText, IsActiveRunestoneDefault) = (true, "", true));

    public static bool TimerPaused { get; set; } = true;

    /// <summary>The run's time as <see cref="RunTime"/> writes it; empty once a run with a death is complete.</summary>
    public static string timeText { get; set; } = "";

    public static bool IsActiveRunestoneDefault { get; set; } = true;

    public int CurrentScore { get; private set; }

    public void AddScore(int Score)
    {
        CurrentScore += Score;
        Preferences.SetInt(ScoreKey, CurrentScore);
    }

    /// <summary>In seconds.</summary>
    public float GetTimer() => timer;

    /// <summary>Leaves the preference alone, so the score tables never see it.</summary>
    public void cheatScore() => CurrentScore = CheatedScore;

    protected override void WhenCreated() => Preferences.SetInt(ScoreKey, 0);

    protected override void WhenStarted() => timeText = RunTime.Format(0);

    protected override void EachFrame()
    {
        if (!TimerPaused)
        {
            timer += Clock.Delta;
            timeText = RunTime.Format(timer);
        }
    }
}

namespace Skarnholt.Game;

// The two fades to black: at the goal, with the win screen after it, and before the reload after a death.
public partial class LevelManager
{
    private AchievementShower? shower;

    /// <summary>Play is over, by completion or by death, and the screen is about to darken.</summary>
    public VoidEvent OnComplete { get; } = new();

    /// <summary>Covers the screen.</summary>
    public Image? BlackFade { get; set; }

    /// <summary>Seconds of game time.</summary>
    public float FadeoutTime { get; set; } = 1;

    /// <summary>Only while the completion's fade runs.</summary>
    public bool levelComplete { get; private set; }

    /// <summary>From the moment the goal is reached, for the rest of the scene.</summary>
    public bool IsWon { get; private set; }

    public bool GetLevelComplete() => levelComplete;

    /// <summary>Only the first call counts.</summary>
    public void CompleteLevel()
    {
        if (IsWon)
        {
            return;
        }

        IsWon = true;
        Runestone.Reset();
        PlayerScore.TimerPaused = true;
        CameraFollow.active = false;
        Find.First<PlayerDispatcher>()?.ControlBlockToggled.Raise(true);
        StartRoutine(CompleteWithFadeOut());
    }

    public virtual IEnumerator<Wait> CompleteWithFadeOut()
    {
        levelComplete = true;
        CheckAchievements();
        for (var fade = Fadeout(1 / FadeoutTime); fade.MoveNext();)
        {
            yield return fade.Current;
        }

        levelComplete = false;
        OpenWinScreen();
        AchievementManager.INSTANCE?.ResetTempCounters();

        // A pop-up's slow motion would set the level going again.
        shower.IfAlive()?.StopSpeedChange();
        Clock.Scale = 0;
        ShowNames();
        RecordRun();
        Preferences.SetInt(PlayerScore.ScoreKey, 0);
        Player.HowManyCheckpointsReached = 0;
        BlackFade?.Color = Color.Clear;
        Blur?.Enabled = true;
        AchievementManager.INSTANCE?.SaveData();
    }

    /// <summary>Raises <see cref="OnComplete"/> and fades to black in 1 / <paramref name="speed"/> seconds.</summary>
    public IEnumerator<Wait> Fadeout(float speed)
    {
        OnComplete.Raise();
        for (var progress = 0f; progress < 1;)
        {
            progress += Clock.Delta * speed;
            BlackFade?.Color = Color.Lerp(Color.Clear, Color.Black, progress);
            yield return Wait.EndOfFrame;
        }
    }

    protected void FindPopUp() => shower = Find.First<AchievementShower>();

    private static void CheckAchievements()
    {
        if (AchievementManager.INSTANCE is { } achievements && Find.First<PlayerScore>() is { } run)
        {
            achievements.Score(run.CurrentScore);
            achievements.CheckTime(run.GetTimer());
            achievements.LevelFinished();
        }
    }
}

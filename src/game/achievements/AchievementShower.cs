namespace Skarnholt.Game;

/// <summary>The scene's queue of achievements to be announced, and the slow motion that goes with announcing.</summary>
public sealed class AchievementShower : Singleton<AchievementShower>
{
    private Routine? speedChange;

    /// <summary>Completed and not yet shown.</summary>
    public List<Achievement> clearedAchievements { get; } = [];

    /// <summary>Shown already, or completed before the scene started.</summary>
    public List<Achievement> shownAchievements { get; } = [];

    /// <summary>A banner is on the screen.</summary>
    public bool showing { get; set; }

    public static IEnumerator<Wait> ChangeTimeScale(float target, float time)
    {
        var (from, start) = (Clock.Scale, Clock.RealTime);
        while (Clock.RealTime - start < time)
        {
            Clock.Scale = Maths.Lerp(from, target, (float)(Clock.RealTime - start) / time);
            yield return Wait.NextFrame;
        }

        Clock.Scale = target;
    }

    public void AddAchievement(Achievement ach) => clearedAchievements.Add(ach);

    /// <summary>Moves the game's speed to a target in so much real time, in place of any change under way.</summary>
    public void StartSpeedChange(float target, float time)
    {
        StopSpeedChange();
        speedChange = StartRoutine(ChangeTimeScale(target, time));
    }

    /// <summary>Whoever sets the game's speed calls this first, or the change under way would overwrite it.</summary>
    public void StopSpeedChange() => speedChange?.Stop();

    internal void ForgetAll()
    {
        clearedAchievements.Clear();
        shownAchievements.Clear();
    }

    protected override void WhenStarted()
    {
        ForgetAll();
        shownAchievements.AddRange(AchievementManager.INSTANCE?.GetAllCompletedAchievements() ?? []);
    }
}

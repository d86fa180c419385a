namespace Skarnholt.Game;

/// <summary>The scene's queue of achievements to be announced, and the slow motion that goes with announcing.</summary>
public sealed partial class AchievementShower : Singleton<AchievementShower>
{
    private Routine? speedChange;

    /// <summary>Completed and not yet shown.</summary>
    public List<Achievement> clearedAchievements { get; } = [];

    /// <summary>Shown already, or completed before the scene started.</summary>
    public List<Achievement> shownAchievements { get; } = [];

    /// <summary>A banner is on the screen.</summary>
    public bool showing { get; set; }

    /// <summary>The game's time scale, as it was in this frame.</summary>
    public float TimeScale { get; private set; } = 1;

    /// <summary>The banner's sprite letters, by lower-case character.</summary>
    public IReadOnlyDictionary<char, Sprite> charToSpriteDictionary { get; init; } = new Dictionary<char, Sprite>();

    /// <summary>Gives up if the game is stopped: it must not move behind the pause or win screen.</summary>
    public static IEnumerator<Wait> ChangeTimeScale(float target, float time)
    {
        var (from, start) = (Clock.Scale, Clock.RealTime);
        while (Clock.Scale != 0)
        {
            var elapsed = (float)(Clock.RealTime - start);
            if (elapsed >= time)
            {
                Clock.Scale = target;
                yield break;
            }

            Clock.Scale = Maths.Lerp(from, target, elapsed / time);
            yield return Wait.NextFrame;
        }
    }

    public static Wait WaitForRealSeconds(float time) => Wait.RealSeconds(time);

    public void AddAchievement(Achievement ach) => clearedAchievements.Add(ach);

    /// <summary>Null for the blank, and for a character that the font lacks: both leave an empty place.</summary>
    public Sprite? GetSpriteFromChar(char c) => charToSpriteDictionary.GetValueOrDefault(char.ToLowerInvariant(c));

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

    protected override void WhenCreated()
    {
        bgr?.Opacity = 0;
        emblem?.Opacity = 0;
    }

    protected override void WhenStarted()
    {
        // What this scene has earned while it was being built, as the title does on a feast day, is still to be shown.
        var completed = AchievementManager.INSTANCE?.GetAllCompletedAchievements() ?? [];
        shownAchievements.AddRange(completed.Except(clearedAchievements));
        StartRoutine(ShowAchievements());
    }

    protected override void EachFrame() => TimeScale = Clock.Scale;
}

namespace Skarnholt.Game;

/// <summary>
/// Holds the achievements on and below its object for the whole run, hears of every game event and judges them.
/// This file has the list and its storage.
/// </summary>
public sealed partial class AchievementManager : Component
{
    /// <summary>Stands for a count that a check does not have. No threshold is reached by it.</summary>
    public const int NoValue = int.MinValue;

    private readonly List<Achievement> achievementsToRemove = [];
    private List<Achievement> achievements = [];
    private List<Achievement> achievementsInProgress = [];

    // Needs no reset of its own: a fresh start leaves it destroyed, which counts as none.
    public static AchievementManager? INSTANCE { get => field.IfAlive(); private set; }

    /// <summary>The achievement for earning all the others.</summary>
    public Achievement? completedAllAchievement { get; set; }

    public Counters Counters { get; } = new();

    public int achievementsCollected => Counters.Collected.Total;

    /// <summary>The date on which the game was started.</summary>
    public int month { get; private set; }

    /// <inheritdoc cref="month"/>
    public int day { get; private set; }

    public IReadOnlyList<Achievement> GetAllAchievements() => achievements;

    public IReadOnlyList<Achievement> GetAllAchievementsInProgress() => achievementsInProgress;

    public List<Achievement> GetAllCompletedAchievements() => achievements.FindAll(each => each.completed);

    public List<Achievement> GetStarAchievements(int levelId) =>
        achievements.FindAll(each => each.isLevelSpecific && each.isStarAchievement && (int)each.Level == levelId);

    /// <summary>The lifetime count that an achievement compares, or -1 if it compares none.</summary>
    public int GetCurrentValueOfPersistantAchievement(Achievement ach)
    {
        if (ach.IsPerLevel)
        {
            return -1;
        }

        return ach.typeOfAchievement == Achievement.AchievementType.Kills
            ? LifetimeKills(ach.TypeOfEnemy)
            : Counters.Behind(ach.typeOfAchievement)?.Total ?? -1;
    }

    /// <summary>Forgets what was counted in this level. For leaving or restarting it, not for a death.</summary>
    public void ResetTempCounters()
    {
        Counters.All.ForEach(counter => counter.ResetLevel());
        takenDamageThisLevel = false;
    }

    /// <summary>Completion happens while the list is walked, so it is tidied afterwards.</summary>
    public void RemoveCompleted()
    {
        achievementsInProgress.RemoveAll(achievementsToRemove.Contains);
        achievementsToRemove.Clear();
    }

    /// <inheritdoc cref="RemoveCompleted"/>
    public void RemoveCompletedAchievements() => RemoveCompleted();

    public void SaveData() => Counters.All.ForEach(counter => counter.Save());

    public void ResetAllAchievements()
    {
        foreach (var achievement in Find.All<Achievement>())
        {
            if (Preferences.GetInt(achievement.SAVECODE) != 0)
            {
                Log.Info("reset: " + achievement.Owner.Name);
                Preferences.SetInt(achievement.SAVECODE, 0);
            }

            (achievement.starShown, achievement.completed) = (false, false);
        }

        Counters.All.ForEach(counter => counter.Erase());
        ResetTempCounters();
        achievementsToRemove.Clear();
        achievementsInProgress = [.. achievements];
        AchievementShower.Instance?.ForgetAll();
    }

    protected override void WhenCreated()
    {
        if (this.GivesWayTo(INSTANCE))
        {
            return;
        }

        INSTANCE = this;
        Owner.Persist();
        (month, day) = (Clock.LocalNow.Month, Clock.LocalNow.Day);

        achievements = Owner.GetAllInChildren<Achievement>();
        foreach (var (index, achievement) in achievements.Index())
        {
            achievement.listNumber = index + 1;
            LoadFlag(achievement);
        }

        Counters.All.ForEach(counter => counter.Load());
        Scenes.Loaded.Add(Revived, this);
        completedAllAchievement?.amount = achievements.Count - 1;
        if (achievementsCollected != achievements.Count - achievementsInProgress.Count)
        {
            Log.Error("Not correct value on collected achievements, // because all achievements aren't tracked. "
                + "Hard to track level specific achievements that resets on levelComplete.");
        }
    }

    protected override void WhenStarted() => checkProgressAndCollection();

    protected override void WhenQuitting()
    {
        // A spare copy has loaded nothing, and would write zeros over the player's counts.
        if (INSTANCE == this)
        {
            SaveData();
            Log.Info("quit");
        }
    }

    private void LoadFlag(Achievement achievement)
    {
        if (achievement.SAVECODE.Length == 0)
        {
            Log.Error("No save code found for achievement: " + achievement.Owner.Name);
            Log.Error("KEY NOT FOUND");
            Log.Error(achievement.NAME);
            return;
        }

        if (!Preferences.HasKey(achievement.SAVECODE))
        {
            Log.Info("First sight of the achievement " + achievement.Owner.Name);
            Preferences.SetInt(achievement.SAVECODE, 0);
        }

        achievement.completed = Preferences.GetInt(achievement.SAVECODE) != 0;
        if (!achievement.completed)
        {
            achievementsInProgress.Add(achievement);
        }
    }
}

namespace Skarnholt.Game;

// The level's stars fill from the left, whichever of them was earned.
public sealed partial class AchievementShower
{
    public const string NewStar = "Star";
    public const string EarnedStar = "Finished";
    public const string MissingStar = "NotFinished";

    public AudioSource? glitterAudio { get; init; }

    /// <summary>One for each star of the level.</summary>
    public List<Animator> starSymbols { get; init; } = [];

    private void ShowStars(Achievement newest)
    {
        glitterAudio?.PlayOnce(glitterAudio.Clip);
        var earned = CountStars(newest);
        Log.Info("Amount Cleared: " + earned);
        foreach (var (index, symbol) in starSymbols.Index())
        {
            symbol.ResetTrigger(NewStar);
            symbol.ResetTrigger(EarnedStar);
            symbol.ResetTrigger(MissingStar);
            var (line, trigger) = index + 1 == earned ? ("1", NewStar)
                : index < earned ? ("2", EarnedStar)
                : ("3", MissingStar);
            Log.Info(line);
            symbol.SetTrigger(trigger);
        }
    }

    /// <summary>A star that still waits in the queue is not counted before its turn.</summary>
    private int CountStars(Achievement newest)
    {
        if (LevelManager.Instance is not { } level || AchievementManager.INSTANCE is not { } manager)
        {
            return 0;
        }

        var counted = manager.GetStarAchievements(level.LevelID).FindAll(star =>
            (star.completed || star == newest) && (star.starShown || shownAchievements.Contains(star)));
        counted.ForEach(star => star.starShown = true);
        return counted.Count;
    }
}

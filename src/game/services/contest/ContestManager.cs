using System.Globalization;

namespace Skarnholt.Game;

/// <summary>The menu's side of a contest: offers it while it runs, tells its terms, and starts its level.</summary>
public sealed class ContestManager : Component
{
    /// <summary>A level's scene lies so far after its id in the build list.</summary>
    private const int SceneOffset = 2;

    /// <summary>The last day, for the button.</summary>
    public required Label dateText { get; init; }

    public required Label startDateInfo { get; init; }

    public required Label endDateInfo { get; init; }

    public required Label firstPlacers { get; init; }

    public required Label secondPlacers { get; init; }

    public required Label thirdPlacers { get; init; }

    public required Label levelNameText { get; init; }

    public required Button contestButton { get; init; }

    /// <summary>What a contest is called on each level, from level 1.</summary>
    public required IReadOnlyList<string> Titles { get; init; }

    public WPContestInfo? activeContest { get; private set; }

    public static string ToText(DateTime date) =>
        string.Create(CultureInfo.InvariantCulture, $"{date.Day}/{date.Month}/{date.Year % 100}");

    /// <summary>Shows the contest button if the loaded contest is running, and says whether it is.</summary>
    public bool TryActivateContest()
    {
        if (WpContestLoader.Instance is not { } loader)
        {
            Log.Info("no contest loader initialized");
            return false;
        }

        activeContest = loader.contest;
        if (activeContest is not null && loader.IsContestActive())
        {
            dateText.Text = ToText(activeContest.GetEndTime());
        }

        contestButton.Owner.Active = loader.isContestActive;
        return loader.isContestActive;
    }

    public void FillOutInfo()
    {
        Log.Info("fill out info");
        if (activeContest is not { } contest)
        {
            return;
        }

        if (Titles.ElementAtOrDefault(contest.levelIndex - 1) is { } title)
        {
            levelNameText.Text = title;
        }

        firstPlacers.Text = $"1-{contest.firstPlacesCount}";
        secondPlacers.Text = Tier(contest.firstPlacesCount, contest.secondPlacesCount) ?? "No second place reward";
        thirdPlacers.Text = Tier(contest.secondPlacesCount, contest.thirdPlacesCount) ?? "No third place reward";
        startDateInfo.Text = ToText(contest.GetStartTime());
        endDateInfo.Text = ToText(contest.GetEndTime());
    }

    /// <summary>Starts a fresh run, whether or not the campaign has come as far as the level.</summary>
    public void StartContestLevel()
    {
        if (activeContest is null)
        {
            return;
        }

        LevelRun.Forget();

        // A tile level starts its song only out of silence.
        AudioController.Instance?.Source.Stop();
        Scenes.Load(activeContest.levelIndex + SceneOffset);
    }

    protected override void WhenCreated()
    {
        Log.Info("ContestManager created");
        contestButton.Owner.Active = false;
        if (WpContestLoader.Instance is not { } loader)
        {
            Log.Info("Was null");
            return;
        }

        loader.contestLoaded += TryActivateContest;
        Log.Info("refreshing contest");
        loader.LoadContest();
    }

    protected override void WhenDisabled() => WpContestLoader.Instance?.contestLoaded -= TryActivateContest;

    private static string? Tier(int lastRankAbove, int lastRank) =>
        lastRank > 0 ? $"{lastRankAbove + 1}-{lastRank}" : null;
}

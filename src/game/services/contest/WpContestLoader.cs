using System.Globalization;
using System.Security.Cryptography;

namespace Skarnholt.Game;

/// <summary>
/// Fetches the site's date and its contest, and keeps the player's best time in that contest. It lives for the whole
/// run. A load that fails costs one error line and changes nothing.
/// </summary>
public sealed class WpContestLoader : Component
{
    public const string SAVE_CODE_PREFIX = "contestSave_";

    private const int NoBestTime = int.MaxValue;
    private const string SiteDown = "no internet connection or webpage is down";

    public enum Months
    {
        January = 1,
        February,
        March,
        April,
        May,
        June,
        July,
        August,
        September,
        October,
        November,
        December,
    }

    /// <summary>Raised after each load that succeeds. What the listeners return is ignored.</summary>
    public event Func<bool>? contestLoaded;

    public static IReadOnlyDictionary<string, Months> textToEnumMonth { get; } =
        Enum.GetValues<Months>().ToDictionary(month => month.ToString().ToLowerInvariant());

    // Needs no reset of its own: a fresh start leaves it destroyed, which counts as none.
    public static WpContestLoader? Instance { get => field.IfAlive(); private set; }

    public WPContestInfo? contest { get; private set; }

    /// <summary>Whether the contest was running when it was loaded.</summary>
    public bool isContestActive { get; private set; }

    public string bestTimeEncrypted { get; private set; } = "";

    public int bestMillisecondTime { get; private set; }

    /// <summary>The date by the site, since a player can set his own clock.</summary>
    public DateTime today { get; private set; }

    public DateTime lastLoadTime { get; private set; }

    /// <summary>Starts a load, unless the settings name no contest site.</summary>
    public void LoadContest()
    {
        if (ServiceSettings.Current.HasContests)
        {
            StartRoutine(CheckDate());
        }
    }

    public bool IsContestActive()
    {
        if (contest is null)
        {
            return false;
        }

        var (start, end) = (contest.GetStartTime(), contest.GetEndTime());
        var active = today >= start && today <= end;
        Log.Info($"Start:{start}");
        Log.Info($"End: {end}");
        Log.Info($"Active?: {active}");
        return active;
    }

    public bool CheckHighScore(int milliseconds) => milliseconds < bestMillisecondTime;

    /// <summary>The next load forgets this time, unless <see cref="SaveHighScore"/> has stored it.</summary>
    public void SetNewBestTime(int milliseconds) => bestMillisecondTime = milliseconds;

    public void SaveHighScore()
    {
        if (contest is not null)
        {
            bestTimeEncrypted = Encryption.GetEncryption(bestMillisecondTime);
            Preferences.SetString(SAVE_CODE_PREFIX + contest.ID, bestTimeEncrypted);
            Preferences.Save();
        }
    }

    public int HoursSinceContestWasLoaded() => (int)(Clock.LocalNow - lastLoadTime).TotalHours;

    protected override void WhenCreated()
    {
        if (this.GivesWayTo(Instance))
        {
            return;
        }

        Instance = this;
        Owner.Persist();
    }

    private static bool TryRead<T>(WebRequest request, string what, Func<string, T> parse, out T result)
    {
        result = default!;
        if (request.Text == "")
        {
            Log.Info($"The request for the {what} failed: {request.Error ?? "the answer is empty"}");
            Log.Error(SiteDown);
            return false;
        }

        try
        {
            result = parse(request.Text);
            return true;
        }
        catch (FormatException mistake)
        {
            Log.Error($"The {what} cannot be read: {mistake.Message}");
            return false;
        }
    }

    private static int Decipher(string storedTime)
    {
        try
        {
            return int.Parse(Encryption.GenerateDecryption(storedTime), CultureInfo.InvariantCulture);
        }
        catch (Exception fault) when (fault is FormatException or OverflowException or CryptographicException)
        {
            Log.Warning("The stored contest time does not decipher, and counts as none");
            return NoBestTime;
        }
    }

    private IEnumerator<Wait> CheckDate()
    {
        var request = WebRequest.Get(ServiceSettings.Current.ContestDatePageUrl);
        yield return Wait.For(request);
        if (TryRead(request, "date page", SiteDate.FromPage, out var date))
        {
            Log.Info($"{date.Year}");
            Log.Info($"{date.Month}");
            Log.Info($"{date.Day}");
            StartRoutine(LoadRecord(date));
        }
    }

    private IEnumerator<Wait> LoadRecord(DateTime date)
    {
        var request = WebRequest.Get(ServiceSettings.Current.ContestJsonUrl);
        yield return Wait.For(request);
        if (TryRead(request, "contest record", WPContestInfo.Parse, out var record))
        {
            Adopt(record, date);
        }
    }

    private void Adopt(WPContestInfo record, DateTime date)
    {
        (contest, today) = (record, date);
        Log.Info($"{record.eYear}");
        isContestActive = IsContestActive();

        var key = SAVE_CODE_PREFIX + record.ID;
        bestTimeEncrypted = Preferences.HasKey(key) ? Preferences.GetString(key) : Encryption.GetEncryption(NoBestTime);
        bestMillisecondTime = Decipher(bestTimeEncrypted);
        lastLoadTime = Clock.LocalNow;
        contestLoaded?.Invoke();
    }
}

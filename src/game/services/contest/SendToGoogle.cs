namespace Skarnholt.Game;

/// <summary>Posts the best time to the contest's web form, and stores it once the form has taken it.</summary>
public sealed class SendToGoogle : Component
{
    private const string EmailEntry = "entry.384390114";
    private const string ContestEntry = "entry.262416040";
    private const string TimeEntry = "entry.700439882";
    private const float LingerSeconds = 0.75f;

    private Routine? posting;

    public required TextInput emailField { get; init; }

    public Listeners OnSend { get; } = new();

    public Listeners AfterSend { get; } = new();

    /// <summary>Raised in place of <see cref="AfterSend"/>. Nothing is stored, and he may try again.</summary>
    public Listeners OnFailure { get; } = new();

    /// <summary>Does nothing while a post is under way.</summary>
    public void Send()
    {
        if (Find.First<ContestHolder>() is null)
        {
            Log.Error("no contest holder");
            return;
        }

        if (posting is { IsRunning: true } || WpContestLoader.Instance is not { contest: { } contest } loader)
        {
            return;
        }

        var time = loader.bestMillisecondTime;
        Log.Info($"sending milliseconds: {time}");
        Log.Info($"contest ID: {contest.ID}");
        ServiceProvider.GetAnalyticsService().SendAnalytics(
            "SendScore", [new("milliseconds", time), new("Contest", contest.ID), new("email", emailField.Text)]);
        posting = StartRoutine(Post(contest.ID, Encryption.GetEncryption(time)));
    }

    private IEnumerator<Wait> Post(string ID, string Message)
    {
        OnSend.Raise();
        Log.Info("start send..");
        var request = WebRequest.Post(
            ServiceSettings.Current.BASE_URL, (EmailEntry, emailField.Text), (ContestEntry, ID), (TimeEntry, Message));
        yield return Wait.For(request);
        if (request.Error is { } error)
        {
            Log.Error($"The contest time was not sent: {error}");
            OnFailure.Raise();
            yield break;
        }

        Log.Info("sent.");
        yield return Wait.RealSeconds(LingerSeconds);
        WpContestLoader.Instance?.SaveHighScore();
        AfterSend.Raise();
    }
}

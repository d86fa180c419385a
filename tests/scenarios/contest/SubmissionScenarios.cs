/*
 * Plays a contest run and sends its time to a ContestSite that each test owns, then checks what
 * the site received, what the screen offers and what Preferences keeps. The constructor writes the
 * site's settings into a temporary folder and launches the program on that folder, so the settings
 * must be there before the launch. One test plays the level with a Playthrough; the others reach
 * the form by FillInTheForm. Since answers arrive in real time, Await keeps running frames until
 * the screen shows the result.
 */
using System.Diagnostics;
using Skarnholt.Site;
using static Skarnholt.TestPlayer.Visitor;

namespace Skarnholt.Scenarios;

/// <summary>Sending in a contest time, over real HTTP.</summary>
public sealed class SubmissionScenarios : ScenarioTest
{
    private const string Address = "ulf.u-son@hall.example.org";
    /// <summary>
    /// The preference key under which a sent time is stored, one for each contest id, so its
    /// presence tells whether a post counted as sent.
    /// </summary>
    private const string StoredTime = WpContestLoader.SAVE_CODE_PREFIX + ContestSite.ContestId;

    private readonly TemporaryFolder folder = new();
    private readonly ContestSite site = new();

    public SubmissionScenarios()
    {
        File.WriteAllText(folder.PathOf(ServiceSettings.FileName), site.Settings);
        StartTheProgram();
        Click("Speed contest");
        Click("Take part");
    }

    public override void Dispose()
    {
        // Preferences were opened on the folder, so they are closed before the folder is disposed
        // of.
        Preferences.Close();
        site.Dispose();
        folder.Dispose();
        base.Dispose();
    }

    [Fact]
    public void ACleanRunReachesTheSiteAndIsTheTimeToBeatAfterARestart()
    {
        var outcome = new Playthrough(1, new PlayOptions { StartsTheGame = false }).Run();
        Assert.Null(outcome.Failure);
        var shown = RunTime.Parse(PlayerScore.timeText)!.Value.TotalMilliseconds;

        Click("Send it in");
        // The address still lacks its last two letters, so Enter must neither offer Send nor cause
        // a request for the form page.
        Type("ulf.u-son@hall.example.o");
        Visitor.Tap(Key.Enter);
        Assert.Null(Choice("Send"));
        Assert.DoesNotContain(Page.Form, site.Requests);

        // Typed after "example.o", this adds r and g, while the backspace removes the x. The space
        // must not survive either, since the entry has to equal Address exactly.
        Type("r gx\b");
        Visitor.Tap(Key.Enter);
        Await(() => Choice("Done") is not null);

        var entry = Assert.Single(site.Submissions);
        Assert.Equal((Address, ContestSite.ContestId), (entry.Email, entry.ContestId));
        Assert.Equal(shown, entry.Milliseconds!.Value, tolerance: 1);
        Proofread();
        Click("Done");
        Assert.Null(Choice("Send it in"));
        Assert.NotNull(Choice("Continue"));

        StartTheProgram();
        // The restart closes Preferences and opens them again on the same folder, so this value
        // has to come from what was stored there.
        Assert.Equal(entry.Milliseconds, WpContestLoader.Instance!.bestMillisecondTime);
    }

    [Theory]
    [InlineData(Fault.Error)]
    [InlineData(Fault.CutShort)]
    [InlineData(Fault.Silent)]
    [InlineData(Fault.Flood)]
    public void AFailedPostStoresNothingAndCanBeTriedAgain(Fault fault)
    {
        FillInTheForm();
        var usualLimit = WebRequest.TimeLimit;
        // A silent site is noticed only when the time limit runs out, so that case alone gets a
        // short one. The usual limit returns before the second try.
        WebRequest.TimeLimit = fault == Fault.Silent ? TimeSpan.FromSeconds(0.3) : usualLimit;
        site.SetFault(Page.Form, fault);

        Click("Send");
        Await(() => Choice("Send") is not null);
        RunFor(SettlingSeconds);

        Assert.Contains(Proofreader.LabelsInFront(), label => label.Text.EndsWith("Try again."));
        Proofread();
        Assert.StartsWith("The contest time was not sent", Assert.Single(TakeErrors(), IsUnusual));
        Assert.False(Preferences.HasKey(StoredTime));

        WebRequest.TimeLimit = usualLimit;
        site.SetFault(Page.Form, Fault.None);
        Click("Send");
        Await(() => Choice("Done") is not null);

        // A single submission after two tries shows that the failed post left no entry on the
        // site.
        Assert.Equal(Address, Assert.Single(site.Submissions).Email);
        Assert.True(Preferences.HasKey(StoredTime));
    }

    [Fact]
    public void APostIsNeitherDoubledNorCutOffByAnImpatientPlayer()
    {
        FillInTheForm();
        var sender = Find.First<SendToGoogle>()!;

        // Both calls come before a frame runs, so the second meets a post that is still under way.
        // Escape must not abandon that post either.
        sender.Send();
        sender.Send();
        Visitor.Tap(Key.Escape);
        Await(() => Choice("Done") is not null);

        Assert.Single(site.Submissions);
        Assert.True(Preferences.HasKey(StoredTime));
    }

    private static bool IsUnusual(string errorLine) => !ErrorLines.IsExpected(errorLine);

    private static void Proofread() =>
        Assert.Empty(Proofreader.Faults(text => text is Address or "Enter" || text == PlayerScore.timeText));

    private static void Type(string text)
    {
        Keyboard.Type(text);
        RunFrames();
    }

    /// <summary>
    /// Reaches the form without a fight: it destroys the enemies, completes the level directly and
    /// puts off the rating. It leaves a valid address typed but not sent.
    /// </summary>
    private static void FillInTheForm()
    {
        WaitFor("the level", () => Choice("To battle!") is not null);
        Click("To battle!");
        Find.All<EnemyDeath>().ForEach(enemy => enemy.Owner.Destroy());
        RunFrames();
        LevelManager.Instance!.CompleteLevel();
        WaitFor("the rating prompt", () => Choice("Later") is not null);
        Click("Later");
        Click("Send it in");
        Type(Address);
    }

    // The site answers by the wall's clock, which frames do not move.
    private static void Await(Func<bool> condition)
    {
        // The condition is tested before any waiting, and the short sleep lets real time pass
        // between frames. After a minute the test fails instead of hanging.
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            Assert.True(waited.Elapsed < TimeSpan.FromMinutes(1), "The site's answer never showed");
            RunFrames();
        }

        RunFor(SettlingSeconds);
    }

    /// <summary>
    /// Also serves as a restart: the folder outlives it, so stored preferences carry over. The data
    /// folder and Preferences must be set after StartAfresh and before Launch.
    /// </summary>
    private void StartTheProgram()
    {
        Preferences.Close();
        StartAfresh();
        App.DataFolder = folder.Root;
        Preferences.Open(folder.Root);
        Launch();
        Await(() => Choice("Speed contest") is not null);
    }
}

using System.Text.Json;
using Skarnholt.Site;
using static Skarnholt.TestPlayer.Visitor;

namespace Skarnholt.TestPlayer;

/// <summary>The screens that only a running contest brings, reached with a site on the loopback address.</summary>
public static class ContestSights
{
    private const int SiteMilliseconds = 10;

    public static Sight[] List()
    {
        var title = new Sight("contest-title", From: null, LaunchDuringContest);
        var terms = new Sight("contest", title, () => Click("Speed contest")) { WayOut = "Close" };
        var run = new Sight("contest-run", terms, TakePart);
        var best = Verdict("contest-best", RemoveEnemies);
        return
        [
            title, terms,
            Verdict("contest-enemies-left", () => { }),
            Verdict("contest-died", () => Player.HasDiedOnce = true),
            Verdict("contest-slower", () =>
            {
                RemoveEnemies();
                WpContestLoader.Instance!.SetNewBestTime(1);
            }),
            best, new("contest-form", best, () => Click("Send it in")) { WayOut = "Close" },
        ];

        // These take short cuts: earning a verdict is the business of a playthrough.
        Sight Verdict(string name, Action arrange) => new(name, run, () =>
        {
            arrange();
            LevelManager.Instance!.CompleteLevel();
            WaitFor("the rating prompt", () => Choice("Later") is not null);
            Click("Later");
        });
    }

    /// <summary>Starts the game with the site's settings, and waits on the title until its contest has come.</summary>
    public static void LaunchWith(ContestSite site)
    {
        ServiceSettings.Current = JsonSerializer.Deserialize<ServiceSettings>(site.Settings)!;
        Launch();
        WaitFor("the title", () => Choice("Play") is not null);
        WaitFor("the contest", () =>
        {
            // The site lives in real time, which frames without a window outrun.
            Thread.Sleep(SiteMilliseconds);
            return WpContestLoader.Instance!.contest is not null;
        });
    }

    private static void LaunchDuringContest()
    {
        using var site = new ContestSite();
        site.Record = site.Record.Replace("\"thirdPlacesCount\": 25", "\"thirdPlacesCount\": 0");
        LaunchWith(site);
    }

    private static void TakePart()
    {
        Click("Take part");
        WaitFor("the level", () => Choice("To battle!") is not null);
        Click("To battle!");
    }

    private static void RemoveEnemies()
    {
        Find.All<EnemyDeath>().ForEach(enemy => enemy.Owner.Destroy());

        // They are gone at the frame's end.
        Wait(Playthrough.FrameSeconds);
    }
}

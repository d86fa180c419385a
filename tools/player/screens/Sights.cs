/*
 * Builds the screens as a tree: each Sight holds the one it is reached from and the action that
 * leads on from there. Building it plays nothing; the actions run only when Visit walks the chain
 * from its root, so "stars" launches the game, then goes through title, chapters and levels. Each
 * action therefore counts on the screen that its predecessor left open.
 */
using static Skarnholt.TestPlayer.Visitor;

namespace Skarnholt.TestPlayer;

/// <summary>
/// Every screen of the game, and how to reach it. A screen that is listed here is photographed by "./dev shots", and
/// proofread, entered and left by the scenarios.
/// </summary>
public static class Sights
{
    private const string Cross = "Close";

    public static IReadOnlyList<Sight> All { get; } = List();

    /// <summary>
    /// Throws unless exactly one sight has the name, so names must stay unique: hence "pause-stars"
    /// beside "stars".
    /// </summary>
    public static Sight Named(string name) => All.Single(sight => sight.Name == name);

    private static Sight[] List()
    {
        var logo = new Sight("logo", From: null, Launch);
        // Nothing is clicked here: the logo gives way by itself, and a reachable "Play" shows that
        // it has.
        var title = new Sight("title", logo, () => WaitFor("the title", () => Choice("Play") is not null));
        var scores = Behind("High scores", title, "scores");
        var chapters = Behind("Play", title, "chapters");
        var levels = Behind("Continue", chapters, "levels");
        var map = Behind("Map", chapters, "map");
        // "Continue" is clicked twice on this path: on the chapters it opens the levels, and here
        // it starts a level.
        var hammers = new Sight("hammers", levels, () => EnterLevel("Continue"));
        var feats = Behind("Achievements", title, "achievements");
        var hud = new Sight("hud", hammers, () => Click("To battle!"));
        var pause = Behind("Pause", hud, "pause");
        // Closing this one goes on to "win" instead of back to the fight, so LeadsTo has to say
        // so.
        var rating = new Sight("rating", hud, Win) { WayOut = Cross, LeadsTo = "win" };
        var win = new Sight("win", rating, () => Click("Later")) { WayOut = Cross, LeadsTo = "onward" };
        return
        [
            logo, title, scores, Behind("Best times", scores, "times"),
            Behind("Songs", title, "songs"), Behind("Settings", title, "settings"), Behind("Credits", title, "credits"),
            chapters, levels, map, Behind("Stars", levels, "stars"),
            feats, new("achievement-stars", feats, EarnAndScrollToStars),
            hammers, hud, pause, Behind("Stars", pause, "pause-stars"), rating,
            win, new("onward", win, () => Click("Continue")) { WayOut = Cross, LeadsTo = "chapters" },
            new("thanks", rating, () => Click("Rate it")) { WayOut = Cross, LeadsTo = "win" },
            Behind("Share", title, "share-title") with { TakesPicture = true },
            Behind("Share", win, "share-win") with { TakesPicture = true },
            new("ending", title, WinLastLevel) { WayOut = "Continue", LeadsTo = "credits" },
            .. ContestSights.List(),
        ];
    }

    /// <summary>A screen that a button opens and its cross closes.</summary>
    private static Sight Behind(string button, Sight from, string name) =>
        new(name, from, () => Click(button)) { WayOut = Cross };

    /// <summary>Opens the list again with half of it earned, at the place where the stars begin.</summary>
    private static void EarnAndScrollToStars()
    {
        // The list is still open from "achievements"; closing it brings back the title, whose
        // button is needed below.
        Click(Cross);
        var manager = AchievementManager.INSTANCE!;
        // Odd numbers only, so that earned and unearned entries alternate.
        foreach (var achievement in manager.GetAllAchievements().Where(each => each.listNumber % 2 == 1))
        {
            manager.AchievementCompleted(achievement);
        }

        Click("Achievements");
        AchievementCanvas.INSTANCE!.Owner.GetInChildren<ScrollView>()!.VerticalPosition = 0.625f;
        // Setting the position runs no frames, unlike a click, so they are run here.
        Wait(SettlingSeconds);
    }

    private static void EnterLevel(string button)
    {
        Click(button);
        // Stops with "To battle!" still unpressed, because "hud" is the sight that presses it.
        WaitFor("the level", () => Choice("To battle!") is not null);
    }

    private static void WinLastLevel()
    {
        GameContent.StartLevel(Catalogue.Levels[^1].LevelID);
        WaitFor("the level", () => Choice("To battle!") is not null);
        Click("To battle!");
        LevelManager.Instance!.CompleteLevel();
        // Either button ends the wait, since the rating prompt may or may not come first; waiting
        // for "Later" alone would time out when it does not.
        WaitFor("the level's end", () => (Choice("Later") ?? Choice("Continue")) is not null);
        if (Choice("Later") is not null)
        {
            Click("Later");
        }

        Click("Continue");
    }

    // The one short cut: getting to the goal is the business of a playthrough.
    private static void Win()
    {
        // Leaves the prompt unanswered, as "win" and "thanks" each start from it with a different
        // button.
        LevelManager.Instance!.CompleteLevel();
        WaitFor("the rating prompt", () => Choice("Later") is not null);
    }
}

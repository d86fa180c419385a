/*
 * Leads the game from whatever screen it shows to the title, then into a level, and waits until
 * the warrior has moved. Walk runs Follow once for each goal, and Follow clicks known buttons
 * until the goal's own buttons appear. Failure to arrive comes out as an exception, which Romp.Run
 * turns into its report.
 */
using static Skarnholt.TestPlayer.Visitor;

namespace Skarnholt.TestPlayer;

/// <summary>Shows that a game in any state can still be played: by clicks, to the title and into a level.</summary>
public static class WayOn
{
    private const int MostSteps = 30;

    /// <summary>
    /// Order is priority: with several on offer, the earliest name is clicked.
    /// </summary>
    private static readonly string[] TowardsTheTitle = ["Quit", "Close", "Pause", "To battle!", "Continue"];
    private static readonly string[] TowardsALevel = ["To battle!", "Play", "Continue"];

    /// <exception cref="InvalidOperationException">There is none.</exception>
    public static void Walk()
    {
        Follow(TowardsTheTitle, "the title", () => Choice("Play") is not null && Choice("Credits") is not null);
        Follow(TowardsALevel, "a level", () => Choice("Pause") is not null && Choice("To battle!") is null);

        // Taken only on arrival in the level, so that the distance counts from there.
        var start = Player.Instance!.Placement.Position2D;
        WaitFor("the warrior to run", () => Vector2.Distance(Player.Instance!.Placement.Position2D, start) > 1);
    }

    private static void Follow(string[] signposts, string goal, Func<bool> hasArrived)
    {
        for (var step = 0; !hasArrived(); step++)
        {
            if (step == MostSteps)
            {
                var names = string.Join(", ", Choices.Select(button => button.Owner.Name));
                throw new InvalidOperationException($"No way to {goal} from a screen with the buttons [{names}]");
            }

            if (signposts.Select(Choice).FirstOrDefault(button => button is not null) is { } next)
            {
                Fingers.Click(next);
            }

            // Also waits when no signpost was found, so a screen still changing gets another look;
            // such a step counts towards MostSteps too.
            Wait(SettlingSeconds);
        }
    }
}

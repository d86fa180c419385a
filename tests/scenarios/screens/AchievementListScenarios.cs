/*
 * Opens the achievement list, sends it keys and measures how far it scrolled. The scroll position
 * is a fraction, 1 at the top and 0 at the bottom, so the tests multiply its change by Overhang to
 * get a distance.
 */
using Skarnholt.Content;
using Skarnholt.Game;
using Skarnholt.TestPlayer;

namespace Skarnholt.Scenarios;

/// <summary>The achievement list, moved by the keys as by the wheel.</summary>
public sealed class AchievementListScenarios : ScenarioTest
{
    private const float Step = 36;

    private static ScrollView List => Find.First<AchievementScreen>()!.Owner.GetInChildren<ScrollView>()!;

    private static float WindowHeight => List.Require<UiRect>().Area.Height;

    /// <summary>
    /// The part of the content that does not fit in the window, which is the whole distance the
    /// list can scroll.
    /// </summary>
    private static float Overhang => List.Content.Area.Height - WindowHeight;

    public static TheoryData<Key, bool, string> Moves => new()
    {
        { Key.Down, true, "step" },
        { Key.Up, false, "step" },
        { Key.PageDown, true, "page" },
        { Key.PageUp, false, "page" },
        { Key.End, true, "all" },
        { Key.Home, false, "all" },
    };

    [Theory]
    [MemberData(nameof(Moves))]
    public void EachKeyMovesTheListItsOwnWay(Key key, bool fromTop, string way)
    {
        Sights.Named("achievements").Visit();
        List.VerticalPosition = fromTop ? 1 : 0;

        Visitor.Tap(key);

        // With a window of 500 and an overhang of 2000, a page is 450, which moves the position
        // from 1 to 0.775.
        var moved = Math.Abs(List.VerticalPosition - (fromTop ? 1 : 0)) * Overhang;
        var expected = way switch { "step" => Step, "page" => WindowHeight * 0.9f, _ => Overhang };
        // So long a list ensures that neither a step nor a page is cut short by its end.
        Assert.InRange(Overhang, 3 * WindowHeight, float.MaxValue);
        Assert.Equal(expected, moved, 0.5);
    }

    [Fact]
    public void AHeldArrowGoesOn()
    {
        Sights.Named("achievements").Visit();
        Keyboard.Press(Key.Down);
        Visitor.Wait(1);
        Keyboard.Release(Key.Down);
        Visitor.Wait(Visitor.SettlingSeconds);
        // One press moves a single step, so five or more within the second show that holding
        // repeats it.
        Assert.InRange((1 - List.VerticalPosition) * Overhang, 5 * Step, Overhang);
    }
}

using Skarnholt.Content;
using Skarnholt.Game;
using Skarnholt.TestPlayer;

namespace Skarnholt.Scenarios;

/// <summary>The choice of hammer at a level's start, and the pause that Escape opens over it.</summary>
public sealed class HammerPanelScenarios : ScenarioTest
{
    [Fact]
    public void EscapePausesInPlaceOfThePanelAndAgainBringsItBack()
    {
        Sights.Named("hammers").Visit();
        Assert.Equal((true, false), Shown());

        Visitor.Tap(Key.Escape);
        Assert.Equal((false, true), Shown());
        Assert.Equal(0, Clock.Scale);

        Visitor.Tap(Key.Escape);
        Assert.Equal((true, false), Shown());
        Visitor.Click("To battle!");
        Assert.NotNull(Player.Instance!.Require<HammerSelection>().selectedWeapon);
    }

    /// <summary>Whether the hammer panel and the pause screen can be seen.</summary>
    private static (bool Hammers, bool Pause) Shown() => (IsDrawn("Choose your hammer"), IsDrawn("Paused"));

    private static bool IsDrawn(string text) =>
        Find.All<Label>().Exists(label => label.Text == text && label.IsRunning);
}

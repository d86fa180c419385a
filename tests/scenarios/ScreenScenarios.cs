/*
 * Runs the same checks over the screens listed in Sights, so a screen added there is covered
 * without a new test. One theory proofreads the texts in two languages at two widths; the other
 * leaves a screen by its button and by Escape and compares where the player ends up. After
 * provides that comparison by starting afresh, running the steps and describing the result as
 * text.
 */
namespace Skarnholt.Scenarios;

/// <summary>What holds for every screen in <see cref="Sights"/>.</summary>
public sealed class ScreenScenarios : ScenarioTest
{
    /// <summary>
    /// Multiplying before dividing keeps the integer result exact where it can be: a height of 720
    /// would give 960.
    /// </summary>
    private const int NarrowWidth = Screen.FirstHeight * 4 / 3;

    public static TheoryData<string> Screens => [.. Sights.All.Select(sight => sight.Name)];

    public static TheoryData<string> Detours =>
        [.. Sights.All.Where(sight => sight.WayOut is not null).Select(sight => sight.Name)];

    [Theory]
    [MemberData(nameof(Screens))]
    public void ItsTextsAreSoundInBothLanguagesAndBothShapes(string screen)
    {
        List<string> faults = [];
        foreach (var width in (int[])[Screen.FirstWidth, NarrowWidth])
        {
            StartAfresh();
            Screen.Resize(width, Screen.FirstHeight);
            Sights.Named(screen).Visit();
            // The language changes while the screen stays open, so labels have to follow the
            // change and not only be right when first shown.
            foreach (var language in (string[])[Localization.English, Swedish.Language])
            {
                Localization.Language = language;
                RunFrames();
                // Faults are gathered instead of asserted at once, so one failure reports both
                // widths and both languages.
                faults.AddRange(Proofreader.Faults(IsTheSameInAnyLanguage).Select(fault => $"{width}: {fault}"));
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
    }

    [Theory]
    [MemberData(nameof(Detours))]
    public void ItIsLeftByPointerAndByEscape(string screen)
    {
        var sight = Sights.Named(screen);
        // The expected place is the sight named by LeadsTo or, without one, the place the screen
        // was opened from. A sight with a way out therefore needs one of the two.
        var beyond = After((sight.LeadsTo is { } name ? Sights.Named(name) : sight.From!).Visit);

        // Without this check, a screen that looks the same as its destination would pass the next
        // two even if nothing had closed.
        Assert.NotEqual(beyond, After(sight.Visit));
        Assert.Equal(beyond, After(sight.Visit, () => Visitor.Click(sight.WayOut!)));
        Assert.Equal(beyond, After(sight.Visit, () => Visitor.Tap(Key.Escape)));
    }

    private static bool IsTheSameInAnyLanguage(string text) =>
        !text.Any(char.IsLetter)
        || text is "Esc" or "English" or "Svenska"
        || CreditsScreen.Names.Contains(text)
        || text.EndsWith(App.Version, StringComparison.Ordinal)
        || Enum.GetNames<Key>().Contains(text)
        || ScoreInit.highscoreDefaultPlayers.Contains(text)
        || Songs.All.Any(song => song.Name == text);

    /// <summary>Tells the screen that a fresh game is on after these steps.</summary>
    private string After(params Action[] steps)
    {
        StartAfresh();
        Array.ForEach(steps, step => step());
        Assert.False(App.IsQuitRequested);
        return $"{GameConfig.state}: {string.Join(", ", Visitor.Choices.Select(button => button.Owner.Name))}";
    }
}

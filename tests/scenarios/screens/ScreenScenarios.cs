/*
 * Checks rules that hold across many screens: sound texts in two languages and two widths, and a
 * way out that works by button and by key. Theories take their names from Sights and Catalogue, so
 * a new entry there is tested without a change here. Proofread gathers faults from whatever is on
 * show, and After reduces a fresh run to a string that can be compared. Tests that compare runs or
 * widths start afresh each time, because settings and scenes would otherwise carry over.
 */
namespace Skarnholt.Scenarios;

/// <summary>What holds for every screen in <see cref="Sights"/>.</summary>
public sealed class ScreenScenarios : ScenarioTest
{
    /// <summary>
    /// Multiplying before dividing keeps the integer division from losing more than a fraction of a
    /// pixel.
    /// </summary>
    private const int NarrowWidth = Screen.FirstHeight * 4 / 3;

    public static TheoryData<string> Screens => [.. Sights.All.Select(sight => sight.Name)];

    public static TheoryData<string> Chapters => [.. Catalogue.Chapters.Select(chapter => chapter.Data.Name)];

    public static TheoryData<string> Detours =>
        [.. Sights.All.Where(sight => sight.WayOut is not null).Select(sight => sight.Name)];

    [Theory]
    [MemberData(nameof(Screens))]
    public void ItsTextsAreSoundInBothLanguagesAndBothShapes(string screen)
    {
        foreach (var width in (int[])[Screen.FirstWidth, NarrowWidth])
        {
            StartAfresh();
            Screen.Resize(width, Screen.FirstHeight);
            Sights.Named(screen).Visit();
            Proofread();
        }
    }

    [Theory]
    [MemberData(nameof(Chapters))]
    public void AFinishedChaptersBoardLevelsAndStarsAreSoundToo(string chapter)
    {
        Screen.Resize(NarrowWidth, Screen.FirstHeight);
        foreach (var level in Catalogue.Levels)
        {
            // Each level is stored as finished and given a top run with four-digit points and a
            // nine-character time, so that the board is proofread with long entries.
            Preferences.SetInt(level.LevelName, 1);
            new HighScoreTable(level.LevelID).Insert(1, new HighScore(9999, HighScore.PlayerName, "59:59.999"));
        }

        Sights.Named("scores").Visit();
        // The first "Close" goes back from the times and the second leaves the board, which brings
        // "Play" within reach.
        foreach (var button in (string[])[chapter, "Best times", "Close", "Close", "Play"])
        {
            Visitor.Click(button);
            Proofread();
        }

        Find.All<ChapterUIElement>().Single(tile => tile.CurrentChapter!.Name == chapter).Open();
        RunFor(Visitor.SettlingSeconds);
        Proofread();
        var starButtons = Visitor.Choices.FindAll(button => button.Owner.Name == "Stars");
        // Without this count, a page with no star buttons would pass the loop below unchecked.
        Assert.Equal(ChapterData.LevelCount, starButtons.Count);
        foreach (var button in starButtons)
        {
            button.Press();
            RunFor(Visitor.SettlingSeconds);
            Proofread();
            Visitor.Click("Close");
        }
    }

    [Theory]
    [InlineData(5)]
    [InlineData(7)]
    [InlineData(8)]
    public void TheWinScreenNamesTheLevelBesideItsTableAndItFits(int level)
    {
        foreach (var width in (int[])[Screen.FirstWidth, NarrowWidth])
        {
            StartAfresh();
            Screen.Resize(width, Screen.FirstHeight);
            GameContent.Install();
            GameContent.StartLevel(level);
            Visitor.WaitFor("the level", () => Visitor.Choice("To battle!") is not null);
            Visitor.Click("To battle!");
            // The level is completed by a direct call, so no play is needed to reach the win
            // screen.
            LevelManager.Instance!.CompleteLevel();
            Visitor.WaitFor("the rating prompt", () => Visitor.Choice("Later") is not null);
            Visitor.Click("Later");

            var manager = LevelManager.Instance!;
            Assert.Equal(Catalogue.Find(level)!.LevelSubName, manager.LevelNameRight?.Text);
            Assert.Contains(manager.LevelNameRight, Proofreader.LabelsInFront());
            Proofread();
        }
    }

    [Theory]
    [MemberData(nameof(Detours))]
    public void ItIsLeftByPointerAndByEscape(string screen)
    {
        var sight = Sights.Named(screen);
        // The screen beyond is the one named by LeadsTo or, failing that, the one this sight was
        // entered from.
        var beyond = After((sight.LeadsTo is { } name ? Sights.Named(name) : sight.From!).Visit);

        // If both screens gave the same string, the two checks below would pass even when nothing
        // was left.
        Assert.NotEqual(beyond, After(sight.Visit));
        Assert.Equal(beyond, After(sight.Visit, () => Visitor.Click(sight.WayOut!)));
        Assert.Equal(beyond, After(sight.Visit, () => Visitor.Tap(Key.Escape)));
    }

    /// <summary>
    /// Both languages are read before anything fails, so one run reports the faults of both.
    /// English comes last and stays set for the steps that follow.
    /// </summary>
    private static void Proofread()
    {
        List<string> faults = [];
        foreach (var language in (string[])[Swedish.Language, Localization.English])
        {
            Localization.Language = language;
            RunFrames();
            faults.AddRange(Proofreader.Faults(IsTheSameInAnyLanguage));
        }

        Assert.True(faults.Count == 0, $"At a width of {Screen.Width}:\n{string.Join("\n", faults.Distinct())}");
    }

    /// <summary>
    /// Lists the texts that may read alike in both languages. A time such as "01:15.500" has no
    /// letters and passes at once; names, keys, songs and the version are matched by value.
    /// </summary>
    private static bool IsTheSameInAnyLanguage(string text) =>
        !text.Any(char.IsLetter)
        || text is "Esc" or "English" or "Svenska" or "II" or "III"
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
        // State and button names, in order, serve as the screen's fingerprint.
        return $"{GameConfig.state}: {string.Join(", ", Visitor.Choices.Select(button => button.Owner.Name))}";
    }
}

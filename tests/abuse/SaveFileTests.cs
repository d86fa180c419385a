/*
 * Checks that a player's progress outlives damage to the preferences file, and that absurd stored
 * values do not stop play. Most tests open Preferences on a temporary folder, play by way of
 * sights and clicks, call StartAfresh, alter the file on disk and then open it again. Preferences
 * is shared static state, so each test closes it on disposal.
 */
using System.Text.Json.Nodes;
using Skarnholt.Dev;
using static Skarnholt.TestPlayer.Visitor;

namespace Skarnholt.Abuse.Tests;

public sealed class SaveFileTests : ScenarioTest
{
    /// <summary>
    /// Static because xUnit builds a new instance for each case: the play that collects the keys
    /// then runs once and serves all four values.
    /// </summary>
    private static List<string>? keys;

    private readonly TemporaryFolder folder = new();

    private string SaveFile => folder.PathOf("preferences.json");

    public override void Dispose()
    {
        // Comes before the folder's removal, so that the preferences are closed while their folder
        // still exists.
        Preferences.Close();
        folder.Dispose();
        base.Dispose();
    }

    [Fact]
    public void AKillInMidSaveLosesNoFinishedSave() => Assert.Empty(KillSavesVerb.Faults(folder.Root, kills: 10));

    [Fact]
    public void WithItsFileCutShortTheGameGoesOnFromTheSaveBefore()
    {
        Preferences.Open(folder.Root);
        Sights.Named("onward").Visit();
        Preferences.Save();
        Settings.ToggleSettings(Settings.LeftHand);
        StartAfresh();
        // Keeps the first 100 characters, which breaks the JSON off midway. The slice throws if
        // the file is shorter than that.
        File.WriteAllText(SaveFile, File.ReadAllText(SaveFile)[..100]);

        Preferences.Open(folder.Root);
        Sights.Named("title").Visit();
        WayOn.Walk();

        Assert.Equal(2, LevelManager.Instance!.LevelID);
    }

    [Fact]
    public void ARunOnAnEmptyFileLeavesTheSaveBeforeRestorable()
    {
        Preferences.Open(folder.Root);
        Sights.Named("onward").Visit();
        Preferences.Close();
        StartAfresh();
        var good = File.ReadAllText(SaveFile);
        // Sets the scene by hand: the good save lies in the previous file, while the current one
        // is valid JSON that holds nothing.
        File.WriteAllText(folder.PathOf("preferences.previous.json"), good);
        File.WriteAllText(SaveFile, "{}");

        Preferences.Open(folder.Root);
        Sights.Named("title").Visit();
        // Two toggles cancel each other out, yet they exercise the settings during the run on the
        // empty file.
        Settings.ToggleSettings(Settings.LeftHand);
        Settings.ToggleSettings(Settings.LeftHand);
        Preferences.Close();
        StartAfresh();
        // The run that began from the empty file must not have replaced the good save with it.
        Assert.Equal(good, File.ReadAllText(folder.PathOf("preferences.previous.json")));
        // Only the opening brace is left, which cannot be parsed, so the next opening has to turn
        // to the previous file.
        File.WriteAllText(SaveFile, File.ReadAllText(SaveFile)[..1]);

        Preferences.Open(folder.Root);
        Sights.Named("title").Visit();
        WayOn.Walk();

        Assert.Equal(2, LevelManager.Instance!.LevelID);
    }

    [Theory]
    [InlineData("2147483647")]
    [InlineData("-2147483648")]
    [InlineData("[1e999, null]")]
    [InlineData("\"\\u0000{0}<b>\\n\\ud83d\\ude00 99999999999:99.9\"")]
    public void WithAnAbsurdValueUnderEveryKeyALevelCanBeWon(string json)
    {
        keys ??= EveryKey();
        // Parsed anew for each key, because a JsonNode can have only one parent and a shared one
        // would throw when added a second time.
        var entries = keys.Select(key => KeyValuePair.Create(key, JsonNode.Parse(json)));
        File.WriteAllText(SaveFile, new JsonObject(entries).ToJsonString());
        Preferences.Open(folder.Root);

        Sights.Named("title").Visit();
        LookAt("High scores", "Best times");
        LookAt("Achievements");
        LookAt("Settings");
        LookAt("Songs");
        Click("Play");

        // A count below 1 opens none of the map's levels, so the way in is the chapter's list.
        LookAt("Map");
        Click("Play");
        Click("Continue");
        Click("Continue");
        WaitFor("the level", () => Choice("To battle!") is not null);
        Assert.Equal(Catalogue.Levels[0].LevelID, LevelManager.Instance!.LevelID);
        Click("To battle!");
        // Provides the jump that the counter is checked for below.
        Visitor.Tap(Key.Space);
        LevelManager.Instance!.CompleteLevel();
        WaitFor("the level's end", () => Choice("Close") is not null);
        WayOn.Walk();

        Assert.True(LevelSelectManager.UnlockedCount >= 2);
        // With 2147483647 stored, one more jump in plain arithmetic would wrap round to a negative
        // total; the range refuses that as well as zero.
        Assert.InRange(AchievementManager.INSTANCE!.Counters.Jumps.Total, 1, int.MaxValue);

        // The game remarks that the stored count of achievements is not that of their flags.
        Assert.All(
            TakeErrors().Where(line => !ErrorLines.IsExpected(line)),
            line => Assert.StartsWith("Not correct value on collected achievements", line));
    }

    private static void LookAt(params string[] buttons)
    {
        Array.ForEach(buttons, Click);
        // Closes as many screens as the clicks have opened, so the next visit starts without any
        // of them in the way.
        while (Choice("Close") is not null)
        {
            Click("Close");
        }
    }

    /// <summary>What a game has written by its first win, and the keys that wait for later deeds.</summary>
    private List<string> EveryKey()
    {
        Preferences.Open(folder.Root);
        Sights.Named("thanks").Visit();
        foreach (var level in Catalogue.Levels)
        {
            // One win in the sight does not write every level's entries, so a mark and a score are
            // added for each level by hand.
            Preferences.SetInt(level.LevelName, 1);
            new HighScoreTable(level.LevelID).Insert(1, new HighScore(0, "", ""));
        }

        Preferences.Close();
        StartAfresh();
        var written = JsonNode.Parse(File.ReadAllText(SaveFile))!.AsObject().Select(entry => entry.Key);
        // Union drops repeats, so a setting already written does not appear twice among the keys
        // of the JsonObject.
        return [.. written.Union([Settings.Music, Settings.Sound, Settings.LeftHand, Settings.Language])];
    }
}

/*
 * Checks that preferences survive restarts, crashes, damaged files and folders that cannot be
 * written. Tests plant files in the temporary folder, open the preferences there and compare the
 * values read with the files left behind. A save writes the current file and moves the one before
 * it to the previous file, which is the copy to fall back on. Files that cannot be used are set
 * aside under numbered names.
 */
using System.Diagnostics;

namespace Skarnholt.Engine.Tests;

public sealed class PreferencesTests : DiskTest
{
    private const string Current = "preferences.json";
    private const string Previous = "preferences.previous.json";

    [Fact]
    public void SavedValuesSurviveARestartAndSoDoesDeletingThem()
    {
        const string Awkward = "Þórr \"\\\n🔨";
        Restart();
        Preferences.SetInt("score", int.MinValue);
        Preferences.SetString(Awkward, Awkward);
        // Half a surrogate pair has no valid UTF-8 form, so only the letter before it is expected
        // back.
        Preferences.SetString("half a pair", "a\ud83d");
        Preferences.Save();

        Restart();
        Assert.Equal(int.MinValue, Preferences.GetInt("score"));
        Assert.Equal(Awkward, Preferences.GetString(Awkward));
        Assert.StartsWith("a", Preferences.GetString("half a pair"));

        Preferences.DeleteAll();
        Preferences.Save();
        Restart();
        Assert.False(Preferences.HasKey("score"));
        Assert.Empty(Logged(LogLevel.Warning));
    }

    [Fact]
    public void AChangeReachesTheDiskWithoutASave()
    {
        Restart();
        Preferences.SetInt("level", 4);
        // Waiting for the file has to come before the restart, which does not save and would lose
        // a change still held in memory.
        Eventually(() => File.Exists(Folder.PathOf(Current)));

        Restart();
        Assert.Equal(4, Preferences.GetInt("level"));
    }

    [Fact]
    public void ShutdownSavesWhatTheLastCallbacksWrote()
    {
        Restart();
        // The value is set only while the scene is being destroyed, so shutdown has to save after
        // those callbacks, not before them.
        new SceneObject("Saver").Add(new Probe([]) { ["destroyed"] = () => Preferences.SetInt("last", 1) });
        GameLoop.Shutdown();

        Restart();
        Assert.Equal(1, Preferences.GetInt("last"));
    }

    [Theory]
    [InlineData("\"7\"", -1, "7")]
    [InlineData("7", 7, "none")]
    [InlineData("1.5", -1, "none")]
    [InlineData("99999999999", -1, "none")]
    [InlineData("null", -1, "none")]
    [InlineData("[1,{}]", -1, "none")]
    public void AValueOfTheWrongTypeReadsAsTheDefaultAndIsKept(string json, int number, string text)
    {
        // Numbers and strings are not converted into each other: a quoted 7 is a string only, and
        // a bare 7 an int only. 1.5 is not rounded, and 99999999999 does not fit an int.
        Write(Current, $$"""{"key": {{json}}}""");
        Restart();
        Assert.Equal((number, text), (Preferences.GetInt("key", -1), Preferences.GetString("key", "none")));

        // Saving another key rewrites the file, which must carry the unreadable value along
        // unchanged.
        SaveLevel(1);
        Assert.Contains($"\"key\": {json}", Read(Current));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"level\": 2, \"na")]
    [InlineData("[2]")]
    [InlineData("\0\0\0\0")]
    [InlineData("{\"name\": \"\\ud800\"}")]
    public void ADamagedFileIsSetAsideAndTheGoodCopyTakesItsPlace(string damage)
    {
        Restart();
        SaveLevel(1);
        // The second save pushes level 1 into the previous file, so 1 is what remains once the
        // current file is damaged.
        SaveLevel(2);
        Write(Current, damage);

        Restart();
        Assert.Equal(1, Preferences.GetInt("level"));
        Assert.NotEmpty(Logged(LogLevel.Warning));

        Preferences.Close();
        Assert.Equal(damage, Read("preferences.damaged-1.json"));
        Assert.Contains("\"level\": 1", Read(Current));
        Assert.Contains("\"level\": 1", Read(Previous));
    }

    /// <summary>A pipe would keep the start waiting for a writer, and a device would be read without end.</summary>
    [Theory]
    [InlineData("pipe")]
    [InlineData("endless device")]
    [InlineData("huge file")]
    public void WhatIsNoPlainFileOfASavesSizeIsSetAsideUnread(string kind)
    {
        Write(Previous, "{\"level\": 3}");
        var path = Folder.PathOf(Current);
        switch (kind)
        {
            case "pipe":
                // The pipe must exist before the preferences are opened, so the test waits for the
                // command to end.
                Process.Start("mkfifo", [path]).WaitForExit();
                break;
            case "endless device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            default:
                // The padding alone is 5 MiB (5 << 20 characters), in a file that is otherwise
                // valid JSON.
                File.WriteAllText(path, $"{{\"pad\": \"{new string('x', 5 << 20)}\"}}");
                break;
        }

        Restart();
        Assert.Equal(3, Preferences.GetInt("level"));
        Assert.Contains(Logged(LogLevel.Warning), line => line.Contains("set aside"));

        Preferences.Close();
        // Only its presence is checked, because reading the pipe or the device here would hang the
        // test.
        Assert.True(Path.Exists(Folder.PathOf("preferences.damaged-1.json")));
    }

    /// <summary>Such a file reads well, and would otherwise push the good copy out with the first save.</summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("{\"level\": \"3\", \"gold\": \"9\"}")]
    public void AFileThatLostWhatTheGoodCopyHoldsLeavesThatCopyRestorable(string nonsense)
    {
        Write(Previous, "{\"level\": 3, \"gold\": 9}");
        Write(Current, nonsense);

        Restart();
        // Two saves are needed: the first replaces the nonsense, and the second would normally
        // push the first one's result over the previous file.
        SaveLevel(1);
        SaveLevel(2);
        Preferences.Close();

        Assert.Contains("\"level\": 2", Read(Current));
        Assert.Equal("{\"level\": 3, \"gold\": 9}", Read(Previous));
    }

    [Fact]
    public void NoDamagedFileIsEverOverwritten()
    {
        // Number 1 is taken, so the current file has to become number 2 and the previous one
        // number 3. Sorted by name, the contents then show the order in which they were set aside.
        Write("preferences.damaged-1.json", "first");
        Write(Current, "second");
        Write(Previous, "third");

        Restart();
        Assert.False(Preferences.HasKey("level"));
        SaveLevel(1);
        SaveLevel(2);

        var setAside = Directory.GetFiles(Folder.Root, "*damaged*").Order().Select(File.ReadAllText);
        Assert.Equal(["first", "second", "third"], setAside);
    }

    [Theory]
    [InlineData(Current, "{\"level\": 4, ")]
    [InlineData(Current, "{\"level\": 4}")]
    [InlineData(Previous, "{\"level\": 4, ")]
    public void AWriteThatWasCutShortLeavesTheLastFinishedSave(string survivor, string unfinished)
    {
        Write(survivor, "{\"level\": 3}");
        // The leftover is ignored even when it is complete JSON, as in the second case: a save
        // counts only once it has taken the current file's name. In the last case there is no
        // current file, and the previous one is read instead.
        Write("preferences.tmp", unfinished);

        Restart();
        Assert.Equal(3, Preferences.GetInt("level"));

        SaveLevel(5);
        Restart();
        Assert.Equal(5, Preferences.GetInt("level"));
    }

    [Fact]
    public void AnUnwritableFolderWarnsOnceAndCatchesUpWhenItCan()
    {
        var blocked = Folder.Blocked();
        Preferences.Open(blocked);
        SaveLevel(1);
        SaveLevel(2);
        Assert.Equal(2, Preferences.GetInt("level"));
        Assert.Single(Logged(LogLevel.Warning));

        // The obstacle has to go before the close, which then writes the values that the failed
        // saves left in memory.
        File.Delete(blocked);
        Preferences.Close();
        Assert.Contains("\"level\": 2", Read(Path.Combine(blocked, Current)));
    }

    /// <summary>
    /// Callers read or replace the files right afterwards, so the save must be finished when this
    /// returns.
    /// </summary>
    private static void SaveLevel(int level)
    {
        Preferences.SetInt("level", level);
        Preferences.Save();
    }

    /// <summary>Without a last save, as after a crash.</summary>
    private void Restart()
    {
        StartAfresh();
        Preferences.Open(Folder.Root);
    }

    private void Write(string name, string text) => File.WriteAllText(Folder.PathOf(name), text);
}

/*
 * Starts the built tool as a separate process, as a user would, and judges it by its printed
 * lines. One test plays every level with late keys and expects each to be finished; the other
 * plays one level with two novice seeds and checks that the lines and the summary row agree.
 */
using System.Diagnostics;
using Skarnholt.Content;

namespace Skarnholt.Dev.Tests;

public sealed class RunTests
{
    /// <summary>No jump may need a perfect frame. The tool plays the levels side by side.</summary>
    [Fact]
    public void EveryLevelCanBeClearedWithLateKeys()
    {
        string[] arguments = [Path.Combine(AppContext.BaseDirectory, "dev.dll"), "run", "all", "--late", "80"];
        using var tool = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        // Reading to the end comes before the wait, since a child that fills the pipe would block
        // and never exit.
        var lines = tool.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        tool.WaitForExit();

        var levels = Catalogue.Levels.Select(level => $"level {level.LevelID}");
        // The lines must follow the catalogue's order, even though the levels are played side by
        // side.
        Assert.Equal(levels, lines.Select(line => line.Split(':')[0]));
        Assert.All(lines, line => Assert.True(line.Contains(": finished ") && line.EndsWith(" left=0"), line));
        Assert.Equal(0, tool.ExitCode);
    }

    /// <summary>Each seed plays in a process of its own, which hands its outcome back whole.</summary>
    [Fact]
    public void NovicesOfARangeOfSeedsEachGetALineAndTogetherARow()
    {
        string[] arguments = [Path.Combine(AppContext.BaseDirectory, "dev.dll"), "run", "1", "--novice", "1-2"];
        using var tool = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        var lines = tool.StandardOutput.ReadToEnd().Split('\n');
        tool.WaitForExit();

        Assert.All([1, 2], seed =>
        {
            var line = Assert.Single(lines, line => line.StartsWith($"level 1 novice {seed}: "));
            var deaths = int.Parse(line.Split("deaths=")[1].Split(':')[0]);
            // Each death is told with one " by ", so two deaths cut the line into three pieces.
            Assert.Equal(deaths, line.Split(" by ").Length - 1);
        });
        var row = Assert.Single(lines, line => line.StartsWith("    1 "))
            .Split(' ', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal("2", row[1]);
        // The row holds the level, the number of seeds and how many of them finished. A novice may
        // fail, so the last is counted from the lines and not fixed.
        Assert.Equal(lines.Count(line => line.Contains(": finished ")).ToString(), row[2]);
    }
}

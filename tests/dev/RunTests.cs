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
        var lines = tool.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        tool.WaitForExit();

        var levels = Catalogue.Levels.Select(level => $"level {level.LevelID}");
        Assert.Equal(levels, lines.Select(line => line.Split(':')[0]));
        Assert.All(lines, line => Assert.True(line.Contains(": finished ") && line.EndsWith(" left=0"), line));
        Assert.Equal(0, tool.ExitCode);
    }
}

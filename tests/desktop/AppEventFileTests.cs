/*
 * Checks the log of app events as it lies on disk. Each test writes into a temporary folder of its
 * own and reads the file back as text, so what is held fixed is the format: one JSON object a
 * line. A byte limit is kept by giving up the oldest lines, and a place that cannot be written
 * costs a single warning.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Skarnholt.Desktop.Tests;

public sealed class AppEventFileTests : EngineTest
{
    [Fact]
    public void AFullFileKeepsItsNewestEventsWholeAcrossRuns()
    {
        const int MaxBytes = 1000;
        using var data = new TemporaryFolder();
        var path = data.PathOf(AppEventFile.FileName);
        // A new AppEventFile each time stands for a new run, so the limit must also hold against
        // lines that an earlier instance left.
        for (var run = 0; run < 50; run++)
        {
            // Neither the line break in the name nor NaN, for which JSON has no number, may spoil
            // the line.
            new AppEventFile(data.Root, MaxBytes)
                .LogAppEvent("Two\nlines", new Dictionary<string, object> { ["run"] = run, ["time"] = float.NaN });
            Assert.InRange(new FileInfo(path).Length, 1, MaxBytes);
        }

        var runs = File.ReadLines(path).Select(line => (int)JsonNode.Parse(line)!["parameters"]!["run"]!).ToList();
        Assert.True(runs.Count > 1);
        // If 12 lines are left, they must be runs 38 to 49, in order and without a gap.
        Assert.Equal(Enumerable.Range(50 - runs.Count, runs.Count), runs);
    }

    [Fact]
    public void AnEventIsOneLineOfJsonWithItsNameTimeAndValues()
    {
        using var data = new TemporaryFolder();
        new AppEventFile(data.Root).LogAppEvent(
            "Level \"won\"",
            new Dictionary<string, object> { ["level"] = 3, ["star"] = true, ["hammer"] = "Thunderer", ["time"] = 2.5f });

        var line = JsonNode.Parse(File.ReadAllLines(data.PathOf(AppEventFile.FileName)).Single())!;
        Assert.Equal("Level \"won\"", (string)line["name"]!);
        Assert.True(DateTime.TryParse((string)line["time"]!, CultureInfo.InvariantCulture, out _));
        Assert.Equal(
            """{"level":3,"star":true,"hammer":"Thunderer","time":2.5}""",
            line["parameters"]!.ToJsonString());
    }

    [Fact]
    public void AFileThatCannotBeWrittenCostsOneWarning()
    {
        using var data = new TemporaryFolder();
        var events = new AppEventFile(data.Blocked());
        events.ActivateApp();
        events.ActivateApp();
        Assert.Single(Logged(LogLevel.Warning));
    }
}

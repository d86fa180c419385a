using System.Diagnostics;
using System.Globalization;
using Skarnholt.Desktop;

namespace Skarnholt.Dev.Bench;

/// <summary>
/// The game as players are given it, from its launch on, beside a program that opens an empty window and is
/// published in the same way.
/// </summary>
internal static class LaunchBenchmarks
{
    private const int Rounds = 5;
    private const double Megabyte = 1 << 20;
    private const string LogTimeFormat = "HH:mm:ss.fff";

    /// <summary>By then the logo is over and the title is up.</summary>
    private static readonly TimeSpan UntilTitle = TimeSpan.FromSeconds(6);

    private static readonly Lazy<string> Published = new(PublishBoth);

    /// <summary>One for all launches, as a player's: the files found whole at one are not read at the next.</summary>
    private static readonly Lazy<string> DataFolder = new(() => TemporaryFolder("skarnholt-bench"));

    public static Measurement TimeToEmptyWindow()
    {
        LaunchGame(TimeSpan.Zero); // The first since the game was installed, which reads every file.
        var rounds = Enumerable.Range(0, Rounds)
            .Select(_ => (Game: LaunchGame(TimeSpan.Zero).Time, Empty: LaunchEmptyWindow().Time))
            .ToList();
        var game = rounds.Select(round => round.Game).Order().ElementAt(Rounds / 2);
        var empty = rounds.Select(round => round.Empty).Order().ElementAt(Rounds / 2);
        return new(game / empty, $"{game.TotalMilliseconds:0} ms against {empty.TotalMilliseconds:0} ms");
    }

    public static Measurement MemoryAboveEmptyWindow()
    {
        var (game, empty) = (LaunchGame(UntilTitle).PeakBytes / Megabyte, LaunchEmptyWindow().PeakBytes / Megabyte);
        return new(game - empty, $"peaks of {game:0} MB and {empty:0} MB");
    }

    private static (TimeSpan Time, long PeakBytes) LaunchGame(TimeSpan stay)
    {
        var log = Path.Combine(DataFolder.Value, "game.log");
        File.Delete(log);
        var launched = TimeOnly.FromDateTime(Clock.LocalNow);
        using var game = Start("Skarnholt", "--data", DataFolder.Value);
        try
        {
            var shown = WaitForFirstFrame(game, log);
            Thread.Sleep(stay);
            return (shown - launched, game.PeakWorkingSet64);
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }

    /// <returns>The line's own time, since it reaches the file late.</returns>
    private static TimeOnly WaitForFirstFrame(Process game, string log)
    {
        while (!game.WaitForExit(100))
        {
            var lines = File.Exists(log) ? File.ReadAllLines(log) : [];
            if (Array.Find(lines, line => line.EndsWith(GameWindow.FirstFrameLine)) is { } found)
            {
                return TimeOnly.ParseExact(found[..LogTimeFormat.Length], LogTimeFormat, CultureInfo.InvariantCulture);
            }
        }

        throw new InvalidOperationException($"The game did not start: {game.StandardError.ReadToEnd()}");
    }

    private static (TimeSpan Time, long PeakBytes) LaunchEmptyWindow()
    {
        var watch = Stopwatch.StartNew();
        using var window = Start("Skarnholt.EmptyWindow");
        _ = window.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The empty window did not open.");
        var figures = (watch.Elapsed, window.PeakWorkingSet64);
        window.StandardInput.Close();
        window.WaitForExit();
        return figures;
    }

    /// <returns>The folder that holds both.</returns>
    private static string PublishBoth()
    {
        var folder = TemporaryFolder("skarnholt-launch");
        foreach (var project in (string[])[Publishing.Game, Publishing.EmptyWindow])
        {
            if (Publishing.Publish(project, folder) != 0)
            {
                throw new InvalidOperationException($"{project} could not be published.");
            }
        }

        return folder;
    }

    private static string TemporaryFolder(string prefix)
    {
        var folder = Directory.CreateTempSubdirectory(prefix).FullName;
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Directory.Delete(folder, recursive: true);
        return folder;
    }

    private static Process Start(string program, params string[] options) =>
        Process.Start(new ProcessStartInfo(Path.Combine(Published.Value, program), options)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
}

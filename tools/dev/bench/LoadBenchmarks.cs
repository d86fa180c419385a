using System.Diagnostics;
using System.Globalization;
using Skarnholt.Content;
using Skarnholt.Game;
using Skarnholt.TestPlayer;

namespace Skarnholt.Dev.Bench;

/// <summary>What it costs to load levels: the wait after a death, and the memory that is not given back.</summary>
internal static class LoadBenchmarks
{
    /// <summary>A tile level loads in its first frame, and the ground is joined in the first physics step.</summary>
    private const int FirstFrames = 5;

    private const int Deaths = 3;
    private const int Loads = 100;
    private const double PatienceSeconds = 15;

    /// <summary>Of a fresh process for each level, in which each death is reloaded.</summary>
    private const int Launches = 3;

    private static readonly Lazy<string> CompiledAhead = new(PublishCompiledAhead);

    public static Measurement PrebuiltReload() => SlowestReload(prebuilt: true);

    public static Measurement TileReload() => SlowestReload(prebuilt: false);

    public static Measurement Growth()
    {
        Launch();
        var levels = Catalogue.Levels;

        // Twice round first, so that what is loaded once and kept is there.
        LoadInTurn(2 * levels.Count);
        var before = GC.GetTotalMemory(forceFullCollection: true);
        LoadInTurn(Loads);
        var after = GC.GetTotalMemory(forceFullCollection: true);
        return new((after - before) / 1e6, $"from {before / 1e6:0.00} to {after / 1e6:0.00} MB of live objects");

        // Backwards, so that any number of loads ends in the same level.
        void LoadInTurn(int count)
        {
            for (var left = count; left > 0; left--)
            {
                GameContent.StartLevel(levels[left % levels.Count].LevelID);
                RunFrames(1 + FirstFrames);
            }
        }
    }

    /// <summary>The reloads after a launch, as the first one in a player's session meets them.</summary>
    public static double[] ReloadsAfterLaunch(int level)
    {
        Launch();
        GameContent.StartLevel(level);
        RunFrames(1 + FirstFrames);
        return [.. Enumerable.Range(0, Deaths).Select(_ => DieAndReload())];
    }

    /// <summary>The slowest reload, the first after the launch included.</summary>
    private static Measurement SlowestReload(bool prebuilt)
    {
        var (level, reloads) = Catalogue.Levels
            .Where(level => level.usingNewWorldSystem == prebuilt)
            .Select(level => (level.LevelID, Reloads: ReloadsInFreshLaunches(level.LevelID)))
            .MaxBy(each => each.Reloads.Max());
        var slowest = Array.IndexOf(reloads, reloads.Max());
        var all = string.Join(", ", reloads.Select(milliseconds => $"{milliseconds:0}"));
        return new(
            reloads[slowest],
            $"level {level}, the slowest, at reload {slowest + 1} of {Deaths} after a launch: {all} ms, "
            + $"each the middle of {Launches} launches");
    }

    /// <summary>
    /// Each death's reload, the middle of a few launches of the tool compiled ahead, as the game ships. In one process
    /// that had loaded many levels, the loading code had been compiled again with every optimisation, and a reload
    /// took half as long as in a fresh launch of the shipped code; in a fresh launch of code compiled as it starts,
    /// twice as long.
    /// </summary>
    private static double[] ReloadsInFreshLaunches(int level)
    {
        var launches = Enumerable.Range(0, Launches).Select(_ => ReloadsInLaunchOfShippedCode(level)).ToArray();
        return [.. Enumerable.Range(0, Deaths)
            .Select(death => launches.Select(reloads => reloads[death]).Order().ElementAt(Launches / 2))];
    }

    private static double[] ReloadsInLaunchOfShippedCode(int level)
    {
        var tool = new ProcessStartInfo(Path.Combine(CompiledAhead.Value, "dev"), [ReloadsVerb.Verb, $"{level}"])
        {
            RedirectStandardOutput = true,
        };
        using var process = Process.Start(tool)!;
        var lines = process.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        process.WaitForExit();
        return process.ExitCode == 0 && lines.Length == Deaths
            ? Array.ConvertAll(lines, line => double.Parse(line, CultureInfo.InvariantCulture))
            : throw new InvalidOperationException($"Level {level} could not be reloaded in a process of its own.");
    }

    /// <returns>The folder that holds the tool.</returns>
    private static string PublishCompiledAhead()
    {
        var folder = Directory.CreateTempSubdirectory("skarnholt-reloads").FullName;
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Directory.Delete(folder, recursive: true);
        string[] asShipped = ["--self-contained", "-p:PublishReadyToRun=true"];
        return Publishing.Publish(Publishing.Tool, folder, asShipped) == 0
            ? folder
            : throw new InvalidOperationException("The tool could not be published.");
    }

    /// <returns>The milliseconds of the frame that ends in the load, and of the first frames after it.</returns>
    private static double DieAndReload()
    {
        Visitor.Wait(Visitor.SettlingSeconds);
        Visitor.Tap(Key.Enter);
        var warrior = Player.Instance!;
        var health = warrior.Require<CharacterHP>();
        health.TakeDamage(new DamageSource { Damage = health.CurrentHP }, overTime: false);
        for (var death = Clock.RealTime; Clock.RealTime - death < PatienceSeconds;)
        {
            var start = Stopwatch.GetTimestamp();
            RunFrames(1);
            if (!warrior.IsAlive())
            {
                RunFrames(FirstFrames);
                return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }
        }

        throw new InvalidOperationException("The level did not load again after a death.");
    }

    private static void Launch()
    {
        FreshStart.ResetEverything();
        GameContent.Install();
    }

    private static void RunFrames(int count) => Visitor.Wait(count * Playthrough.FrameSeconds);
}

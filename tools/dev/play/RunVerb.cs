/*
 * Turns the command line into PlayOptions and plays in one of four ways: one level in this
 * process, several side by side, novices by seed, or a single novice recorded as JSON. Where there
 * is more than one run, each goes to a child process that runs this same command with one level,
 * and the parent gathers what the child prints. The exit code is 0 only if no run failed, except
 * for the JSON record, where the failure travels in the data.
 */
using System.Diagnostics;
using System.Text.Json;
using Skarnholt.TestPlayer;

namespace Skarnholt.Dev;

/// <summary>Has the test player play levels without a window, and prints a line for each.</summary>
internal sealed class RunVerb : Command
{
    public RunVerb() : base("run", "Have the test player play levels. Exits with 1 if one fails.")
    {
        var levels = new LevelsArgument { Arity = ArgumentArity.OneOrMore };
        var late = new Option<int>("--late") { Description = "Keys come up to so late", HelpName = "MS" };
        var seed = new Option<int>("--seed") { Description = "Of all chance", DefaultValueFactory = _ => 1 };
        var novice = new SeedsOption();
        var hammer = new Option<int>("--hammer") { Description = "The hammer" }.AcceptOnlyFromAmong("0", "1", "2", "3");
        var noPowers = new Option<bool>("--no-powers") { Description = "Call neither lightning nor the rush" };
        var noHunt = new Option<bool>("--no-hunt") { Description = "Make straight for the goal" };
        var stars = new Option<bool>("--stars") { Description = "Add the stars that the run earned to its line" };
        var verbose = new Option<bool>("--verbose", "-v") { Description = "Tell what he decides and what befalls him" };
        var json = new Option<bool>("--json") { Description = "Print the outcome for the tool itself", Hidden = true };
        Arguments.Add(levels);
        Options.Add(late);
        Options.Add(seed);
        Options.Add(novice);
        Options.Add(hammer);
        Options.Add(noPowers);
        Options.Add(noHunt);
        Options.Add(stars);
        Options.Add(verbose);
        Options.Add(json);
        SetAction(given =>
        {
            var options = new PlayOptions
            {
                LateMilliseconds = given.GetValue(late),
                Seed = given.GetValue(seed),
                Hammer = given.GetValue(hammer),
                UsesPowers = !given.GetValue(noPowers),
                Hunts = !given.GetValue(noHunt),
                Trace = given.GetValue(verbose) ? Console.WriteLine : null,
            };
            var ids = given.GetRequiredValue(levels);
            // Without seeds the pattern does not match, and the ordinary run below follows. For
            // JSON only the first level and the first seed count, as RecordApart hands over just
            // one of each.
            if (given.GetValue(novice) is { Length: > 0 } seeds)
            {
                return given.GetValue(json) ? Record(ids[0], options with { Novice = seeds[0] })
                    : PlayNovices(ids, seeds, options) ? 0 : 1;
            }

            var withStars = given.GetValue(stars);
            // A single level is played here and now. This also ends the chain: a child is given
            // one level, so it starts no further processes.
            var won = ids is [var only] ? Play(only, options, withStars) : PlaySideBySide(ids, options, withStars);
            return won ? 0 : 1;
        });
    }

    private static bool Play(int level, PlayOptions options, bool withStars)
    {
        var outcome = new Playthrough(level, options).Run();
        Console.WriteLine(withStars ? $"{outcome} stars={outcome.StarRow}" : $"{outcome}");
        return outcome.Failure is null;
    }

    /// <summary>
    /// Returns 0 for a failed playthrough too, because the parent reads the failure from the JSON
    /// and ignores the exit code.
    /// </summary>
    private static int Record(int level, PlayOptions options)
    {
        Console.WriteLine(JsonSerializer.Serialize(new Playthrough(level, options).Run()));
        return 0;
    }

    /// <summary>A line for each run, and for more than one a table of them all.</summary>
    private static bool PlayNovices(int[] levels, int[] seeds, PlayOptions options)
    {
        // One run needs neither a child process nor a table.
        if (levels is [var level] && seeds is [var seed])
        {
            var outcome = new Playthrough(level, options with { Novice = seed }).Run();
            Console.WriteLine(NoviceTable.Line(seed, outcome));
            return outcome.Failure is null;
        }

        List<(int Seed, Outcome Outcome)> runs = [];
        // Levels 1 and 2 with seeds 1-2 give the pairs 1/1, 1/2, 2/1, 2/2. They run in parallel,
        // but AsOrdered hands them back in that order, and the loop's body stays on this thread,
        // so the list needs no lock.
        foreach (var run in levels.SelectMany(level => seeds.Select(seed => (Level: level, Seed: seed)))
            .AsParallel().AsOrdered()
            .Select(run => (run.Seed, Outcome: RecordApart(run.Level, options with { Novice = run.Seed }))))
        {
            Console.WriteLine(NoviceTable.Line(run.Seed, run.Outcome));
            runs.Add(run);
        }

        Console.WriteLine();
        Console.Write(NoviceTable.For(runs));
        return runs.TrueForAll(run => run.Outcome.Failure is null);
    }

    private static Outcome RecordApart(int level, PlayOptions options)
    {
        var (report, _) = RunApart([$"{level}", $"--novice={options.Novice}", "--json"], options, withStars: false);
        // With --verbose the child's trace comes before the JSON, so only the last line that is
        // not empty is read. No line at all means that the child died early. It then counts as a
        // failed run, and as one without a boss, since BossFelled stays null.
        var lines = report.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return lines.Length > 0
            ? JsonSerializer.Deserialize<Outcome>(lines[^1])!
            : new Outcome(level, 0, 0, [], [], [], "by a crash");
    }

    /// <summary>The engine's state is process-wide, so each level gets a process.</summary>
    private static bool PlaySideBySide(int[] levels, PlayOptions options, bool withStars)
    {
        var allFinished = true;
        var runs = levels.AsParallel().AsOrdered().Select(level => PlayApart(level, options, withStars));
        foreach (var (report, finished) in runs)
        {
            Console.Write(report);
            // A failure does not end the loop, so the remaining levels are still reported.
            allFinished &= finished;
        }

        return allFinished;
    }

    private static (string Report, bool Finished) PlayApart(int level, PlayOptions options, bool withStars)
    {
        string[] given = [$"{level}", $"--late={options.LateMilliseconds}", $"--seed={options.Seed}"];
        var (report, finished) = RunApart(given, options, withStars);
        // A child that died before it printed anything still gets a line, so that no level drops
        // out of the list.
        return (report.Length > 0 ? report : $"level {level}: failed by a crash\n", finished);
    }

    private static (string Report, bool Finished) RunApart(string[] given, PlayOptions options, bool withStars)
    {
        string[] arguments =
        [
            typeof(RunVerb).Assembly.Location, "run", .. given, $"--hammer={options.Hammer}",
            $"--verbose={options.Trace is not null}", $"--no-powers={!options.UsesPowers}",
            $"--no-hunt={!options.Hunts}", $"--stars={withStars}",
        ];
        using var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        // Read to the end before waiting. The other way round, a child with much to say would fill
        // the pipe and stop, while this process waited for it to exit.
        var report = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (report, process.ExitCode == 0);
    }
}

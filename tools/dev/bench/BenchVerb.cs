using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Diagnosers;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Loggers;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.Emit;
using Perfolizer.Horology;

namespace Skarnholt.Dev.Bench;

/// <summary>Runs the benchmarks and prints each figure beside its target.</summary>
internal sealed class BenchVerb : Command
{
    // Many short rounds: on a busy machine some of them still run undisturbed.
    private static readonly Job ShortRounds = Job.Default
        .WithToolchain(InProcessEmitToolchain.Instance)
        .WithIterationTime(TimeInterval.FromMilliseconds(25))
        .WithWarmupCount(30)
        .WithIterationCount(80)
        .WithUnrollFactor(1)
        .WithEvaluateOverhead(false);

    public BenchVerb()
        : base("bench", "Measure speed against its targets. Exits with 1 if one is missed.")
    {
        var filter = new Argument<string>("FILTER")
        {
            Description = "Only the targets whose name contains this.",
            DefaultValueFactory = _ => "",
        };
        Arguments.Add(filter);
        SetAction(parsed => Run(parsed.GetValue(filter)!));
    }

    private static int Run(string filter)
    {
        var targets = SpeedTarget.All.Where(t => t.Name.Contains(filter, StringComparison.OrdinalIgnoreCase)).ToList();
        if (targets.Count == 0)
        {
            Console.Error.WriteLine($"No target's name contains \"{filter}\". There are:");
            Array.ForEach(SpeedTarget.All, target => Console.Error.WriteLine($"  {target.Name}"));
            return 1;
        }

        var figures = new Dictionary<Type, Figures>();
        var allMet = true;
        foreach (var target in targets)
        {
            if (!figures.TryGetValue(target.Benchmarks, out var measured))
            {
                measured = figures[target.Benchmarks] = Measure(target.Benchmarks);
            }

            var (value, detail) = target.Read(measured);
            var met = value <= target.Limit;
            allMet &= met;
            Console.WriteLine($"{(met ? "ok" : "MISSED"),-7}{target.Name}: {value:0.##} {target.Unit}"
                + $" (target: at most {target.Limit}; {detail})");
        }

        return allMet ? 0 : 1;
    }

    private static Figures Measure(Type benchmarks)
    {
        var transcript = new AccumulationLogger();
        var config = ManualConfig.CreateEmpty()
            .AddJob(ShortRounds)
            .AddDiagnoser(MemoryDiagnoser.Default)
            .AddLogger(transcript)
            .WithArtifactsPath(Path.Combine(AppContext.BaseDirectory, "bench"))
            .WithOptions(ConfigOptions.DisableLogFile);
        var summary = BenchmarkRunner.Run(benchmarks, config);
        if (summary.Reports.IsEmpty || summary.Reports.Any(report => !report.Success))
        {
            throw new InvalidOperationException($"{benchmarks.Name} did not run:\n{transcript.GetLog()}");
        }

        return new Figures(summary);
    }
}

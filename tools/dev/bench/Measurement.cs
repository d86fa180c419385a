using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Loggers;
using BenchmarkDotNet.Mathematics;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.Emit;
using Perfolizer.Horology;

namespace Skarnholt.Dev.Bench;

/// <summary>A measured figure, and a few words on what lies behind it.</summary>
internal readonly record struct Measurement(double Value, string Detail)
{
    private const int CountedCalls = 20_000;

    // Many short rounds: on a busy machine most of them still run undisturbed.
    private static readonly Job ShortRounds = Job.Default
        .WithToolchain(InProcessEmitToolchain.Instance)
        .WithIterationTime(TimeInterval.FromMilliseconds(10))
        .WithWarmupCount(50)
        .WithIterationCount(400)
        .WithUnrollFactor(1)
        .WithGcForce(false)
        .WithEvaluateOverhead(false);

    /// <summary>How many times longer one benchmark of a class takes than another.</summary>
    public static Measurement OfRatio<TBenchmarks>(string method, string baseline)
    {
        var transcript = new AccumulationLogger();
        var summary = BenchmarkRunner.Run<TBenchmarks>(ManualConfig.CreateEmpty()
            .AddJob(ShortRounds)
            .AddLogger(transcript)
            .WithArtifactsPath(Path.Combine(AppContext.BaseDirectory, "bench"))
            .WithOptions(ConfigOptions.DisableLogFile));
        var (rounds, baselineRounds) = (RoundsOf(method), RoundsOf(baseline));

        // The median, since a mean follows other work on the machine and the fastest round escapes the collector.
        return new(
            rounds.Median / baselineRounds.Median,
            $"{Microseconds(rounds.Median)} against {Microseconds(baselineRounds.Median)}");

        Statistics RoundsOf(string name) =>
            summary.Reports.SingleOrDefault(report => report.BenchmarkCase.Descriptor.WorkloadMethod.Name == name)
                ?.ResultStatistics
            ?? throw new InvalidOperationException($"{name} did not run:\n{transcript.GetLog()}");
    }

    /// <summary>Counted on this thread: BenchmarkDotNet counts the whole process, its own work included.</summary>
    public static Measurement OfAllocation(Action setUp, Action call)
    {
        setUp();
        BytesAllocatedBy(call); // Lets lists and pools reach their size.
        return new(BytesAllocatedBy(call), $"in {CountedCalls} frames");
    }

    private static string Microseconds(double nanoseconds) =>
        $"{TimeInterval.FromNanoseconds(nanoseconds).ToMicroseconds():0.#} µs";

    private static long BytesAllocatedBy(Action call)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < CountedCalls; i++)
        {
            call();
        }

        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}

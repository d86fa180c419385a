using BenchmarkDotNet.Reports;

namespace Skarnholt.Dev.Bench;

/// <summary>What one class of benchmarks measured, by method name.</summary>
internal sealed class Figures(Summary summary)
{
    /// <summary>How many times longer one benchmark takes than another.</summary>
    public (double Value, string Detail) Ratio(string method, string baseline) => (
        Microseconds(method) / Microseconds(baseline),
        $"{Microseconds(method):0.##} µs against {Microseconds(baseline):0.##} µs");

    /// <summary>The bytes that one call allocates.</summary>
    public (double Value, string Detail) Allocation(string method)
    {
        var report = ReportOf(method);
        var bytes = report.GcStats.GetBytesAllocatedPerOperation(report.BenchmarkCase)
            ?? throw new InvalidOperationException($"The allocations of {method} were not measured");
        return (bytes, $"{Microseconds(method):0.##} µs a call");
    }

    /// <summary>From the fastest round, since other work on the machine only ever adds time.</summary>
    private double Microseconds(string method) =>
        ReportOf(method).ResultStatistics!.Min / TimeSpan.NanosecondsPerTick / TimeSpan.TicksPerMicrosecond;

    private BenchmarkReport ReportOf(string method) =>
        summary.Reports.Single(report => report.BenchmarkCase.Descriptor.WorkloadMethod.Name == method);
}

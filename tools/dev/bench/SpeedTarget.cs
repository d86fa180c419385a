namespace Skarnholt.Dev.Bench;

/// <summary>A figure read from a class of benchmarks, and the most that it may be.</summary>
internal sealed record SpeedTarget(
    string Name, Type Benchmarks, Func<Figures, (double Value, string Detail)> Read, double Limit, string Unit)
{
    public static readonly SpeedTarget[] All =
    [
        new(
            "Scrolling allocates",
            typeof(ScrollBenchmarks),
            figures => figures.Allocation(nameof(ScrollBenchmarks.WideMap)),
            Limit: 0,
            "bytes a frame"),
        new(
            "Animating allocates",
            typeof(AnimationBenchmarks),
            figures => figures.Allocation(nameof(AnimationBenchmarks.Frame)),
            Limit: 0,
            "bytes a frame"),
        new(
            "Scrolling a map 10,000 cells wide",
            typeof(ScrollBenchmarks),
            figures => figures.Ratio(nameof(ScrollBenchmarks.WideMap), nameof(ScrollBenchmarks.NarrowMap)),
            Limit: 1.1,
            "times one 100 wide"),
        new(
            "Decoding five layers of 1000 x 100",
            typeof(DecodeBenchmarks),
            figures => figures.Ratio(nameof(DecodeBenchmarks.Decode), nameof(DecodeBenchmarks.Decompress)),
            Limit: 4,
            "times bare decompression"),
    ];
}

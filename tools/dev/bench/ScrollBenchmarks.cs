using BenchmarkDotNet.Attributes;
using Tesselvane;

namespace Skarnholt.Dev.Bench;

/// <summary>A frame in which the camera moves by one cell, as it sweeps to and fro over the whole map.</summary>
public class ScrollBenchmarks
{
    private const int Height = 30;

    /// <summary>Keeps the view inside the map, so that every step brings in a full column.</summary>
    private const int Margin = 20;

    private Placement camera = null!;
    private int width;
    private int direction;

    [GlobalSetup(Target = nameof(NarrowMap))]
    public void BuildNarrowMap() => Build(100);

    [GlobalSetup(Target = nameof(WideMap))]
    public void BuildWideMap() => Build(10_000);

    [Benchmark]
    public void NarrowMap() => Step();

    [Benchmark]
    public void WideMap() => Step();

    internal static Measurement WideToNarrow() =>
        Measurement.OfRatio<ScrollBenchmarks>(nameof(WideMap), nameof(NarrowMap));

    internal static Measurement Allocation()
    {
        var scrolling = new ScrollBenchmarks();
        return Measurement.OfAllocation(scrolling.BuildWideMap, scrolling.Step);
    }

    private void Build(int mapWidth)
    {
        (camera, width, direction) = (TileStage.Build(new Int2(mapWidth, Height)), mapWidth, 1);
        for (var i = 0; i < width; i++)
        {
            Step();
        }
    }

    private void Step()
    {
        var x = camera.Position.X;
        direction = x <= Margin ? 1 : x >= width - Margin ? -1 : direction;
        camera.Position += Vector3.UnitX * direction;

        // No time passes, so that no physics step is measured along with the scrolling.
        GameLoop.RunFrame(0);
    }
}

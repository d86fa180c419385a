using System.Diagnostics;
using Tesselvane;

namespace Skarnholt.Dev.Bench;

/// <summary>A frame in which the camera moves by one cell, as it sweeps to and fro over the whole map.</summary>
/// <remarks>
/// The two maps are measured by turns, a few seconds each, so that a slow spell of the machine falls on both alike.
/// Measured one after the other, as a benchmark runner does, their ratio strayed from 0.9 to 1.3 on a shared machine.
/// </remarks>
internal sealed class ScrollBenchmarks
{
    private const int Height = 30;
    private const int NarrowWidth = 100;
    private const int WideWidth = 10_000;

    /// <summary>Keeps the view inside the map, so that every step brings in a full column.</summary>
    private const int Margin = 20;

    private const int Turns = 8;
    private const int BlocksInATurn = 40;
    private const int StepsInABlock = 500;

    private readonly Placement camera;
    private readonly int width;
    private int direction = 1;

    private ScrollBenchmarks(int mapWidth)
    {
        (camera, width) = (TileStage.Build(new Int2(mapWidth, Height)), mapWidth);
        for (var i = 0; i < width; i++)
        {
            Step();
        }
    }

    internal static Measurement WideToNarrow()
    {
        var (narrow, wide) = (new List<double>(), new List<double>());
        for (var turn = 0; turn < Turns; turn++)
        {
            narrow.Add(new ScrollBenchmarks(NarrowWidth).MicrosecondsAStep());
            wide.Add(new ScrollBenchmarks(WideWidth).MicrosecondsAStep());
        }

        var (wideStep, narrowStep) = (Median(wide), Median(narrow));
        var detail = $"{wideStep:0.0} µs against {narrowStep:0.0} µs, the medians of {Turns} turns";
        return new(wideStep / narrowStep, detail);
    }

    internal static Measurement Allocation()
    {
        ScrollBenchmarks? scrolling = null;
        return Measurement.OfAllocation(() => scrolling = new ScrollBenchmarks(WideWidth), () => scrolling!.Step());
    }

    /// <summary>The middle of many short blocks: on a busy machine most of them still run undisturbed.</summary>
    private double MicrosecondsAStep()
    {
        var blocks = new double[BlocksInATurn];
        for (var block = 0; block < blocks.Length; block++)
        {
            var start = Stopwatch.GetTimestamp();
            for (var i = 0; i < StepsInABlock; i++)
            {
                Step();
            }

            blocks[block] = Stopwatch.GetElapsedTime(start).TotalMicroseconds / StepsInABlock;
        }

        return Median(blocks);
    }

    private static double Median(IEnumerable<double> values) => values.Order().ElementAt(values.Count() / 2);

    private void Step()
    {
        var x = camera.Position.X;
        direction = x <= Margin ? 1 : x >= width - Margin ? -1 : direction;
        camera.Position += Vector3.UnitX * direction;

        // No time passes, so that no physics step is measured along with the scrolling.
        GameLoop.RunFrame(0);
    }
}

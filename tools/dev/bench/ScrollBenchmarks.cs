using Tesselvane;

namespace Skarnholt.Dev.Bench;

/// <summary>A frame in which the camera moves by one cell, as it sweeps to and fro over the whole map.</summary>
internal sealed class ScrollBenchmarks
{
    private const int Height = 30;
    private const int NarrowWidth = 100;
    private const int WideWidth = 10_000;
    private const int StepsInABlock = 500;

    /// <summary>Keeps the view inside the map, so that every step brings in a full column.</summary>
    private const int Margin = 20;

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

    internal static Measurement WideToNarrow() =>
        Measurement.OfRatio(StepperOn(WideWidth), StepperOn(NarrowWidth), StepsInABlock);

    internal static Measurement Allocation()
    {
        ScrollBenchmarks? scrolling = null;
        return Measurement.OfAllocation(() => scrolling = new ScrollBenchmarks(WideWidth), () => scrolling!.Step());
    }

    private static Func<Action> StepperOn(int mapWidth) => () => new ScrollBenchmarks(mapWidth).Step;

    private void Step()
    {
        var x = camera.Position.X;
        direction = x <= Margin ? 1 : x >= width - Margin ? -1 : direction;
        camera.Position += Vector3.UnitX * direction;

        // No time passes, so that no physics step is measured along with the scrolling.
        GameLoop.RunFrame(0);
    }
}

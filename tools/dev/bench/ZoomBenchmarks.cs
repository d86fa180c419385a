using Tesselvane;

namespace Skarnholt.Dev.Bench;

/// <summary>
/// The frame of an eased zoom in which the view grows or shrinks by a cell, which rebuilds the pools, beside a frame
/// in which the camera scrolls by a cell.
/// </summary>
internal sealed class ZoomBenchmarks
{
    private const int StepsInABlock = 200;

    /// <summary>Half the view's height, as the game's camera has it before and after a step of its zoom.</summary>
    private const float Wide = 6.75f;
    private const float Narrow = 6.5f;

    private readonly Placement camera;
    private readonly Camera lens;
    private int frame;

    private ZoomBenchmarks()
    {
        camera = TileStage.Build(new Int2(100, 30));
        lens = camera.Owner.Require<Camera>();
        lens.OrthographicSize = Wide;
        GameLoop.RunFrame(0);
    }

    internal static Measurement ResizeToScroll() =>
        Measurement.OfRatio(() => new ZoomBenchmarks().Resize, () => new ZoomBenchmarks().Scroll, StepsInABlock);

    private void Resize()
    {
        lens.OrthographicSize = lens.OrthographicSize == Wide ? Narrow : Wide;
        GameLoop.RunFrame(0);
    }

    private void Scroll()
    {
        camera.Position += Vector3.UnitX * (frame++ % 40 < 20 ? 1 : -1);
        GameLoop.RunFrame(0);
    }
}

using Tesselvane;

namespace Skarnholt.Dev.Bench;

/// <summary>A frame in which half of the tile kinds, and one single cell, turn to their next picture.</summary>
internal static class AnimationBenchmarks
{
    private const int Range = TileStage.TileCount / 2;
    private const float EveryFrame = (float)(1 / TileStage.FrameSeconds);

    public static Measurement Allocation() =>
        Measurement.OfAllocation(Build, () => GameLoop.RunFrame(TileStage.FrameSeconds));

    private static void Build()
    {
        var camera = TileStage.Build(new Int2(100, 30));
        var cellInView = new Int2((int)camera.Position.X, (int)camera.Position.Y);
        Tile.AnimateTileRange(new TileInfo(0, 0), Range, EveryFrame);
        Tile.AnimateTilePosition(cellInView, new TileInfo(0, Range), Range, EveryFrame);
    }
}

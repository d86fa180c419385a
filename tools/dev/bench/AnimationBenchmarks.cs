using BenchmarkDotNet.Attributes;
using Tesselvane;

namespace Skarnholt.Dev.Bench;

/// <summary>A frame in which half of the tile kinds, and one single cell, turn to their next picture.</summary>
public class AnimationBenchmarks
{
    private const int Range = TileStage.TileCount / 2;
    private const float EveryFrame = (float)(1 / TileStage.FrameSeconds);

    [GlobalSetup]
    public void Build()
    {
        var camera = TileStage.Build(new Int2(100, 30));
        var cellInView = new Int2((int)camera.Position.X, (int)camera.Position.Y);
        Tile.AnimateTileRange(new TileInfo(0, 0), Range, EveryFrame);
        Tile.AnimateTilePosition(cellInView, new TileInfo(0, Range), Range, EveryFrame);
    }

    [Benchmark]
    public void Frame() => GameLoop.RunFrame(TileStage.FrameSeconds);
}

namespace Skarnholt.Dev.Bench;

/// <summary>Something to measure, and the most that it may be.</summary>
internal sealed record SpeedTarget(string Name, Func<Measurement> Measure, double Limit, string Unit)
{
    public static readonly SpeedTarget[] All =
    [
        new("Scrolling allocates", ScrollBenchmarks.Allocation, 0, "bytes"),
        new("Animating allocates", AnimationBenchmarks.Allocation, 0, "bytes"),
        new("Scrolling a map 10,000 cells wide", ScrollBenchmarks.WideToNarrow, 1.1, "times one 100 wide"),
        new("Zooming by a cell", ZoomBenchmarks.ResizeToScroll, 10, "times scrolling by a cell"),
        new("Decoding five layers of 1000 x 100", DecodeBenchmarks.DecodeToDecompress, 4, "times bare decompression"),
        new("Window: a drawn frame at 1920×1080", DrawingBenchmarks.LargeToStraight, 0.5, "times a bare loop"),
        new("Window: a drawn frame at 1280×720", DrawingBenchmarks.SmallToStraight, 0.7, "times a bare loop"),
        new("Window: pictures drawn at 1920×1080", DrawingBenchmarks.LargeToSameTargets, 1.5, "times a bare loop"),
        new("Window: pictures drawn at 1280×720", DrawingBenchmarks.SmallToSameTargets, 1.5, "times a bare loop"),
        new("Window: launch to logo", LaunchBenchmarks.TimeToEmptyWindow, 3, "times an empty window"),
        new("Window: memory at the title", LaunchBenchmarks.MemoryAboveEmptyWindow, 200, "MB above an empty window"),
        new("Frame in the busiest fight", PlayBenchmarks.BusiestFight, 1, "ms at the 99th percentile"),

        // The middle took 0.3 to 0.4 ms, one play's longest 0.3 to 8 ms with the machine's other work. Two leaves room
        // for a slower machine, and a collection that moves a whole level (11 to 15 ms) or a load would miss it.
        .. PlayBenchmarks.HeaviestLevels.Select(level => new SpeedTarget(
            $"Longest frame in level {level}", () => PlayBenchmarks.LongestFrame(level), 2, "ms, the plays' middle")),
        new("Frame in play allocates", PlayBenchmarks.Allocation, 1024, "bytes"),
        new("Frames in play with a full collection", PlayBenchmarks.FullCollections, 0, "frames"),
        new("Frame in play waits for a picture of", PlayBenchmarks.LargestLatePicture, 0.5, "megapixels"),
        new("Reload of a pre-built level", LoadBenchmarks.PrebuiltReload, 100, "ms"),
        new("Reload of a tile level", LoadBenchmarks.TileReload, 100, "ms"),
        new("Growth over 100 level loads", LoadBenchmarks.Growth, 0.1, "MB"),
        new("Mixing a muted song", MixBenchmarks.MutedSongToSilence, 1.5, "times mixing nothing"),
    ];
}

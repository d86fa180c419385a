using BenchmarkDotNet.Attributes;
using Tesselvane;

namespace Skarnholt.Dev.Bench;

/// <summary>From a level file's bytes to its maps, beside the one call of liblzf that this cannot do without.</summary>
public class DecodeBenchmarks
{
    private byte[] file = [];
    private byte[] contents = [];

    [GlobalSetup]
    public void WriteLevel()
    {
        TileStage.Build(new Int2(1000, 100));
        file = Tile.GetLevelBytes()!;
        contents = Lzf.Decompress(file);
    }

    [Benchmark]
    public int Decompress() => Lzf.DecompressInto(file, contents);

    [Benchmark]
    public MapData? Decode() => Tile.LoadMapBlock(file); // Reads every layer, and installs none.

    internal static Measurement DecodeToDecompress() =>
        Measurement.OfRatio<DecodeBenchmarks>(nameof(Decode), nameof(Decompress));
}

using Tesselvane;

namespace Skarnholt.Dev.Bench;

/// <summary>From a level file's bytes to its maps, beside the one call of liblzf that this cannot do without.</summary>
internal static class DecodeBenchmarks
{
    private const int CallsInABlock = 4;

    internal static Measurement DecodeToDecompress() =>
        Measurement.OfRatio(() => Decoding(LevelFile()), () => Decompressing(LevelFile()), CallsInABlock);

    private static byte[] LevelFile()
    {
        TileStage.Build(new Int2(1000, 100));
        return Tile.GetLevelBytes()!;
    }

    // Reads every layer, and installs none.
    private static Action Decoding(byte[] file) => () => Tile.LoadMapBlock(file);

    private static Action Decompressing(byte[] file)
    {
        var contents = Lzf.Decompress(file);
        return () => Lzf.DecompressInto(file, contents);
    }
}

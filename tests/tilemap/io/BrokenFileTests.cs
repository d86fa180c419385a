/*
 * Feeds damaged level and group files to the loaders and checks that each failure is reported and
 * installs nothing. The files come from FileBytes, which can write headers, counts and positions
 * that contradict each other. One test walks through a table of known kinds of damage, another
 * covers group files, and the last changes random bytes of a good file, which must then either
 * load or fail with a single line.
 */
using CsCheck;
using static Tesselvane.Tests.FileBytes;

namespace Tesselvane.Tests;

public class BrokenFileTests : LevelFileTest
{
    private const int Huge = int.MaxValue;

    private static readonly byte[] OneCell = Row(4, Cell(1));

    /// <summary>
    /// Each row pairs the start of the expected complaint with a file. Some sizes are picked for
    /// their arithmetic: in 32 bits 65536 * 65536 wraps to 0 and Huge * Huge to 1, so a cell count
    /// computed that way would look harmless. NaN compares false with everything, so a test for
    /// being below .001 would let it through. The slice from 7 cuts off the tag lyrdata to make
    /// room for a misspelt one.
    /// </summary>
    public static TheoryData<string, byte[]> BrokenFiles => new()
    {
        { "The file is empty", [] },
        { "The file is not a valid LZF stream", [0xFF, 0xFF, 0xFF] },
        { "This doesn't seem to be a Tesselvane level file", Lzf.Compress(new byte[40]) },
        { "File isn't little endian", Lzf.Compress(Of("TesselvaneLevel", (byte)0, 4, 1)) },
        { "Unsupported level version: 0. This version of Tesselvane can load version 4 or lower.", Packed(0) },
        { "Unsupported level version: 5.", Packed(5) },
        { "Not a complete level file", Packed(4) },
        { "No layers found in file", Lzf.Compress(Of("TesselvaneLevel", (byte)1, 4, 1, "unknown", -5)) },
        { "No layers found in file", Packed(4, Layers()) },
        { "Can't find lyrdata tag", Packed(4, Layers(Of("lyrdatx", Layer(OneCell)[7..]))) },
        { "Can't find grpdata tag", Packed(4, Layers(Layer(OneCell)), ("grpsets", Of(1, "rnddata", 0))) },
        { "Can't read", Lzf.Compress(Of("TesselvaneLevel", (byte)1, 4, 1, "lvlayrs", -5)) },
        { "Can't read", Packed(3, Layers(Layer(Of(65536, 65536)))) },
        { "Can't read", Packed(3, Layers(Layer(Of(Huge, Huge)))) },
        { "Can't read 4000 bytes", Packed(4, ("srtlyrs", Of(1000, 0))) },
        { "Property at (1, 0)", Packed(4, Layers(Layer(Of(1, 1, 1, 0, White, false, Cell(1), 1, 0, 0f, 0, -1)))) },
        { "Light at (0, -1)", Packed(4, Layers(Layer(Of(1, 1, 0, 1, White, false, Cell(1), 0, -1, 0, 1f)))) },
        { "Light size", Packed(4, Layers(Layer(OneCell)), ("litinfo", LightStyles(100_000))) },
        { "TileSize must be >= .001", Packed(4, Layers(Layer(OneCell, float.NaN))) },
        { "The level needs more than", Packed(4, Layers(Layer(OneCell, 0.001f))) },
        { "The level needs more than", Packed(4, Layers(Layer(OneCell, border: Huge))) },
        { "Sorting layer index must be >= 0", Packed(4, Layers(Layer(OneCell)), ("srtlyrs", Of(1, -1))) },
    };

    [Theory]
    [MemberData(nameof(BrokenFiles))]
    public void ABrokenFileCostsOneLineAndLittleMemoryAndLeavesTheLayers(string complaint, byte[] file)
    {
        Tile.NewLevel(Int2.one, 0, 1, 0, LayerLock.None);
        var map = Map();
        // Taken after the level is set up, so that only the loading is counted.
        var allocated = GC.GetAllocatedBytesForCurrentThread();

        Tile.LoadLevel(file);

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 2_000_000);
        Assert.StartsWith(Failure + complaint, Assert.Single(TakeErrors()));
        Assert.Same(map, Map());
    }

    [Fact]
    public void AGroupFileWithABadTileOrNoGroupsInstallsNothing()
    {
        // The single random tile names set 2 while only sets 0 and 1 exist, which gives two lines:
        // one for the set and one for the file.
        Tile.LoadGroups(Packed(4, ("grpsets", Of(0)), ("rndsets", Of(1, "rnddata", 1, Tiles(1, 2, 0)))));
        Tile.LoadGroups(Packed(4, Layers(Layer(OneCell))));

        Assert.Equal(
            [
                "set must be >= 0 and < 2",
                Failure + "Invalid tile data in random groups",
                Failure + "No groups found in file",
            ],
            TakeErrors());
        Assert.Null(Tile.groupSets);
    }

    /// <summary>
    /// Changes made before compression get past the LZF stage and reach the level reader; changes
    /// made after it also strike the decompressor.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void MutatedFilesEndInALevelOrOneErrorLine(bool mutateCompressed)
    {
        var plain = Plain(
            4, Layers(Layer(FurnishedMap()), Layer(OneCell)), ("litinfo", LightStyles(5)), ("srtlyrs", Of(2, 1, 0)));
        var original = mutateCompressed ? Lzf.Compress(plain) : plain;

        Gen.Select(Gen.Int[0, original.Length - 1], Gen.Byte).Array[1, 3].Sample(
            changes =>
            {
                // Tile is static, so each sample starts from a fresh launch, and the sampling
                // keeps to one thread.
                Relaunch();
                StartRenumbered();
                var file = original.ToArray();
                // Works on a copy, because all samples share the original bytes.
                Array.ForEach(changes, change => file[change.Item1] = change.Item2);

                Tile.LoadLevel(mutateCompressed ? file : Lzf.Compress(file));
                RunFrames();

                if (TakeErrors() is { Count: > 0 } errors)
                {
                    Assert.StartsWith(Failure, Assert.Single(errors));
                }
                else
                {
                    // A level that loaded without complaint must also be fit to be saved again.
                    Assert.NotNull(Tile.GetLevelBytes());
                }
            },
            iter: 1000,
            threads: 1);
    }
}

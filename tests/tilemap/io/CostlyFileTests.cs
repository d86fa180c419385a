/*
 * Measures how much memory the loaders allocate for files with huge numbers of small items.
 * CostlyFiles pairs each file with the loader to use and the expected complaint, and the test
 * compares the allocation with a budget derived from the decompressed size. The helpers at the end
 * build the files, using FileBytes for single records and Repeat for the bulk. Some of them write
 * the section table by hand to get entries that Plain would not produce.
 */
using static Tesselvane.Tests.FileBytes;

namespace Tesselvane.Tests;

/// <summary>
/// Files that are well formed, or nearly, and hold a hundred thousand items or more of one kind. Each must be refused
/// or read at a cost in proportion to its decompressed size, and never above 200 MB.
/// </summary>
public class CostlyFileTests : LevelFileTest
{
    private const long MostBytes = 200_000_000;

    /// <summary>Allowed per decompressed byte: the records of a file are a few times larger than their bytes.</summary>
    private const int BytesPerByte = 8;

    /// <summary>
    /// Lies between the limits: above the 65536 for lights and light styles, below the 262144 for
    /// properties. One layer of this many properties is therefore read, and three layers with
    /// 360,000 are refused. The two layers of lights hold 60,000 each, so only a count across the
    /// whole file can refuse them.
    /// </summary>
    private const int Many = 120_000;

    private static readonly byte[] OneCellLayer = Layer(Row(4, Cell(1)));

    /// <summary>
    /// Names the Tile method that reads the file: LoadLevel, LoadGroups or LoadMapBlock.
    /// </summary>
    public enum Reader
    {
        Level,
        Groups,
        MapBlock,
    }

    /// <summary>
    /// A null complaint means that the file must be read without an error, however many items it
    /// holds.
    /// </summary>
    public static TheoryData<string, Reader, string?, byte[]> CostlyFiles => new()
    {
        { "layers listed 16 times", Reader.Level, "A file can have at most 1024 layers", LayersListedOften() },
        {
            "empty terrain groups", Reader.Groups, "A file can have at most 65536 terrain groups",
            Groups("tersets", "terdata", Of(false, 0))
        },
        {
            "empty random groups", Reader.Groups, "A file can have at most 65536 random groups",
            Groups("rndsets", "rnddata", Of(0))
        },
        {
            "tiny stamps", Reader.Groups, "A file can have at most 65536 stamp groups",
            Groups("grpsets", "grpdata", Of(0, Row(4, Cell(1)), 1f, 1f))
        },
        { "sets of one group", Reader.Groups, "A file can have at most 1024 sets of terrain groups", OneGroupSets() },
        { "terrain arrays", Reader.Groups, "A file can have at most 1048576 tiles in terrain groups", TerrainArrays() },
        { "a wide stamp", Reader.Groups, "A stamp can be at most 1024 cells on a side", WideStamp() },
        { "properties", Reader.MapBlock, null, Packed(4, Layers(Layer(Properties(Many)))) },
        {
            "properties in three layers", Reader.MapBlock, "A file can have at most 262144 properties",
            Packed(4, Layers(Layer(Properties(Many)), Layer(Properties(Many)), Layer(Properties(Many))))
        },
        {
            "placed lights in two layers", Reader.MapBlock, "A file can have at most 65536 placed lights",
            Packed(4, Layers(Layer(Lights(Many / 2)), Layer(Lights(Many / 2))))
        },
        {
            "light styles", Reader.MapBlock, "A file can have at most 65536 light styles",
            Packed(4, Layers(OneCellLayer), ("litinfo", Of(Many, Repeat(LightStyles(1)[4..], Many))))
        },
        {
            "sorting layers", Reader.MapBlock, "A file can have at most 1024 sorting layers",
            Packed(4, Layers(OneCellLayer), ("srtlyrs", Of(Many, new byte[4 * Many])))
        },
        { "entries of unknown tags", Reader.MapBlock, null, UnknownEntries() },
        {
            "cells of unknown tiles", Reader.MapBlock, null,
            Packed(4, Layers(Layer(Of(Many, 1, 0, 0, White, false, Repeat(Cell(64), Many)))))
        },
        {
            "stamps of unknown tiles", Reader.Groups, null,
            Packed(4, ("grpsets", Of(1, "grpdata", 60_000, Repeat(Of(0, Row(4, [.. Enumerable.Repeat(Cell(64), 20)]), 1f, 1f), 60_000))))
        },
        {
            "random bytes after the last section", Reader.Level, "The file goes on for 1000 bytes after its last section",
            Lzf.Compress([.. Plain(4, Layers(OneCellLayer)), .. RandomBytes(1000)])
        },
        {
            "zeros after the last section", Reader.Level, "The file holds more than",
            Lzf.Compress([.. Plain(4, Layers(OneCellLayer)), .. new byte[100_000_000]])
        },
    };

    /// <summary>
    /// The budget is 8 bytes per decompressed byte plus 4 MB, and at most 200 MB. For example,
    /// 120,000 properties of 24 bytes make 2.88 MB, which allows about 27 MB.
    /// </summary>
    [Theory]
    [MemberData(nameof(CostlyFiles))]
    public void AFileCostsWhatItsSizeAllows(string kind, Reader reader, string? complaint, byte[] file)
    {
        Tile.NewLevel(Int2.one, 0, 1, 0, LayerLock.None);
        var allocated = GC.GetAllocatedBytesForCurrentThread();

        _ = reader switch
        {
            Reader.Level => Read(() => Tile.LoadLevel(file)),
            Reader.Groups => Read(() => Tile.LoadGroups(file)),
            _ => Tile.LoadMapBlock(file),
        };

        // Has to be read before DecompressedLength runs, since that unpacks the file again and
        // would add to the count.
        var cost = GC.GetAllocatedBytesForCurrentThread() - allocated;
        // The cap does not tighten the budget, as 8 * 40 MB is already above 200 MB. It keeps
        // long.MaxValue from wrapping to -8 when multiplied by 8.
        var decompressedBytes = Math.Min(DecompressedLength(file), 40_000_000);
        Assert.True(
            cost < Math.Min(MostBytes, BytesPerByte * decompressedBytes + 4_000_000),
            $"Reading {kind} ({decompressedBytes} bytes) allocated {cost} bytes");
        var errors = TakeErrors();
        if (complaint is null)
        {
            Assert.Empty(errors);
        }
        else
        {
            Assert.StartsWith(Failure + complaint, Assert.Single(errors));
        }
    }

    /// <summary>
    /// Gives the loaders without a result a value, so that they fit into the switch expression.
    /// </summary>
    private static object? Read(Action load)
    {
        load();
        return null;
    }

    /// <summary>
    /// A file that the decompressor refuses has no length to go by, so it counts as the largest one
    /// and gets the full 200 MB.
    /// </summary>
    private static long DecompressedLength(byte[] file)
    {
        try
        {
            return Lzf.Decompress(file).Length;
        }
        catch (InvalidDataException)
        {
            return long.MaxValue;
        }
    }

    /// <summary>
    /// Lays the copies end to end in one array allocated up front; with a cell of 7 bytes, copy 2
    /// starts at byte 14.
    /// </summary>
    private static byte[] Repeat(byte[] item, int count)
    {
        var all = new byte[item.Length * count];
        for (var i = 0; i < count; i++)
        {
            item.CopyTo(all, i * item.Length);
        }

        return all;
    }

    /// <summary>
    /// The fixed seed gives the same file on each run.
    /// </summary>
    private static byte[] RandomBytes(int count)
    {
        var bytes = new byte[count];
        new Random(7).NextBytes(bytes);
        return bytes;
    }

    /// <summary>Four hundred thousand layers of one cell, in one section that the table names 16 times.</summary>
    private static byte[] LayersListedOften()
    {
        const int Layers = 400_000;
        const int Entries = 16;
        // All 16 entries carry the same offset, 24 + 11 * 16 = 200, the end of the table. A reader
        // that followed each of them would meet 6.4 million layers.
        var table = Enumerable.Repeat(Of("lvlayrs", 24 + 11 * Entries), Entries);
        return Lzf.Compress(Of(["TesselvaneLevel", (byte)1, 4, Entries, .. table, Layers, Repeat(OneCellLayer, Layers)]));
    }

    /// <summary>One set of 300,000 groups.</summary>
    private static byte[] Groups(string section, string setTag, byte[] group)
    {
        const int Count = 300_000;
        return Packed(4, (section, Of(1, setTag, Count, Repeat(group, Count))));
    }

    /// <summary>
    /// Each set has its own tag and a single group, so it is the 120,000 sets that exceed a limit,
    /// not the groups within one set.
    /// </summary>
    private static byte[] OneGroupSets() =>
        Packed(4, ("tersets", Of(Many, Repeat(Of("terdata", 1, false, 0), Many))));

    /// <summary>Six thousand groups, each with twenty arrays of 13 tiles: 1.56 million tiles.</summary>
    private static byte[] TerrainArrays()
    {
        const int Arrays = 20;
        const int Groups = 6000;
        // The 6000 groups stay well below the limit of 65536, which leaves the total number of
        // tiles as the reason for refusal.
        var group = Of(true, Arrays, Repeat(Tiles(13, 0, 1), Arrays));
        return Packed(4, ("tersets", Of(1, "terdata", Groups, Repeat(group, Groups))));
    }

    /// <summary>
    /// One stamp of 120,000 by 1 cells, so the count of groups is fine and only the width is too
    /// large.
    /// </summary>
    private static byte[] WideStamp() =>
        Packed(4, ("grpsets", Of(1, "grpdata", 1, 0, Many, 1, 0, 0, White, false, Repeat(Cell(1), Many), 1f, 1f)));

    /// <summary>
    /// All the records name cell (0, 0) of a map with one cell, so their number has nothing to do
    /// with the map's size.
    /// </summary>
    private static byte[] Properties(int count)
    {
        var property = Of(0, 0, 1f, Text("{}"), -1);
        return Of(1, 1, count, 0, White, false, Cell(1), Repeat(property, count));
    }

    private static byte[] Lights(int count) => Of(1, 1, 0, count, White, false, Cell(1), Repeat(Of(0, 0, 0, 1f), count));

    private static byte[] UnknownEntries()
    {
        // The table has one more entry than Many, for the real layers at its end. Every entry
        // points to that end, 24 + 11 * 120,001 = 1,320,035, and the file must still load.
        var tableEnd = 24 + 11 * (Many + 1);
        var table = Enumerable.Repeat(Of("unknown", tableEnd), Many);
        return Lzf.Compress(Of(["TesselvaneLevel", (byte)1, 4, Many + 1, .. table, "lvlayrs", tableEnd, 1, OneCellLayer]));
    }
}

/*
 * Builds files byte by byte, loads them and compares the result with the numbers the map should
 * hold. File numbers run one ahead of the map's for the first four tiles of a set, so 1, 2, 3 and
 * 0 read as tiles 0, 1, 2 and 3. The tests cover the differences between versions, unknown tiles,
 * repeated sections, and reads that must not touch the running level.
 */
using static Tesselvane.Tests.FileBytes;

namespace Tesselvane.Tests;

public class LevelReadingTests : LevelFileTest
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void EveryVersionReadsAsTheFormatSays(int version)
    {
        // File tile 0 becomes 3, and Set1 + 2 becomes Set1 + 1. In the info word 0x9000 is the
        // collider bit and Flip.X, and 450 fifths of a degree make a rotation of 90.
        var cells = Of(Cell(-1), Cell(0), Cell(Set1 + 2, 0x9000 | 450, -7, 200), Cell(-1));
        // Version 4 puts four more values between the map size and the cells; earlier versions go
        // straight on to the cells.
        var map = Of(2, 2, version == 4 ? Of(0, 0, White, false) : Of(), cells);
        // Version 1 stores one tile size, which must serve for both axes.
        var layer = Of("lyrdata", 0.5f, version == 1 ? Of() : Of(2f), 11, 12, 13, 3f, 2, 1, map);

        Tile.LoadLevel(Packed(version, ("unknown", Of()), Layers(layer)));

        var read = Assert.Single(Tile.tileLayers).layerData;
        Assert.Equal(new Vector2(0.5f, version == 1 ? 0.5f : 2), read.tileSize);
        Assert.Equal((3f, LayerLock.Y, 1), (read.zPosition, read.layerLock, read.addBorder));
        // The 11, 12 and 13 in the layer are passed over, so scroll position and preview size keep
        // their defaults.
        Assert.Equal((Vector2.Zero, 64, Color32.White), (read.scrollPos, read.previewSize, Map().ambientColor));
        Assert.Equal([-1, 3, Set1 + 1, -1], Map().map);
        Assert.Equal((90f, Flip.X), (Map().GetRotation(Int2.up), Map().GetFlip(Int2.up)));
        Assert.Equal((-7, 200), (Map().GetOrder(Int2.up), Map().GetTrigger(Int2.up)));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void GroupsOfEveryVersionAreReadAndRenumbered(int version)
    {
        // The tail of a stamp differs in version 2. Two stamps follow each other below, so a tail
        // read at the wrong length would misplace the second.
        var stamp = Of(Tiles(2, 0, 0), Row(version, Cell(2)), version == 2 ? Of(2, 3, new byte[24]) : Of(1f, 1f));

        Tile.LoadGroups(Packed(
            version,
            ("grpsets", Of(1, "grpdata", 2, stamp, stamp)),
            ("rndsets", Of(1, "rnddata", 1, Tiles(2, 1, 0))),
            ("tersets", Of(1, "terdata", 1, true, 1, Tiles(13, 0, 3)))));

        Assert.Equal([1, 1], Tile.groupSets![0].Select(map => map.map.Single()));
        Assert.Equal([new(1, 3), new(1, 3)], Tile.randomGroupSets![0].randomGroups[0]);
        var terrain = Tile.terrainGroupSets![0].terrainGroups[0];
        Assert.Equal(Enumerable.Repeat(new TileInfo(0, 2), 13), terrain.tileNumbers[0]);
    }

    [Fact]
    public void UnknownTilesAndAnotherSetCountOnlyWarn()
    {
        // 2 * Set1 stands for set 2, tile 0. Neither this cell nor tile 64 can be resolved, and
        // both must end up empty while the valid first cell still loads.
        Tile.LoadLevel(Packed(4, ("numsets", Of(16)), Layers(Layer(Row(4, Cell(1), Cell(64), Cell(2 * Set1))))));

        Assert.Equal([0, -1, -1], Map().map);
        Assert.Collection(
            Logged(LogLevel.Warning),
            line => Assert.StartsWith("The max number of tile sets referenced in the file (16)", line),
            line => Assert.Equal("Set 0, tile 64 doesn't exist, at location (1, 0)", line),
            line => Assert.Equal("Set 2, tile 0 doesn't exist, at location (2, 0)", line));
    }

    [Fact]
    public void AMapOfManyUnknownTilesTellsOfTheFirstHundredAndCountsTheRest()
    {
        Tile.LoadLevel(Packed(4, Layers(Layer(Row(4, [.. Enumerable.Repeat(Cell(64), 250), Cell(1)])))));

        var warnings = Logged(LogLevel.Warning);
        // One hundred single warnings and one summary: 250 - 100 = 150 cells are only counted. The
        // valid cell after them must still be converted.
        Assert.Equal(101, warnings.Count);
        Assert.Equal("Set 0, tile 64 doesn't exist, at location (99, 0)", warnings[99]);
        Assert.Equal("150 more cells name tiles that don't exist, and are left empty", warnings[100]);
        Assert.Equal(Enumerable.Repeat((short)-1, 250).Append((short)0), Map().map);
    }

    [Fact]
    public void OfTwoSectionsWithOneTagOnlyTheLaterIsRead()
    {
        // The misspelt layer tag would raise an error if this section were read, so the empty
        // error list below proves it is skipped.
        var earlier = Of(1, "lyrdatx");
        var later = Of(1, Layer(Row(4, Cell(2))));
        // Offsets count from the start of the unpacked bytes. The header takes 15 + 1 + 4 + 4 = 24
        // bytes and each entry 7 + 4 = 11, so the first section starts at 24 + 2 * 11 = 46.
        var table = Of("TesselvaneLevel", (byte)1, 4, 2, "lvlayrs", 46, "lvlayrs", 46 + earlier.Length);

        Tile.LoadLevel(Lzf.Compress(Of(table, earlier, later)));

        Assert.Equal([1], Map().map);
        Assert.Empty(TakeErrors());
    }

    [Fact]
    public void ReadingBlocksAndGroupsLeavesTheRunningLevelAlone()
    {
        Tile.LoadLevel(Packed(4, Layers(Layer(FurnishedMap()), Layer(Row(4, Cell(1))), Layer(Row(4, Cell(1))))));
        var (crate, map) = (Tile.RuntimeGameObjects.Single(), Map());
        var file = Packed(4, ("rndsets", Of(0)), Layers(Layer(Row(4, Cell(1))), Layer(Row(4, Cell(3)))));

        Tile.LoadGroups(file);
        Assert.Equal([2], Tile.LoadMapBlock(file, 1)!.map);
        // Layer 2 exists in the running level but not in the file, so the limit must come from the
        // file.
        Assert.Null(Tile.LoadMapBlock(file, 2));
        RunFrames();

        Assert.Equal(
            ["Tile.LoadMapBlock: requested layer is 2 but the maximum layer number for the loaded file is 1"],
            TakeErrors());
        Assert.True(crate.IsAlive());
        Assert.Same(map, Map());
    }
}

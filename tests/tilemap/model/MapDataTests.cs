/*
 * Tests MapData on its own, mostly on a cleared map of 5 by 4 cells. Cells lie row by row in flat
 * arrays, so Cell at (2, 1) has index 1 * 5 + 2 = 7, and many tests look at that element directly.
 * They cover how values are packed into a cell, how areas are clipped and copied, and how tile
 * numbers shift when tiles or sets are removed.
 */
namespace Tesselvane.Tests;

public sealed class MapDataTests : EngineTest
{
    private static readonly Int2 Cell = new(2, 1);

    private readonly MapData map = new(new Int2(5, 4), clear: true);

    [Fact]
    public void ANewMapHasAtLeastOneCellOnEachAxisAndIsEmptyOnlyIfCleared()
    {
        var thin = new MapData(new Int2(0, 5), clear: false);

        Assert.Equal((new Int2(1, 5), new Int2(0, 4)), (thin.mapSize, thin.maxMapPos));
        // Without clearing, the cells hold 0, which means tile 0 of set 0 and not an empty cell;
        // empty is -1.
        Assert.Equal(new TileInfo(0, 0), thin.GetTile(thin.maxMapPos));
        Assert.Equal(TileInfo.empty, map.GetTile(map.maxMapPos));
    }

    /// <summary>
    /// The value is set * tiles per set + tile, as in 3 * 1024 + 5 = 3077. With 48 sets each gets
    /// 512 tiles, the same as with 64, so 47 * 512 + 1 = 24065. A negative tile is stored as -1
    /// whatever the set.
    /// </summary>
    [Theory]
    [InlineData(32, 3, 5, 3077)]
    [InlineData(32, 31, 1023, 32767)]
    [InlineData(64, 63, 511, 32767)]
    [InlineData(48, 47, 1, 24065)]
    [InlineData(32, 7, -1, -1)]
    public void ASetAndATileShareOneCellValue(int setCount, int set, short tile, short stored)
    {
        MapData.SetCounts(setCount);
        map.SetTile(Cell, set, tile);

        Assert.Equal(stored, map.map[7]);
        Assert.Equal(tile < 0 ? TileInfo.empty : new TileInfo(set, tile), map.GetTile(Cell));
    }

    /// <summary>
    /// Rotations are stored in fifths: 359.9 * 5 = 1799.5 is cut to 1799 and reads as 359.8. The
    /// last two cases come to 360 in float precision once a full turn is added, and must still read
    /// as 0.
    /// </summary>
    [Theory]
    [InlineData(-90, 270)]
    [InlineData(45.1f, 45)]
    [InlineData(359.9f, 359.8f)]
    [InlineData(720, 0)]
    [InlineData(-0.000001f, 0)]
    [InlineData(-0.00001f, 0)]
    public void RotationsWrapAndAreCutToFifthsOfADegree(float given, float read)
    {
        map.SetRotation(Cell, given);

        Assert.Equal(read, map.GetRotation(Cell));
    }

    [Fact]
    public void EachFieldOfTheInfoWordChangesAlone()
    {
        // Starts with each bit set, so a setter that touches a neighbouring field shows. The low
        // 11 bits hold the rotation, 0x0800 is Flip.Y, 0x1000 Flip.X and 0x8000 the collider.
        map.info[7] = 0xFFFF;
        map.SetRotation(Cell, 1);
        Assert.Equal(0xF805, map.info[7]);
        map.SetFlip(Cell, Flip.X);
        Assert.Equal((0xF005, Flip.X), (map.info[7], map.GetFlip(Cell)));
        map.SetCollider(Cell, false);
        Assert.Equal(0x7005, map.info[7]);
        // SetTile writes the whole word anew: 0x8000 for the collider, 0x0800 for Flip.Y and 2 * 5
        // = 10 for the rotation. The two bits in between are cleared.
        map.SetTile(Cell, 0, 0, 0, 2, true, 0, Flip.Y);
        Assert.Equal((0x880A, Flip.Y), (map.info[7], map.GetFlip(Cell)));
    }

    [Fact]
    public void RectangleSettersClampTheirCornersWithoutOrderingThem()
    {
        map.SetOrderBlock(new Int2(-5, -5), new Int2(1, 1), 4);
        map.SetOrderBlock(new Int2(4, 2), new Int2(9, 9), -7);
        // This rectangle has its x corners reversed and the next one its y corners. Neither writes
        // anything, so no 1 appears in the result.
        map.SetOrderBlock(new Int2(3, 0), new Int2(2, 3), 1);
        map.SetOrderBlock(new Int2(0, 3), new Int2(3, 2), 1);

        Assert.Equal([4, 4, 0, 0, 0, 4, 4, 0, 0, 0, 0, 0, 0, 0, -7, 0, 0, 0, 0, -7], map.orderData);
    }

    [Fact]
    public void ColoursStartAmbientAndLoseTheirLowBitsInSixteenBits()
    {
        map.ambientColor = new Color32(17, 34, 51);
        map.SetupColors();
        map.SetColor(Cell, new Color32(200, 100, 50));
        // A second call must keep the colours already set, not fill them with ambient again.
        map.SetupColors();
        map.ConvertColors(convertToTrueColor: false);
        // Four bits are kept per channel: 200, 100 and 50 become 12, 6 and 3, with full alpha
        // last. Going back multiplies by 17, which gives 204, 102 and 51. The ambient channels are
        // multiples of 17 and lose nothing.
        Assert.Equal(0xC63F, map.halfColors![7]);
        map.ConvertColors(convertToTrueColor: true);

        Assert.Equal(new Color32(204, 102, 51), map.GetColor(Cell));
        Assert.Equal(map.ambientColor, map.GetColor(Int2.zero));
    }

    [Fact]
    public void APropertyValuesTypePicksItsFieldAndRecordsAreHandedOutAsCopies()
    {
        var placed = new SceneObject("Placed");
        map.SetProperty(Cell, 1.5f);
        map.SetProperty(Cell, "text");
        map.SetProperty(Cell, placed);
        // An integer has no field of its own, so it disturbs no other value and reads back as 0.
        map.SetProperty(Cell, 7);
        // Changes a copy, so the stored float stays 1.5.
        map.GetPropertyInfo(Cell)!.f = 9;

        Assert.Equal(
            (1.5f, "text", placed, 0),
            (map.GetProperty<float>(Cell), map.GetProperty<string>(Cell), map.GetProperty<SceneObject>(Cell),
                map.GetProperty<int>(Cell)));
    }

    [Fact]
    public void ABlockCarriesEverythingOfItsCellsAndEachPasteGetsItsOwnLights()
    {
        map.SetTile(Cell, 1, 2, -3, 90, true, 4, Flip.XY);
        map.SetupMaterialIDs();
        map.SetMaterialID(Cell, 5);
        map.SetProperty(Cell, 6f);
        map.lightRefs[Cell] = new Light(7, 1);
        // The block starts at (1, 1), so the cell lands at (1, 0) in it. Pasted at (2, 1), it ends
        // up at (3, 1).
        var block = map.GetBlock(Int2.one, new Int2(2, 2));
        var target = new MapData(new Int2(4, 3), clear: true);

        target.SetBlock(Int2.zero, block);
        target.SetBlock(new Int2(2, 1), block);

        var pasted = new Int2(3, 1);
        var expected = map.GetMapElement(Cell) with { position = pasted, propertyInfo = null, light = null };
        Assert.Equal(expected, target.GetMapElement(pasted) with { propertyInfo = null, light = null });
        Assert.Equal((5, 6f), (target.GetMaterialID(pasted), target.GetProperty<float>(pasted)));
        Assert.Equal(7, target.lightRefs[pasted].number);
        // With a shared Light object, changing one paste would also change the other.
        Assert.NotSame(target.lightRefs[Int2.right], target.lightRefs[pasted]);
    }

    /// <summary>
    /// Both corners belong to the area, and corners in reverse order, as in the last case, contain
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 2, 1, true)]
    [InlineData(0, 0, 4, 3, true)]
    [InlineData(3, 0, 4, 3, false)]
    [InlineData(2, 2, 2, 3, false)]
    [InlineData(3, 1, 1, 1, false)]
    public void AnAreaContainsLightingWhenALightStandsInIt(int x1, int y1, int x2, int y2, bool lit)
    {
        map.lightRefs[Cell] = new Light(0, 1);

        Assert.Equal(lit, map.AreaContainsLighting(new Int2(x1, y1), new Int2(x2, y2)));
    }

    [Theory]
    [InlineData(false, false, new short[] { 1, 9, -1, 9 }, 2)]
    [InlineData(true, false, new short[] { 1, 9, 9, 9 }, 3)]
    [InlineData(true, true, new short[] { -1, 9, 9, 9 }, 3)]
    public void ACopyIsClippedToItsTargetRecordsIncluded(bool skipEmpties, bool delete, short[] cells, int records)
    {
        var source = MapOfValues(2, 0, 1, 2, -1);
        source.SetProperty(Int2.zero, 1f);
        var target = new MapData(new Int2(2, 2), clear: true);
        target.SetTileBlock(Int2.zero, Int2.one, 0, 9, 0, 0, false, 0, Flip.None, true, null, false);

        // Shifted one cell left, only the right source column, 1 and -1, lands on the target, and
        // the record at the source's first cell is cut off. The target starts with four records,
        // and each cell written loses its own. Skipping empties spares the lower cell, and delete
        // clears the target where the source has a tile.
        source.CopyBlockTo(Int2.zero, Int2.one, target, Int2.left, skipEmpties, delete);

        Assert.Equal(cells, target.map);
        Assert.Equal(records, target.propertyDictionary.Count);
    }

    [Fact]
    public void RemovingATileOrASetClosesTheGap()
    {
        var row = MapOfValues(7, -1, 1031, 2052, 2053, 2054, 3072, 32767);

        // Tile 7 of set 2 would be 2 * 1024 + 7 = 2055, which no cell holds, hence false.
        Assert.False(row.RemoveTile(2, 7));
        Assert.True(row.RemoveTile(2, 5));
        // 2053 was the removed tile and becomes empty, and 2054 moves down to 2053. Set 3, from
        // 3072 on, is untouched.
        Assert.Equal([-1, 1031, 2052, -1, 2053, 3072, 32767], row.map);
        // Set 31 goes first: removing set 2 moves later sets down by one, and 32767 would then
        // belong to set 30. The same shift turns 3072 into 2048.
        row.DeleteSpriteSetTiles(31);
        row.DeleteSpriteSetTiles(2);
        Assert.Equal([-1, 1031, -1, -1, -1, 2048, -1], row.map);
    }

    [Fact]
    public void AFailedSwitchOfTileSetChangesNothing()
    {
        var row = MapOfValues(4, 1, -1, 2053, -7);

        // The limit is exclusive. 2053 is tile 5 of its set, so a maximum of 5 refuses it and 6
        // accepts it. The first cell would have fitted, yet must stay unchanged after the refusal.
        Assert.False(row.SetMapTileset(1, maxTile: 5));
        Assert.Equal([1, -1, 2053, -7], row.map);
        Assert.True(row.SetMapTileset(1, maxTile: 6));
        Assert.Equal([1025, -1, 1029, -7], row.map);
    }

    /// <summary>
    /// The height is worked out by integer division, so the number of values must be a multiple of
    /// the width.
    /// </summary>
    private static MapData MapOfValues(int width, params short[] values) =>
        new(new Int2(width, values.Length / width), clear: false) { map = values };
}

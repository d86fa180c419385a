/*
 * Checks the groups that choose tiles while a map is being painted. A terrain group swaps each of
 * its tiles for the edge, corner or inside tile that suits the neighbours, and a random group
 * replaces the painted tile with one of its own. The constructor installs both kinds, but a group
 * takes part only after UseTerrainGroup or UseRandomGroup. Most tests then paint a square with
 * Fill and compare the picture.
 */
namespace Tesselvane.Tests;

public sealed class TileGroupTests : SmallLevelTest
{
    private const int Inside = 12;

    /// <summary>A second tile that belongs to the terrain but fills no slot.</summary>
    private const int Variant = 20;

    /// <summary>
    /// Membership and drawing differ: tiles of both arrays count as ground, but the tile put on the
    /// map comes from the first array.
    /// </summary>
    private readonly TerrainGroup ground = new([Slots(first: 0), Slots(first: Variant)], active: true);

    /// <summary>
    /// Both terrain groups contain tiles 0 to 12, so painting Inside suits either of them and shows
    /// which one is in use. The second random group is empty on purpose.
    /// </summary>
    public TileGroupTests() => Tile.InstallGroups(
        null,
        [new RandomGroupData([[new(0, 40), new(0, 41)], []])],
        [new TerrainGroupData([ground, new TerrainGroup([Slots(first: 30), Slots(first: 0)], active: false)])]);

    [Fact]
    public void TerrainTakesEdgesAndCornersAndClosesRoundAHole()
    {
        Tile.UseTerrainGroup(true, 0, 0);
        Fill(5, Variant);
        Assert.Equal("0 8 8 8 1 / 9 12 12 12 11 / 9 12 12 12 11 / 9 12 12 12 11 / 2 10 10 10 3", Picture());

        Tile.SetOrder(Int2.one, 7);
        // The hole changes its eight neighbours: the four beside it become edges, and the four
        // diagonal ones take the inner corners 4 to 7.
        Tile.DeleteTile(new Int2(2, 2));

        Assert.Equal("0 8 8 8 1 / 9 4 10 5 11 / 9 11 . 9 11 / 9 6 8 7 11 / 2 10 10 10 3", Picture());
        Assert.Equal(7, Tile.GetOrder(Int2.one));
    }

    [Fact]
    public void TheLowerSlotWinsAmongMatchingPatterns()
    {
        Tile.UseTerrainGroup(true, 0, 0);
        Fill(3, Inside);
        // With both lower corners gone, (1, 1) fits slot 4 (lower right missing) as well as slot 5
        // (lower left missing).
        Tile.DeleteTile(Int2.zero);
        Tile.DeleteTile(new Int2(2, 0));

        Assert.Equal(4, Tile.GetTile(Int2.one).tile);
    }

    [Fact]
    public void ACellKeepsItsTileWithoutAPatternOrWithAnUnsetSlot()
    {
        // Unsets the top left corner, so (0, 1) keeps its 20. The lone tile at (3, 0) keeps its
        // own because no pattern fits a cell without neighbours.
        ground.tileNumbers[0][0] = TerrainGroup.defaultTile;
        Tile.UseTerrainGroup(true, 0, 0);
        Fill(2, Variant);
        Tile.SetTile(new Int2(3, 0), 0, Variant);

        Assert.Equal("20 1 / 2 3 . 20", Picture());
    }

    [Fact]
    public void TheGroupActivatedFirstWinsAndOneDeactivationIsEnough()
    {
        Tile.UseTerrainGroup(true, 0, 1);
        Tile.UseTerrainGroup(true, 0, 0);
        // Repeats an activation, which must neither move the group nor require a second
        // deactivation later.
        Tile.UseTerrainGroup(true, 0, 1);
        Fill(2, Inside);
        Assert.Equal("30 31 / 32 33", Picture());

        Tile.UseTerrainGroup(false, 0, 1);
        Fill(2, Inside);
        Assert.Equal("0 1 / 2 3", Picture());

        Tile.UseTerrainGroup(false, 0, 0);
        Fill(2, Inside);
        Assert.Equal("12 12 / 12 12", Picture());
    }

    [Fact]
    public void TheRetilingStepsWorkOnTheMapTheyAreGivenAndCheckTheLayer()
    {
        Tile.UseTerrainGroup(true, 0, 0);
        var map = Tile.tileLayers[0].layerData.mapData;
        foreach (var p in new CellRange(Int2.zero, Int2.one * 2))
        {
            // Writes to the map data directly, which skips the retiling that Tile.SetTile would
            // do.
            map.SetTile(p, 0, Variant);
        }

        Assert.Equal(new TileInfo(0, Inside), Tile.CheckAdjacentPositions(Int2.one, new TileInfo(0, Variant), map));
        Assert.Equal(new TileInfo(-1, -1), Tile.CheckAdjacentPositions(Int2.one, new TileInfo(0, 50), map));

        // Retiles the given cell alone, so its neighbour (1, 0) still holds the Variant.
        Tile.CheckPosition(Int2.zero, map, 0);
        Assert.Equal([2, Variant], new[] { Int2.zero, Int2.right }.Select(p => Tile.GetTile(p).tile));

        // Retiles the cell and the eight around it, here the whole square.
        Tile.TerrainGroupCheck(Int2.one, map, 0);
        Assert.Equal("0 8 1 / 9 12 11 / 2 10 3", Picture());

        AssertRefused("Layer number must be >= 0 and < 2", () => Tile.TerrainGroupCheck(Int2.one, map, 2));
        AssertRefused("Layer number must be >= 0 and < 2", () => Tile.CheckPosition(Int2.one, map, -1));
    }

    [Fact]
    public void ARandomGroupSuppliesTheTilesUnlessItIsOffOrEmpty()
    {
        Tile.UseRandomGroup(true);
        Fill(Side, 5);
        Assert.Equal(["/", "40", "41"], Picture().Split(' ').Distinct().Order());

        foreach (var (useGroup, number) in new[] { (false, 0), (true, 1) })
        {
            // The number doubles as the painted tile; neither 0 nor 1 is in the random group, so
            // an unwanted replacement would show.
            Tile.UseRandomGroup(useGroup, 0, number);
            Tile.SetTile(Int2.zero, 0, number);
            Assert.Equal(number, Tile.GetTile(Int2.zero).tile);
        }
    }

    [Fact]
    public void NewGroupsEndTheUseOfTheirOwnKindOnly()
    {
        Tile.UseTerrainGroup(true, 0, 0);
        Tile.UseRandomGroup(true);

        // A null argument leaves that kind of group as it is, while an empty list replaces it and
        // ends its use.
        Tile.InstallGroups(null, [], null);
        Fill(2, Inside);
        Assert.Equal("0 1 / 2 3", Picture());

        Tile.InstallGroups(null, null, []);
        Fill(2, Inside);
        Assert.Equal("12 12 / 12 12", Picture());
        AssertRefused("UseRandomGroup: No random groups available", () => Tile.UseRandomGroup(true));
        AssertRefused("UseTerrainGroup: No terrain groups available", () => Tile.UseTerrainGroup(true, 0, 0));
    }

    [Fact]
    public void ReadingAGroupFileKeepsTheCellsOwnMaterials()
    {
        var glow = new Material("Glow");
        Tile.SetTileMaterial(Int2.zero, glow);

        Tile.LoadGroups(FileBytes.Packed(4, ("rndsets", FileBytes.Of(0))));
        Tile.SetTile(Int2.zero, 0, 5);

        Assert.Same(glow, ShownAt(0, 0)!.Material);
    }

    [Fact]
    public void BadChoicesAndBadSlotCountsAreRefused()
    {
        AssertRefused("UseRandomGroup: groupSet is 1, but must be >= 0 and < 1 (the number of random group sets)",
            () => Tile.UseRandomGroup(true, 1, 0));
        AssertRefused(
            "UseTerrainGroup: groupNumber is -1, but must be >= 0 and < 2 (the number of terrain groups in set 0)",
            () => Tile.UseTerrainGroup(true, 0, -1));

        // The second array is one tile short, so reading stops there: the first array is kept, the
        // valid third is not, and the group ends up inactive despite the argument.
        var cutShort = new TerrainGroup([Slots(0), new TileInfo[12], Slots(0)], active: true);
        Assert.Equal(["TerrainGroup: tileNumbers array length must be 13"], TakeErrors());
        Assert.Equal((1, false), (cutShort.tileNumbers.Count, cutShort.active));
    }

    private static TileInfo[] Slots(int first) =>
        [.. Enumerable.Range(first, TerrainGroup.SlotCount).Select(tile => new TileInfo(0, tile))];

    /// <summary>
    /// Paints through Tile.SetTile, cell by cell, so the groups in use act on every step.
    /// </summary>
    private static void Fill(int side, int tile)
    {
        foreach (var p in new CellRange(Int2.zero, Int2.one * (side - 1)))
        {
            Tile.SetTile(p, 0, tile);
        }
    }
}

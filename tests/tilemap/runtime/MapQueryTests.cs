/*
 * Checks the questions a caller can put to a tile map: what a cell holds, which cell lies under a
 * world or screen point, and where given tiles, triggers or properties are. The constructor starts
 * the runtime and makes a level of two layers with different tile sizes and depths, so an answer
 * taken from the wrong layer differs. Tests write straight into the second layer's map data and
 * read back through the static Tile class. Failed queries are judged by both their return values
 * and the errors that TakeErrors hands over.
 */
namespace Tesselvane.Tests;

public sealed class MapQueryTests : TileTest
{
    private const int Wide = 1;

    /// <summary>
    /// On the wide layer, with tiles of 2 by 1, this cell is centred on world point (6, 2).
    /// </summary>
    private static readonly Int2 Cell = new(3, 2);

    public MapQueryTests()
    {
        StartRuntime();
        Tile.NewLevel([
            new LevelData(new Int2(6, 6), 0, Vector2.One, 0, LayerLock.None),
            new LevelData(new Int2(5, 4), 0, new Vector2(2, 1), 5, LayerLock.None),
        ]);
    }

    private static MapData WideMap => Tile.tileLayers[Wide].layerData.mapData;

    [Fact]
    public void ACellReadsTheSameByItsCoordinatesAndByAWorldPointInsideIt()
    {
        WideMap.SetTile(Cell, 1, 2, -3, 90, true, 4, Flip.Y);
        var expected = (new TileInfo(1, 2), -3, 90f, Flip.Y, true, 4);

        Assert.Equal(expected, Read(Cell, Wide));
        // The point is divided by the tile size and rounded: (6.9 / 2, 1.6 / 1) is (3.45, 1.6),
        // which gives cell (3, 2).
        Assert.Equal(expected, Read(new Vector2(6.9f, 1.6f), Wide));
        // Without a layer number the query goes to layer 0, where nothing was set.
        Assert.Equal(TileInfo.empty, Tile.GetTile(Cell));
        Assert.Equal(Color32.White, Tile.GetColor(Cell, Wide));
    }

    [Theory]
    [InlineData(-1, 0, "Position (-1, 0) out of bounds")]
    [InlineData(0, 2, "Layer number must be")]
    public void AFailedReadGivesItsFailureValueAndOneLine(int x, int layer, string line)
    {
        var failed = (new TileInfo(-1, -1), -1, -1f, Flip.None, false, -1);

        Assert.Equal(failed, Read(new Int2(x, 0), layer));
        Assert.Equal(failed, Read(new Vector2(x, 0), layer));
        Assert.Equal(new Color32(0, 0, 0), Tile.GetColor(new Int2(x, 0), layer));

        var errors = TakeErrors();
        // Each of the six getters in Read logs its own line, so two reads make 12 and GetColor
        // adds the last.
        Assert.Equal(13, errors.Count);
        Assert.All(errors, error => Assert.StartsWith(line, error));
    }

    /// <summary>
    /// Halves go to the even neighbour, so 2.5 gives 2 but 3.5 gives 4; -0.6 is no tie and gives
    /// -1.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 0.5f, 2, 0)]
    [InlineData(3.5f, 1.5f, 4, 2)]
    [InlineData(-1.5f, -0.6f, -2, -1)]
    public void AWorldPointRoundsToTheNearestCellAndATieToTheEvenOne(float x, float y, int column, int row) =>
        Assert.Equal(new Int2(column, row), Tile.WorldToMapPosition(new Vector2(x, y)));

    [Fact]
    public void ConversionsFollowAMovedLayer()
    {
        Tile.SetLayerPosition(Wide, new Vector2(10, 0));

        // The layer's offset is added after scaling: 10 + 3 * 2 is 16, and the depth of 5 becomes
        // z.
        Assert.Equal(new Vector3(16, 2, 5), Tile.MapToWorldPosition(Cell, Wide));
        Assert.Equal(Cell, Tile.WorldToMapPosition(new Vector2(16, 2), Wide));
    }

    [Theory]
    [InlineData(6, 3, true)]
    [InlineData(-4, -2, false)]
    public void AScreenPointIsTakenAtTheLayersDepth(float worldX, int column, bool inside)
    {
        // The layer lies 15 units in front of the camera, where a right angle of view makes a unit 24 pixels.
        (Cam.Orthographic, Cam.FieldOfView) = (false, 90);
        // The view's middle is pixel (640, 360). A worldX of 6 gives pixel 784 and, with tiles 2
        // wide, column 3.
        var pixel = new Vector2(640 + 24 * worldX, 360 + 24 * 2);

        Assert.Equal(inside, Tile.ScreenToMapPosition(pixel, Wide, out var cell));
        // The cell is filled in even when the result is false: -4 / 2 gives column -2, outside the
        // map.
        Assert.Equal(new Int2(column, 2), cell);
    }

    [Fact]
    public void AScreenPointNeedsALivingCamera()
    {
        Assert.False(Tile.ScreenToMapPosition(Vector2.Zero, out _, 1));
        Cam.Owner.Destroy();
        RunFrames();
        Assert.False(Tile.ScreenToMapPosition(Vector2.Zero, out _));

        Assert.Equal(
            ["Tile.ScreenToMapPosition: camNumber 1 out of range (must be 0 - 0)", "Camera not set up"], TakeErrors());
    }

    [Fact]
    public void PositionListsAreRefilledInRowOrderAndLeftAloneOnFailure()
    {
        WideMap.SetTile(new Int2(0, 3), 1, 2);
        WideMap.SetTile(Cell, 1, 2);
        WideMap.SetTile(Int2.zero, 0, 2);
        WideMap.SetTrigger(Int2.one, 255);
        WideMap.SetHasProperty(Int2.up, true);
        List<Int2>? cells = null;

        Tile.GetTilePositions(new TileInfo(1, 2), Wide, ref cells);
        // Rows are walked from the lowest y, so (3, 2) comes before (0, 3). The tile at the origin
        // differs in its set and is left out.
        Assert.Equal([Cell, new Int2(0, 3)], cells);
        Tile.GetTriggerPositions(255, Wide, ref cells);
        Assert.Equal([Int2.one], cells);
        Tile.GetPropertyPositions(Wide, ref cells);
        Tile.GetTilePositions(TileInfo.empty, ref cells);
        Tile.GetTriggerPositions(256, ref cells);
        Tile.GetTriggerPositions(-1, ref cells);

        // The three calls before this are refused, so the list still holds the property's cell
        // from the last call that succeeded.
        Assert.Equal([Int2.up], cells);
        Assert.Equal(3, TakeErrors().Count);
    }

    [Fact]
    public void HidingALayerLeavesTheOthersShown()
    {
        Tile.SetLayerActive(Wide, false);

        Assert.Equal([true, false], Tile.tileLayers.Select(layer => layer.container.Owner.Active));
    }

    private static (TileInfo, int, float, Flip, bool, int) Read(Int2 p, int layer) => (
        Tile.GetTile(p, layer), Tile.GetOrder(p, layer), Tile.GetRotation(p, layer),
        Tile.GetFlip(p, layer), Tile.GetCollider(p, layer), Tile.GetTrigger(p, layer));

    /// <summary>
    /// Same getters as above, but the Vector2 argument picks the overloads that convert a world
    /// point first.
    /// </summary>
    private static (TileInfo, int, float, Flip, bool, int) Read(Vector2 p, int layer) => (
        Tile.GetTile(p, layer), Tile.GetOrder(p, layer), Tile.GetRotation(p, layer),
        Tile.GetFlip(p, layer), Tile.GetCollider(p, layer), Tile.GetTrigger(p, layer));
}

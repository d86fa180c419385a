/*
 * Replaces a running level by loading a file or calling NewLevel, then checks what is kept and
 * what is rebuilt. A level of the same shape is refilled in place, so its container and map stay
 * the same objects, while a file with another layer count gets new ones. The renumbering set up by
 * LevelFileTest applies to the loads, so Cell(1) in a file is tile 0 in the map.
 */
using static Tesselvane.Tests.FileBytes;

namespace Tesselvane.Tests;

public class LevelLifeTests : LevelFileTest
{
    private static readonly byte[] SmallLayer = Layer(Row(4, Cell(1)));

    [Fact]
    public void ALevelOfTheSameShapeReloadsInPlace()
    {
        var file = Packed(4, Layers(Layer(FurnishedMap())), ("litinfo", LightStyles(5)));
        Tile.LoadLevel(file);
        var (container, crate) = (Tile.tileLayers[0].container, Tile.RuntimeGameObjects.Single());
        // Empties the first cell, so that its tile, sprite and collider can be back at the end
        // only through the second load.
        Tile.DeleteTile(Int2.zero);

        Tile.LoadLevel(file);
        RunFrames();

        Assert.Same(container, Tile.tileLayers[0].container);
        Assert.Equal([1, -1], Map().map);
        Assert.NotNull(ShownAt(0, 0));
        Assert.Single(Tile.Colliders[0]);
        Assert.False(crate.IsAlive());
        Assert.True(Tile.RuntimeGameObjects.Single().IsAlive());
        Assert.True(Tile.useRadiosity);
        Assert.NotEqual(Map().ambientColor, Map().GetColor(Int2.zero));
    }

    [Fact]
    public void ALevelWithMoreLayersReplacesEverythingAndShowsEachLayer()
    {
        // The last section holds a count and then one index per layer, so layer 0 is put on
        // sorting layer 3, Top.
        Tile.LoadLevel(Packed(4, Layers(SmallLayer), ("litinfo", LightStyles(5)), ("srtlyrs", Of(1, 3))));
        var container = Tile.tileLayers[0].container;

        Tile.LoadLevel(Packed(4, Layers(SmallLayer, SmallLayer, SmallLayer)));
        RunFrames();

        Assert.False(container.Owner.IsAlive());
        Assert.Empty(Tile.lightList);
        // The second file names no sorting layers: layer 0 keeps Top from the first load, and the
        // added layers 1 and 2 take the names at their own index.
        Assert.Equal(["Top", "Middle", "Front"], SortingLayersShown());
    }

    [Theory]
    [InlineData(new[] { 2, 0 }, "Front Default", null)]
    [InlineData(new[] { 3, 3, 3 }, "Default Middle", "Sorting layer index count does not match layer count")]
    [InlineData(new[] { 9, 5 }, "Overlay Overlay", "Sorting layer index exceeded sorting layer names array length")]
    public void AFilesSortingLayersAreMadeToFit(int[] indices, string shown, string? warning)
    {
        Tile.LoadLevel(Packed(4, Layers(SmallLayer, SmallLayer)));

        Tile.LoadLevel(Packed(4, Layers(SmallLayer, SmallLayer), ("srtlyrs", Of([indices.Length, .. indices]))));

        Assert.Equal(shown.Split(), SortingLayersShown());
        // SingleOrDefault throws on a second warning, so the indices 9 and 5, both cut to the last
        // name, may warn just once between them.
        Assert.Equal(warning, Logged(LogLevel.Warning).SingleOrDefault());
    }

    [Fact]
    public void ANewLevelOfTheSameShapeErasesInPlace()
    {
        Tile.LoadLevel(Packed(4, Layers(Layer(Row(4, Cell(1, 0x8000 | 450, 5, 6))))));
        var map = Map();

        Tile.NewLevel(Int2.one, 0, 1, 0, LayerLock.None);

        Assert.Same(map, Map());
        // Erasing resets the tile, info word and order, but the trigger value 6 from the file
        // stays.
        Assert.Equal((-1, 0, 0, 6), (map.map[0], map.info[0], map.orderData[0], map.triggerData[0]));
        Assert.Null(ShownAt(0, 0));
    }

    [Theory]
    [InlineData(1, 0, -1, 1, "MapSize must be at least 1x1")]
    [InlineData(1, 1, -1, 0, "AddBorder must be >= 0")]
    [InlineData(1, 1, 0, 0.0005f, "TileSize must be >= .001")]
    [InlineData(6, 1, 0, 1, "Error creating level: 6 layers specified when calling NewLevel, but only 5 sorting")]
    public void ARefusedNewLevelMakesNothing(int layers, int width, int border, float tileHeight, string complaint)
    {
        var shape = new LevelData(new Int2(width, 5), border, new Vector2(1, tileHeight), 0, LayerLock.None);

        Tile.NewLevel([.. Enumerable.Repeat(shape, layers)]);
        Assert.StartsWith(complaint, Assert.Single(TakeErrors()));

        // EraseLevel finding no level shows that the refused call left no layer behind.
        Tile.EraseLevel();
        Assert.Equal(["No level exists"], TakeErrors());
    }

    private static IEnumerable<string> SortingLayersShown() =>
        Tile.tileLayers.Select((_, layer) => ShownAt(0, 0, layer)!.SortingLayer);
}

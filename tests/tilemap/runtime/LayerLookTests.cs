/*
 * Sets looks on a small level and reads them back from the sprites. The constructor starts the
 * runtime and fills two layers of 4 by 4 cells with Stone, so a material given to that tile type
 * shows in both layers. Materials samples three cells to tell apart a cell's own, its type's and
 * its layer's material, and LooksOfPool reads the pooled sprites of a layer, hidden ones included.
 */
namespace Tesselvane.Tests;

/// <summary>Materials, sorting, object layer, scale and colour precision.</summary>
public sealed class LayerLookTests : TileTest
{
    private const int Stone = 4;
    private static readonly Int2 Cell = new(1, 1);

    private readonly Material ice = new("Ice");
    private readonly Material gold = new("Gold");

    public LayerLookTests()
    {
        StartRuntime();
        NewStoneLevel(layers: 2);
    }

    [Fact]
    public void A_cell_wins_over_its_type_and_layer_materials_suspend_both()
    {
        Tile.SetTileMaterial(0, Stone, ice);
        Tile.SetTileMaterial(Cell, gold);
        Assert.Equal(("Gold", "Ice", "Ice"), Materials());

        // One layer material switches the whole level to layer materials, so layer 0, which has
        // none, falls back to Default.
        Tile.SetLayerMaterial(1, gold);
        Assert.Equal(("Default", "Default", "Gold"), Materials());

        // Tile (1, 0) is not on the map; setting its material only ends the use of layer
        // materials. The type's Ice returns, but the cell's own Gold does not.
        Tile.SetTileMaterial(new TileInfo(1, 0), gold);
        Assert.Equal(("Ice", "Ice", "Ice"), Materials());
    }

    [Fact]
    public void Cell_materials_end_with_the_level_though_its_sprites_are_reused()
    {
        Tile.SetTileMaterial(Cell, gold);
        NewStoneLevel(layers: 2);
        Assert.Equal(("Default", "Default", "Default"), Materials());

        // A cell material in the new level must not bring back the gold that the old level had on
        // layer 0.
        Tile.SetTileMaterial(1, Cell, ice);
        Assert.Equal(("Default", "Default", "Ice"), Materials());
    }

    [Fact]
    public void Giving_every_layer_a_material_before_any_level_does_nothing()
    {
        // Drops the level made by the constructor, so there are no layers yet.
        Relaunch();
        StartRuntime();
        Tile.SetTileMaterial(ice);
        // With layers present a null is refused with an error, but here there is no layer to give
        // it to.
        Tile.SetTileMaterial(null);
        Assert.Empty(TakeErrors());

        NewStoneLevel(layers: 2);
        Assert.Equal(("Default", "Default", "Default"), Materials());
    }

    [Fact]
    public void A_level_with_more_layers_shows_the_default_material_on_the_further_ones()
    {
        Tile.SetTileMaterial(ice);
        NewStoneLevel(layers: 3);

        Assert.Equal(["Ice", "Ice", "Default"], Enumerable.Range(0, 3).Select(l => ShownAt(1, 1, l)!.Material.Name));
    }

    [Fact]
    public void The_256th_cell_material_is_refused_but_known_ones_still_serve()
    {
        // Gold is the first material and the loop adds 254 more, which makes the full 255.
        Tile.SetTileMaterial(Cell, gold);
        for (var i = 2; i <= 255; i++)
        {
            Tile.SetTileMaterial(Cell, new Material($"Number {i}"));
        }

        // Ice would be number 256 and is refused, leaving Number 255 on the cell. Gold is already
        // known and needs no new place, so it still works on layer 1.
        Tile.SetTileMaterial(Cell, ice);
        Tile.SetTileMaterial(1, Cell, gold);

        Assert.Equal(["SetTileMaterial: There can be no more than 255 materials"], TakeErrors());
        Assert.Equal(("Number 255", "Default", "Gold"), Materials());
    }

    [Fact]
    public void Settings_reach_hidden_sprites_and_those_of_a_later_camera()
    {
        Tile.SetLayerSorting(1, "Top");
        Tile.SetTileRenderLayer(9);
        Tile.SetTileScale(2);
        // Comes after the general scale, which covers all layers, so that 3 replaces the 2 on
        // layer 1.
        Tile.SetTileLayerScale(1, 3);
        Tile.SetCamera([Cam, NewCamera()]);

        // A single distinct entry means that all the pooled sprites of the layer agree, those for
        // the camera added last among them.
        Assert.Equal([(SortingLayers.Default, 9, new Vector3(2, 2, 1))], LooksOfPool(0));
        Assert.Equal([("Top", 9, new Vector3(3, 3, 1))], LooksOfPool(1));

        // With a third layer the settings made for layer 1 alone are gone: sorting returns to
        // Middle and the scale to the general 2, while the object layer of 9 stays.
        NewStoneLevel(layers: 3);
        Assert.Equal([("Middle", 9, new Vector3(2, 2, 1))], LooksOfPool(1));
    }

    [Fact]
    public void Half_precision_keeps_the_high_bits_of_each_channel()
    {
        var map = Tile.tileLayers[0].layerData.mapData;
        map.SetupColors();
        map.SetColor(Cell, new Color32(0xAB, 0x12, 0xF0, 0xFF));
        // The upper four bits of each channel are kept and repeated in the lower four: 0xAB
        // becomes 0xAA, 0x12 becomes 0x11 and 0xF0 becomes 0xFF.
        var coarse = new Color32(0xAA, 0x11, 0xFF, 0xFF);

        Tile.UseTrueColor(false);
        Assert.Equal((Color)coarse, ShownAt(1, 1)!.Color);

        Tile.UseTrueColor(true);
        // The lost bits do not come back, since the switch changed the stored colours and not just
        // the drawn ones.
        Assert.Equal(coarse, map.GetColor(Cell));
    }

    /// <summary>
    /// The first call is meant for all layers, yet a null logs one line and not one for each of the
    /// two layers.
    /// </summary>
    [Fact]
    public void A_refusal_writes_one_line_and_changes_nothing()
    {
        (Action Call, string Line)[] refusals =
        [
            (() => Tile.SetTileMaterial(null), "SetLayerMaterial: material should not be null"),
            (() => Tile.SetTileMaterial(Cell, null), "SetTileMaterial: material should not be null"),
            (() => Tile.SetLayerMaterial(2, ice), "Layer number must be >= 0 and < 2"),
            (() => Tile.SetTileRenderLayer(32), "SetTileRenderLayer: layer value is 32, but must be >= 0 and < 32"),
            (() => Tile.SetLayerSorting(1, "Sky"), "Layer name \"Sky\" not found"),
            (() => Tile.SetLayerSorting(1, 5),
                "LayerNumber 5 is out of bounds...must be >= 0 and < 5 (the number of sorting layer names)"),
        ];

        foreach (var (call, line) in refusals)
        {
            call();
            Assert.Equal([line], TakeErrors());
        }

        Assert.Equal(("Default", "Default", "Default"), Materials());
        Assert.Equal([("Middle", 0, Vector3.One)], LooksOfPool(1));
    }

    private static void NewStoneLevel(int layers)
    {
        var size = new Int2(4, 4);
        Tile.NewLevel([.. Enumerable.Repeat(new LevelData(size, 0, Vector2.One, 0, LayerLock.None), layers)]);
        // The tiles are written straight into the map data, so UpdateCamera has to follow to bring
        // the sprites up to date.
        Tile.tileLayers.ForEach(layer => layer.layerData.mapData.SetTileBlock(Int2.zero, size, 0, Stone));
        Tile.UpdateCamera();
    }

    /// <summary>Of the cell, of its neighbour, and of the cell on layer 1.</summary>
    private static (string, string, string) Materials() =>
        (ShownAt(1, 1)!.Material.Name, ShownAt(2, 1)!.Material.Name, ShownAt(1, 1, layer: 1)!.Material.Name);

    private static IEnumerable<(string, int, Vector3)> LooksOfPool(int layer) => Tile.PooledSprites(layer)
        .Select(each => (each.spriteRenderer.SortingLayer, each.transform.Owner.Layer, each.transform.LocalScale))
        .Distinct();
}

/*
 * Checks what Tile.AddLayer does to a level that is already running: what the new layer joins,
 * which sorting layer it gets and when the call is refused. The constructor starts the runtime but
 * makes no level, so each test builds its own with NewLevel, and the last one adds a layer before
 * doing so to provoke the error.
 */
namespace Tesselvane.Tests;

public sealed class AddedLayerTests : TileTest
{
    private static readonly Int2 Size = new(100, 10);
    private static readonly Int2 Far = new(60, 2);

    public AddedLayerTests() => StartRuntime();

    [Fact]
    public void An_added_layer_takes_part_in_everything_that_was_already_running()
    {
        Tile.NewLevel(Size, 0, 1, 0, LayerLock.None);
        // Cam comes second, so the checks below ask for camera 1.
        Tile.SetCamera([NewCamera(), Cam]);
        // This material belongs to layer 0, which is why the added layer still shows Default.
        Tile.SetTileMaterial(Int2.zero, new Material("Gold"));
        Tile.WatchTile(Int2.zero, (_, _, _, _) => { });
        Tile.AnimateTilePosition(Int2.zero, new TileInfo(0, 8), 2, 1);
        List<(int Layer, int Camera, bool Active)> heard = [];

        Tile.AddLayer(Size, 0, 1, 0, LayerLock.None);
        Tile.SetTile(Far, 1, 0, SolidTile);
        Tile.SetCollider(Far, 1, true);
        Tile.AnimateTilePosition(Far + Int2.up, 1, new TileInfo(1, 20), 2, 1);
        Tile.WatchTile(Far, 1, (_, layer, camera, active) => heard.Add((layer, camera, active)));
        LookAt(60, 2);

        var shown = ShownAt(60, 2, layer: 1, camera: 1)!;
        Assert.Equal(("0:1", "Default", "Middle"), (shown.Sprite!.Name, shown.Material.Name, shown.SortingLayer));
        Assert.Equal("1:20", ShownAt(60, 3, layer: 1, camera: 1)!.Sprite!.Name);
        Assert.Equal([(1, 1, true)], heard);
        Assert.Single(Tile.Colliders[1]);
    }

    [Fact]
    public void Layers_beyond_the_sorting_layers_share_the_last_one()
    {
        Tile.NewLevel(Size, 0, 1, 0, LayerLock.None);
        // The level starts with one layer and gains one for each name, so it ends with one layer
        // too many and the last name appears twice.
        for (var i = 0; i < SortingNames.Length; i++)
        {
            Tile.AddLayer(Size, 0, 1, 0, LayerLock.None);
        }

        var names = Tile.tileSprites[0].Select(pool => pool[0][0].spriteRenderer.SortingLayer);
        Assert.Equal([.. SortingNames, SortingNames[^1]], names);
    }

    [Fact]
    public void Adding_needs_a_level_and_sound_sizes()
    {
        Tile.AddLayer(Size, 0, 1, 0, LayerLock.None);
        Tile.NewLevel(Size, 0, 1, 0, LayerLock.None);
        Tile.AddLayer(Int2.zero, 0, 1, 0, LayerLock.None);

        Assert.Equal(["No tile layers are set up", "MapSize must be at least 1x1"], TakeErrors());
        Assert.Single(Tile.tileLayers);
    }
}

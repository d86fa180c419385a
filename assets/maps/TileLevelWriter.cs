using Tesselvane;

namespace Skarnholt.Baker;

/// <summary>
/// Makes level files the way an editor would: with Tesselvane's own operations, on a headless engine.
/// </summary>
internal sealed class TileLevelWriter
{
    /// <param name="setSizes">Files hold only the tiles' numbers, so blank tiles stand in for the game's.</param>
    public TileLevelWriter(IReadOnlyList<int> setSizes)
    {
        var asset = new TileManager { sortingLayerNames = Enum.GetNames<MapLayer>() };
        asset.InitializeList();
        foreach (var (set, size) in setSizes.Index())
        {
            asset.AddNewList();
            for (var tile = 0; tile < size; tile++)
            {
                asset.AddSprite(set, Sprite.Blank, spriteCount: 1, tile);
            }
        }

        Log.Written += (level, line) => _ = level == LogLevel.Error ? throw new InvalidOperationException(line) : 0;
        SortingLayers.Define([SortingLayers.Default, .. asset.sortingLayerNames]);
        Resources.Register(TileManager.ResourceName, () => asset);
        foreach (var material in new[] { "Default", "Diffuse", "DefaultNonTransparent", "DiffuseNonTransparent" })
        {
            Resources.Register(material, () => Material.Default);
        }

        Tile.SetCamera(new SceneObject("Camera").Add(new Camera { OrthographicSize = 1 }));
    }

    public byte[] Empty()
    {
        Tile.NewLevel([NewLayer(1, 1)]);
        return Tile.GetLevelBytes()!;
    }

    public byte[] Write(Layout layout, Func<MapLayer, int, TileInfo> tileOf, List<string> templates)
    {
        Tile.NewLevel([.. Enum.GetValues<MapLayer>().Select(_ => NewLayer(layout.Map.Width, layout.Map.Height))]);
        foreach (var (layer, x, y, number) in layout.Tiles)
        {
            Tile.SetTile(new Int2(x, y), (int)layer, tileOf(layer, number), setCollider: true);
        }

        foreach (var (piece, x, y) in layout.Pieces)
        {
            // A cell has one property in each layer.
            var layer = piece.IsProp ? MapLayer.Walls : MapLayer.Markers;
            Place(new Int2(x, y), layer, templates.IndexOf(piece.Template), piece.Parameters);
        }

        return TileLighting.LitLevelBytes(layout.Map);
    }

    private static LevelData NewLayer(int width, int height) =>
        new(new Int2(width, height), addBorder: 0, Vector2.One, zPosition: 0, LayerLock.None);

    /// <summary>Only a map block lets a template's number be set without the template itself.</summary>
    private static void Place(Int2 cell, MapLayer layer, int template, string parameters)
    {
        var block = Tile.GetMapBlock(cell, cell, (int)layer)!;
        block.SetProperty(default, parameters);
        block.SetPropertyID(default, template);
        Tile.SetMapBlock(cell, (int)layer, block);
    }
}

namespace Tesselvane;

// Brings pooled sprites in line with the map. Callers have checked their arguments and changed the map first.
public static partial class Tile
{
    /// <summary>Redraws every visible cell of one layer, or of all.</summary>
    internal static void UpdateScreenSprites(bool singleLayer, int layer)
    {
        var (first, end) = singleLayer ? (layer, layer + 1) : (0, tileLayers.Count);
        for (var camera = 0; camera < cams.Length; camera++)
        {
            for (var each = first; each < end; each++)
            {
                RedrawWindow(camera, each);
            }
        }
    }

    /// <summary>Draws a cell, or the present frame of its animation, on a sprite that has been placed on it.</summary>
    internal static void SetSprite(Int2 p, int layer, SpriteCached sprite)
    {
        var map = MapOf(layer);
        Draw(sprite, p, layer, ShownTile(p, layer, map.GetTile(p)), map.GetOrder(p), map.GetRotation(p));
    }

    /// <summary>Redraws a cell for every camera that sees it.</summary>
    internal static void RedrawCell(Int2 p, int layer)
    {
        foreach (var sprite in new VisibleSprites(p, layer))
        {
            SetSprite(p, layer, sprite);
        }
    }

    /// <summary>Shows a tile on a cell, with the cell's order and rotation. A negative tile hides it.</summary>
    internal static void SetScreenSprite(Int2 p, int layer, int set, int tile)
    {
        var map = MapOf(layer);
        SetScreenSprite(p, layer, set, tile, map.GetOrder(p), map.GetRotation(p));
    }

    internal static void SetScreenSprite(Int2 p, int layer, int set, int tile, int order, float rotation)
    {
        foreach (var sprite in new VisibleSprites(p, layer))
        {
            Draw(sprite, p, layer, new TileInfo(set, tile), order, rotation);
        }
    }

    internal static void SetScreenSpriteOrder(Int2 p, int layer, int order)
    {
        foreach (var sprite in new VisibleSprites(p, layer))
        {
            sprite.spriteRenderer.Order = order;
        }
    }

    /// <summary>Also applies the flips that the map holds.</summary>
    internal static void SetScreenSpriteRotation(Int2 p, int layer, float rotation)
    {
        var map = MapOf(layer);
        foreach (var sprite in new VisibleSprites(p, layer))
        {
            sprite.Pose(rotation, map.GetFlipX(p), map.GetFlipY(p));
        }
    }

    internal static void SetScreenSpriteColor(Int2 p, int layer, Color32 color)
    {
        foreach (var sprite in new VisibleSprites(p, layer))
        {
            sprite.spriteRenderer.Color = color;
        }
    }

    /// <summary>Copies the map's colours between two ordered corners.</summary>
    internal static void SetScreenSpriteColorBlock(int layer, Int2 start, Int2 end)
    {
        var tileLayer = tileLayers[layer];
        for (var camera = 0; camera < cams.Length; camera++)
        {
            var (low, high) = (tileLayer.pLowerLeft[camera], tileLayer.pUpperRight[camera]);
            foreach (var p in new CellRange(Int2.Max(start, low), Int2.Min(end, high)))
            {
                SpriteAt(p, layer, camera).spriteRenderer.Color = ShownColor(MapOf(layer), p);
            }
        }
    }

    private static void RedrawWindow(int camera, int layer)
    {
        foreach (var p in tileLayers[layer].VisibleCells(camera))
        {
            SetSprite(p, layer, SpriteAt(p, layer, camera));
        }
    }

    // Sets everything, every time: the sprite still carries the look of the last cell that it showed.
    private static void Draw(SpriteCached sprite, Int2 p, int layer, TileInfo tile, int order, float rotation)
    {
        sprite.enabled = tile.tile >= 0;
        if (!sprite.enabled)
        {
            return;
        }

        var map = MapOf(layer);
        var renderer = sprite.spriteRenderer;
        renderer.Sprite = spriteSets[tile.set][tile.tile];
        renderer.Order = order;
        renderer.Color = ShownColor(map, p);
        SetSpriteMaterial(layer, p, tile, sprite);
        sprite.Pose(rotation, map.GetFlipX(p), map.GetFlipY(p));
    }

    private static Color ShownColor(MapData map, Int2 p) => map.useColors ? map.GetColor(p) : Color.White;
}

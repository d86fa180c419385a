/*
 * Each way of placing or deleting narrows down to the full SetTile for one cell or the full
 * SetTileBlock for a rectangle, which check the arguments. Accepted edits reach PlaceTiles, which
 * writes the map, applies editor defaults, then the caller's collider choice, and redraws last.
 * With a random group in use, a block fill goes back through SetTile, so that each cell draws its
 * own tile.
 */
namespace Tesselvane;

// Placing and deleting tiles. Collider flags change only when a call says so, and a new tile by itself does not
// rebuild its collider block.
public static partial class Tile
{
    private static bool useEditorDefaults;

    /// <summary>Whether placing a tile also gives the cell its type's collider flag, order and rotation.</summary>
    public static void UseTileEditorDefaults(bool useDefaults) => useEditorDefaults = useDefaults;

    public static void SetTile(Int2 p, TileInfo tileInfo, bool? setCollider = null) =>
        SetTile(p, 0, tileInfo, setCollider);

    public static void SetTile(Int2 p, int layer, TileInfo tileInfo, bool? setCollider = null) =>
        SetTile(p, layer, tileInfo.set, tileInfo.tile, setCollider);

    public static void SetTile(Int2 p, int set, int tile, bool? setCollider = null) =>
        SetTile(p, 0, set, tile, setCollider);

    /// <summary>
    /// Null becomes false, false, so no collider choice is made, while false becomes false, true,
    /// which clears the flag.
    /// </summary>
    public static void SetTile(Int2 p, int layer, int set, int tile, bool? setCollider = null) =>
        SetTile(p, layer, set, tile, delete: false, setCollider == true, setCollider.HasValue);

    public static void DeleteTile(Int2 p, bool removeCollider = false) => DeleteTile(p, 0, removeCollider);

    public static void DeleteTile(Int2 p, int layer, bool removeCollider = false) =>
        SetTile(p, layer, 0, -1, delete: true, setCollider: false, removeCollider);

    public static void SetTile(Int2 p, int layer, int set, int tile, bool delete, bool setCollider, bool doSetCollider)
    {
        // A deletion names no tile type, so the -1 from DeleteTile is not checked.
        if (!(delete ? CheckParams(p, layer) : CheckParams(p, layer, set, tile)))
        {
            return;
        }

        // Deletion wins over the random group, and the group over the tile asked for, though that
        // tile must still pass the check above.
        var type = delete ? TileInfo.empty : useRandomGroup ? PickRandomTile() : new TileInfo(set, tile);
        PlaceTiles(p, p, layer, type, doSetCollider ? setCollider : null);
        if (useTerrainGroup)
        {
            // Needs the edit to be in the map already. Deletions come here too, since a gap also
            // changes what the neighbours border on.
            TerrainGroupCheck(p, MapOf(layer), layer);
        }
    }

    public static void SetTileBlock(Int2 p1, Int2 p2, TileInfo tileInfo, bool? setCollider = null) =>
        SetTileBlock(p1, p2, 0, tileInfo, setCollider);

    public static void SetTileBlock(Int2 p1, Int2 p2, int layer, TileInfo tileInfo, bool? setCollider = null) =>
        SetTileBlock(p1, p2, layer, tileInfo.set, tileInfo.tile, setCollider);

    public static void SetTileBlock(Int2 p1, Int2 p2, int set, int tile, bool? setCollider = null) =>
        SetTileBlock(p1, p2, 0, set, tile, setCollider);

    public static void SetTileBlock(Int2 p1, Int2 p2, int layer, int set, int tile, bool? setCollider = null) =>
        SetTileBlock(p1, p2, layer, set, tile, delete: false, setCollider == true, setCollider.HasValue);

    public static void DeleteTileBlock(Int2 p1, Int2 p2, bool removeCollider = false) =>
        DeleteTileBlock(p1, p2, 0, removeCollider);

    /// <summary>
    /// Unlike the single-cell form, the block form checks set and tile even when deleting, so it
    /// gets 0, 0; TileInfo.empty is still what it writes.
    /// </summary>
    public static void DeleteTileBlock(Int2 p1, Int2 p2, int layer, bool removeCollider = false) =>
        SetTileBlock(p1, p2, layer, 0, 0, delete: true, setCollider: false, removeCollider);

    /// <summary>Only a random fill re-tiles the terrain, because it goes cell by cell.</summary>
    public static void SetTileBlock(
        Int2 p1, Int2 p2, int layer, int set, int tile, bool delete, bool setCollider, bool doSetCollider)
    {
        // The layer must pass first, because ClipToMap looks up its map.
        if (!CheckParams(layer, set, tile) || !ClipToMap(ref p1, ref p2, layer))
        {
            return;
        }

        if (delete || !useRandomGroup)
        {
            var type = delete ? TileInfo.empty : new TileInfo(set, tile);
            PlaceTiles(p1, p2, layer, type, doSetCollider ? setCollider : null);
            return;
        }

        foreach (var p in new CellRange(p1, p2))
        {
            SetTile(p, layer, set, tile, delete: false, setCollider, doSetCollider);
        }
    }

    public static void SetBorder(TileInfo tileInfo, bool setCollider) => SetBorder(0, tileInfo, setCollider);

    public static void SetBorder(int layer, TileInfo tileInfo, bool setCollider) =>
        SetBorder(layer, tileInfo.set, tileInfo.tile, setCollider);

    public static void SetBorder(int set, int tile, bool setCollider) => SetBorder(0, set, tile, setCollider);

    /// <summary>Fills the outermost rows and columns of a layer.</summary>
    public static void SetBorder(int layer, int set, int tile, bool setCollider)
    {
        if (!CheckParams(layer, set, tile))
        {
            return;
        }

        var last = MapOf(layer).maxMapPos;
        // On a map of 4 by 3 cells, last is (3, 2): full rows at y 0 and 2, then the sides at y 1
        // only, which leaves out the corners already filled. The flag is a plain bool here, so
        // false clears colliders.
        SetTileBlock(Int2.zero, new Int2(last.x, 0), layer, set, tile, setCollider);
        SetTileBlock(new Int2(0, last.y), last, layer, set, tile, setCollider);
        SetTileBlock(Int2.up, new Int2(0, last.y - 1), layer, set, tile, setCollider);
        SetTileBlock(new Int2(last.x, 1), last + Int2.down, layer, set, tile, setCollider);
    }

    private static void ResetEditing() => useEditorDefaults = false;

    /// <summary>Orders and clips the corners. False when no cell of the rectangle is in the map.</summary>
    private static bool ClipToMap(ref Int2 p1, ref Int2 p2, int layer)
    {
        // A rectangle wholly outside the map comes back with its first corner past the last on
        // some axis.
        OrderP1P2(out p1, out p2, p1, p2, MapOf(layer).mapSize);
        return p1.x <= p2.x && p1.y <= p2.y;
    }

    private static TileInfo PickRandomTile() => randomGroup[Dice.Integer(0, randomGroup.Count)];

    private static void PlaceTiles(Int2 p1, Int2 p2, int layer, TileInfo type, bool? setCollider)
    {
        // Expects ordered corners inside the map. The map is written first because drawing a cell
        // reads its other properties from there.
        MapOf(layer).SetTileBlock(p1, p2, type.set, (short)type.tile);
        if (useEditorDefaults && type.tile >= 0)
        {
            ApplyEditorDefaults(p1, p2, layer, tileManager.GetSpriteData(type.set, type.tile));
        }

        // Follows the defaults so that the caller has the last word: a type with useCollider,
        // placed with false, ends up without the flag.
        if (setCollider is { } active)
        {
            SetColliderBlock(p1, p2, layer, active);
        }

        // Last, because SetScreenSprite takes order and rotation from the map, where the defaults
        // may just have changed them.
        foreach (var p in new CellRange(p1, p2))
        {
            SetScreenSprite(p, layer, type.set, type.tile);
        }
    }

    private static void ApplyEditorDefaults(Int2 p1, Int2 p2, int layer, SpriteData defaults)
    {
        // A default of false or 0 is skipped, not written, so it does not clear a collider flag.
        if (defaults.useCollider)
        {
            SetColliderBlock(p1, p2, layer, true);
        }

        if (defaults.orderInLayer != 0)
        {
            SetOrderBlock(p1, p2, layer, defaults.orderInLayer);
        }

        if (defaults.rotation != 0)
        {
            SetRotationBlock(p1, p2, layer, defaults.rotation);
        }
    }
}

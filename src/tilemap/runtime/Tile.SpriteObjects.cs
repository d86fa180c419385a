/*
 * Turns a map cell into a free scene object and back again. The GrabSprite overloads all end in
 * the one that takes a name and a target, which reads the tile, dresses an object with the cell's
 * looks and then may delete the cell. TesselvaneInfo on the object carries the set and tile, and
 * PutSprite reads them from there to write the cell nearest to the object. Both directions require
 * TesselvaneInfo and SpriteRenderer on the object, which CheckSpriteObject verifies.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tesselvane;

// Taking a cell out of the map as a free object, and writing such an object back.
public static partial class Tile
{
    private const string GrabbedSpriteName = "Sprite";

    public static SceneObject? GrabSprite(Int2 p, bool deleteTile = true) => GrabSprite(p, 0, deleteTile);

    public static SceneObject? GrabSprite(Int2 p, int layer, bool deleteTile = true) =>
        GrabSprite(p, layer, GrabbedSpriteName, deleteTile);

    public static SceneObject? GrabSprite(Int2 p, string name, bool deleteTile = true) =>
        GrabSprite(p, 0, name, deleteTile);

    public static void GrabSprite(Int2 p, SceneObject? target, bool deleteTile = true) =>
        GrabSprite(p, 0, target, deleteTile);

    public static void GrabSprite(Int2 p, int layer, SceneObject? target, bool deleteTile = true) =>
        GrabSprite(p, layer, "", deleteTile, target);

    /// <summary>An object that stands where a cell is and shows its tile, without flips or colour.</summary>
    /// <param name="target">An object to use again. Without one, a new object is made.</param>
    public static SceneObject? GrabSprite(
        Int2 p, int layer, string name, bool deleteTile = true, SceneObject? target = null)
    {
        // A negative tile number marks an empty cell, and testing it here keeps it from being used
        // as an index into the sprite and collider sets.
        var tile = GetTile(p, layer);
        if (tile.tile < 0)
        {
            Log.Error($"Tile.GrabSprite: can't grab empty tile (position {p})");
            return null;
        }

        // A missing or destroyed target is replaced by a new object, and only then is the name
        // used. The new object has both components, so the check below can only turn down a target
        // that the caller supplied.
        target = target.IfAlive() ?? NewSpriteObject(name);
        if (!CheckSpriteObject("Tile.GrabSprite", target))
        {
            return null;
        }

        // Must come before the deletion, because it still reads the cell's rotation, order and
        // collider flag from the map.
        DressAsCell(target, p, layer, tile);
        if (deleteTile)
        {
            DeleteTile(p, layer, true);
        }

        // A target that PutSprite has deactivated becomes visible again here.
        target.Active = true;
        return target;
    }

    public static void PutSprite(SceneObject? source, Dispose disposeType = Dispose.Destroy) =>
        PutSprite(source, 0, disposeType);

    /// <summary>Writes a grabbed object into the cell nearest to it.</summary>
    public static void PutSprite(SceneObject? source, int layer, Dispose disposeType = Dispose.Destroy)
    {
        if (!CheckSpriteObject("Tile.PutSprite", source))
        {
            return;
        }

        var tile = source.Require<TesselvaneInfo>().tileInfo;
        // The object may carry any tile info, so its set and tile are checked before the map is
        // touched.
        if (!CheckParams(layer, tile.set, tile.tile))
        {
            return;
        }

        // The cell follows from where the object stands now, not from where it was grabbed, so a
        // moved object lands in a different cell.
        var cell = WorldToMapPosition(source.Placement.Position2D, layer);
        if (!MapOf(layer).Contains(cell))
        {
            Log.Error($"Tile.PutSprite: the object's position is outside the map area for layer {layer}");
            return;
        }

        SetTile(cell, layer, tile.set, tile.tile);
        // The angle is brought into a full turn before rounding: -90 becomes (-90 + 360) % 360 =
        // 270.
        SetRotation(cell, layer, RoundedAngle(source.Placement));
        SetOrder(cell, layer, source.Require<SpriteRenderer>().Order);
        // The flag is only ever switched on here. An object without a polygon collider leaves it
        // as it is.
        if (source.Get<PolygonCollider>() is not null)
        {
            SetCollider(cell, layer, true);
        }

        // Reached only after the cell has been written, so a refused object is neither destroyed
        // nor deactivated. Other dispose types leave it active in the scene.
        if (disposeType == Dispose.Destroy)
        {
            source.Destroy();
        }
        else if (disposeType == Dispose.Deactivate)
        {
            source.Active = false;
        }
    }

    /// <summary>A quarter turn may read back as 89.99999, which a cell would cut down to 89.8.</summary>
    private static float RoundedAngle(Placement placement) => MathF.Round((placement.Angle + 360) % 360, digits: 2);

    private static SceneObject NewSpriteObject(string name)
    {
        var made = new SceneObject(name);
        made.Add<TesselvaneInfo>();
        made.Add<SpriteRenderer>();
        return made;
    }

    /// <summary>
    /// A true result also tells the compiler that the object isn't null, which is why callers use
    /// it without a further test.
    /// </summary>
    private static bool CheckSpriteObject(string operation, [NotNullWhen(true)] SceneObject? candidate)
    {
        if (!candidate.IsAlive())
        {
            return Refuse($"{operation}: no object given");
        }

        // Each missing component has its own line.
        var hasInfo = Carries<TesselvaneInfo>();
        // Evaluated before the && below, which would otherwise skip this check, and its message,
        // once the info is missing.
        var hasRenderer = Carries<SpriteRenderer>();
        return hasInfo && hasRenderer;

        bool Carries<T>() where T : Component =>
            candidate.Get<T>() is not null || Refuse($"{operation}: no {typeof(T).Name} on \"{candidate.Name}\"");
    }

    /// <summary>
    /// Needs a tile that isn't empty, an object with both components, and the sorting layers set
    /// up.
    /// </summary>
    private static void DressAsCell(SceneObject target, Int2 p, int layer, TileInfo tile)
    {
        var map = MapOf(layer);
        target.Require<TesselvaneInfo>().tileInfo = tile;
        target.Placement.Position = MapToWorldPosition(p, layer);
        target.Placement.Angle = map.GetRotation(p);

        var renderer = target.Require<SpriteRenderer>();
        renderer.Sprite = spriteSets[tile.set][tile.tile];
        renderer.Order = map.GetOrder(p);
        renderer.SortingLayer = sortingLayerNames[sortingLayerIndices![layer]];
        renderer.Material = GetSpriteMaterial(layer, p, tile);

        var shape = colliderSets[tile.set][tile.tile];
        // A collider needs both an outline for the tile type and the flag on this cell. A collider
        // already on the object gets the new paths instead of a second one being added.
        if (shape.pathCount > 0 && map.GetCollider(p))
        {
            (target.Get<PolygonCollider>() ?? target.Add<PolygonCollider>()).SetPaths(shape.points);
        }
    }
}

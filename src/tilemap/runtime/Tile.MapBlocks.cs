using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Tesselvane;

// Whole pieces of a layer: copying a block out, pasting it in, and switching the tile set.
public static partial class Tile
{
    /// <summary>A copy of the rectangle between two corners, both of which must lie in the map.</summary>
    public static MapData? GetMapBlock(Int2 p1, Int2 p2, int layer = 0)
    {
        if (!CheckParams(p1, layer) || !CheckParams(p2, layer))
        {
            return null;
        }

        var map = MapOf(layer);
        OrderP1P2(out var low, out var high, p1, p2, map.mapSize);
        return map.GetBlock(low, high);
    }

    public static void SetMapBlock(Int2 p, MapData? block, bool spawn = false) => SetMapBlock(p, 0, block, spawn);

    /// <summary>Pastes a block with its lower left cell at <paramref name="p"/>. It must fit whole.</summary>
    /// <param name="spawn">Also creates the objects of the pasted properties.</param>
    public static void SetMapBlock(Int2 p, int layer, MapData? block, bool spawn = false)
    {
        if (!CheckParams(p, layer) || !CheckBlockFits(p, layer, block))
        {
            return;
        }

        var map = MapOf(layer);
        var last = p + block.maxMapPos;
        map.SetBlock(p, block);
        ShowRewrittenCells(p, last, layer);
        if (spawn && block.propertyDictionary.Count > 0)
        {
            SpawnPastedObjects(p, last, layer);
        }

        // New lights shine beyond the block, and new walls shade the lights around it.
        if (map.lightRefs.Count > 0)
        {
            map.ResetLighting(lightList);
            SetScreenSpriteColorBlock(layer, Int2.zero, map.maxMapPos);
        }
    }

    public static void SetMapTileset(int set) => SetMapTileset(0, set);

    /// <summary>Moves a layer's tiles to the same numbers in another set: all of them, or none.</summary>
    public static void SetMapTileset(int layer, int set)
    {
        if (!CheckSet(set) || !CheckParams(layer))
        {
            return;
        }

        var map = MapOf(layer);
        if (!map.SetMapTileset(set, spriteSets[set].Count))
        {
            Log.Error($"MapSet: Attempting to switch map in layer {layer} to set {set} " +
                "exceeds the number of tiles in that set");
            return;
        }

        UpdateScreenSprites(singleLayer: true, layer);

        // The other set's tiles have shapes of their own.
        SetColliderBlockUpdates(Int2.zero, map.maxMapPos, layer);
    }

    private static bool CheckBlockFits(Int2 p, int layer, [NotNullWhen(true)] MapData? block)
    {
        if (block is null)
        {
            return Refuse("SetMapBlock: mapData must not be null");
        }

        var map = MapOf(layer);
        return map.Contains(p + block.maxMapPos) ||
            Refuse($"SetLayerBlock: position {p} is out of bounds for the supplied map data. " +
                $"Map size for layer {layer} is {map.mapSize}, supplied mapData block size is {block.mapSize}");
    }

    private static void SpawnPastedObjects(Int2 low, Int2 high, int layer)
    {
        var layerData = tileLayers[layer].layerData;
        foreach (var p in new CellRange(low, high))
        {
            if (layerData.mapData.GetPropertyInfo(p) is not { } property || TemplateOf(property) is not { } template)
            {
                continue;
            }

            try
            {
                PlaceObject(template, property, layerData, p);
            }
            catch (JsonException fault)
            {
                Log.Error($"SetMapBlock: bad parameters at {p}: {fault.Message}");
            }
        }
    }

    /// <summary>Properties copied from a running level hold placed objects instead of templates.</summary>
    private static Template? TemplateOf(PropertyInfo property) =>
        property.go is SceneObject ? tileManager.GetGameObject(property.guid) : property.go as Template;

    /// <summary>Brings sprites and colliders in line with a rectangle whose cells were replaced whole.</summary>
    private static void ShowRewrittenCells(Int2 low, Int2 high, int layer)
    {
        foreach (var p in new CellRange(low, high))
        {
            RedrawCell(p, layer);
        }

        SetColliderBlockUpdates(low, high, layer);
    }
}

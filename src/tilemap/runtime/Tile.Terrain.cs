namespace Tesselvane;

// Terrain auto-tiling: each cell of an active group shows the tile that fits its neighbours.
public static partial class Tile
{
    private static readonly Int2[] CellAndNeighbours =
    [
        Int2.zero, Int2.up, Int2.down, Int2.left, Int2.right, Int2.upLeft, Int2.upRight, Int2.downLeft, Int2.downRight,
    ];

    /// <summary>The neighbour patterns in slot order; made by the first activation of a terrain group.</summary>
    internal static TerrainLookup[]? terrainLookups;

    public static void InitializeTerrainLookups() => terrainLookups = TerrainLookup.InitializeTerrainLookups();

    /// <summary>Re-tiles an edited cell and then its eight neighbours, each seeing what the ones before rewrote.</summary>
    public static void TerrainGroupCheck(Int2 p, MapData map, int layer)
    {
        if (CheckParams(layer))
        {
            Array.ForEach(CellAndNeighbours, offset => Retile(p + offset, map, layer));
        }
    }

    /// <summary>Gives one cell the tile that fits its neighbours, if an active group has one. Others stay.</summary>
    public static void CheckPosition(Int2 p, MapData map, int layer)
    {
        if (CheckParams(layer))
        {
            Retile(p, map, layer);
        }
    }

    /// <summary>The tile for the first matching pattern of the first active group that holds the cell's tile.</summary>
    /// <returns>(-1, -1) when no active group has a pattern that fits.</returns>
    public static TileInfo CheckAdjacentPositions(Int2 p, TileInfo tInfo, MapData map)
    {
        if (terrainGroupActiveList is null || terrainGroupSets is null || terrainLookups is null)
        {
            return TerrainLookup.NoTile;
        }

        foreach (var choice in terrainGroupActiveList)
        {
            var group = terrainGroupSets[choice.x].terrainGroups[choice.y];
            if (!group.Contains(tInfo))
            {
                continue;
            }

            for (var slot = 0; slot < terrainLookups.Length; slot++)
            {
                if (terrainLookups[slot].Matches(p, map, group))
                {
                    return group.tileNumbers[0][slot];
                }
            }
        }

        return TerrainLookup.NoTile;
    }

    /// <summary>The layer has passed its check. Rotation, flips, collider flag, order and trigger stay.</summary>
    private static void Retile(Int2 p, MapData map, int layer)
    {
        if (map.Contains(p) && CheckAdjacentPositions(p, map.GetTile(p), map) is { set: >= 0, tile: >= 0 } fitting)
        {
            map.SetTile(p, fitting.set, (short)fitting.tile);
            SetScreenSprite(p, layer, fitting.set, fitting.tile, map.GetOrder(p), map.GetRotation(p));
        }
    }
}

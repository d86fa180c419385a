namespace Tesselvane;

// Terrain auto-tiling: each cell of an active group shows the tile that fits its neighbours.
public static partial class Tile
{
    private static readonly TerrainLookup[] terrainLookups = TerrainLookup.InitializeTerrainLookups();

    private static readonly Int2[] CellAndNeighbours =
    [
        Int2.zero, Int2.up, Int2.down, Int2.left, Int2.right, Int2.upLeft, Int2.upRight, Int2.downLeft, Int2.downRight,
    ];

    /// <summary>Re-tiles an edited cell and its eight neighbours.</summary>
    internal static void TerrainGroupCheck(Int2 p, MapData map, int layer)
    {
        foreach (var offset in CellAndNeighbours)
        {
            CheckPosition(p + offset, map, layer);
        }
    }

    private static void CheckPosition(Int2 p, MapData map, int layer)
    {
        if (map.Contains(p) && CheckAdjacentPositions(p, map.GetTile(p), map) is { set: >= 0, tile: >= 0 } fitting)
        {
            map.SetTile(p, fitting.set, (short)fitting.tile);
            SetScreenSprite(p, layer, fitting.set, fitting.tile);
        }
    }

    /// <summary>The tile for the first matching pattern of the first active group that holds the cell's tile.</summary>
    private static TileInfo CheckAdjacentPositions(Int2 p, TileInfo tInfo, MapData map)
    {
        if (terrainGroupActiveList is null || terrainGroupSets is null)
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
}

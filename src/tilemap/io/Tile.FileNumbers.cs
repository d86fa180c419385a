using System.Runtime.CompilerServices;

namespace Tesselvane;

// A tile keeps its number in files for good, while its index at run time follows the order of its set.
public static partial class Tile
{
    /// <summary>Gives a freshly read map the runtime's tile indices. Cells of unknown tiles become empty.</summary>
    internal static void UpdateMapData(MapData mapData, UnknownTileReport unknownTiles)
    {
        var (cells, indices) = (mapData.map, tileRefSets);
        for (var i = NextTile(cells, 0); i < cells.Length; i = NextTile(cells, i + 1))
        {
            var (set, tile) = MapData.ToTileInfo(cells[i]);
            if (set < indices.Length && tile < indices[set].Length)
            {
                cells[i] += (short)(indices[set][tile] - tile);
            }
            else
            {
                unknownTiles.Add(set, tile, new Int2(i % mapData.mapSize.x, i / mapData.mapSize.x));
                cells[i] = MapData.EmptyCell;
            }
        }
    }

    /// <summary>Renumbers a layer's tiles in place through a table of [set][tile].</summary>
    internal static void ConvertMapData(LayerData layerData, int[][] refArray)
    {
        foreach (ref var value in layerData.mapData.map.AsSpan())
        {
            if (value >= 0)
            {
                var (set, tile) = MapData.ToTileInfo(value);
                value = MapData.ToCellValue(set, refArray[set][tile]);
            }
        }
    }

    private static bool CheckTilesOf(MapData mapData) => mapData.map
        .Where(value => value >= 0)
        .Select(MapData.ToTileInfo)
        .All(cell => CheckParams(cell.set, cell.tile));

    /// <summary>The first cell from here on that holds a tile, or the end. A search skips sky fastest.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int NextTile(short[] cells, int start)
    {
        if (start == cells.Length || cells[start] >= 0)
        {
            return start;
        }

        var distance = cells.AsSpan(start).IndexOfAnyInRange((short)0, short.MaxValue);
        return distance < 0 ? cells.Length : start + distance;
    }
}

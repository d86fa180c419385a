namespace Tesselvane;

// A tile keeps its number in files for good, while its index at run time follows the order of its set.
public static partial class Tile
{
    /// <summary>Gives a freshly read map the runtime's tile indices. Cells of unknown tiles become empty.</summary>
    internal static void UpdateMapData(MapData mapData)
    {
        var cells = mapData.map;

        // Most of a level is sky, and a search passes over that far faster than this loop.
        var last = cells.AsSpan().LastIndexOfAnyInRange((short)0, short.MaxValue);
        for (var i = 0; i <= last; i++)
        {
            if (cells[i] < 0)
            {
                continue;
            }

            var (set, tile) = SplitCellValue(cells[i]);
            if (set < spriteSets.Count && tile < spriteSets[set].Count)
            {
                cells[i] = (short)(set * MapData.tileShift + tileRefSets[set][tile]);
            }
            else
            {
                var cell = new Int2(i % mapData.mapSize.x, i / mapData.mapSize.x);
                Log.Warning($"Set {set}, tile {tile} doesn't exist, at location {cell}");
                cells[i] = -1;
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
                var (set, tile) = SplitCellValue(value);
                value = (short)(set * MapData.tileShift + refArray[set][tile]);
            }
        }
    }

    private static bool CheckTilesOf(MapData mapData) => mapData.map
        .Where(value => value >= 0)
        .Select(SplitCellValue)
        .All(cell => CheckParams(cell.Set, cell.Tile));

    private static (int Set, int Tile) SplitCellValue(short value) =>
        (value >> MapData.setShift, value & MapData.tileShiftI);
}

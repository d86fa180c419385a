/*
 * Lists the cells of a layer that hold a given tile, a given trigger value or a property. Each
 * public method checks its arguments and hands a test to ListCells, which tries it on the whole
 * map, so the cost follows the size of the map and not the number of matches. Overloads without a
 * layer search layer 0.
 */
namespace Tesselvane;

// Finding cells, row by row from the bottom. The caller's list is refilled, or made if it is null;
// a failed check leaves it as it was.
public static partial class Tile
{
    public static void GetTilePositions(TileInfo tInfo, ref List<Int2>? list) =>
        GetTilePositions(tInfo, 0, ref list);

    public static void GetTilePositions(TileInfo tInfo, int layer, ref List<Int2>? list)
    {
        if (CheckParams(layer, tInfo.set, tInfo.tile))
        {
            ListCells(layer, ref list, (map, p) => map.GetTile(p) == tInfo);
        }
    }

    public static void GetTriggerPositions(int t, ref List<Int2>? list) => GetTriggerPositions(t, 0, ref list);

    public static void GetTriggerPositions(int t, int layer, ref List<Int2>? list)
    {
        if (!CheckParams(layer))
        {
            return;
        }

        // CheckParams has seen only the layer, so the trigger value is tested here, before
        // ListCells can make or clear the caller's list.
        if (!IsIndex(t, TRIGGERNUMBER))
        {
            Log.Error($"Tile.GetTriggerPositions: trigger value ({t}) must be >= 0 and < {TRIGGERNUMBER}");
            return;
        }

        ListCells(layer, ref list, (map, p) => map.GetTrigger(p) == t);
    }

    public static void GetPropertyPositions(ref List<Int2>? list) => GetPropertyPositions(0, ref list);

    public static void GetPropertyPositions(int layer, ref List<Int2>? list)
    {
        if (CheckParams(layer))
        {
            ListCells(layer, ref list, static (map, p) => map.HasProperty(p));
        }
    }

    private static void ListCells(int layer, ref List<Int2>? list, Func<MapData, Int2, bool> matches)
    {
        list ??= [];
        list.Clear();
        var map = MapOf(layer);
        foreach (var p in new CellRange(Int2.zero, map.maxMapPos))
        {
            if (matches(map, p))
            {
                list.Add(p);
            }
        }
    }
}

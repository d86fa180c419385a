namespace Tesselvane;

// Tells watched cells that a window has moved over them or off them.
public static partial class Tile
{
    private static bool HasWatchedCells(int layer) => layer < watchedTiles?.Count && watchedTiles[layer].Count > 0;

    private static void ReportWatchedCell(Int2 p, int layer, int camera, bool active)
    {
        if (HasWatchedCells(layer) && watchedTiles![layer].IndexOf(p) is >= 0 and var index)
        {
            tileWatchFunctions![layer][index](p, layer, camera, active);
        }
    }

    /// <summary>After a rebuild, given what was visible before it.</summary>
    private static void ReportWatchedChanges(int layer, int camera, CellRange formerlyVisible)
    {
        if (!HasWatchedCells(layer))
        {
            return;
        }

        // Over a copy: a watch function may stop watching.
        foreach (var p in watchedTiles![layer].ToArray())
        {
            var wasVisible = formerlyVisible.Contains(p);
            if (tileLayers[layer].Sees(camera, p) != wasVisible)
            {
                ReportWatchedCell(p, layer, camera, !wasVisible);
            }
        }
    }
}

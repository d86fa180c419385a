namespace Tesselvane;

// Watched cells: a function hears when its cell enters or leaves a camera's window. They end with the level.
public static partial class Tile
{
    private static List<List<Int2>>? watchedTiles;

    /// <summary>Parallel to <see cref="watchedTiles"/>.</summary>
    private static List<List<TileWatchFunction>>? tileWatchFunctions;

    /// <summary>Hears that a cell has entered (<paramref name="active"/>) or left a camera's window.</summary>
    public delegate void TileWatchFunction(Int2 p, int layer, int camNumber, bool active);

    public static void WatchTile(Int2 p, TileWatchFunction tileWatchFunction) => WatchTile(p, 0, tileWatchFunction);

    /// <summary>Replaces the cell's function, and calls it at once for each camera that sees the cell.</summary>
    public static void WatchTile(Int2 p, int layer, TileWatchFunction tileWatchFunction)
    {
        if (!CheckParams(p, layer))
        {
            return;
        }

        watchedTiles ??= OneListPerLayer<Int2>();
        tileWatchFunctions ??= OneListPerLayer<TileWatchFunction>();
        var index = watchedTiles[layer].IndexOf(p);
        if (index >= 0)
        {
            tileWatchFunctions[layer][index] = tileWatchFunction;
        }
        else
        {
            watchedTiles[layer].Add(p);
            tileWatchFunctions[layer].Add(tileWatchFunction);
        }

        var tileLayer = tileLayers[layer];
        for (var camera = 0; camera < cams.Length; camera++)
        {
            if (tileLayer.Sees(camera, p))
            {
                tileWatchFunction(p, layer, camera, true);
            }
        }
    }

    public static void StopWatchingTile(Int2 p, int layer = 0)
    {
        if (!CheckParams(p, layer))
        {
            return;
        }

        var index = watchedTiles?[layer].IndexOf(p) ?? -1;
        if (index < 0)
        {
            Log.Error($"StopWatchingTile: tile {p} on layer {layer} is not being watched");
            return;
        }

        watchedTiles![layer].RemoveAt(index);
        tileWatchFunctions![layer].RemoveAt(index);
    }

    private static List<List<T>> OneListPerLayer<T>() => [.. tileLayers.Select(_ => new List<T>())];

    private static void ResetWatching()
    {
        watchedTiles = null;
        tileWatchFunctions = null;
    }
}

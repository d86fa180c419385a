/*
 * Appends an empty layer to the running level: the overloads pack their arguments into one
 * LevelData, and the last checks it, builds the layer and adds an entry to the per-layer lists.
 * Those lists share the layer number as index, so they must grow together.
 */
namespace Tesselvane;

public static partial class Tile
{
    public static void AddLayer(Int2 mapSize, int addBorder, float tileSize, float zPosition, LayerLock layerLock) =>
        AddLayer(mapSize, addBorder, new Vector2(tileSize), zPosition, layerLock);

    public static void AddLayer(Int2 mapSize, int addBorder, Vector2 tileSize, float zPosition, LayerLock layerLock) =>
        AddLayer(new LevelData(mapSize, addBorder, tileSize, zPosition, layerLock));

    /// <summary>Adds an empty layer after the running level's own.</summary>
    public static void AddLayer(LevelData levelData)
    {
        // Layer 0 fails its check only when there are no layers, so this refuses to add to a level
        // that does not exist.
        if (!CheckLevelData(levelData) || !CheckParams(0))
        {
            return;
        }

        var data = EmptyLayer(levelData);
        data.mapData.useRadiosity = useRadiosity;
        if (useIndividualTileMaterials)
        {
            data.mapData.SetupMaterialIDs();
        }

        // Read before the add, the count is the new layer's own index.
        var layer = tileLayers.Count;
        tileLayers.Add(new TileLayer(data, layer, cams.Length));

        // An earlier level with more layers may have left indices behind.
        sortingLayerIndices = [.. sortingLayerIndices!.Take(layer), Math.Min(layer, sortingLayerNames.Length - 1)];
        tileSprites.ForEach(pools => pools.Add([]));
        animationPositions?.Add([]);
        watchedTiles?.Add([]);
        tileWatchFunctions?.Add([]);
        SetTileObjects(true, layer, false);
        if (usePhysicsColliders)
        {
            AddColliderLayer(layer);
        }
    }
}

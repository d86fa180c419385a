/*
 * Brings a fully read level into the scene: InstallLevel checks it, settles the sorting indices,
 * then installs layers and lights before it spawns objects and redraws. Layers of the same shape
 * as the running ones only have their maps swapped; others are replaced.
 */
namespace Tesselvane;

// What a level file does to the running scene, once all of it has been read.
public static partial class Tile
{
    private static void DestroySpawnedObjects()
    {
        RuntimeGameObjects.ForEach(spawned => spawned.IfAlive()?.Destroy());
        RuntimeGameObjects.Clear();
    }

    private static void InstallLevel(List<LayerData> layers, List<int>? sortingIndices, List<LightInfo>? lightStyles)
    {
        LevelLimits.Check(layers, lightStyles, cams);
        // Settled before the layers change, so that a negative index throws while the old maps are
        // still in place. Null keeps the current indices.
        if (sortingIndices is not null)
        {
            sortingLayerIndices = UsableSortingIndices(sortingIndices, layers.Count);
        }

        InstallLayers(layers);
        InstallLights(layers, lightStyles);
        if (willDisableSceneManager)
        {
            sceneManager!.Enabled = false;
            return;
        }

        // Before the redraw, which would otherwise show the old level's animated cells and cell materials.
        ResetLevelUpdates();
        useIndividualTileMaterials = false;
        InstantiatePropertyObjects(layers);
        UpdateScreenSprites(false, 0);
        ForceCameraUpdate();
    }

    private static List<int> UsableSortingIndices(List<int> indices, int layerCount)
    {
        // Falls back to one index per layer in order, such as 0, 1, 2 for three layers.
        if (indices.Count != layerCount)
        {
            Log.Warning("Sorting layer index count does not match layer count");
            indices = [.. Enumerable.Range(0, layerCount)];
        }

        if (indices.Min() < 0)
        {
            throw new InvalidDataException("Sorting layer index must be >= 0");
        }

        var last = sortingLayerNames.Length - 1;
        if (indices.Max() > last)
        {
            Log.Warning("Sorting layer index exceeded sorting layer names array length");
        }

        // With four names, last is 3 and an index of 6 becomes 3.
        return indices.ConvertAll(index => Math.Min(index, last));
    }

    private static void InstallLayers(List<LayerData> layers)
    {
        if (!LevelHasShape(layers.ConvertAll(LayerShape.Of)))
        {
            ReplaceLayers(layers);
            return;
        }

        foreach (var (number, layer) in layers.Index())
        {
            tileLayers[number].layerData.mapData = layer.mapData;
        }

        // Follows the swap because the blocks take their paths from the layers' current maps.
        SetLevelColliders();
        Graphics.Device.ReleaseUnused();
        ReuseLayers();
    }

    private static void InstallLights(List<LayerData> layers, List<LightInfo>? lightStyles)
    {
        // Without light styles the list is emptied, but useRadiosity keeps its value.
        lightList = lightStyles ?? [];
        if (lightStyles is null)
        {
            return;
        }

        foreach (var map in layers.Select(layer => layer.mapData).Where(map => map.lightRefs.Count > 0))
        {
            map.ResetLighting(lightList);
        }

        // The first layer decides for the whole level.
        useRadiosity = layers[0].mapData.useRadiosity;
    }
}

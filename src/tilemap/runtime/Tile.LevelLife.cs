/*
 * Swaps the loaded level's layers for new ones, or readies the present ones for another level of
 * the same shape. LevelHasShape tells which case applies: ReuseLayers suits a match, ReplaceLayers
 * anything else. Both work on the shared tileLayers list, and InitializeLevel sets
 * levelInitialized last, once the layers, collider settings and sprites are set up.
 */
namespace Tesselvane;

// The steps that loading a level and creating one have in common.
public static partial class Tile
{
    /// <summary>
    /// Zip stops at the shorter list, so the counts are compared first: two layers against three
    /// shapes would otherwise match on the first two.
    /// </summary>
    private static bool LevelHasShape(IReadOnlyList<LevelData> shapes) =>
        levelInitialized
        && tileLayers.Count == shapes.Count
        && tileLayers.Select(layer => LayerShape.Of(layer.layerData)).Zip(shapes, LayerShape.AreSame).All(same => same);

    private static void ReplaceLayers(List<LayerData> layers)
    {
        if (levelInitialized)
        {
            DeleteLevelObjects();
        }

        InitializeLevel(layers.Count, layers);
        SetTileObjects(false, AllLayers, false);
    }

    private static void ReuseLayers()
    {
        for (var layer = 0; layer < tileLayers.Count; layer++)
        {
            UpdateSpritesSortingLayer(layer);
        }

        ResetLayerContainers();
    }

    private static void DeleteLevelObjects()
    {
        // Colliders go while tileLayers still holds the old layers, which are destroyed next.
        DeleteLevelColliders();
        tileLayers.ForEach(layer => layer.Destroy());
        Graphics.Device.ReleaseUnused();
    }

    private static void InitializeLevel(int numberOfLayers, List<LayerData> tileData)
    {
        // Before the pools are built, which would report the old level's watched cells as seen.
        ResetLevelUpdates();
        tileLayers = [.. tileData.Select((data, layer) => new TileLayer(data, layer, cams.Length))];
        GiveDefaultColliderSettings(numberOfLayers);
        InitializeTileSprites(numberOfLayers);
        levelInitialized = true;
    }

    private static void GiveDefaultColliderSettings(int numberOfLayers)
    {
        colliderInfoList.Clear();
        colliderInfoList.AddRange(Enumerable.Repeat(defaultColliderInfo, numberOfLayers));
    }

    private static void ResetLayerContainers()
    {
        // Only shifted layers need this; one with a zero offset is left as it is.
        foreach (var (number, layer) in tileLayers.Index().Where(entry => entry.Item.offset != Vector3.Zero))
        {
            layer.container.Position = Vector3.Zero;
            layer.offset = -layer.offset;
            SetTileObjects(true, number, false);
        }
    }

    /// <summary>Animated and watched cells belong to one level. Animated kinds of tile outlast it.</summary>
    private static void ResetLevelUpdates()
    {
        ResetPositionAnimations();
        ResetWatching();
        UpdateAnimationSwitch();
    }
}

/*
 * Builds an empty level from one LevelData per layer, and wipes the cells of an existing one.
 * NewLevel checks the whole request before it changes anything, then takes one of two paths: a
 * level of the same shape is erased and its layers reused, any other is replaced with new maps
 * from EmptyLayer. Both paths end in the same resets and a camera update. SetCamera must have been
 * called first.
 */
namespace Tesselvane;

public static partial class Tile
{
    public static void NewLevel(Int2 mapSize, int addBorder, float tileSize, float zPosition, LayerLock layerLock) =>
        NewLevel(mapSize, addBorder, new Vector2(tileSize), zPosition, layerLock);

    public static void NewLevel(Int2 mapSize, int addBorder, Vector2 tileSize, float zPosition, LayerLock layerLock) =>
        NewLevel([new LevelData(mapSize, addBorder, tileSize, zPosition, layerLock)]);

    /// <summary>An empty level with a layer for each record. Light styles and spawned objects stay.</summary>
    public static void NewLevel(LevelData[] levelData)
    {
        if (!CheckNewLevel(levelData))
        {
            return;
        }

        sortingLayerIndices = [.. Enumerable.Range(0, levelData.Length)];
        // ReplaceLayers repeats this, but the reuse path does not, and would keep the old level's
        // collider settings.
        GiveDefaultColliderSettings(levelData.Length);
        if (LevelHasShape(levelData))
        {
            EraseLevel();
            ReuseLayers();
        }
        else
        {
            ReplaceLayers([.. levelData.Select(EmptyLayer)]);
        }

        // Done for both paths, since EmptyLayer does not pass the shared setting to the maps it
        // makes.
        tileLayers.ForEach(layer => layer.layerData.mapData.useRadiosity = useRadiosity);
        // Material ids of single cells are ignored from here on; materials of layers and tile
        // types stay.
        useIndividualTileMaterials = false;

        // Before the scroll step, which would otherwise draw the old level's animated cells.
        ResetLevelUpdates();
        ForceCameraUpdate();
    }

    /// <summary>Clears tiles, colliders, orders and rotations. Triggers, colours, properties and lights stay.</summary>
    public static void EraseLevel()
    {
        if (!levelInitialized)
        {
            Log.Error("No level exists");
            return;
        }

        for (var layer = 0; layer < tileLayers.Count; layer++)
        {
            var last = MapOf(layer).maxMapPos;
            DeleteTileBlock(Int2.zero, last, layer, removeCollider: true);
            SetOrderBlock(Int2.zero, last, layer, 0);
            SetRotationBlock(Int2.zero, last, layer, 0);
        }
    }

    /// <summary>
    /// FaultOf gives null for a usable shape and the complaint otherwise.
    /// </summary>
    internal static bool CheckLevelData(LevelData? levelData) =>
        IsGiven(levelData, "levelData must not be null")
        && (LayerShape.FaultOf(levelData) is not { } fault || Refuse(fault));

    /// <summary>
    /// The order matters: null and empty arrays are refused before All and Length read them. With 4
    /// sorting layer names, 4 layers pass and 5 are refused.
    /// </summary>
    private static bool CheckNewLevel(LevelData[] levelData) =>
        (cameraInitialized || Refuse("SetCamera must be called before NewLevel"))
        && (levelData is not (null or []) || Refuse("NewLevel: levelData must hold at least one layer"))
        && levelData!.All(CheckLevelData)
        && (levelData!.Length <= sortingLayerNames.Length || Refuse(
            $"Error creating level: {levelData.Length} layers specified when calling NewLevel, but only "
            + $"{sortingLayerNames.Length} sorting layers exist in the project. Add new sorting layers using the "
            + "\"Tags and Layers\" project setting, then use the \"Assets/Set Tesselvane Sorting Layer Names\" "
            + "menu item."));

    private static LayerData EmptyLayer(LevelData shape) =>
        new(new MapData(shape.mapSize, true), shape.addBorder, shape.tileSize, shape.zPosition, shape.layerLock);
}

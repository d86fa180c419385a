namespace Tesselvane;

/// <summary>The one door to the tile-map engine. Each concern has a file of its own.</summary>
/// <remarks>An operation whose arguments fail its checks writes one error line and changes nothing.</remarks>
public static partial class Tile
{
    static Tile() => FreshStart.Register(ResetEverything);

    private static void ResetEverything()
    {
        ResetCameras();
        ResetRegistry();
        ResetGroups();
        ResetPlacedObjects();
        ResetPools();
        ResetLightStyles();
        ResetScrolling();
        ResetColliders();
        ResetColliderSettings();
        ResetEditing();
        ResetMaterials();
        ResetSorting();
        ResetScales();
        ResetColorPrecision();
        ResetTypeAnimations();
        ResetPositionAnimations();
        ResetWatching();
    }
}

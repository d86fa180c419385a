namespace Tesselvane;

// Reading a layer's measures, and hiding it.
public static partial class Tile
{
    public static int GetNumberOfLayers() => tileLayers.Count;

    public static Int2 GetMapSize(int layer = 0) => CheckParams(layer) ? MapOf(layer).mapSize : Int2.zero;

    public static Vector2 GetTileSize(int layer = 0) =>
        CheckParams(layer) ? tileLayers[layer].layerData.tileSize : Vector2.Zero;

    public static float GetZPosition(int layer = 0) =>
        CheckParams(layer) ? tileLayers[layer].layerData.zPosition : FailedRead;

    /// <summary>Shows or hides the layer's sprites on every camera. Its colliders stay.</summary>
    public static void SetLayerActive(int layer, bool active)
    {
        if (CheckParams(layer))
        {
            tileLayers[layer].container.Owner.Active = active;
        }
    }
}

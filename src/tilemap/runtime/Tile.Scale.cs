namespace Tesselvane;

// How large each layer's sprites are drawn. A sprite grows about its pivot; cells stay where they are.
public static partial class Tile
{
    private static float[] tileScales = [];
    private static float defaultScale = 1;

    /// <summary>Sets the scale of every layer, and of those made later.</summary>
    public static void SetTileScale(float scale)
    {
        defaultScale = scale;
        for (var layer = 0; layer < tileLayers.Count; layer++)
        {
            SetTileLayerScale(layer, scale);
        }
    }

    public static void SetTileLayerScale(float scale) => SetTileLayerScale(0, scale);

    /// <summary>Sets one layer's scale, which lasts until the number of layers changes.</summary>
    public static void SetTileLayerScale(int layer, float scale)
    {
        if (CheckParams(layer))
        {
            SetupTileScales();
            ScaleLayer(layer, scale);
        }
    }

    /// <summary>Puts every layer back to the default scale if the number of layers has changed.</summary>
    private static void SetupTileScales()
    {
        if (tileScales.Length == tileLayers.Count)
        {
            return;
        }

        tileScales = new float[tileLayers.Count];
        for (var layer = 0; layer < tileScales.Length; layer++)
        {
            ScaleLayer(layer, defaultScale);
        }
    }

    private static void ScaleLayer(int layer, float scale)
    {
        tileScales[layer] = scale;
        foreach (var sprite in PooledSprites(layer))
        {
            sprite.transform.LocalScale = new Vector3(scale, scale, 1);
        }
    }

    private static void ResetScales()
    {
        tileScales = [];
        defaultScale = 1;
    }
}

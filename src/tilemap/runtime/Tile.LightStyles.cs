namespace Tesselvane;

// What holds for the lighting of a whole level or layer: the styles, the ambient colour and radiosity.
public static partial class Tile
{
    /// <summary>The light styles of the loaded level. A style's number is its index.</summary>
    internal static List<LightInfo> lightList = [];

    internal static bool useRadiosity;

    /// <summary>Adds a copy of the style and returns its number.</summary>
    public static int AddLightStyle(LightInfo lightInfo)
    {
        lightList.Add(UsableCopyOf(lightInfo));
        return lightList.Count - 1;
    }

    public static void ChangeLightStyle(int lightNumber, LightInfo lightInfo)
    {
        if (!CheckLightNumber(lightNumber))
        {
            return;
        }

        lightList[lightNumber] = UsableCopyOf(lightInfo);
        for (var layer = 0; layer < tileLayers.Count; layer++)
        {
            RelightLayer(layer);
        }
    }

    /// <summary>The lights of the style go with it, and later styles move down by one.</summary>
    public static void RemoveLightStyle(int lightNumber)
    {
        if (!CheckLightNumber(lightNumber))
        {
            return;
        }

        lightList.RemoveAt(lightNumber);
        for (var layer = 0; layer < tileLayers.Count; layer++)
        {
            MapOf(layer).RemoveLightNumber(lightNumber);
            RelightLayer(layer);
        }
    }

    public static void SetAmbient(Color32 color, int layer = 0)
    {
        if (CheckParams(layer))
        {
            MapOf(layer).ambientColor = color;
            RelightLayer(layer);
        }
    }

    /// <summary>Radiosity softens the edges of shadows.</summary>
    public static void UseRadiosity(bool active)
    {
        useRadiosity = active;
        for (var layer = 0; layer < tileLayers.Count; layer++)
        {
            var map = MapOf(layer);
            map.useRadiosity = active;
            if (map.lightRefs.Count > 0)
            {
                map.ResetShadowCastLights(lightList, redrawLights: true);
                SetScreenSpriteColorBlock(layer, Int2.zero, map.maxMapPos);
            }
        }
    }

    private static LightInfo UsableCopyOf(LightInfo info) => new(
        info.style,
        Int2.Max(Int2.one, info.size),
        info.color,
        Math.Max(0f, info.innerIntensity),
        Math.Max(0f, info.outerIntensity),
        info.shadowType);

    private static void RelightLayer(int layer)
    {
        var map = MapOf(layer);
        map.ResetLighting(lightList);
        SetScreenSpriteColorBlock(layer, Int2.zero, map.maxMapPos);
    }

    private static bool CheckLightNumber(int lightNumber)
    {
        if (lightList.Count == 0)
        {
            return Refuse("No lights exist");
        }

        return IsIndex(lightNumber, lightList.Count)
            || Refuse($"LightNumber {lightNumber} is out of bounds...must be >= 0 and < {lightList.Count}"
                + " (the number of light types in this level)");
    }

    private static void ResetLightStyles()
    {
        lightList = [];
        useRadiosity = false;
    }
}

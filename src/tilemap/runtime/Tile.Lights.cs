/*
 * Edits a layer's lights in its map, then recolours the sprites within each changed light's box.
 * The editing methods check their arguments, fetch the map through ColoredMapOf, change it and
 * finish with RedrawLightBox, which must come after the change to show it. Light numbers are
 * indices into the shared lightList. Readers use plain MapOf, without the relighting that
 * ColoredMapOf may do.
 */
namespace Tesselvane;

// Placing, changing and reading single lights.
public static partial class Tile
{
    /// <summary>
    /// The argument types pick the meaning: SetLight(p, 2) places style 2 at full intensity,
    /// SetLight(p, 2f) only changes the strength, and SetLight(p, 1, 2) means layer 1, style 2.
    /// </summary>
    public static void SetLight(Int2 p, int lightStyle) => SetLight(p, 0, 1f, lightStyle);

    public static void SetLight(Int2 p, float intensity, int lightStyle) => SetLight(p, 0, intensity, lightStyle);

    public static void SetLight(Int2 p, int layer, int lightStyle) => SetLight(p, layer, 1f, lightStyle);

    /// <summary>Changes the intensity of the light that is there.</summary>
    public static void SetLight(Int2 p, float intensity) => SetLight(p, 0, intensity, 0, setStrengthOnly: true);

    /// <summary>Changes the intensity of the light that is there.</summary>
    public static void SetLight(Int2 p, int layer, float intensity) =>
        SetLight(p, layer, intensity, 0, setStrengthOnly: true);

    /// <summary>Places a light, in place of any that the cell holds. The intensity is kept within 0 to 1.</summary>
    public static void SetLight(Int2 p, int layer, float intensity, int lightStyle, bool setStrengthOnly = false)
    {
        // A strength-only call passes style 0, which is in range as soon as the level has any
        // style.
        if (!CheckParams(p, layer) || !CheckLightNumber(lightStyle)
            || (setStrengthOnly && !CheckParamsLightExists(p, layer)))
        {
            return;
        }

        var map = ColoredMapOf(layer);
        // Read before the removal below, because the old number is needed to take the light away,
        // to restore it when only the strength changes, and to redraw its box.
        var former = map.GetLightNumber(p);
        if (map.HasLight(p))
        {
            map.SetLight(p, active: false, former, 0f, lightList, setStrengthOnly);
        }

        var number = setStrengthOnly ? former : lightStyle;
        map.SetLight(p, active: true, number, Maths.Clamp01(intensity), lightList, setStrengthOnly);
        RedrawLightBox(p, layer, number);
        // The former style may be larger: when size 9 gives way to size 3, the new box alone would
        // leave the old light's rim on screen.
        if (former != number)
        {
            RedrawLightBox(p, layer, former);
        }
    }

    public static void DeleteLight(Int2 p, int layer = 0)
    {
        if (!CheckLightExists(p, layer, "DeleteLight: no light found at position"))
        {
            return;
        }

        var map = ColoredMapOf(layer);
        var number = map.GetLightNumber(p);
        map.SetLight(p, active: false, number, 0f, lightList, dontAddOrRemove: false);
        RedrawLightBox(p, layer, number);
    }

    /// <summary>Moves a light, in place of any that the target cell holds.</summary>
    public static void MoveLight(Int2 pFrom, Int2 pTo, int layer = 0)
    {
        // Moving onto the same cell must stop here, or the step that clears the target would
        // delete the light itself.
        if (!CheckParams(pFrom, layer) || !CheckParams(pTo, layer)
            || !CheckLightExists(pFrom, layer, "MoveLight: no light found at") || pFrom == pTo)
        {
            return;
        }

        var map = ColoredMapOf(layer);
        if (map.HasLight(pTo))
        {
            DeleteLight(pTo, layer);
        }

        var number = map.GetLightNumber(pFrom);
        map.MoveLight(pFrom, pTo, lightList);
        RedrawLightBox(pFrom, layer, number);
        RedrawLightBox(pTo, layer, number);
    }

    /// <summary>Casts a light's shadows anew. They do not follow edits of the map by themselves.</summary>
    public static void RefreshLight(Int2 p, int layer = 0)
    {
        if (CheckParamsLightExists(p, layer))
        {
            var map = ColoredMapOf(layer);
            map.RefreshLight(p, lightList);
            RedrawLightBox(p, layer, map.GetLightNumber(p));
        }
    }

    public static bool HasLight(Int2 p, int layer = 0) => CheckParams(p, layer) && MapOf(layer).HasLight(p);

    public static int GetLightStyle(Int2 p, int layer = 0) =>
        CheckParamsLightExists(p, layer) ? MapOf(layer).GetLightNumber(p) : -1;

    /// <summary>
    /// A light dimmed to 0 reads the same as a missing one; HasLight tells them apart.
    /// </summary>
    public static float GetLightIntensity(Int2 p, int layer = 0) =>
        CheckParamsLightExists(p, layer) ? MapOf(layer).GetLightIntensity(p) : 0f;

    /// <summary>
    /// A fresh list, so lights can be deleted while looping over it. It is null only for a bad
    /// layer.
    /// </summary>
    public static List<Int2>? GetLightPositions(int layer = 0) =>
        CheckParams(layer) ? [.. MapOf(layer).lightRefs.Keys] : null;

    /// <summary>The layer's map, given its colours first if it has none yet.</summary>
    private static MapData ColoredMapOf(int layer)
    {
        var map = MapOf(layer);
        if (!map.useColors)
        {
            RelightLayer(layer);
        }

        return map;
    }

    private static void RedrawLightBox(Int2 p, int layer, int lightNumber)
    {
        // ElementAtOrDefault accepts a number outside the list, where an indexer would throw.
        if (lightList.ElementAtOrDefault(lightNumber) is { } info)
        {
            var map = MapOf(layer);
            SetScreenSpriteColorBlock(layer, map.GetStartPosClamped(p, info), map.GetEndPosClamped(p, info));
        }
    }

    private static bool CheckParamsLightExists(Int2 p, int layer) =>
        CheckLightExists(p, layer, "No light found at position");

    private static bool CheckLightExists(Int2 p, int layer, string complaint) =>
        CheckParams(p, layer) && (MapOf(layer).HasLight(p) || Refuse($"{complaint} {p} in layer {layer}"));
}

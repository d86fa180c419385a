namespace Tesselvane;

// Lights are baked into the cell colours. Blending clamps and rounds, so the result depends on the order of the lights:
// lightRefs is kept in the order in which they were blended, and any area can be relit to the very same colours.
public sealed partial class MapData
{
    internal int GetLightNumber(Int2 p) => GetLightRefNoAlloc(p)?.number ?? -1;

    internal float GetLightIntensity(Int2 p) => GetLightRefNoAlloc(p)?.intensity ?? 0f;

    /// <summary>The stored light itself, not a copy.</summary>
    internal Light? GetLightRefNoAlloc(Int2 p) => lightRefs.TryGetValue(p, out var light) ? light : null;

    /// <summary>Whether a light stands in the rectangle from p1 to p2, both inclusive, which is not clamped.</summary>
    public bool AreaContainsLighting(Int2 p1, Int2 p2)
    {
        var area = new CellRange(p1, p2);
        foreach (var p in lightRefs.Keys)
        {
            if (area.Contains(p))
            {
                return true;
            }
        }

        return false;
    }

    internal Int2 GetStartPosClamped(Int2 p, LightInfo lightInfo) => Int2.Max(Int2.zero, p - lightInfo.radius);

    internal Int2 GetEndPosClamped(Int2 p, LightInfo lightInfo) => Int2.Min(maxMapPos, p + lightInfo.radiusR);

    /// <summary>
    /// Active: blends a light in; whatever shone from the cell before must have been blanked. Inactive: blanks it.
    /// With <paramref name="dontAddOrRemove"/> the cell keeps its record, and with that its shadows.
    /// </summary>
    internal void SetLight(
        Int2 p, bool active, int lightNumber, float intensity, List<LightInfo> lightList, bool dontAddOrRemove)
    {
        if (active)
        {
            var light = dontAddOrRemove ? lightRefs[p] : new Light(lightNumber, intensity);
            light.intensity = intensity;
            lightRefs.Remove(p);
            lightRefs.Add(p, light);
            ComputeStyledLight(p, lightList, Int2.zero, maxMapPos);
            return;
        }

        if (!dontAddOrRemove)
        {
            lightRefs.Remove(p);
        }

        if (lightList.ElementAtOrDefault(lightNumber) is { } info)
        {
            RelightWithout(p, GetStartPosClamped(p, info), GetEndPosClamped(p, info), lightList);
        }
    }

    /// <summary>The target cell must hold no light.</summary>
    internal void MoveLight(Int2 p1, Int2 p2, List<LightInfo> lightList)
    {
        var light = lightRefs[p1];
        light.losComputed = false;
        SetLight(p1, active: false, light.number, 0f, lightList, dontAddOrRemove: false);
        lightRefs[p2] = light;
        SetLight(p2, active: true, light.number, light.intensity, lightList, dontAddOrRemove: true);
    }

    /// <summary>Blanks a light and blends it in again with fresh shadows.</summary>
    internal void RefreshLight(Int2 p, List<LightInfo> lightList) => MoveLight(p, p, lightList);

    /// <summary>Follows the removal of a style from the list. The colours stay as they are.</summary>
    internal void RemoveLightNumber(int lightNumber)
    {
        foreach (var (p, light) in lightRefs.ToArray())
        {
            if (light.number == lightNumber)
            {
                lightRefs.Remove(p);
            }
            else if (light.number > lightNumber)
            {
                light.number--;
            }
        }
    }

    /// <summary>Lights the whole map anew, from the ambient colour and with fresh shadows.</summary>
    internal void ResetLighting(List<LightInfo> lightList)
    {
        ForceColorReset();
        foreach (var (p, light) in lightRefs)
        {
            light.losComputed = false;
            ComputeStyledLight(p, lightList, Int2.zero, maxMapPos);
        }
    }

    internal void ResetShadowCastLights(List<LightInfo> lightList, bool redrawLights)
    {
        SetupColors();
        foreach (var (p, light) in lightRefs.ToArray())
        {
            if (lightList.ElementAtOrDefault(light.number) is { shadowType: not ShadowType.None })
            {
                light.losComputed = false;
                if (redrawLights)
                {
                    RefreshLight(p, lightList);
                }
            }
        }
    }

    /// <summary>Adds the light at a cell to the colours inside a rectangle of the map.</summary>
    internal void ComputeLight(Int2 p, LightInfo lightInfo, Int2 startClamp, Int2 endClamp)
    {
        var start = Int2.Max(startClamp, p - lightInfo.radius);
        var end = Int2.Min(endClamp, p + lightInfo.radiusR);
        if (start.x > end.x || start.y > end.y)
        {
            return;
        }

        var light = lightRefs[p];
        var shadow = lightInfo.shadowType == ShadowType.None ? null : UpToDateShadows(p, light, lightInfo);
        var reach = lightInfo.ShadowRadius;
        var width = Light.ShadowWidth(reach);
        var falloff = new Falloff(lightInfo, light.intensity);
        foreach (var cell in new CellRange(start, end))
        {
            var offset = cell - p;
            var shade = shadow?[offset.x + reach + (offset.y + reach) * width] ?? Shade.Lit;
            if (shade != Shade.Dark)
            {
                ColorBlend(cell, lightInfo.color, falloff.At(offset, shade == Shade.HalfLit));
            }
        }
    }

    private static byte AddChannel(byte present, byte added, float factor) =>
        (byte)Math.Clamp(added * factor + present, 0f, byte.MaxValue);

    private void ColorBlend(Int2 pos, Color32 added, float t)
    {
        var present = GetColor(pos);
        SetColor(pos, new Color32(
            AddChannel(present.R, added.R, t),
            AddChannel(present.G, added.G, t),
            AddChannel(present.B, added.B, t),
            AddChannel(present.A, added.A, t)));
    }

    private void RelightWithout(Int2 leftOut, Int2 start, Int2 end, List<LightInfo> lightList)
    {
        SetColorBlock(start, end, ambientColor);
        foreach (var (p, _) in lightRefs)
        {
            if (p != leftOut)
            {
                ComputeStyledLight(p, lightList, start, end);
            }
        }
    }

    /// <summary>A file may hold lights without their styles. Those stay in place and add nothing.</summary>
    private void ComputeStyledLight(Int2 p, List<LightInfo> lightList, Int2 startClamp, Int2 endClamp)
    {
        if (lightList.ElementAtOrDefault(lightRefs[p].number) is { } info)
        {
            ComputeLight(p, info, startClamp, endClamp);
        }
    }
}

namespace Tesselvane;

public static partial class Tile
{
    /// <summary>Whether maps keep 32 bits of colour for each cell, or 16.</summary>
    public static bool useTrueColor { get; private set; } = true;

    /// <summary>Chooses the precision of cell colours, and converts those of the running level.</summary>
    public static void UseTrueColor(bool trueColor)
    {
        // First, because the redraw reads the maps in the precision that this selects.
        useTrueColor = trueColor;
        var converted = false;
        foreach (var map in tileLayers.Select(layer => layer.layerData.mapData))
        {
            if (trueColor ? map.halfColors is not null : map.colors is not null)
            {
                map.ConvertColors(trueColor);
                converted = true;
            }
        }

        if (converted)
        {
            UpdateScreenSprites(singleLayer: false, 0);
        }
    }

    private static void ResetColorPrecision() => useTrueColor = true;
}

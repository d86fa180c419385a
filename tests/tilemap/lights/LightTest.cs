using static Skarnholt.Testing.Primaries;

namespace Tesselvane.Tests;

/// <summary>A dark one-layer level, and ways to look at its light.</summary>
public abstract class LightTest : TileTest
{
    protected static readonly Color32 Black = new(0, 0, 0);

    protected static MapData Map => Tile.tileLayers[0].layerData.mapData;

    protected void DarkLevel(int width, int height)
    {
        Relaunch();
        StartRuntime();
        Tile.NewLevel(new Int2(width, height), 0, 1f, 0f, LayerLock.None);
        Tile.SetAmbient(Black);
    }

    /// <summary>A red light that fades from full strength at its centre.</summary>
    protected static LightInfo Style(LightStyle style, int size, float outer = 0f, ShadowType shadows = default) =>
        new(style, new Int2(size, size), Red, 1f, outer, shadows);

    protected static int RedAt(int x, int y) => Map.GetColor(new Int2(x, y)).R;

    protected static Color32[] AllColors() =>
    [
        .. from y in Enumerable.Range(0, Map.mapSize.y)
           from x in Enumerable.Range(0, Map.mapSize.x)
           select Map.GetColor(new Int2(x, y)),
    ];
}

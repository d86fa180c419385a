using Tesselvane;

namespace Skarnholt.Baker;

/// <summary>Puts a map's ambient colour and lamps into the level that is being written.</summary>
internal static class TileLighting
{
    /// <summary>Spikes and liquid are left out: what kills is as bright in a shadow as anywhere.</summary>
    private static readonly MapLayer[] LitLayers =
        [MapLayer.Walls, MapLayer.Platforms, MapLayer.Ground, MapLayer.Slopes];

    /// <summary>The level's file, with its lights. Nothing of them is left for the next level.</summary>
    public static byte[] LitLevelBytes(MapText map)
    {
        var lamps = map.Cells.Where(cell => map.Lamps.ContainsKey(map[cell.X, cell.Y]))
            .Select(cell => (Cell: new Int2(cell.X, cell.Y), Lamp: map.Lamps[map[cell.X, cell.Y]]))
            .ToList();
        List<Lamp> styles = [.. lamps.Select(placed => placed.Lamp).Distinct()];
        styles.ForEach(lamp => Tile.AddLightStyle(StyleOf(lamp)));

        // Without radiosity a floor would shade itself a few cells from the lamp.
        Tile.UseRadiosity(lamps.Count > 0);
        foreach (var layer in lamps.Count > 0 ? LitLayers : [])
        {
            ShadeByGround(map, layer);
            Tile.SetAmbient(map.Ambient, (int)layer);
            foreach (var (cell, lamp) in lamps)
            {
                Tile.SetLight(FlameOf(lamp, cell, map), (int)layer, styles.IndexOf(lamp));
            }
        }

        var bytes = Tile.GetLevelBytes()!;

        // Styles outlast Tile.NewLevel.
        styles.ForEach(_ => Tile.RemoveLightStyle(0));
        return bytes;
    }

    /// <summary>Under a low ceiling or a walkway the light stays below it: inside one it would light nothing.</summary>
    private static Int2 FlameOf(Lamp lamp, Int2 cell, MapText map) => cell + Int2.up * Enumerable.Range(1, lamp.Rise)
        .TakeWhile(rise => map[cell.x, cell.y + rise] is not (Signs.Ground or Signs.Platform))
        .Count();

    private static LightInfo StyleOf(Lamp lamp) => new(
        LightStyle.Radial,
        Int2.one * (2 * lamp.Reach + 1),
        lamp.Color,
        innerIntensity: 1,
        outerIntensity: 0,
        ShadowType.Fast);

    /// <summary>
    /// A light sees the collider flags of its own layer only. Where that has no tile with an outline, a flag casts
    /// a shadow and stops nobody.
    /// </summary>
    private static void ShadeByGround(MapText map, MapLayer layer)
    {
        foreach (var (x, y) in map.Cells)
        {
            var isGround = map[x, y] == Signs.Ground;
            if (isGround || layer == MapLayer.Walls || layer == MapLayer.Ground)
            {
                Tile.SetCollider(new Int2(x, y), (int)layer, isGround);
            }
        }
    }
}

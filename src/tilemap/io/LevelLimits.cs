namespace Tesselvane;

/// <summary>Refuses a level that is well formed but would take unbounded time or memory to set up.</summary>
internal static class LevelLimits
{
    /// <summary>A screen of 16-pixel tiles needs about 9,000 for each layer.</summary>
    private const int MaxSpritesPerCamera = Tile.LargestPool;

    /// <summary>Summed over all placed lights: a million lamps of 16 by 16 cells.</summary>
    private const long MaxLitCells = 256_000_000;

    public static void Check(List<LayerData> layers, List<LightInfo>? lightStyles, Camera[] cameras)
    {
        if (FaultOf(layers, lightStyles ?? [], cameras) is { } fault)
        {
            throw new InvalidDataException(fault);
        }
    }

    private static string? FaultOf(List<LayerData> layers, List<LightInfo> lightStyles, Camera[] cameras)
    {
        if (layers.Select(LayerShape.Of).Select(LayerShape.FaultOf).FirstOrDefault(f => f is not null) is { } fault)
        {
            return fault;
        }

        if (cameras.Any(camera => layers.Sum(layer => SpritesFor(layer, camera)) > MaxSpritesPerCamera))
        {
            return $"The level needs more than {MaxSpritesPerCamera} tiles on screen";
        }

        return layers.Sum(layer => LitCells(layer.mapData, lightStyles)) > MaxLitCells
            ? $"The level's lights cover more than {MaxLitCells} cells"
            : null;
    }

    private static double SpritesFor(LayerData layer, Camera camera) =>
        CellWindow.SeenBy(camera, camera.Placement.Position, layer).CellCount;

    /// <summary>Shadows are cast over a square, whatever the light's shape and the map's size.</summary>
    private static double LitCells(MapData map, List<LightInfo> lightStyles) => map.lightRefs.Values
        .Select(light => lightStyles.ElementAtOrDefault(light.number)?.size ?? Int2.zero)
        .Sum(size => Math.Pow(Math.Max(size.x, size.y), 2));
}

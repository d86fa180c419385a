namespace Tesselvane;

/// <summary>All that a layer's container, pools and collider blocks depend on: everything but its cells.</summary>
internal static class LayerShape
{
    private const float MinTileSize = 0.001f;
    private const float SameTileSizeSquared = 1e-10f;

    public static LevelData Of(LayerData layer) =>
        new(layer.mapData.mapSize, layer.addBorder, layer.tileSize, layer.zPosition, layer.layerLock);

    public static bool AreSame(LevelData a, LevelData b) =>
        a.mapSize == b.mapSize
        && Vector2.DistanceSquared(a.tileSize, b.tileSize) < SameTileSizeSquared
        && a.addBorder == b.addBorder
        && a.zPosition == b.zPosition
        && a.layerLock == b.layerLock;

    /// <summary>Why no layer can have this shape, or null if one can.</summary>
    public static string? FaultOf(LevelData shape) => shape switch
    {
        { mapSize: not { x: >= 1, y: >= 1 } } => "MapSize must be at least 1x1",
        { addBorder: < 0 } => "AddBorder must be >= 0",
        { tileSize: not { X: >= MinTileSize, Y: >= MinTileSize } } => "TileSize must be >= .001",
        _ when !float.IsFinite(shape.tileSize.Length() + shape.zPosition) => "TileSize and ZPosition must be finite",
        _ => null,
    };
}

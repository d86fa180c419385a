namespace Tesselvane;

/// <summary>A stamp group as the editor keeps it. A running game loads only its map.</summary>
public sealed class SpriteGroup(List<TileInfo> tileNumbers, MapData mapData, string? content, Vector2 tileSize)
{
    public readonly List<TileInfo> tileNumbers = tileNumbers;
    public readonly MapData mapData = mapData;

    /// <summary>The editor's label.</summary>
    public readonly string? content = content;

    public readonly Vector2 tileSize = tileSize;
}

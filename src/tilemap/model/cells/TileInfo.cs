namespace Tesselvane;

/// <summary>Names one tile: its tile set and its number in that set.</summary>
public record struct TileInfo(int set, int tile)
{
    /// <summary>What an empty cell reads.</summary>
    public static readonly TileInfo empty = new(0, -1);

    public int set = set;
    public int tile = tile;

    public static TileInfo operator +(TileInfo a, TileInfo b) => new(a.set + b.set, a.tile + b.tile);

    public static TileInfo operator -(TileInfo a, TileInfo b) => new(a.set - b.set, a.tile - b.tile);

    public override readonly int GetHashCode() => set ^ (tile << 2);

    public override readonly string ToString() => $"({set}, {tile})";
}

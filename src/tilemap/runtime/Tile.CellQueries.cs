namespace Tesselvane;

// Reading one cell, given by its coordinates or by a world point inside it.
public static partial class Tile
{
    private const int FailedRead = -1;

    private static readonly TileInfo FailedTileRead = new(FailedRead, FailedRead);
    private static readonly Color32 FailedColorRead = new(0, 0, 0);

    /// <summary><see cref="TileInfo.empty"/> for an empty cell, (-1, -1) on failure.</summary>
    public static TileInfo GetTile(Int2 p, int layer = 0) =>
        CheckParams(p, layer) ? MapOf(layer).GetTile(p) : FailedTileRead;

    public static TileInfo GetTile(Vector2 p, int layer = 0) =>
        CheckParams(layer) ? GetTile(WorldToMapPosition(p, layer), layer) : FailedTileRead;

    /// <summary>-1 on failure, which is also a valid order.</summary>
    public static int GetOrder(Int2 p, int layer = 0) =>
        CheckParams(p, layer) ? MapOf(layer).GetOrder(p) : FailedRead;

    public static int GetOrder(Vector2 p, int layer = 0) =>
        CheckParams(layer) ? GetOrder(WorldToMapPosition(p, layer), layer) : FailedRead;

    /// <summary>In degrees; -1 on failure.</summary>
    public static float GetRotation(Int2 p, int layer = 0) =>
        CheckParams(p, layer) ? MapOf(layer).GetRotation(p) : FailedRead;

    public static float GetRotation(Vector2 p, int layer = 0) =>
        CheckParams(layer) ? GetRotation(WorldToMapPosition(p, layer), layer) : FailedRead;

    /// <summary><see cref="Flip.None"/> on failure.</summary>
    public static Flip GetFlip(Int2 p, int layer = 0) =>
        CheckParams(p, layer) ? MapOf(layer).GetFlip(p) : Flip.None;

    public static Flip GetFlip(Vector2 p, int layer = 0) =>
        CheckParams(layer) ? GetFlip(WorldToMapPosition(p, layer), layer) : Flip.None;

    /// <summary>The cell's collider flag; false on failure.</summary>
    public static bool GetCollider(Int2 p, int layer = 0) =>
        CheckParams(p, layer) && MapOf(layer).GetCollider(p);

    public static bool GetCollider(Vector2 p, int layer = 0) =>
        CheckParams(layer) && GetCollider(WorldToMapPosition(p, layer), layer);

    /// <summary>0 to 255; -1 on failure.</summary>
    public static int GetTrigger(Int2 p, int layer = 0) =>
        CheckParams(p, layer) ? MapOf(layer).GetTrigger(p) : FailedRead;

    public static int GetTrigger(Vector2 p, int layer = 0) =>
        CheckParams(layer) ? GetTrigger(WorldToMapPosition(p, layer), layer) : FailedRead;

    /// <summary>Opaque black on failure.</summary>
    public static Color32 GetColor(Int2 p, int layer = 0)
    {
        if (!CheckParams(p, layer))
        {
            return FailedColorRead;
        }

        MapOf(layer).SetupColors();
        return MapOf(layer).GetColor(p);
    }

    public static bool HasProperty(Int2 p, int layer = 0) => CheckParams(p, layer) && MapOf(layer).HasProperty(p);
}

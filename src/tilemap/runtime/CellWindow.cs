namespace Tesselvane;

/// <summary>The cells of a layer that a pool shows. The window may reach beyond the map.</summary>
internal readonly record struct CellWindow(Int2 Start, Int2 Size)
{
    private const int CellsBefore = 1;
    private const int CellsAfter = 2;

    /// <summary>Beyond any map, and near enough for sums of coordinates not to overflow.</summary>
    private const float Horizon = 1e9f;

    public Int2 Last => Start + Size - Int2.one;

    public long CellCount => (long)Size.x * Size.y;

    /// <summary>What a camera would see of a layer from <paramref name="viewpoint"/>, plus a margin.</summary>
    public static CellWindow SeenBy(Camera camera, Vector3 viewpoint, LayerData layer)
    {
        var screen = new Vector2(Screen.Width + Tile.CameraBorder, Screen.Height);
        var depth = layer.zPosition - viewpoint.Z;
        var shift = (viewpoint - camera.Placement.Position).XY();
        var first = (camera.ScreenToWorld(screen * camera.Viewport.Min, depth).XY() + shift) / layer.tileSize;
        var second = (camera.ScreenToWorld(screen * camera.Viewport.Max, depth).XY() + shift) / layer.tileSize;

        // The corners swap for a layer behind a perspective camera.
        var start = Round(Vector2.Min(first, second) - new Vector2(CellsBefore), -layer.addBorder);
        var end = Round(Vector2.Max(first, second) + new Vector2(CellsAfter), layer.addBorder);
        return new CellWindow(start, end - start);
    }

    private static Int2 Round(Vector2 cell, int border) =>
        new(Vector2.Clamp(Vector2.Round(cell) + new Vector2(border), new Vector2(-Horizon), new Vector2(Horizon)));
}

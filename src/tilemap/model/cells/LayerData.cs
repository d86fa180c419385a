namespace Tesselvane;

/// <summary>One layer of a level: its cells, and where and how large they are drawn.</summary>
public sealed class LayerData(
    MapData mapData,
    int addBorder,
    Vector2 tileSize,
    Vector2 scrollPos,
    int previewSize,
    float zPosition,
    LayerLock layerLock)
{
    public const int DefaultPreviewSize = 64;

    public MapData mapData = mapData;

    /// <summary>The world size of one cell.</summary>
    public Vector2 tileSize = tileSize;

    /// <summary>Kept for level editors, as is <see cref="previewSize"/>.</summary>
    public Vector2 scrollPos = scrollPos;

    public int previewSize = previewSize;
    public float zPosition = zPosition;
    public LayerLock layerLock = layerLock;

    /// <summary>How many cells are drawn beyond the visible window.</summary>
    public int addBorder = addBorder;

    public LayerData(Int2 size, bool clear) : this(new MapData(size, clear), 0, Vector2.Zero, 0, LayerLock.None)
    {
    }

    public LayerData(MapData mapData, int addBorder, Vector2 tileSize, float zPosition, LayerLock layerLock)
        : this(mapData, addBorder, tileSize, Vector2.Zero, DefaultPreviewSize, zPosition, layerLock)
    {
    }
}

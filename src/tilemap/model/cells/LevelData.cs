namespace Tesselvane;

/// <summary>The parameters of a layer that is to be made.</summary>
public sealed class LevelData(Int2 mapSize, int addBorder, Vector2 tileSize, float zPosition, LayerLock layerLock)
{
    public Int2 mapSize = mapSize;
    public int addBorder = addBorder;
    public Vector2 tileSize = tileSize;
    public float zPosition = zPosition;
    public LayerLock layerLock = layerLock;
}

namespace Tesselvane;

/// <summary>One tile set as an editor shows it.</summary>
public sealed class TilesetData(List<TileData> tileData)
{
    public List<TileData> tileData = tileData;
    public int selectedTile;

    public TilesetData() : this([])
    {
    }
}

namespace Tesselvane;

/// <summary>The tile-set asset: every tile that levels can use, and the templates that they can place.</summary>
public sealed partial class TileManager
{
    /// <summary>The name under which start-up looks for the asset in <see cref="Resources"/>.</summary>
    public const string ResourceName = "TileManager";

    public List<SpriteDataList>? spriteDataList;
    public string[]? sortingLayerNames;

    /// <summary>How many sets a cell value is split for; 0 means <see cref="MapData.DefaultSetCount"/>.</summary>
    public int tilesetCount;

    public List<GOid>? goList;

    /// <summary>The next registry number to hand out.</summary>
    public int masterID;

    public bool DataListInitialized() => spriteDataList is not null;

    public int SpriteSetCount() => spriteDataList?.Count ?? 0;

    public int SpriteListCount(int i) => TilesOf(i).Count;

    public SpriteData GetSpriteData(int i, int j) => TilesOf(i)[j];

    public Sprite? GetSprite(int set, int i) => GetSpriteData(set, i).sprite;

    public string[] GetSortingLayerNames() =>
        sortingLayerNames is null or [] ? sortingLayerNames = ["Default"] : sortingLayerNames;

    public Template? GetGameObject(int guid) => IDIndex(guid) is >= 0 and var index ? goList![index].go : null;

    /// <summary>The place of a registry number in <see cref="goList"/>, or -1.</summary>
    public int IDIndex(int id)
    {
        // A file may name templates a quarter of a million times: no closure is made for each.
        for (var index = 0; index < (goList?.Count ?? 0); index++)
        {
            if (goList![index].guid == id)
            {
                return index;
            }
        }

        return -1;
    }

    private List<SpriteData> TilesOf(int set) => spriteDataList![set].spriteList;
}

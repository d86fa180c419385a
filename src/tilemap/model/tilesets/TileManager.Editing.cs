/*
 * Builds and edits the tile sets in spriteDataList, and numbers templates in goList. The list of
 * sets must exist before a set is added, and a set before its tiles; the update methods then
 * change tiles in place by set and position. Deleting or reordering changes positions, but each
 * tile keeps its realTileNumber.
 */
namespace Tesselvane;

// Filling the asset. Indices are list positions and are not tested.
public sealed partial class TileManager
{
    public void InitializeList() => spriteDataList = [];

    public void AddNewList() => spriteDataList!.Add(new SpriteDataList());

    public void AddSprite(int set, Sprite? spr, int spriteCount, int realTileNumber) =>
        TilesOf(set).Add(new SpriteData(spr, spriteCount, realTileNumber));

    public void UpdateSprite(int set, int i, Sprite? spr) => GetSpriteData(set, i).sprite = spr;

    public void UpdateSpritePaths(int set, int i, ColliderPath[]? paths) => GetSpriteData(set, i).paths = paths;

    public void UpdateSpriteNumber(int set, int i, int realTileNumber) =>
        GetSpriteData(set, i).realTileNumber = realTileNumber;

    public void SetSpriteData(
        int set, int i, bool useCollider, int order, float rotation, int trigger, ColliderPath[]? paths,
        bool usePhysics, bool useNonTransparent, bool useLighting, bool customCollider)
    {
        var tile = GetSpriteData(set, i);
        tile.useCollider = useCollider;
        tile.orderInLayer = order;
        tile.rotation = rotation;
        tile.trigger = trigger;
        tile.usePhysics = usePhysics;
        tile.useNonTransparent = useNonTransparent;
        tile.useLighting = useLighting;
        tile.customCollider = customCollider;
        // Tests the new flag, not the former one: true keeps the stored outlines and ignores the
        // argument, false replaces them, even with null.
        if (!customCollider)
        {
            tile.paths = paths;
        }
    }

    public void SetCustomCollider(int set, int i, bool customCollider) =>
        GetSpriteData(set, i).customCollider = customCollider;

    public void DeleteSprite(int set, int i) => TilesOf(set).RemoveAt(i);

    public void DeleteSpriteSet(int set) => spriteDataList!.RemoveAt(set);

    public void ClearList(int set) => TilesOf(set).Clear();

    /// <summary>Puts a set in the order of an editor's list; tiles that the list lacks come first.</summary>
    public void MatchTileDataList(int set, List<TileData> tList)
    {
        var numbers = tList.ConvertAll(tile => tile.realTileNumber);
        // IndexOf gives -1 for a missing number, and OrderBy is stable: tiles 5, 7, 9 with the
        // list 9, 5 become 7, 9, 5.
        spriteDataList![set].spriteList = [.. TilesOf(set).OrderBy(tile => numbers.IndexOf(tile.realTileNumber))];
    }

    /// <summary>The template's registry number, new unless it has one; -1 once the numbers have run out.</summary>
    public int AddGO(Template go)
    {
        // An empty registry restarts its numbering at 0.
        if (goList is null or [])
        {
            goList = [];
            masterID = 0;
        }

        // Delegates are equal when method and target match, so a separately created but equal
        // delegate finds its entry.
        if (goList.Find(entry => entry.go == go) is { } known)
        {
            return known.guid;
        }

        // Stops before the increment below could overflow; known templates have already been
        // answered above.
        if (masterID == int.MaxValue)
        {
            return PropertyInfo.NoGuid;
        }

        goList.Add(new GOid(go, masterID));
        return masterID++;
    }
}

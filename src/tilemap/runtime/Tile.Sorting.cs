/*
 * Keeps one sorting layer per tile layer and one object layer shared by all, and applies each
 * change at once to the sprites already pooled. A setter checks its arguments, stores the value
 * and then walks PooledSprites, which joins the pools of every camera. The sorting setters refuse
 * while sortingLayerIndices is null, so that list must be filled before they are called, and
 * ResetSorting puts it back to null.
 */
namespace Tesselvane;

// The sorting layer of each tile layer, and the object layer of all pooled sprites.
public static partial class Tile
{
    /// <summary>For each tile layer, an index into the sorting layer names.</summary>
    internal static List<int>? sortingLayerIndices;

    private static int tileRenderLayer;

    public static void SetTileRenderLayer(int value)
    {
        if (!CheckRange(nameof(SetTileRenderLayer), "layer value", value, 0, LAYERNUMBER))
        {
            return;
        }

        tileRenderLayer = value;
        // Covers every tile layer, unlike the sorting setters, which touch one. Without tile
        // layers the loop is empty and only the stored value changes.
        foreach (var sprite in Enumerable.Range(0, tileLayers.Count).SelectMany(PooledSprites))
        {
            sprite.spriteRenderer.Owner.Layer = value;
        }
    }

    public static void SetLayerSorting(int layer, int sortingLayerNumber)
    {
        // The set-up check lets the next line index the list without a null test. The first check
        // that fails ends the chain, so nothing is stored or redrawn.
        if (CheckLayerCount(layer) && CheckLayerNumber(sortingLayerNumber) && CheckSortingSetUp())
        {
            sortingLayerIndices![layer] = sortingLayerNumber;
            UpdateSpritesSortingLayer(layer);
        }
    }

    public static void SetLayerSorting(int layer, string sortingLayerName)
    {
        // The name is looked up before IndexOf runs, so the index passed on can't be -1. If a name
        // occurs twice, the first one counts.
        if (CheckLayerCount(layer)
            && CheckSortingSetUp()
            && (sortingLayerNames.Contains(sortingLayerName) || Refuse($"Layer name \"{sortingLayerName}\" not found")))
        {
            SetLayerSorting(layer, Array.IndexOf(sortingLayerNames, sortingLayerName));
        }
    }

    public static string? GetSortingLayerName(int sortingLayerNumber) =>
        CheckLayerNumber(sortingLayerNumber) ? sortingLayerNames[sortingLayerNumber] : null;

    /// <summary>
    /// With three names, 0 to 2 pass, while -1 and 3 are refused.
    /// </summary>
    public static bool CheckLayerNumber(int number) => IsIndex(number, sortingLayerNames.Length) || Refuse(
        $"LayerNumber {number} is out of bounds...must be >= 0 and < {sortingLayerNames.Length} "
        + "(the number of sorting layer names)");

    private static bool CheckSortingSetUp() => sortingLayerIndices is not null || Refuse("Sorting layers not set up");

    private static void UpdateSpritesSortingLayer(int layer)
    {
        // Reads the index just stored, so the list must be written before this runs.
        foreach (var sprite in PooledSprites(layer))
        {
            sprite.spriteRenderer.SortingLayer = sortingLayerNames[sortingLayerIndices![layer]];
        }
    }

    /// <summary>A layer's sprites for every camera, hidden ones included.</summary>
    internal static IEnumerable<SpriteCached> PooledSprites(int layer) =>
        tileSprites.SelectMany(pools => pools[layer]).SelectMany(row => row);

    private static void ResetSorting()
    {
        sortingLayerIndices = null;
        tileRenderLayer = 0;
    }
}

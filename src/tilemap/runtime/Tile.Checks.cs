namespace Tesselvane;

// The argument checks that all operations share. A failed check writes one error line.
public static partial class Tile
{
    /// <summary>How many trigger values a cell can hold.</summary>
    public const int TRIGGERNUMBER = 256;

    /// <summary>How many object layers the engine has.</summary>
    public const int LAYERNUMBER = 32;

    private const string NoLayersMessage = "No tile layers are set up";

    public static bool CheckParams(int layer)
    {
        if (tileLayers.Count == 0)
        {
            return Refuse(NoLayersMessage);
        }

        return IsIndex(layer, tileLayers.Count) || Refuse($"Layer number must be >= 0 and < {tileLayers.Count}");
    }

    public static bool CheckParams(Int2 p, int layer)
    {
        if (!CheckParams(layer))
        {
            return false;
        }

        var map = MapOf(layer);
        return map.Contains(p)
            || Refuse($"Position {p} out of bounds. Map size for layer {layer} is {map.mapSize}");
    }

    public static bool CheckParams(int set, int tile)
    {
        if (!CheckSet(set))
        {
            return false;
        }

        var count = spriteSets[set].Count;
        return IsIndex(tile, count) || Refuse($"tile must be >= 0 and < {count} for set {set}");
    }

    public static bool CheckParams(int layer, int set, int tile) => CheckParams(layer) && CheckParams(set, tile);

    public static bool CheckParams(Int2 p, int layer, int set, int tile) =>
        CheckParams(p, layer) && CheckParams(set, tile);

    /// <summary>The layer check in the wording of the per-layer settings.</summary>
    public static bool CheckLayerCount(int layer)
    {
        var count = tileLayers.Count;
        if (count == 0)
        {
            return Refuse(NoLayersMessage);
        }

        return IsIndex(layer, count)
            || Refuse($"Layer {layer} is out of bounds...must be >= 0 and < {count} (the number of layers)");
    }

    /// <summary>Orders two corners and clips them to a map. A rectangle outside the map ends up with a > b.</summary>
    public static void OrderP1P2(out Int2 a, out Int2 b, Int2 p1, Int2 p2, Int2 mapSize)
    {
        a = Int2.Max(Int2.zero, Int2.Min(p1, p2));
        b = Int2.Min(mapSize - Int2.one, Int2.Max(p1, p2));
    }

    private static bool CheckSet(int set) =>
        IsIndex(set, spriteSets.Count) || Refuse($"set must be >= 0 and < {spriteSets.Count}");

    private static bool IsIndex(int index, int count) => index >= 0 && index < count;

    /// <summary>Writes the line of a failed check and gives its result.</summary>
    private static bool Refuse(string message)
    {
        Log.Error(message);
        return false;
    }

    /// <summary>The layer must have passed its check.</summary>
    private static MapData MapOf(int layer) => tileLayers[layer].layerData.mapData;
}

namespace Tesselvane;

// How a set and a tile share one 16-bit cell value, and renumbering after the tile sets change.
public sealed partial class MapData
{
    public const short EmptyCell = -1;
    public const int DefaultSetCount = 32;

    private const int CellValueCount = short.MaxValue + 1;

    static MapData() => FreshStart.Register(() => SetCounts(DefaultSetCount));

    /// <summary>How many tile sets a cell value can name.</summary>
    public static int setCount { get; private set; } = DefaultSetCount;

    /// <summary>How many tiles a set can hold.</summary>
    public static int tileShift { get; private set; } = CellValueCount / DefaultSetCount;

    /// <summary>The mask of a cell value's tile bits.</summary>
    public static int tileShiftI => tileShift - 1;

    /// <summary>How many tile bits a cell value has.</summary>
    public static int setShift => int.TrailingZeroCount(tileShift);

    /// <summary>Sets the split for all maps. It falls between two bits, so the count rises to a power of two.</summary>
    public static void SetCounts(int tileSetCount)
    {
        setCount = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Clamp(tileSetCount, 1, CellValueCount));
        tileShift = CellValueCount / setCount;
    }

    public static short ToCellValue(int set, int tile) =>
        (short)tile == EmptyCell ? EmptyCell : (short)(set * tileShift + tile);

    public static TileInfo ToTileInfo(short value) =>
        value < 0 ? new TileInfo(0, value) : new TileInfo(value >> setShift, value & tileShiftI);

    /// <summary>Moves every tile to one set. False, with nothing changed, if a tile's number is too high.</summary>
    public bool SetMapTileset(int set, int maxTile)
    {
        foreach (var value in map)
        {
            if (value >= 0 && ToTileInfo(value).tile >= maxTile)
            {
                return false;
            }
        }

        foreach (ref var value in map.AsSpan())
        {
            value = value < 0 ? value : ToCellValue(set, ToTileInfo(value).tile);
        }

        return true;
    }

    /// <summary>Empties the tile's cells and moves the set's later tiles down. True if any cell changed.</summary>
    public bool RemoveTile(int set, int tile) => CloseGap(set * tileShift + tile, 1, (set + 1) * tileShift);

    /// <summary>Empties the set's cells and moves the later sets down.</summary>
    public void DeleteSpriteSetTiles(int set) => CloseGap(set * tileShift, tileShift, CellValueCount);

    /// <summary>Empties the cells whose value lies in the gap; values from there to the limit move down.</summary>
    private bool CloseGap(int start, int length, int limit)
    {
        var changed = false;
        foreach (ref var value in map.AsSpan())
        {
            if (value >= start && value < limit)
            {
                value = value < start + length ? EmptyCell : (short)(value - length);
                changed = true;
            }
        }

        return changed;
    }
}

namespace Tesselvane;

/// <summary>Tiles that join up into one kind of ground, with a slot for each neighbour pattern.</summary>
public sealed class TerrainGroup
{
    public const int SlotCount = 13;

    /// <summary>What a slot without a tile holds.</summary>
    public static readonly TileInfo defaultTile = new(0, -10);

    /// <summary>The first array gives each pattern's tile. The tiles of all arrays count as members.</summary>
    public readonly List<TileInfo[]> tileNumbers = [];

    /// <summary>Editor state: a running game activates groups with <c>Tile.UseTerrainGroup</c>.</summary>
    public bool active;

    public bool oldActive;

    public TerrainGroup() => tileNumbers.Add([.. Enumerable.Repeat(defaultTile, SlotCount)]);

    public TerrainGroup(IEnumerable<TileInfo[]> tileNumbersList, bool active)
    {
        foreach (var slots in tileNumbersList)
        {
            if (slots.Length != SlotCount)
            {
                Log.Error($"TerrainGroup: tileNumbers array length must be {SlotCount}");
                return;
            }

            tileNumbers.Add([.. slots]);
        }

        this.active = oldActive = active;
    }

    public bool Contains(TileInfo tInfo)
    {
        foreach (var slots in tileNumbers)
        {
            if (Array.IndexOf(slots, tInfo) >= 0)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether any slot has been given a tile.</summary>
    public bool Changed() => tileNumbers.Any(slots => slots.Any(slot => slot != defaultTile));
}

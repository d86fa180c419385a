using static Tesselvane.Int2;

namespace Tesselvane;

/// <summary>The neighbours that must hold tiles of a terrain group, and those that must not.</summary>
internal sealed class TerrainLookup(Int2[] fills, Int2[] empties)
{
    /// <summary>Stands for a cell beyond the map's edge, and for "no tile fits".</summary>
    public static readonly TileInfo NoTile = new(-1, -1);

    /// <summary>The patterns in the order of a terrain group's slots. Of several that match, the first wins.</summary>
    public static TerrainLookup[] InitializeTerrainLookups() =>
    [
        // Outer corners: top left, top right, bottom left, bottom right.
        new([right, down, downRight], [left, up]),
        new([left, down, downLeft], [right, up]),
        new([right, up, upRight], [left, down]),
        new([left, up, upLeft], [right, down]),

        // Inside, with a notch at one corner.
        new([left, right, up, down], [downRight]),
        new([left, right, up, down], [downLeft]),
        new([left, right, up, down], [upRight]),
        new([left, right, up, down], [upLeft]),

        // Edges: top, left, bottom, right.
        new([left, right, down, downLeft, downRight], [up]),
        new([right, up, down, upRight, downRight], [left]),
        new([left, right, up, upLeft, upRight], [down]),
        new([left, up, down, upLeft, downLeft], [right]),

        // Wholly inside.
        new([left, right, up, down, upLeft, upRight, downLeft, downRight], []),
    ];

    public static TileInfo CheckTile(Int2 p, MapData map) => map.Contains(p) ? map.GetTile(p) : NoTile;

    public bool Matches(Int2 p, MapData map, TerrainGroup tGroup) =>
        FillsContain(p, map, tGroup) && !EmptiesContain(p, map, tGroup);

    /// <summary>Whether every cell that must be in the group is.</summary>
    public bool FillsContain(Int2 p, MapData map, TerrainGroup tGroup) =>
        CountMembers(fills, p, map, tGroup) == fills.Length;

    /// <summary>Whether any cell that must not be in the group is.</summary>
    public bool EmptiesContain(Int2 p, MapData map, TerrainGroup tGroup) => CountMembers(empties, p, map, tGroup) > 0;

    private static int CountMembers(Int2[] offsets, Int2 p, MapData map, TerrainGroup group)
    {
        var members = 0;
        foreach (var offset in offsets)
        {
            if (group.Contains(CheckTile(p + offset, map)))
            {
                members++;
            }
        }

        return members;
    }
}

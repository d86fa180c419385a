namespace Skarnholt.Baker;

/// <summary>The solid shapes of a map: its ground, or the walls behind that.</summary>
internal sealed class Relief
{
    /// <summary>So many cells in, ground is as dark as it gets.</summary>
    public const int DeepestCell = 3;

    private readonly Slab[,] slabs;

    private Relief(MapText map, Func<int, int, Slab> slabAt)
    {
        slabs = new Slab[map.Width, map.Height];
        foreach (var (x, y) in map.Cells)
        {
            slabs[x, y] = slabAt(x, y);
        }
    }

    public Slab this[int x, int y] =>
        slabs[Math.Clamp(x, 0, slabs.GetLength(0) - 1), Math.Clamp(y, 0, slabs.GetLength(1) - 1)];

    /// <summary>Two slope signs side by side make one gentle slope.</summary>
    public static Relief GroundOf(MapText map) => new(map, (x, y) => map[x, y] switch
    {
        Signs.Ground => Slab.Full,
        Signs.Up when map[x + 1, y] == Signs.Up => Slab.UpLow,
        Signs.Up when map[x - 1, y] == Signs.Up => Slab.UpHigh,
        Signs.Up => Slab.Up,
        Signs.Down when map[x + 1, y] == Signs.Down => Slab.DownHigh,
        Signs.Down when map[x - 1, y] == Signs.Down => Slab.DownLow,
        Signs.Down => Slab.Down,
        _ => Slab.Air,
    });

    /// <summary>
    /// A wall goes on behind whatever stands in it, and a cell into the ground, to close its ragged edge.
    /// </summary>
    public static Relief WallsOf(MapText map)
    {
        bool WallLies(int x, int y, int step)
        {
            while (x >= 0 && x < map.Width && map[x, y] is not (Signs.Wall or Signs.Air or Signs.Ground))
            {
                x += step;
            }

            return map[x, y] == Signs.Wall;
        }

        bool IsInWall(int x, int y) => WallLies(x, y, -1) || WallLies(x, y, 1);
        bool IsWall(int x, int y) =>
            IsInWall(x, y) || map[x, y] is Signs.Liquid or Signs.Platform && IsInWall(x, y + 1);
        bool IsBesideWall(int x, int y) => Around(x, y).Any(cell => IsWall(cell.X, cell.Y));
        return new(map, (x, y) =>
            IsWall(x, y) || map[x, y] == Signs.Ground && IsBesideWall(x, y) ? Slab.Full : Slab.Air);
    }

    /// <summary>The cell and its eight neighbours, row by row from the upper left.</summary>
    public static IEnumerable<(int X, int Y)> Around(int x, int y) =>
        Enumerable.Range(0, 9).Select(i => (x - 1 + i % 3, y + 1 - i / 3));

    /// <summary>How many whole cells lie between the lower left corner of this one and the open air.</summary>
    public int DepthAtCorner(int x, int y)
    {
        for (var depth = 0; depth < DeepestCell; depth++)
        {
            for (var along = -depth - 1; along <= depth; along++)
            {
                if (this[x + along, y + depth] != Slab.Full || this[x + along, y - depth - 1] != Slab.Full
                    || this[x + depth, y + along] != Slab.Full || this[x - depth - 1, y + along] != Slab.Full)
                {
                    return depth;
                }
            }
        }

        return DeepestCell;
    }
}

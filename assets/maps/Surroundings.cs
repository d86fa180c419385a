using System.Collections.Concurrent;

namespace Skarnholt.Baker;

/// <summary>All that decides how a cell of ground looks. Cells with equal surroundings share a tile.</summary>
/// <param name="Slabs">The cell and its neighbours, a digit each, row by row from the upper left.</param>
/// <param name="Depths">At the upper left, upper right, lower left and lower right corner, in cells.</param>
internal readonly record struct Surroundings(string Slabs, Vector4 Depths, int Column, int Row)
{
    private const int Size = Terrain.TileSize;

    private static readonly ConcurrentDictionary<string, Contour> Contours = [];

    public bool IsOpenAir => Slabs.All(digit => digit == '0');

    public static Surroundings Of(Relief relief, int x, int y) => new(
        string.Concat(Relief.Around(x, y).Select(cell => (int)relief[cell.X, cell.Y])),
        relief[x, y] == Slab.Full ? CornerDepths(relief, x, y) : Vector4.Zero,
        x % (Terrain.PeriodX / Size),
        Noise.Wrap(-y, Terrain.PeriodY / Size));

    public Raster Paint(Func<GroundPixel, Color32> painter)
    {
        var contour = Contours.GetOrAdd(Slabs, slabs => new Contour(slabs));
        var (depths, left, top) = (Depths, Column * Size, Row * Size);
        return new Raster(Size, Size, (x, y) =>
        {
            var (across, down) = ((x + 0.5f) / Size, (y + 0.5f) / Size);
            var (upper, lower) = (float.Lerp(depths.X, depths.Y, across), float.Lerp(depths.Z, depths.W, across));
            var depth = float.Lerp(upper, lower, down) / Relief.DeepestCell;
            var (belowTop, pastEdge) = contour.TopNear(x, y);
            return painter(new GroundPixel(left + x, top + y, contour.Inside(x, y), belowTop, pastEdge, depth));
        });
    }

    private static Vector4 CornerDepths(Relief relief, int x, int y) => new(
        relief.DepthAtCorner(x, y + 1), relief.DepthAtCorner(x + 1, y + 1),
        relief.DepthAtCorner(x, y), relief.DepthAtCorner(x + 1, y));
}

namespace Skarnholt.Baker;

/// <summary>Where the ground's surface runs through three by three cells, asked for pixels of the middle one.</summary>
internal sealed class Contour
{
    private const int Size = Terrain.TileSize;
    private const int Span = 3 * Size;

    /// <summary>Further than this a neighbour's neighbour might matter, and tiles would not join.</summary>
    private const int FarthestSight = 24;

    /// <summary>How far turf or snow may hang out over a cliff.</summary>
    private const int WidestOverhang = 3;

    /// <summary>The distance to a corner neighbour: about the root of two.</summary>
    private const float DiagonalStep = 1.4f;

    private readonly float[,] toAir = new float[Span, Span];
    private readonly (int, int)[,] tops = new (int, int)[Size, Size];

    public Contour(string slabs)
    {
        for (var i = 0; i < Span * Span; i++)
        {
            var (y, x) = Math.DivRem(i, Span);
            var (left, right) = ((Slab)(slabs[y / Size * 3 + x / Size] - '0')).Heights();
            var isSolid = Size - 0.5f - y % Size < float.Lerp(left, right, (x % Size + 0.5f) / Size) * Size;
            toAir[x, y] = isSolid ? FarthestSight : 0;
        }

        Sweep(1);
        Sweep(-1);
        for (var i = 0; i < Size * Size; i++)
        {
            tops[i % Size, i / Size] = FindTop(Size + i % Size, Size + i / Size);
        }
    }

    /// <inheritdoc cref="GroundPixel.Inside"/>
    public float Inside(int x, int y) => toAir[Size + x, Size + y];

    public (int BelowTop, int PastEdge) TopNear(int x, int y) => tops[x, y];

    /// <summary>Half of a chamfer distance transform: each pixel learns from the neighbours already passed.</summary>
    private void Sweep(int step)
    {
        for (var i = 0; i < Span * Span; i++)
        {
            var (y, x) = Math.DivRem(step > 0 ? i : Span * Span - 1 - i, Span);
            if (x is > 0 and < Span - 1 && y is > 0 and < Span - 1)
            {
                var straight = Math.Min(toAir[x - step, y], toAir[x, y - step]) + 1;
                var diagonal = Math.Min(toAir[x - 1, y - step], toAir[x + 1, y - step]) + DiagonalStep;
                toAir[x, y] = Math.Min(toAir[x, y], Math.Min(straight, diagonal));
            }
        }
    }

    private (int, int) FindTop(int x, int y)
    {
        for (var aside = 0; aside <= WidestOverhang; aside++)
        {
            if ((TopInColumn(x - aside, y) ?? TopInColumn(x + aside, y)) is { } top)
            {
                return (y - top, aside);
            }
        }

        return (GroundPixel.NoTop, 0);
    }

    /// <summary>The row of the nearest solid pixel with air over it.</summary>
    private int? TopInColumn(int x, int y)
    {
        bool IsTop(int row) => toAir[x, row] > 0 && toAir[x, row - 1] == 0;
        for (var away = 0; away <= FarthestSight; away++)
        {
            if (IsTop(y - away) || IsTop(y + away))
            {
                return IsTop(y - away) ? y - away : y + away;
            }
        }

        return null;
    }
}

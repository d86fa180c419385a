namespace Skarnholt.TestPlayer;

/// <summary>The unmoving part of a level, cut into thin columns so that it is quick to ask.</summary>
internal sealed class Terrain
{
    private const float ColumnsPerUnit = 10;

    /// <summary>Tiles that lie this close above one another are one wall.</summary>
    private const float Seam = 0.02f;

    private readonly int firstColumn;
    private readonly Stretch[][] columns;

    /// <param name="shapes">Closed outlines in the world, each with what fills it.</param>
    public Terrain(List<(Vector2[] Outline, Stuff Stuff, int Damage)> shapes)
    {
        var corners = shapes.SelectMany(shape => shape.Outline).ToList();
        Bounds = Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        firstColumn = ColumnAt(Bounds.Min.X);
        var cut = Enumerable.Range(firstColumn, ColumnAt(Bounds.Max.X) - firstColumn + 1)
            .Select(_ => new List<Stretch>())
            .ToArray();
        foreach (var (outline, stuff, damage) in shapes)
        {
            var last = ColumnAt(outline.Max(corner => corner.X));
            for (var column = ColumnAt(outline.Min(corner => corner.X)); column <= last; column++)
            {
                var crossings = Crossings(outline, (column + 0.5f) / ColumnsPerUnit).Order().Chunk(2);
                cut[column - firstColumn].AddRange(crossings.Select(y => new Stretch(stuff, y[0], y[1], damage)));
            }
        }

        columns = [.. cut.Select(Joined)];
    }

    public Rect Bounds { get; }

    public Stretch[] At(float x) =>
        ColumnAt(x) - firstColumn is >= 0 and var index && index < columns.Length ? columns[index] : [];

    /// <summary>Whether a hammer of that radius gets from one x to another at that height.</summary>
    public bool IsClear(float fromX, float toX, float y, float radius)
    {
        const float Stride = 0.25f;
        for (var x = Math.Min(fromX, toX); x <= Math.Max(fromX, toX); x += Stride)
        {
            foreach (var stretch in At(x))
            {
                if (stretch.Stuff == Stuff.Solid && stretch.Bottom < y + radius && stretch.Top > y - radius)
                {
                    return false;
                }
            }
        }

        return true;
    }

    private static int ColumnAt(float x) => (int)MathF.Floor(x * ColumnsPerUnit);

    private static IEnumerable<float> Crossings(Vector2[] outline, float x)
    {
        for (var i = 0; i < outline.Length; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Length]);
            if (from.X < x != to.X < x)
            {
                yield return float.Lerp(from.Y, to.Y, (x - from.X) / (to.X - from.X));
            }
        }
    }

    private static Stretch[] Joined(List<Stretch> pieces)
    {
        List<Stretch> joined = [];
        foreach (var piece in pieces.OrderBy(each => (each.Stuff, each.Damage, each.Bottom)))
        {
            if (joined is [.., var below]
                && (below.Stuff, below.Damage) == (piece.Stuff, piece.Damage)
                && piece.Bottom <= below.Top + Seam)
            {
                joined[^1] = below with { Top = Math.Max(below.Top, piece.Top) };
            }
            else
            {
                joined.Add(piece);
            }
        }

        return [.. joined];
    }
}

/*
 * Cuts the outlines of a level into columns a tenth of a unit wide, each holding its filled
 * stretches, so that a question about an x becomes an array lookup. One constructor samples the
 * shapes with Cut and merges the pieces with Joined; the other takes columns that are joined
 * already. At then answers for Kinematics and for IsClear, which Hammer asks about the path of a
 * throw.
 */
namespace Skarnholt.TestPlayer;

/// <summary>The unmoving part of a level, cut into thin columns so that it is quick to ask.</summary>
internal sealed class Terrain
{
    private const float ColumnsPerUnit = 10;

    /// <summary>Tiles that lie this close above one another are one wall.</summary>
    private const float Seam = 0.02f;

    private readonly int firstColumn;
    private readonly Stretch[][] columns;

    public Terrain(List<Shape> shapes)
    {
        var corners = shapes.SelectMany(shape => shape.Outline).ToList();
        Bounds = Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        firstColumn = ColumnAt(Bounds.Min.X);
        var cut = Enumerable.Range(firstColumn, ColumnAt(Bounds.Max.X) - firstColumn + 1)
            .Select(_ => new List<Stretch>())
            .ToArray();
        foreach (var shape in shapes)
        {
            var last = ColumnAt(shape.Outline.Max(corner => corner.X));
            // Bounds holds every corner, so the index into the cut columns stays in range.
            for (var column = ColumnAt(shape.Outline.Min(corner => corner.X)); column <= last; column++)
            {
                cut[column - firstColumn].AddRange(Cut(shape, column));
            }
        }

        columns = [.. cut.Select(Joined)];
    }

    /// <param name="columns">Each already joined, from <paramref name="firstColumn"/> on. Not all may be empty.</param>
    public Terrain(int firstColumn, Stretch[][] columns)
    {
        (this.firstColumn, this.columns) = (firstColumn, columns);
        var stretches = columns.SelectMany(column => column).ToList();
        // The right edge is that of the last column: 5 columns from number 20 on span 2 to 2.5.
        Bounds = Rect.Between(
            new Vector2(firstColumn / ColumnsPerUnit, stretches.Min(stretch => stretch.Bottom)),
            new Vector2((firstColumn + columns.Length) / ColumnsPerUnit, stretches.Max(stretch => stretch.Top)));
    }

    public Rect Bounds { get; }

    /// <summary>
    /// Beyond either end there is nothing, not an error. The stored array itself is handed out, so
    /// callers must only read it.
    /// </summary>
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
                // Strict on both sides, so grazing is no hit: at y 1.5 with radius 0.5, a floor
                // with its top at 1 does not block.
                if (stretch.Stuff == Stuff.Solid && stretch.Bottom < y + radius && stretch.Top > y - radius)
                {
                    return false;
                }
            }
        }

        return true;
    }

    /// <summary>
    /// Rounds down, not towards zero: -0.05 is in column -1, while 0.05 is in column 0.
    /// </summary>
    public static int ColumnAt(float x) => (int)MathF.Floor(x * ColumnsPerUnit);

    public static float LeftOf(int column) => column / ColumnsPerUnit;

    /// <summary>What a shape fills of a column.</summary>
    public static IEnumerable<Stretch> Cut(Shape shape, int column) =>
        Crossings(shape.Outline, (column + 0.5f) / ColumnsPerUnit).Order().Chunk(2)
            .Select(y => new Stretch(shape.Stuff, y[0], y[1], shape.Damage));

    /// <summary>Pieces of one stuff that touch or overlap become one.</summary>
    public static Stretch[] Joined(IEnumerable<Stretch> pieces)
    {
        List<Stretch> joined = [];
        // Sorting by stuff first puts like pieces side by side for the merge, and hazards and
        // goals last. Kinematics.TryRoomAt relies on that: it stops at the first hazard.
        foreach (var piece in pieces.OrderBy(each => (each.Stuff, each.Damage, each.Bottom)))
        {
            if (joined is [.., var below]
                && (below.Stuff, below.Damage) == (piece.Stuff, piece.Damage)
                && piece.Bottom <= below.Top + Seam)
            {
                // The greater top counts, since a piece may lie wholly inside the one below: 0 to
                // 3 and 1 to 2 stay 0 to 3.
                joined[^1] = below with { Top = Math.Max(below.Top, piece.Top) };
            }
            else
            {
                joined.Add(piece);
            }
        }

        return [.. joined];
    }

    private static IEnumerable<float> Crossings(Vector2[] outline, float x)
    {
        for (var i = 0; i < outline.Length; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Length]);
            // A corner exactly on x counts as right of it, so a closed outline crosses an even
            // number of times and Cut always gets whole pairs. Upright edges fail the test, which
            // keeps the division from zero.
            if (from.X < x != to.X < x)
            {
                yield return float.Lerp(from.Y, to.Y, (x - from.X) / (to.X - from.X));
            }
        }
    }
}

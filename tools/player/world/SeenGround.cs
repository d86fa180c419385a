namespace Skarnholt.TestPlayer;

/// <summary>
/// The terrain as far as it has been in view, column by column. A player remembers the ground that he has passed;
/// of the rest he knows nothing, and there is no footing in it.
/// </summary>
internal sealed class SeenGround
{
    /// <summary>A column is read again once the view reaches so much farther up or down it.</summary>
    private const float Margin = 0.25f;

    /// <summary>Columns for the unknown beyond the right edge of the seen: the way on, as far as he can tell.</summary>
    private const int FrontierColumns = 2;

    /// <summary>
    /// The unknown below and above the seen may be the way on as well, since the warrior runs on by himself; but it
    /// may be a pit, so it counts as a hurt of so many hit points. Where it lies short of the right edge, the way from
    /// there to the edge is added, in hit points of the same worth as seconds.
    /// </summary>
    private const int Risk = 10;

    /// <summary>How far beyond the seen the unknown begins, so that ground at the view's edge holds him.</summary>
    private const float Beyond = 0.5f;

    /// <summary>How far the unknown goes: past any fall or jump.</summary>
    private const float Depth = 100;

    private readonly Dictionary<int, (float Low, float High, Stretch[] Stretches)> columns = [];

    /// <summary>Goes up whenever something new is known of the ground.</summary>
    public int Changes { get; private set; }

    /// <summary>The right edge of all that has been in view.</summary>
    public float Right { get; private set; } = float.NegativeInfinity;

    /// <summary>The left edge of all that has been in view.</summary>
    public float Left { get; private set; } = float.PositiveInfinity;

    /// <summary>Takes in what the view shows of the shapes that reach into it.</summary>
    public void Take(Rect view, IEnumerable<Shape> shapes)
    {
        var (first, last) = (Terrain.ColumnAt(view.Min.X), Terrain.ColumnAt(view.Max.X) - 1);
        var stale = Enumerable.Range(first, Math.Max(last - first + 1, 0)).Where(column => IsNewIn(column, view))
            .ToDictionary(column => column, _ => new List<Stretch>());
        foreach (var shape in stale.Count > 0 ? shapes : [])
        {
            var from = Math.Max(Terrain.ColumnAt(shape.Outline.Min(corner => corner.X)), first);
            var to = Math.Min(Terrain.ColumnAt(shape.Outline.Max(corner => corner.X)), last);
            for (var column = from; column <= to; column++)
            {
                if (stale.TryGetValue(column, out var pieces))
                {
                    pieces.AddRange(Terrain.Cut(shape, column).Select(piece => Clipped(piece, view))
                        .Where(piece => piece.Top > piece.Bottom));
                }
            }
        }

        foreach (var (column, pieces) in stale)
        {
            Remember(column, view, pieces);
        }

        (Left, Right) = (Math.Min(Left, Terrain.LeftOf(first)), Math.Max(Right, Terrain.LeftOf(last + 1)));
    }

    /// <summary>What is known from an x to the right edge, or null if nothing is.</summary>
    /// <param name="hasFrontier">Whether the unknown beyond the right edge counts as the goal.</param>
    public Terrain? From(float x, bool hasFrontier, Physique warrior)
    {
        var (first, last) = (Terrain.ColumnAt(x), Terrain.ColumnAt(Right) - 1);
        if (first > last || !columns.ContainsKey(last))
        {
            return null;
        }

        var known = Enumerable.Range(first, last - first + 1)
            .Select(column => columns.TryGetValue(column, out var seen)
                ? [.. seen.Stretches, .. Unknown(seen.Low, seen.High, RiskAt(column, warrior))]
                : Array.Empty<Stretch>())
            .ToList();
        // The plan ends at a wall behind him: beyond the ground that it holds, there is no flying round the back.
        known[0] = columns.TryGetValue(first, out var behind)
            ? [new Stretch(Stuff.Solid, behind.Low - Depth, behind.High + Depth)]
            : known[0];
        if (hasFrontier)
        {
            var (low, high, _) = columns[last];
            var frontier = new Stretch(Stuff.Goal, low, high);
            known.AddRange(Enumerable.Repeat<Stretch[]>([frontier, .. Unknown(low, high, Risk)], FrontierColumns));
        }

        return known.Exists(column => column.Length > 0) ? new Terrain(first, [.. known]) : null;
    }

    private static Stretch[] Unknown(float low, float high, int risk) =>
        [new(Stuff.Goal, low - Depth, low - Beyond, risk), new(Stuff.Goal, high + Beyond, high + Depth, risk)];

    private int RiskAt(int column, Physique warrior)
    {
        var rest = (Right - Terrain.LeftOf(column)) / warrior.RunSpeed / WayMap.CostPerHitPoint;
        return Math.Min(Risk + (int)rest, warrior.HitPoints - 1);
    }

    private static Stretch Clipped(Stretch piece, Rect view) =>
        piece with { Bottom = Math.Max(piece.Bottom, view.Min.Y), Top = Math.Min(piece.Top, view.Max.Y) };

    private bool IsNewIn(int column, Rect view) => !columns.TryGetValue(column, out var seen)
        || view.Min.Y < seen.Low - Margin || view.Max.Y > seen.High + Margin;

    private void Remember(int column, Rect view, List<Stretch> pieces)
    {
        var (low, high, known) = columns.TryGetValue(column, out var seen)
            ? seen
            : (float.PositiveInfinity, float.NegativeInfinity, []);
        var joined = Terrain.Joined([.. known, .. pieces]);
        if (!joined.SequenceEqual(known))
        {
            Changes++;
        }

        columns[column] = (Math.Min(low, view.Min.Y), Math.Max(high, view.Max.Y), joined);
    }
}

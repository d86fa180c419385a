/*
 * Splits a map into its settings and its stretches, changes columns in place, and joins the text
 * again in ToString. Column numbers run on through all stretches, and StretchOf leads from a
 * column back to the stretch that owns it. A change that throws can leave some pieces already
 * moved, so the object must then be thrown away, not written.
 */
namespace Skarnholt.Dev;

/// <summary>
/// A pre-built level's text, changed as <see cref="Game.GridTools"/> changes its scene: tiles move from the column
/// after the given one, and pieces from that column itself. Props go with the tiles that they stand on.
/// </summary>
internal sealed class MapSource
{
    private readonly string settings;
    private readonly List<MapStretch> stretches;
    private readonly HashSet<char> pieces = [];

    public MapSource(string text, string commonLegend)
    {
        // The split takes the opening bracket off each section; MapStretch puts it back when it
        // writes its heading.
        var sections = text.ReplaceLineEndings("\n").Split("\n[");
        settings = sections[0];
        stretches = [.. sections[1..].Select(section => new MapStretch(section))];

        var isPrebuilt = false;
        foreach (var line in $"{commonLegend}\n{settings}".Split('\n'))
        {
            var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            isPrebuilt |= words is ["prebuilt", _];
            // A line such as "k = key" makes k a piece. "k = prop key" does not, so that k stays
            // with the tiles.
            if (words is [[var sign and not '#'], "=", not "prop", ..])
            {
                pieces.Add(sign);
            }
        }

        if (!isPrebuilt)
        {
            throw new InvalidOperationException("That is not a pre-built level.");
        }
    }

    /// <summary>
    /// The outer list is new at each call, but the inner ones are the stretches' own. Writing a
    /// sign through it changes the map; inserting or removing a column must be done on the stretch.
    /// </summary>
    private List<List<char>> Columns => [.. stretches.SelectMany(stretch => stretch.Columns)];

    public void Separate(int column)
    {
        RequireWithin(column, last: Columns.Count - 1);
        var marked = Columns[column];
        var holder = StretchOf(marked).Columns;
        // The columns are compared by reference, so another column with the same signs is not
        // mistaken for this one.
        holder.Insert(holder.IndexOf(marked) + 1, []);
        MovePieces(column, column + 1);
    }

    public void Contract(int column)
    {
        // The last column cannot be closed, since what it holds may have to go into the next. Of
        // 10 columns, 0 to 8 can be given.
        RequireWithin(column, last: Columns.Count - 2);
        var (closed, next) = (Columns[column], Columns[column + 1]);
        // Pieces go left first, so that only tiles, props and air remain below. In column 0 a
        // piece has nowhere to go, and Put refuses.
        MovePieces(column, column - 1);
        for (var y = 0; y < closed.Count; y++)
        {
            var arriving = SignAt(next, y);
            // A tile or prop in the next column wins over the closed one's sign. Air there takes
            // the sign over, and a piece there makes Put refuse.
            if (closed[y] != MapStretch.Air && (arriving == MapStretch.Air || pieces.Contains(arriving)))
            {
                Put(closed[y], column + 1, y);
            }
        }

        StretchOf(closed).Columns.Remove(closed);
        // A stretch without columns could not be written: its ToString takes the greatest height
        // among them.
        stretches.RemoveAll(stretch => stretch.Columns.Count == 0);
    }

    public override string ToString() => $"{settings}\n{string.Join('\n', stretches)}";

    private static char SignAt(List<char> column, int y) => y < column.Count ? column[y] : MapStretch.Air;

    private static void RequireWithin(int column, int last)
    {
        if (column < 0 || column > last)
        {
            throw new InvalidOperationException($"The column must be from 0 to {last}.");
        }
    }

    private MapStretch StretchOf(List<char> column) => stretches.First(stretch => stretch.Columns.Contains(column));

    private void MovePieces(int from, int to)
    {
        var source = Columns[from];
        for (var y = 0; y < source.Count; y++)
        {
            if (pieces.Contains(source[y]))
            {
                Put(source[y], to, y);
                source[y] = MapStretch.Air;
            }
        }
    }

    /// <summary>A cell of text holds one sign, so what a scene would let overlap is refused here.</summary>
    private void Put(char sign, int x, int y)
    {
        if (Columns.ElementAtOrDefault(x) is not { } column || SignAt(column, y) != MapStretch.Air)
        {
            throw new InvalidOperationException($"There would be no room for '{sign}' in column {x}.");
        }

        // A column may end below y. With 2 signs and y = 4, three of air are added, and the last
        // is then overwritten.
        column.AddRange(Enumerable.Repeat(MapStretch.Air, Math.Max(y + 1 - column.Count, 0)));
        column[y] = sign;
    }
}

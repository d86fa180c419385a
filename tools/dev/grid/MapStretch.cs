namespace Skarnholt.Dev;

/// <summary>One headed block of a map's text, as columns of signs that can be changed.</summary>
internal sealed class MapStretch
{
    public const char Air = '.';

    private readonly string heading;

    /// <param name="text">From just after the heading's opening bracket.</param>
    public MapStretch(string text)
    {
        var lines = text.Split('\n').Select(line => line.TrimEnd()).Where(line => line != "").ToList();
        heading = lines[0];
        var rows = lines.Skip(1).Reverse().Select(row => row.Replace(' ', Air)).ToList();
        Columns =
        [
            .. Enumerable.Range(0, rows.Max(row => row.Length))
                .Select(x => rows.ConvertAll(row => x < row.Length ? row[x] : Air)),
        ];
    }

    /// <summary>Each from the bottom up, with air above its end.</summary>
    public List<List<char>> Columns { get; }

    public override string ToString()
    {
        var rows = Enumerable.Range(0, Columns.Max(column => column.Count)).Reverse()
            .Select(y => string.Concat(Columns.Select(column => y < column.Count ? column[y] : Air)));
        return $"[{heading}\n{string.Join('\n', rows)}\n";
    }
}

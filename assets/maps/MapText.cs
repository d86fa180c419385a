namespace Skarnholt.Baker;

/// <summary>
/// A level's source, read into its settings and one grid of signs. docs/content.md describes the form.
/// </summary>
internal sealed class MapText
{
    /// <summary>A stretch's last line is this row. Ground and liquid go on below it.</summary>
    private const int LowestRow = 2;

    /// <summary>Rows of open sky over the tallest stretch.</summary>
    private const int Headroom = 8;

    private readonly List<string> columns = [];

    public MapText(string name, string text)
    {
        Name = name;
        var sections = text.ReplaceLineEndings("\n").Split("\n[");
        foreach (var line in Lines(Sources.Text("common.legend") + sections[0]).Where(line => !line.StartsWith('#')))
        {
            ReadSetting(line.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        }

        var stretches = Array.ConvertAll(sections[1..], section => Lines(section)[1..]);
        Height = LowestRow + stretches.Max(rows => rows.Length) + Headroom;
        Array.ForEach(stretches, AddStretch);
        CheckLighting();
    }

    public string Name { get; }

    public bool IsPrebuilt { get; private set; }

    public string Terrain { get; private set; } = "";

    public Dictionary<char, Piece> Legend { get; } = [];

    /// <summary>The signs that give light. One may be in the <see cref="Legend"/> too.</summary>
    public Dictionary<char, Lamp> Lamps { get; } = [];

    /// <summary>The tint of tiles that no lamp reaches.</summary>
    public Color32 Ambient { get; private set; } = Color32.White;

    /// <summary>Props that are strewn over open ground, each group on a share of its cells.</summary>
    public List<(float Share, Piece[] Props)> Scatter { get; } = [];

    public int Width => columns.Count;

    public int Height { get; }

    public IEnumerable<(int X, int Y)> Cells =>
        Enumerable.Range(0, Width * Height).Select(i => (i / Height, i % Height));

    /// <summary>Beyond the map's edges its outermost cells go on.</summary>
    public char this[int x, int y] => columns[Math.Clamp(x, 0, Width - 1)][Math.Clamp(y, 0, Height - 1)];

    private static string[] Lines(string text) =>
        [.. text.Split('\n').Select(line => line.TrimEnd()).Where(line => line != "")];

    private static char SignAt(string row, int x) => x < row.Length && row[x] != ' ' ? row[x] : Signs.Air;

    private void ReadSetting(string[] words)
    {
        switch (words)
        {
            case ["prebuilt" or "tiles", var terrain]:
                (IsPrebuilt, Terrain) = (words[0] == "prebuilt", terrain);
                break;
            case ["scatter", var share, .. var props]:
                Scatter.Add((float.Parse(share), Array.ConvertAll(props, Piece.Prop)));
                break;
            case ["ambient", var color]:
                Ambient = Lamp.ParseColor(color);
                break;
            case [[var sign], "=", Lamp.Word, .. var light] when Lamp.Parse(light) is { } lamp:
                Lamps[sign] = lamp;
                break;
            case [[var sign], "=", "prop", var art, Lamp.Word, .. var light] when Lamp.Parse(light) is { } lamp:
                (Legend[sign], Lamps[sign]) = (Piece.Prop(art), lamp);
                break;
            case [[var sign], "=", .. var meaning] when !meaning.Contains(Lamp.Word):
                Legend[sign] = Piece.Parse(meaning);
                break;
            default:
                throw new FormatException($"{Name}: cannot read \"{string.Join(' ', words)}\"");
        }
    }

    private bool IsKnown(char sign) =>
        Signs.BuiltIn.Contains(sign) || Legend.ContainsKey(sign) || Lamps.ContainsKey(sign);

    /// <summary>Either mistake would pass unseen: a layer is tinted on loading only if it has a light.</summary>
    private void CheckLighting()
    {
        var hasLight = columns.Any(column => column.Any(Lamps.ContainsKey));
        if (hasLight && IsPrebuilt)
        {
            throw new FormatException($"{Name}: only a tile level can have lights");
        }

        if (!hasLight && Ambient != Color32.White)
        {
            throw new FormatException($"{Name}: an ambient colour needs at least one light");
        }
    }

    private void AddStretch(string[] rows)
    {
        for (var x = 0; x < rows.Max(row => row.Length); x++)
        {
            var column = string.Concat(rows.Reverse().Select(row => SignAt(row, x)));
            if (column.FirstOrDefault(sign => !IsKnown(sign)) is not '\0' and var unknown)
            {
                throw new FormatException($"{Name}: the legend lacks '{unknown}', which stands in column {Width}");
            }

            var below = column[0] is Signs.Ground or Signs.Liquid or Signs.Wall ? column[0] : Signs.Air;
            column = new string(below, LowestRow) + column;
            var roof = column.IndexOf(Signs.Roof);
            columns.Add(roof < 0 ? column.PadRight(Height, Signs.Air) : column[..roof].PadRight(Height, Signs.Ground));
        }
    }
}

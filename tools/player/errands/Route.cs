namespace Skarnholt.TestPlayer;

/// <summary>
/// A level's optional hints, in <c>routes/level-N.route</c>: places to stand at in turn, one "x y" a line.
/// A # begins a comment.
/// </summary>
internal static class Route
{
    public static List<Vector2> Of(int level)
    {
        using var file = typeof(Route).Assembly.GetManifestResourceStream($"level-{level}.route") ?? Stream.Null;
        return
        [
            .. new StreamReader(file).ReadToEnd().Split('\n')
                .Select(line => line.Split('#')[0].Split(' ', StringSplitOptions.RemoveEmptyEntries))
                .Where(words => words.Length > 0)
                .Select(words => new Vector2(Number(words[0]), Number(words[1]))),
        ];
    }

    private static float Number(string word) => float.Parse(word, System.Globalization.CultureInfo.InvariantCulture);
}

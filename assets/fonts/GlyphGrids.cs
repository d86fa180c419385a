namespace Skarnholt.Baker;

/// <summary>
/// Reads letters drawn as text. A block starts with its first row's height above the baseline and the letters that it
/// holds; their grids follow side by side, with '#' for ink. An empty line parts two blocks.
/// </summary>
internal static class GlyphGrids
{
    /// <summary>Each drawing has its pivot at its left edge, on the baseline.</summary>
    public static IEnumerable<(char Letter, Drawing Drawing)> Read(string text)
    {
        foreach (var block in text.ReplaceLineEndings("\n").Trim().Split("\n\n"))
        {
            var rows = block.Split('\n').Select(line => line.Split(' ')).ToArray();
            var (top, letters) = (int.Parse(rows[0][0]), rows[0][1]);
            foreach (var (column, letter) in letters.Index())
            {
                var grid = rows.Skip(1).Select(row => row.ElementAtOrDefault(column) ?? "").ToArray();
                if (grid.Any(row => row.Length != grid[0].Length))
                {
                    throw new FormatException($"The rows of '{letter}' differ in length");
                }

                Color32 InkAt(int x, int y) => grid[y][x] == '#' ? Color32.White : default;
                var ink = new Raster(grid[0].Length, grid.Length, InkAt);
                yield return (letter, new Drawing(ink, new Vector2(0, top)));
            }
        }
    }
}

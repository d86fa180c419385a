/*
 * Place walks the text twice with the same TakeLine: the first pass only counts lines, because
 * their number fixes the block's height and so the first baseline. The second measures each line,
 * and PlaceLine appends its glyphs to the caller's list, which is not cleared.
 */
namespace Skarnholt.Engine;

/// <summary>
/// Breaks a text into lines and places its letters. A block reaches from the capitals' top to the last baseline.
/// </summary>
internal readonly record struct TextLayout(
    string Text, Font Font, float Scale, Rect Area, Alignment Alignment, bool Wraps)
{
    private const int AlignmentsInARow = 3;

    /// <returns>The size of the block.</returns>
    public Vector2 Place(List<PlacedGlyph> glyphs)
    {
        var lines = 0;
        for (var rest = Text.AsSpan(); !rest.IsEmpty; lines++)
        {
            TakeLine(ref rest);
        }

        // The nine alignments run row by row: value 5 gives row 1, column 2, so half the spare
        // height lies below the block and all the spare width to its left.
        var (row, column) = Math.DivRem((int)Alignment, AlignmentsInARow);
        var (width, height) = (0f, lines == 0 ? 0 : (Font.CapHeight + (lines - 1) * Font.LineHeight) * Scale);
        var baseline = Area.Y + MathF.Floor((Area.Height - height) * (1 - row / 2f)) + height - Font.CapHeight * Scale;
        for (var rest = Text.AsSpan(); !rest.IsEmpty; baseline -= Font.LineHeight * Scale)
        {
            var line = TakeLine(ref rest);
            var lineWidth = Font.WidthOf(line) * Scale;
            width = Math.Max(width, lineWidth);
            PlaceLine(line, new Vector2(Area.X + MathF.Floor((Area.Width - lineWidth) * column / 2), baseline), glyphs);
        }

        return new Vector2(width, height);
    }

    private void PlaceLine(ReadOnlySpan<char> line, Vector2 pen, List<PlacedGlyph> glyphs)
    {
        foreach (var letter in line)
        {
            if (letter != ' ')
            {
                glyphs.Add(new PlacedGlyph(Font[letter], pen, Scale, Color.White));
            }

            pen.X += Font[letter].Advance * Scale;
        }
    }

    private ReadOnlySpan<char> TakeLine(ref ReadOnlySpan<char> rest)
    {
        var line = rest.IndexOf('\n') is >= 0 and var end ? rest[..end] : rest;
        // A word wider than the area stays whole, and a space at index 0 is no break, as it would
        // leave an empty line.
        while (Wraps && Font.WidthOf(line) * Scale > Area.Width && line.LastIndexOf(' ') is > 0 and var space)
        {
            line = line[..space];
        }

        // Skips the newline or space that ended the line, so every call shortens the rest and both
        // loops end.
        rest = rest[Math.Min(line.Length + 1, rest.Length)..];
        return line;
    }
}

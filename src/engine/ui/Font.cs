namespace Skarnholt.Engine;

/// <summary>A white pixel font. Its measures are in its own pixels.</summary>
/// <param name="nominalSize">The font size at which one of its pixels is one unit of the canvas.</param>
public sealed class Font(string name, int nominalSize, int capHeight, int lineHeight, Dictionary<char, Glyph> glyphs)
{
    private const char Substitute = '?';

    public int NominalSize => nominalSize;

    public int CapHeight => capHeight;

    /// <summary>From one baseline to the next.</summary>
    public int LineHeight => lineHeight;

    /// <summary>A letter that the font lacks shows as a question mark.</summary>
    public Glyph this[char letter] => glyphs.GetValueOrDefault(letter) ?? glyphs[Substitute];

    public bool Has(char letter) => glyphs.ContainsKey(letter);

    public int WidthOf(ReadOnlySpan<char> line)
    {
        var advance = 0;
        foreach (var letter in line)
        {
            advance += this[letter].Advance;
        }

        // Every advance ends in one pixel of air.
        return Math.Max(advance - 1, 0);
    }

    public override string ToString() => name;
}

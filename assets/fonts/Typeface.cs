/*
 * Reads a font's glyph grids from an embedded text file, lists them as faces and halos, and writes
 * the C# that ties characters to those sprites. Draw and Bake each read the glyphs afresh and
 * depend on the sorted order from ReadGlyphs, because Bake refers to sprites by position. Write
 * gives a coloured line of text for other drawings instead.
 */
namespace Skarnholt.Baker;

/// <summary>A font drawn in the text file of its name. A typeface <c>Small</c> becomes <c>Fonts.Small</c>.</summary>
internal abstract class Typeface(string name, int nominalSize, int lineHeight, int spaceWidth) : Sheet
{
    public override string Name => name + "Font";

    public override IEnumerable<Entry> Draw()
    {
        var glyphs = ReadGlyphs();
        yield return Entry.List("Faces", glyphs.Values.Select(glyph => glyph.Trimmed()));
        yield return Entry.List("Halos", glyphs.Values.Select(glyph => Halo(glyph.Trimmed()).Trimmed()));
    }

    public override void Bake(Oven oven)
    {
        base.Bake(oven);
        var glyphs = ReadGlyphs();
        // Here i must match the order in which Draw lists the glyphs. The advance is the untrimmed
        // width plus one pixel, so a space of width 3 advances by 4.
        var entries = glyphs.Select((glyph, i) =>
            $"[(char){(int)glyph.Key}] = "
            + $"new(Art.{Name}.Faces[{i}], Art.{Name}.Halos[{i}], {glyph.Value.Raster.Width + 1}),");
        oven.WriteCode(Name, $$"""
            public static partial class Fonts
            {
                public static Font {{name}} { get; } =
                    new("{{name}}", {{nominalSize}}, {{glyphs['H'].Pivot.Y}}, {{lineHeight}}, new()
                {
                    {{string.Join("\n        ", entries)}}
                });
            }

            """);
    }

    /// <summary>A line of text for other drawings, with its pivot in the middle.</summary>
    public Drawing Write(string text, Color32 color)
    {
        var glyphs = ReadGlyphs();
        var line = new Raster(text.Sum(letter => glyphs[letter].Raster.Width + 1), 2 * lineHeight);
        var x = 0;
        foreach (var letter in text)
        {
            line.Stamp(glyphs[letter], x, lineHeight);
            x += glyphs[letter].Raster.Width + 1;
        }

        line.Repaint((_, _, ink) => ink.A > 0 ? color : ink);
        return Drawing.Centered(Drawing.Centered(line).Trimmed().Raster);
    }

    private static Drawing Halo(Drawing face)
    {
        var ink = face.Raster;
        var grown = new Raster(ink.Width, ink.Height, (x, y) => Touches(ink, x, y) ? Color32.White : default);
        return face with { Raster = grown };
    }

    /// <summary>
    /// Walks the three by three block around the pixel: i = 5 is the right neighbour, and i = 4 the
    /// pixel itself, so painted pixels count as touched.
    /// </summary>
    internal static bool Touches(Raster ink, int x, int y) =>
        Enumerable.Range(0, 9).Any(i => ink.IsPainted(x + i % 3 - 1, y + i / 3 - 1));

    internal SortedList<char, Drawing> ReadGlyphs()
    {
        using var source = new StreamReader(GetType().Assembly.GetManifestResourceStream($"fonts/{name}.txt")!);
        // Sorting by character code fixes the positions that Bake writes. The space is set here,
        // replacing any in the file.
        return new(GlyphGrids.Read(source.ReadToEnd()).ToDictionary())
        {
            [' '] = new Drawing(new Raster(spaceWidth, 1), Vector2.Zero),
        };
    }
}

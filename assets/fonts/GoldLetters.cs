namespace Skarnholt.Baker;

/// <summary>The display font's capitals in gold, bevelled and outlined, as <c>GoldFont.Letters</c>.</summary>
internal sealed class GoldLetters : Sheet
{
    private const string Characters = "abcdefghijklmnopqrstuvwxyzåäö0123456789-'?#:;.,!%()";

    /// <summary>Room for the outline, and a clear pixel in which the edge can be smoothed.</summary>
    private const int Margin = 2;

    // All are equally tall, with the middle of a capital in the middle, so that centred letters share a baseline.
    private const int Height = 23;
    private const int Baseline = 17;

    /// <summary>The face, from the baseline up.</summary>
    private static readonly Color32[] Gold = Pigment.Hexes(0xe8a030, 0xf0b438, 0xf8cc50, 0xfce070, 0xfcec98);

    private static readonly Color32 LitEdge = Pigment.Hex(0xfff8d0);
    private static readonly Color32 ShadedEdge = Pigment.Hex(0xc8802c);

    public override IEnumerable<Entry> Draw()
    {
        var glyphs = new DisplayFont().ReadGlyphs();
        return [Entry.List("All", Characters.Select(letter => Cast(glyphs[char.ToUpperInvariant(letter)])))];
    }

    public override void Bake(Oven oven)
    {
        base.Bake(oven);
        oven.WriteCode("GoldFont", $$"""
            public static class GoldFont
            {
                public static IReadOnlyDictionary<char, Sprite> Letters { get; } =
                    "{{Characters}}".Zip(Art.{{Name}}.All).ToDictionary();
            }

            """);
    }

    private static Drawing Cast(Drawing glyph)
    {
        var ink = new Raster(glyph.Raster.Width + 2 * Margin, Height);
        ink.Stamp(glyph, Margin, Baseline);
        return Drawing.Centered(new Raster(ink.Width, Height, (x, y) =>
            ink.IsPainted(x, y) ? Face(ink, x, y)
            : Typeface.Touches(ink, x, y) || Typeface.Touches(ink, x, y - 1) ? Palette.Ink
            : default));
    }

    private static Color32 Face(Raster ink, int x, int y) =>
        !ink.IsPainted(x, y - 1) ? LitEdge
        : !ink.IsPainted(x, y + 1) ? ShadedEdge
        : Gold[Math.Clamp((Baseline - y) / 2 - (ink.IsPainted(x + 1, y) ? 0 : 2), 0, Gold.Length - 1)];
}

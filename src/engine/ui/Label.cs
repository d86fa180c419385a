using System.Runtime.InteropServices;

namespace Skarnholt.Engine;

/// <summary>A text in a rectangle. It is laid out again only when something about it has changed.</summary>
public class Label : Graphic
{
    private static readonly Vector2 ShadowShift = new(0, -1);

    private readonly List<PlacedGlyph> glyphs = [];
    private TextLayout? laidOut;
    private Vector2 textSize;

    /// <summary>In English.</summary>
    public string Text { get; set => field = value ?? ""; } = "";

    /// <summary>For the player's own words, which are never translated.</summary>
    public bool IsVerbatim { get; set; }

    /// <summary>The text in the player's language.</summary>
    public string ShownText => IsVerbatim ? Text : Localization.Translate(Text);

    public Font? Font { get; set; }

    /// <summary>0 for the font's nominal size. Whole multiples of that stay crisp.</summary>
    public int FontSize { get; set; }

    public Alignment Alignment { get; set; } = Alignment.Center;

    /// <summary>Whether lines break between words at the rectangle's edge.</summary>
    public bool Wraps { get; set; }

    /// <summary>The colour of a shadow, one pixel below the letters and their outline.</summary>
    public Color? Shadow { get; set; }

    public Color? Outline { get; set; }

    /// <summary>The letters in reading order, without spaces.</summary>
    public ReadOnlySpan<PlacedGlyph> Glyphs
    {
        get
        {
            LayOut(Rect.Area);
            return CollectionsMarshal.AsSpan(glyphs);
        }
    }

    /// <summary>The widest line, by the height from the top of the capitals to the last baseline.</summary>
    public Vector2 TextSize
    {
        get
        {
            LayOut(Rect.Area);
            return textSize;
        }
    }

    public bool Fits => TextSize.X <= Rect.Area.Width && TextSize.Y <= Rect.Area.Height;

    public bool HasAllGlyphs => ShownText.All(letter => letter == '\n' || Font?.Has(letter) == true);

    private protected override void Draw(in Brush brush, Rect area, Color tint)
    {
        LayOut(area);
        var letters = CollectionsMarshal.AsSpan(glyphs);
        if (Shadow is { } shadow)
        {
            DrawBacking(brush, ShadowShift, shadow with { A = shadow.A * tint.A });
        }

        if (Outline is { } outline)
        {
            DrawBacking(brush, Vector2.Zero, outline with { A = outline.A * tint.A });
        }

        foreach (var letter in letters)
        {
            brush.Paint(letter.Glyph.Face, letter.Area, tint * letter.Tint);
        }
    }

    private void DrawBacking(in Brush brush, Vector2 shift, Color color)
    {
        foreach (var letter in glyphs)
        {
            var sprite = Outline is null ? letter.Glyph.Face : letter.Glyph.Halo;
            brush.Paint(sprite, letter.AreaOf(sprite, shift), color with { A = color.A * letter.Tint.A });
        }
    }

    private void LayOut(Rect area)
    {
        var scale = Font is not null && FontSize > 0 ? (float)FontSize / Font.NominalSize : 1;
        TextLayout? wanted = Font is null ? null : new(ShownText, Font, scale, area, Alignment, Wraps);
        if (wanted != laidOut)
        {
            laidOut = wanted;
            glyphs.Clear();
            textSize = wanted?.Place(glyphs) ?? Vector2.Zero;
        }
    }
}

/*
 * Builds the title as separate drawings: crest, flickering sparks, lettering and a passing glint.
 * Draw makes the word's outline and its pixel mask once; Lettering uses both and Glint the mask,
 * so the shine stays on the letters. Painted gives each picture its own raster and pen and trims
 * the result, and the common origin lets callers stamp the pieces at one point and have them meet.
 */
namespace Skarnholt.Baker;

/// <summary>The game's name in steel and gold, across a hammer that throws lightning, over knotwork.</summary>
internal sealed class Logo : Sheet
{
    private const int Width = 420;
    private const int Height = 210;

    private static readonly Vector2 Origin = new(Width / 2, 76);
    private static readonly Color32[] Chrome = Pigment.Hexes(0x5470a8, 0x7c9cc8, 0xa8c8e4, 0xd8ecf8, 0xffffff);
    private static readonly Color32[] Molten = Pigment.Hexes(0x8c3418, 0xc8641c, 0xf0a030, 0xfcd860, 0xfff4b0);
    private static readonly Ramp SteelEdge = Ramp.Of(0x2c3458, 0x44547c, 0x8098bc, 0xdcecf8, 0xffffff);
    private static readonly Ramp GoldEdge = Ramp.Of(0x6c2c14, 0x9c541c, 0xd89830, 0xfce070, 0xfffcd8);

    public override IEnumerable<Entry> Draw()
    {
        var word = LogoLetters.Word();
        var mask = word.Rasterize(Matrix3x2.CreateTranslation(Origin));
        return
        [
            Entry.Still("Crest", Painted(Crest)),
            Entry.Loop("Sparks", 4, 10, phase => Painted((_, pen) => Sparks(pen, (int)(phase * 4)))),
            Entry.Still("Word", Painted((raster, pen) => Lettering(raster, pen, word, mask))),
            Entry.Once("Glint", 16, 24, progress => Painted((raster, _) => Glint(raster, mask, progress))),
        ];
    }

    public override IEnumerable<Entry> Showcase()
    {
        var (whole, parts) = (new Raster(Width, Height), Draw().ToDictionary(entry => entry.Name));
        // Back to front: the crest hides the roots of the sparks, and the letters lie over both.
        foreach (var name in new[] { "Sparks", "Crest", "Word" })
        {
            whole.Stamp(parts[name].Drawings[0], (int)Origin.X, (int)Origin.Y);
        }

        return [Entry.Still("Whole", Drawing.Centered(whole))];
    }

    private static Drawing Painted(Action<Raster, Pen> paint)
    {
        var raster = new Raster(Width, Height);
        paint(raster, new Pen(raster, Origin));
        return new Drawing(raster, Origin).Trimmed();
    }

    private static void Lettering(Raster raster, Pen pen, Shape word, Mask mask)
    {
        using (pen.At(0, 3))
        {
            pen.Line(word, Palette.Ink, 8);
        }

        // Strokes straddle the outline, so widths 8, 5 and 2.6 leave rings of ink, red and ink
        // outside it; the face then covers their inner halves.
        pen.Line(word, Palette.Ink, 8);
        pen.Line(word, Palette.Red.Mid, 5);
        pen.Line(word, Palette.Ink, 2.6f);
        Bevel.Cast(raster, mask, Mirror, (x, y) => BelowHorizon(x, y) < 0 ? SteelEdge : GoldEdge);
    }

    /// <summary>The face mirrors a cold sky above a line of peaks, and fire below it.</summary>
    private static Color32 Mirror(int x, int y) => BelowHorizon(x, y) switch
    {
        < 0 and var above => Pigment.Banded(Chrome, 1 + above / 32, x, y, 0.7f),
        < 1.5f => Palette.Red.Dark,
        var below => Pigment.Banded(Molten, below / 26, x, y, 0.7f),
    };

    /// <summary>
    /// Signed distance below the horizon, which lies at y 101 in the middle and 7 lower at x 20 and
    /// 400, before the noise roughens it. Mirror and the choice of edge ramp share it, so face and
    /// bevel change colour on the same line.
    /// </summary>
    private static float BelowHorizon(int x, int y) =>
        y - Origin.Y - 25 - 7 * MathF.Pow((x - Origin.X) / 190, 2) - 5 * Noise.Smooth(x / 5f);

    private static void Glint(Raster raster, Mask mask, float progress)
    {
        foreach (var (x, y) in mask.Inside)
        {
            // A slanted stripe 22 wide with a thin one trailing it, moving right. Halfway, its
            // middle lies on x + y / 2 = 270, so at y 76 it is at x 232.
            if (x + y * 0.5f - float.Lerp(0, Width + 120, progress) is > -22 and < -16 or > -11 and < 11)
            {
                raster[x, y] = Palette.White.Faded(0.75f);
            }
        }
    }

    private static void Crest(Raster raster, Pen pen)
    {
        pen.Part("M-158 79 L-132 70 H132 L158 79 L132 88 H-132 Z", Palette.Gold, Finish.Flat);
        pen.Part("M-149 79 L-131 73 H131 L149 79 L131 85 H-131 Z", Palette.Red.Far, Finish.Flat);
        // Stamp takes raster coordinates and does not go through the pen, so the origin is added
        // by hand.
        raster.Stamp(Knotwork.Twist(260, 12, 20, Palette.Gold, 1.3f), (int)Origin.X - 130, (int)Origin.Y + 73);
        using (pen.At(0, -33))
        {
            GreatHammer.Paint(pen, haft: 104);
        }

        // Covers the pommel, whose tip ends at -33 + 104 + 9 = 80.
        pen.Part(Shape.Disc(0, 80, 16), Palette.Gold, Finish.Metal);
        pen.Part(Shape.Disc(0, 80, 13), Palette.Iron.Far, Finish.Flat);
        raster.Stamp(Knotwork.Trefoil(26, Palette.Gold, 1.2f, 180), (int)Origin.X - 13, (int)Origin.Y + 66);
    }

    private static void Sparks(Pen pen, int frame)
    {
        foreach (var side in new[] { -1, 1 })
        {
            // Seeds change with frame and side: frame 1 gives 2 and 42 on the left, 22 and 44 on
            // the right.
            var seed = 2 * frame + side + 1;
            Arc.Paint(pen, new(side * 30, -36), new(side * 168, -34), 3.6f, seed + (side + 1) * 9);
            Arc.Paint(pen, new(side * 30, -42), new(side * 104, -60), 2.2f, seed + 40);
        }
    }
}

/*
 * Colours the pinewood's terrain: moss over earth and roots, a dim cave wall, a trunk platform,
 * thorns and water. Ground settles the moss first, then the outline and rim, and only for the
 * inner pixels asks Root, falling back to Soil when Root gives null. Noise periods are divided by
 * the same number as the coordinates, so patterns repeat with the terrain's period. Nothing is
 * kept between pixels.
 */
namespace Skarnholt.Baker;

/// <summary>Moonlit moss over dark earth and roots, fallen trunks, thorns and a black tarn.</summary>
internal sealed class PinewoodTiles : Terrain
{
    private static readonly Color32 Deep = Pigment.Hex(0x14101e);
    private static readonly Ramp Moss = new(0x1c5044, 0x3c8850, 0x94cc6c);
    private static readonly Ramp Earth = new(0x281e2c, 0x3c2a32, 0x543a3a);
    private static readonly Ramp Bark = new(0x40282c, 0x6c4838, 0xa07450);
    private static readonly Ramp Pebble = new(0x2c3048, 0x484c64, 0x707890);
    private static readonly Water Tarn = new(Pigment.Hexes(0x68c0b0, 0x2c7880, 0x1c5064, 0x14344c));
    private static readonly Stones CaveWall = new(9, 5, Pigment.Hex(0x141c28), new Ramp(0x1c2834, 0x24343c, 0x304448));

    public override Color32 Ground(GroundPixel pixel)
    {
        var cushion = Noise.Smooth(pixel.X / 8f, seed: 5, periodX: PeriodX / 8);
        if (pixel.BelowTop < 0)
        {
            return pixel.PastEdge == 0 && -pixel.BelowTop < cushion * 3 + Noise.Hash(pixel.X) ? Moss.Light : default;
        }

        // The fourth power keeps most strands short and a few long: noise 0.5 adds 0.75 rows,
        // while 0.9 adds nearly 8.
        var beard = MathF.Pow(Noise.Smooth(pixel.X / 2f, seed: 7, periodX: PeriodX / 2), 4) * 12;
        var hem = (int)(7 + 7 * cushion + beard) - 2 * pixel.PastEdge;
        if (pixel.BelowTop <= hem && pixel.PastEdge <= pixel.BelowTop + 1)
        {
            var tufts = Noise.Smooth(pixel.X / 2f, pixel.Y / 2f, 1, PeriodX / 2, PeriodY / 2);
            // Testing for the hem first also keeps a hem of 0 from reaching the division. Tones
            // fall from the surface down: with hem 10 and tufts 0.5, row 0 gives 3 and row 9 gives
            // 1. Min holds the sum to 3 when tufts lift it to 4.
            return pixel.BelowTop == hem ? Palette.Ink
                : Moss[Math.Min(3, (int)(3.4f - 3.2f * pixel.BelowTop / hem + tufts))];
        }

        // Dither breaks up the edges between the shade steps: at Depth 0.5, a dither of 0 gives
        // 0.32 and one of 0.9 gives 0.48.
        var gloom = MathF.Floor(pixel.Depth * 5 + Pigment.Dither(pixel.X, pixel.Y) * 0.6f) / 5 * 0.8f;
        return pixel.Inside == 0 ? default
            : pixel.Inside < 1.5f ? Palette.Ink
            : pixel.Inside < 3.5f ? Bark.Mid
            : (Root(pixel) ?? Soil(pixel.X, pixel.Y)).Mix(Deep, pixel.BelowTop < hem + 4 ? 0.55f : gloom);
    }

    public override Color32 Wall(GroundPixel pixel) => CaveWall.At(pixel with { Depth = pixel.Depth * 0.3f });

    public override void Platform(Pen pen, int left, int right)
    {
        pen.Part(Shape.Box(left + 1, 0, right - left - 2, 13, 4), Bark, Finish.Fur);
        for (var x = left; x < right; x += 4)
        {
            pen.Inlay(Shape.Oval(x + 2, 0, 3.5f, 3 + 4 * Noise.Hash(Noise.Wrap(x, TileSize))), Moss);
        }

        pen.Line($"M{left + 3} 0.5 H{right - 3}", Moss.Light);
        pen.Part(Shape.Oval(right - 4, 7, 2.5f, 5), Palette.Bone, Finish.Flat);
    }

    public override void Spikes(Pen pen, int variant)
    {
        // The middle thorn comes last and stands in front. Position and lean are fixed by the
        // thorn's number, and variant changes only the height.
        foreach (var thorn in new[] { 1, 3, 0, 4, 2 })
        {
            var height = 17 + 8 * Noise.Hash(thorn, variant);
            using var grown = pen.At(-10 + thorn * 5, 1, (thorn - 2) * 7);
            pen.Part($"M-3 2 L-2 -6 L-6 -12 L-2 -10 L1 {-height} L2 -9 L6 -11 L3 -4 V2 Z", Palette.Bone);
            pen.Inlay(Shape.Box(-4, -height, 8, 7), Palette.Red);
            pen.Inlay(Shape.Box(-5, -4, 10, 7), Bark);
        }
    }

    public override Color32 Liquid(int x, int y, float phase) => Tarn.At(x, y, phase);

    private static Color32 Soil(int x, int y)
    {
        var point = new Vector2(x, y) / 16;
        var stone = Noise.Cells(point, 4, PeriodX / 16, PeriodY / 16);
        // The larger Y factor makes pebbles wider than tall: Id 0.8 reaches about 5.4 pixels
        // sideways and 3.9 up or down. Cells with an Id of 0.6 or less hold plain earth.
        var offset = (point - stone.Center) * new Vector2(13, 18);
        return stone.Id > 0.6f && stone.ToEdge > 0.08f && offset.Length() < stone.Id * 5.5f
            ? Pebble[(int)(2.2f + (offset.X - offset.Y) / 4)]
            : Earth[(int)(0.9f + 2.4f * Noise.Smooth(x / 4f, y / 2f, 2, PeriodX / 4, PeriodY / 2))];
    }

    /// <summary>Roots wind down from the moss, fork and taper away. They are lit from the right.</summary>
    private static Color32? Root(GroundPixel pixel)
    {
        // Keep this even, since two roots share a stock. Lower numbers win where roots cross,
        // because the first hit returns.
        const int Roots = 14;
        for (var i = 0; i < Roots; i++)
        {
            // They come in pairs that start from one place and part.
            var (stock, down) = (i / 2, pixel.BelowTop);
            // A root keeps its full width for about half its length, then tapers: with length 24,
            // row 12 is still full and row 18 has 0.55 of it.
            var radius = (i % 2 == 0 ? 4.5f : 3) * Math.Min(1, (1 - down / (24 + 3 * Noise.Hash(i, 1))) * 2.2f);
            // The two roots of a pair lean opposite ways, and the thicker one changes side from
            // stock to stock.
            var lean = (stock % 2 == i % 2 ? 1 : -1) * (0.4f + Noise.Hash(i, 2));
            var middle = (stock + 0.6f * Noise.Hash(stock)) * PeriodX * 2 / Roots
                + lean * (down - 10) + 9 * Noise.Smooth(down / 9f, seed: i);
            // This gives the signed distance the short way round the period, so a root that
            // crosses the seam goes on at the other side.
            var across = Noise.Wrap(pixel.X - (int)middle + PeriodX / 2, PeriodX) - PeriodX / 2;
            if (radius > 0.4f && Math.Abs(across) < radius + 1)
            {
                return Math.Abs(across) > radius ? Deep : Bark[(int)(2.2f + across / radius * 1.3f)];
            }
        }

        return null;
    }
}

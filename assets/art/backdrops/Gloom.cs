namespace Skarnholt.Baker;

/// <summary>The air of the underworld.</summary>
internal static class Gloom
{
    /// <summary>Veils all that is painted so far.</summary>
    public static void Veil(this Panorama layer, Color32 air, float share) => layer.Repaint(
        Panorama.Top,
        Panorama.Bottom,
        (_, _, under) => under.A == 0 ? under : under.Mix(air, share) with { A = under.A });

    /// <summary>A bank of translucent mist that lies along a row.</summary>
    public static Panorama MistBank(int row, int reach, Color32 color)
    {
        var layer = new Panorama();
        layer.Repaint(row - reach, row + reach, (x, y, _) =>
        {
            var billow = Panorama.Grain(x, y, 128, 13, row, octaves: 3);
            var density = billow * 1.3f - 0.3f - Math.Abs(y - row) / (float)reach;
            return color.Faded(MathF.Ceiling(density * 6 + Pigment.Dither(x, y) * 0.4f - 0.4f) * 0.075f);
        });
        return layer;
    }

    /// <summary>A corpse-light with its halo.</summary>
    public static void Flame(this Panorama layer, int x, int y, int size)
    {
        layer.Stamp(Pen.Draw(size * 3, pen =>
        {
            pen.Fill(Shape.Disc(0, -size / 2, size * 1.7f), Palette.Ghost.Mid.Faded(0.07f));
            pen.Fill(Shape.Disc(0, -size / 2, size), Palette.Ghost.Mid.Faded(0.12f));
            Flames.Paint(pen, size * 0.6f, size, Noise.Hash(x, y), Palette.Ghost);
        }), x, y);
    }
}

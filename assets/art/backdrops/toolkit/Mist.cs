namespace Skarnholt.Baker;

/// <summary>Haze that parts one distance from the next.</summary>
internal static class Mist
{
    private const int Steps = 8;

    /// <summary>
    /// Tints what is painted so far, in drifting bands: not at all at one row and most from another on.
    /// </summary>
    public static void Haze(this Panorama layer, int clear, int thick, Color32 color, float strength) =>
        layer.Repaint(clear, Panorama.Bottom, (x, y, under) =>
        {
            if (under.A == 0)
            {
                return under;
            }

            var depth = Maths.Clamp01((float)(y - clear) / (thick - clear));
            var drift = depth < 1 ? (Panorama.Grain(x, y, 90, 7, thick, 2) - 0.5f) * 1.8f * depth * (1 - depth) : 0;
            var step = MathF.Floor((depth + drift) * Steps + 0.25f + Pigment.Dither(x, y) * 0.5f);
            return under.Mix(color, step / Steps * strength) with { A = under.A };
        });

    /// <summary>Veils all that is painted so far.</summary>
    public static void Veil(this Panorama layer, Color32 air, float share) => layer.Repaint(
        Panorama.Top,
        Panorama.Bottom,
        (_, _, under) => under.A == 0 ? under : under.Mix(air, share) with { A = under.A });

    /// <summary>A bank of translucent mist that lies along a row.</summary>
    public static Panorama Bank(int row, int reach, Color32 color)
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
}

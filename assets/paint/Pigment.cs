namespace Skarnholt.Baker;

/// <summary>Mixing colours.</summary>
internal static class Pigment
{
    /// <summary>The order in which the pixels of a four by four square turn, spread as evenly as can be.</summary>
    private static readonly byte[] Bayer = [0, 8, 2, 10, 12, 4, 14, 6, 3, 11, 1, 9, 15, 7, 13, 5];

    public static Color32 Hex(uint rgb) => Color.Hex(rgb);

    public static Color32[] Hexes(params uint[] rgbs) => Array.ConvertAll(rgbs, Hex);

    public static Color32 Mix(this Color32 from, Color32 to, float share) => Color.Lerp(from, to, share);

    public static Color32 Faded(this Color32 color, float opacity) =>
        color with { A = (byte)(color.A * Maths.Clamp01(opacity)) };

    public static Color32 Over(this Color32 top, Color32 under)
    {
        if (top.A == 0 || top.A == 255 || under.A == 0)
        {
            return top.A == 0 ? under : top;
        }

        var opacity = top.A + under.A * (255 - top.A) / 255;
        return under.Mix(top, (float)top.A / opacity) with { A = (byte)opacity };
    }

    /// <summary>An ordered-dither threshold between 0 and 1.</summary>
    public static float Dither(int x, int y) => (Bayer[(y & 3) * 4 + (x & 3)] + 0.5f) / 16;

    /// <summary>The step of a gradient at t (0 to 1), dithered over a share of the way between two steps.</summary>
    public static Color32 Banded(IReadOnlyList<Color32> steps, float t, int x, int y, float softness = 1)
    {
        var step = MathF.Round(t * (steps.Count - 1) + (Dither(x, y) - 0.5f) * softness);
        return steps[Math.Clamp((int)step, 0, steps.Count - 1)];
    }
}

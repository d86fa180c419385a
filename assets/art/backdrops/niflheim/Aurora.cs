/*
 * Gathers light into two buffers and then paints it in one pass. A point walks along the layer on
 * a folding path, and where the folds crowd together in a column their light adds up. Whole
 * numbers of waves make the ends of the layer meet.
 */
namespace Skarnholt.Baker;

/// <summary>Curtains of northern light: a bright hem that folds to and fro, and rays that fade upward.</summary>
internal static class Aurora
{
    private const int Steps = 12;
    private const float Stride = 0.25f;

    /// <param name="colors">From the hem up.</param>
    public static void Curtain(this Panorama layer, int row, int sway, int height, Color32[] colors, int seed)
    {
        var glow = new float[Panorama.Width, Panorama.Bottom];
        var rise = new float[Panorama.Width, Panorama.Bottom];
        for (var along = 0f; along < Panorama.Width; along += Stride)
        {
            var turn = along / Panorama.Width * MathF.Tau;
            var x = Noise.Wrap((int)(along + 25 * MathF.Sin(turn * 6 + seed)), Panorama.Width);
            var hem = (int)(row + sway * MathF.Sin(turn * 2 + seed) + 13 * MathF.Cos(turn * 6 + seed));
            var ray = Panorama.Grain(along, 0, 9, 1, seed, 2);
            var surge = Panorama.Grain(along, 0, 170, 1, seed + 5);
            var strength = Maths.Clamp01(surge * 2.2f - 0.1f) * (0.6f + ray * 0.6f);
            var length = height * (0.5f + ray * 0.7f);
            // Only the top is clamped: row + sway + 16 has to stay above Panorama.Bottom.
            for (var y = Math.Max(0, hem - (int)length); y < hem + 4; y++)
            {
                var up = (hem - y) / length;
                // Scaling by Stride keeps the brightness independent of how densely the path is
                // sampled.
                var light = strength * (up < 0 ? 1 - (y - hem) / 4f : MathF.Pow(1 - up, 1.3f)) * Stride;
                glow[x, y] += light;
                rise[x, y] += light * up;
            }
        }

        float Blurred(int x, int y) => (glow[x, y] + glow[(x + 1) % Panorama.Width, y]) / 2;
        layer.Repaint(0, row + sway * 2, (x, y, under) =>
        {
            var opacity = (1 - MathF.Exp(-Blurred(x, y) * 1.15f)) * 0.9f;
            var step = MathF.Floor(opacity * Steps + Pigment.Dither(x, y) * 0.9f);
            // The light-weighted mean height over all folds in the pixel; the small addend avoids
            // dividing by zero where there is no light.
            var hue = rise[x, y] / (glow[x, y] + 0.001f) * 1.3f;
            return step < 1 ? under : Pigment.Banded(colors, hue, x, y).Faded(step / Steps).Over(under);
        });
    }
}

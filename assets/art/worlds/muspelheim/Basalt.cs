namespace Skarnholt.Baker;

/// <summary>Six-sided columns, broken into drums, with the fire showing in some of the seams between them.</summary>
/// <param name="Heat">From the darkest seam to the hottest.</param>
internal sealed record Basalt(Ramp Rock, Color32[] Heat)
{
    /// <summary>Where the columns meet. No two neighbours are equally wide.</summary>
    private static readonly int[] Seams = [0, 21, 37, 62, 80, 95, 118, 137, 163, 179, 201, 216, 238, Terrain.PeriodX];

    public Color32 At(GroundPixel pixel, float shade = 0)
    {
        var column = Array.FindLastIndex(Seams, seam => seam <= pixel.X);
        var (across, width) = (pixel.X - Seams[column], Seams[column + 1] - Seams[column]);
        var (front, back) = (width / 4, width * 2 / 3 + column % 2);
        var bend = (Math.Max(0, front - across) + Math.Max(0, across - back)) * 2 / 3;
        var along = Noise.Wrap(pixel.Y + bend + (int)(Noise.Hash(column) * Terrain.PeriodY), Terrain.PeriodY);
        var (drum, down) = DrumAt(column, along);
        var own = Noise.Hash(column, drum, 2);
        var toAir = pixel.Inside - own * 2 - (down < 2 ? 1.5f : 0);
        if (toAir < 1)
        {
            return toAir <= 0 ? default : Palette.Ink;
        }

        // A lit rim, or a black cliff would be lost against a dark backdrop.
        if (toAir < 2.5f && shade == 0)
        {
            return Rock.Shine.Mix(Heat[^2], 0.3f);
        }

        var toSeam = Math.Min(across, width - across);
        var nearestSeam = (across < width / 2 ? column : column + 1) % (Seams.Length - 1);
        var fire = Noise.Smooth(nearestSeam, pixel.Y / 32f, 5, periodY: Terrain.PeriodY / 32);
        var heat = Maths.Clamp01((fire - 0.5f) * 2.4f) * (1 - 0.5f * pixel.Depth) * (1 - shade);
        if (toSeam == 0 || down == 0)
        {
            return Pigment.Banded(Heat, heat - toSeam * 0.07f, pixel.X, pixel.Y, 0.3f);
        }

        var face = across < front ? 1 : across < back ? 2 : 3;
        var isPitted = Noise.Hash(pixel.X, pixel.Y / 3, 7) < 0.05f;
        var tone = face + (down == 1 || across == back ? 1 : isPitted ? -1 : 0);
        var gloom = MathF.Floor(Maths.Clamp01(pixel.Depth * 0.9f + own * 0.35f + shade) * 5) / 5;
        var warmth = MathF.Floor(heat * 4 - toSeam + 1.2f) / 4;
        return Rock[tone].Mix(Heat[0], gloom * 0.8f).Mix(Heat[^3], Math.Max(0, warmth) * 0.85f);
    }

    /// <summary>Which of a column's three drums a row is in, and how far below that drum's top.</summary>
    private static (int Drum, int Down) DrumAt(int column, int along)
    {
        var (second, third) = (24 + (int)(Noise.Hash(column, 1) * 30), 72 + (int)(Noise.Hash(column, 2) * 32));
        return along < second ? (0, along) : along < third ? (1, along - second) : (2, along - third);
    }
}

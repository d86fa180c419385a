namespace Skarnholt.Baker;

/// <summary>The green flames that burn in the distances of the underworld.</summary>
internal static class CorpseLights
{
    /// <summary>Of a layer on which they burn.</summary>
    public const int Frames = 8;

    public const float FramesPerSecond = 10;

    /// <summary>A corpse-light with its halo.</summary>
    /// <param name="phase">Of its flicker, which repeats after one turn; each light flickers in its own time.</param>
    public static void Flame(this Panorama layer, int x, int y, int size, float phase)
    {
        layer.Stamp(Pen.Draw(size * 3, pen =>
        {
            pen.Fill(Shape.Disc(0, -size / 2, size * 1.7f), Palette.Ghost.Mid.Faded(0.07f));
            pen.Fill(Shape.Disc(0, -size / 2, size), Palette.Ghost.Mid.Faded(0.12f));
            Flames.Paint(pen, size * 0.6f, size, (Noise.Hash(x, y) + phase) % 1, Palette.Ghost);
        }), x, y);
    }
}

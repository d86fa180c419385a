namespace Skarnholt.Baker;

/// <summary>The green flames that burn in the distances of the underworld.</summary>
internal static class CorpseLights
{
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

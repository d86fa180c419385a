/*
 * Paints a cloud bank as a solid floor with three overlapping ranks of heads along its top.
 * CloudSea places and sizes the heads by noise, and Head shades each one. Later ranks sit lower
 * and cover the ones behind.
 */
namespace Skarnholt.Baker;

/// <summary>Cloud seen from above: a bank of round heads, lit from the upper right.</summary>
internal static class CloudSeas
{
    /// <summary>Fills the layer from about the row down, with heads of about the radius.</summary>
    public static void CloudSea(this Panorama layer, int row, int radius, Ramp tones)
    {
        // Backs the heads, so that no gap between them shows what lies behind.
        layer.Repaint(row + radius, Panorama.Bottom, (_, _, _) => tones.Dark);
        for (var rank = 0; rank < 3; rank++)
        {
            for (var x = 0; x < Panorama.Width; x += radius)
            {
                var heave = (Panorama.Grain(x, 0, radius * 5, 1, row + rank) - 0.5f) * radius * 1.8f;
                var size = radius * (0.7f + 0.8f * Noise.Hash(x, row, rank));
                // With a radius of 20 the ranks sit 10, 30 and 50 below the row, before the heave,
                // and shift right by 0, 10 and 20.
                Head(layer, x + rank * radius / 2, row + (int)heave + (1 + rank * 2) * radius / 2, size, tones);
            }
        }
    }

    private static void Head(Panorama layer, int middle, int row, float size, Ramp tones)
    {
        Color32[] shades = [tones.Shine, tones.Light, tones.Mid, tones.Mid.Mix(tones.Dark, 0.5f), tones.Dark];
        for (var y = -(int)size; y <= size; y++)
        {
            for (var x = -(int)(size * 1.3f); x <= size * 1.3f; x++)
            {
                var place = new Vector2(x / 1.3f, y * 1.25f) / size;
                var lumps = Noise.Smooth((middle + x) / 6f, (row + y) / 5f) * 0.18f;
                if (place.Length() + lumps < 1)
                {
                    // Lower values are lighter, so shade rises downward and to the left.
                    var shade = 0.72f + place.Y * 0.7f - place.X * 0.2f + lumps;
                    layer[middle + x, row + y] = Pigment.Banded(shades, shade, middle + x, row + y, 0.4f);
                }
            }
        }
    }
}

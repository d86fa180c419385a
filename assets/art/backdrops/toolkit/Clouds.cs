/*
 * Paints a cloud wherever a density field exceeds 0.1 and leaves other pixels alone. Cloud samples
 * Density twice for each painted pixel, and the difference shades the billows. Reach and height
 * must not be zero, as both divide.
 */
namespace Skarnholt.Baker;

/// <summary>Banks of billowing cloud, lit from below by a low sun.</summary>
internal static class Clouds
{
    /// <param name="tones">From the shaded top to the glowing belly.</param>
    public static void Cloud(this Panorama layer, int middle, int floor, int reach, int height, Color32[] tones)
    {
        float Density(float x, float y)
        {
            // Below the floor the height shrinks to 0.3, which flattens the belly.
            var place = new Vector2((x - middle) / reach, (y - floor) / (y < floor ? height : height * 0.3f));
            var billow = new Vector2(x / 26, y / 13);
            var puff = 0.6f - Vector2.Distance(billow, Noise.Cells(billow, middle).Center);
            var wisps = Noise.Rough(x / 60, y / 4, middle, octaves: 2) - 0.5f;
            var body = 0.85f - MathF.Abs(place.X) * 0.75f - MathF.Abs(place.Y) * 0.8f;
            return body + (y < floor - 3 ? puff * 0.4f + wisps * 0.2f : wisps * 0.7f);
        }

        for (var y = floor - height * 3 / 2; y < floor + height / 2; y++)
        {
            for (var x = middle - reach * 3 / 2; x < middle + reach * 3 / 2; x++)
            {
                if (Density(x, y) is > 0.1f and var density)
                {
                    // Light grows downwards, from 0.1 at one height above the floor to 0.52 at it,
                    // before the billows' shading.
                    var light = 0.52f + (y - floor) * 0.42f / height + (density - Density(x + 3, y + 2)) * 1.7f;
                    layer[x, y] = Pigment.Banded(tones, light, x, y, 0.3f);
                }
            }
        }
    }
}

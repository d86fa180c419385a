/*
 * Paints a cone row by row, deciding for each pixel whether it is sky, crater rim or flank. Paint
 * works out the outline and passes its relative position to Slope, which shades the rock and lays
 * the streams on it. The middle column seeds the noise, so cones at different places differ.
 */
namespace Skarnholt.Baker;

/// <summary>Gullied cones with lava running from their craters.</summary>
internal sealed record Volcanoes(Ramp Rock, Ramp Lava)
{
    private const float Spread = 1.25f;

    /// <param name="flow">The share of the slope that the longest stream runs down.</param>
    public void Paint(Panorama layer, int middle, int summit, int foot, float flow)
    {
        var height = foot - summit;
        for (var y = summit - 4; y < foot; y++)
        {
            var down = Math.Max(0, y - summit) / (float)height;
            // A concave flank: at a height of 100 it reaches 9 at the summit, about 54 halfway and
            // 134 at the foot. The foot must lie below the summit, as height is a divisor.
            var reach = height * (0.09f + Spread * (0.45f * down + 0.55f * down * down));
            for (var x = (int)(-reach * 1.1f); x < reach * 1.1f; x++)
            {
                var around = x / reach + (Noise.Rough(x / 16f, y / 9f, middle, octaves: 2) - 0.5f) * 0.17f;
                // Lower by 4 in the middle than at the edges, which hollows the crater.
                var rim = summit - 5 + Noise.Smooth(x / 3f, 0, middle) * 3 + 4 * (1 - around * around);
                if (Math.Abs(around) < 1 && y > rim)
                {
                    layer[middle + x, y] = y < rim + 2 ? Lava.Light : Slope(around, down, reach, flow, middle);
                }
            }
        }
    }

    private Color32 Slope(float around, float down, float reach, float flow, int seed)
    {
        float Relief(float at) => Noise.Rough(at * 5, down * 1.6f, seed, octaves: 3);

        var rock = Rock[(int)(2.2f + around * 1.2f + (Relief(around) - Relief(around + 0.04f)) * 11)];
        var heat = 0.42f - down * 3;
        for (var stream = 0; stream < 4; stream++)
        {
            var course = stream * 0.36f - 0.54f + (Noise.Smooth(down * 7, stream, seed) - 0.5f) * 0.3f;
            var left = 1 - down / (flow * (0.45f + 0.55f * Noise.Hash(stream, seed)));
            // Heat falls by 0.2 for each pixel away from the course, so streams keep their width
            // however broad the cone gets.
            heat = left > 0 ? Math.Max(heat, 0.55f + left * 0.6f - Math.Abs(around - course) * reach * 0.2f) : heat;
        }

        return heat > 0.6f ? Lava[(int)((heat - 0.5f) * 7)]
            : rock.Mix(Lava.Deep, MathF.Ceiling(Math.Max(0, heat) * 5) / 4);
    }
}

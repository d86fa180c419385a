/*
 * Fills a grid of heights, by column and depth, then draws it from the side. Paint gets each
 * height from HeightAt, which joins cones for the peaks and cuts creases into them. Columns wrap,
 * so the range meets itself at the layer's seam.
 */
namespace Skarnholt.Baker;

/// <summary>
/// A range modelled as a field of heights and seen from the side, so that spurs and gullies catch the light.
/// </summary>
internal sealed record Mountains(Ramp Rock, Ramp Snow, float SnowLine, int Seed)
{
    private const int Depth = 190;
    private const float Steepness = 1.05f;

    /// <param name="peaks">Each one's column and height.</param>
    public void Paint(Panorama layer, int foot, params (int X, int Height)[] peaks)
    {
        var heights = new float[Panorama.Width, Depth];
        for (var x = 0; x < Panorama.Width; x++)
        {
            for (var z = 0; z < Depth; z++)
            {
                heights[x, z] = HeightAt(x, z, peaks);
            }
        }

        for (var x = 0; x < Panorama.Width; x++)
        {
            var y = foot;
            for (var z = 1; z < Depth; z++)
            {
                var height = heights[x, z];
                var facing = (heights[Noise.Wrap(x - 1, Panorama.Width), z] - heights[(x + 1) % Panorama.Width, z]) / 2;
                var steepness = height - heights[x, z - 1];
                // Depths run from near to far and y only climbs, so a farther slope shows only
                // where it rises above the nearer ones.
                for (; y > foot - height; y--)
                {
                    // Steep ground sheds snow: a steepness of 0 adds 20.8 to the height, while 2
                    // takes away 31.2.
                    var isSnow = height + (0.8f - steepness) * 26 + Panorama.Grain(x, y, 6, 5, Seed) * 14 > SnowLine;
                    var tone = facing switch { > 1.15f => 4, > 0.2f => 3, > -0.15f => 2, > -1.1f => 1, _ => 0 };
                    layer[x, y] = (isSnow ? Snow : Rock)[tone];
                }
            }
        }
    }

    private float HeightAt(int x, int z, (int X, int Height)[] peaks)
    {
        var cone = 0f;
        foreach (var peak in peaks)
        {
            var across = Noise.Wrap(x - peak.X + Panorama.Width / 2, Panorama.Width) - Panorama.Width / 2;
            // A peak stands as far back as it is high, up to 170, so lower peaks come in front.
            var back = z - Math.Min(peak.Height, Depth - 20);
            var distance = float.Lerp(float.Hypot(across, back), Math.Abs(across) + Math.Abs(back), 0.35f);
            cone = Math.Max(cone, peak.Height - distance * Steepness * 0.8f);
        }

        float Crest(float size, int salt) =>
            -Math.Abs(Panorama.Grain(x + z * 0.3f, z, size, size * 1.3f, Seed + salt) - 0.5f) * size;
        return cone + 22 + Crest(52, 1) * 0.8f + Crest(23, 2) * 0.7f + Crest(10, 3) * 0.5f;
    }
}

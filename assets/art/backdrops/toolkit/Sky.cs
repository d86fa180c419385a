namespace Skarnholt.Baker;

/// <summary>
/// The picture behind all layers. It stays with the camera and is a little larger than the widest view.
/// </summary>
internal sealed class Sky
{
    private const int Width = 800;
    private const int Height = 464;
    private const int Shades = 4;

    private readonly Raster raster;

    /// <param name="colors">From the zenith to the horizon.</param>
    /// <param name="light">The sun or moon, round which the bands bend toward the horizon's colour.</param>
    public Sky(Color32[] colors, int horizon, Vector2 light, float glow)
    {
        var bands = Enumerable.Range(0, (colors.Length - 1) * Shades)
            .Select(i => colors[i / Shades].Mix(colors[i / Shades + 1], i % Shades / (float)Shades))
            .Append(colors[^1])
            .ToArray();
        raster = new Raster(Width, Height, (x, y) =>
        {
            var nearness = MathF.Exp(-((new Vector2(x, y) - light) / new Vector2(190, 110)).Length());
            var streaks = (Noise.Smooth(x / 110f, y / 5f) - 0.5f) * 0.035f;
            return Pigment.Banded(bands, (float)y / horizon * (1 - glow / 3) + nearness * glow + streaks, x, y, 0.6f);
        });
    }

    public Drawing Finished() => Drawing.Centered(raster);

    /// <summary>Stars that thin out toward a row; a few of them sparkle.</summary>
    public Sky WithStars(int count, int lowest, Color32 color)
    {
        for (var i = 0; i < count; i++)
        {
            var (x, depth, size) = ((int)(Noise.Hash(i, 1) * Width), Noise.Hash(i, 2), Noise.Hash(i, 3));
            var (y, star) = ((int)(depth * lowest), color.Faded((1 - depth) * (0.3f + size)));
            raster.Blend(x, y, star);
            for (var ray = -2; ray <= 2 && size > 0.94f; ray++)
            {
                raster.Blend(x + ray, y, star.Faded(0.7f - 0.25f * Math.Abs(ray)));
                raster.Blend(x, y + ray, star.Faded(0.7f - 0.25f * Math.Abs(ray)));
            }
        }

        return this;
    }

    /// <summary>A sun, or with dark seas a moon, in rings of light.</summary>
    public Sky WithOrb(Vector2 center, float radius, Color32 color, Color32? seas = null)
    {
        raster.Repaint((x, y, sky) =>
        {
            var away = Vector2.Distance(new Vector2(x, y), center) / radius;
            if (away >= 1)
            {
                var ring = MathF.Floor(4 - (away - 1) * 3 + Pigment.Dither(x, y) * 0.4f);
                return ring > 0 ? sky.Mix(color, ring * ring * 0.022f) : sky;
            }

            var depth = seas is null ? 0 : Noise.Rough(x / 9f, y / 8f, 4, octaves: 2) + (center.X - x) / radius * 0.16f;
            return color.Mix(seas ?? color, depth > 0.64f ? 1 : depth > 0.52f ? 0.5f : 0);
        });
        return this;
    }
}

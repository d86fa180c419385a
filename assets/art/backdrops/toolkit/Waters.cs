namespace Skarnholt.Baker;

/// <summary>Open water, ice and falls.</summary>
internal static class Waters
{
    /// <summary>Fills the layer from a shore down, mirroring what stands above it.</summary>
    /// <param name="colors">From the shore to the viewer.</param>
    /// <param name="swell">How far the mirror image wavers; little on ice.</param>
    public static void Lake(this Panorama layer, int shore, Color32[] colors, Color32 glint, float swell) =>
        layer.Repaint(shore, Panorama.Bottom, (x, y, _) =>
        {
            var near = (float)(y - shore) / (Panorama.Bottom - shore);
            var row = MathF.Sqrt(y - shore + 6) * 9;
            var wave = Panorama.Grain(x, row, 26, 1, shore) - 0.5f;
            var water = Pigment.Banded(colors, MathF.Pow(near, 0.8f) + wave * 0.16f, x, y, 0);
            var mirrored = layer[x + (int)(wave * swell * (1 + near * 4)), shore - 1 - (int)((y - shore) * 1.5f)];
            if (mirrored.A > 0)
            {
                water = water.Mix(mirrored, 0.55f).Mix(colors[^1], 0.18f);
            }

            var sparkle = Panorama.Grain(x, y, 11, 1, 3) * 0.5f + Panorama.Grain(x, y, 120, 9, 4) * 0.5f;
            var calm = y == shore ? 0.35f : 0.74f + near * 0.14f;
            return sparkle > calm ? water.Mix(glint, 0.75f - near * 0.6f) : water;
        });

    /// <summary>A fall from the skyline that widens on its way down and ends in spray.</summary>
    public static void Waterfall(this Panorama layer, int middle, int foot, float halfWidth, Ramp water)
    {
        var top = layer.SkylineAt(middle) + 2;
        for (var y = top; y < foot; y++)
        {
            var center = middle + (Noise.Smooth(y / 40f, 0, middle) - 0.5f) * 5;
            var reach = halfWidth * (0.7f + 0.7f * (y - top) / (foot - top));
            for (var x = (int)(center - reach) - 2; x <= center + reach; x++)
            {
                var strand = Noise.Smooth(x / 1.3f, y / 15f, middle) * 3.2f + (x - center) / reach * 0.6f;
                var stream = water[y < top + 3 ? 4 : 1 + (int)strand];
                layer[x, y] = x < center - reach ? layer[x, y].Mix(water.Deep, 0.5f) : stream;
            }
        }

        for (var y = foot - 20; y < foot; y++)
        {
            for (var x = middle - 30; x < middle + 30; x++)
            {
                var spray = 1 - new Vector2((x - middle) / (halfWidth * 2 + 12), (foot - y) / 15f).Length();
                var billow = spray + Noise.Smooth(x / 4f, y / 4f) * 0.3f;
                layer.Blend(x, y, water.Shine.Faded(MathF.Floor(billow * 3) / 3));
            }
        }
    }

    /// <summary>Stamps something afloat, or at the water's edge, over its broken mirror image.</summary>
    public static void StampAfloat(this Panorama layer, Drawing drawing, int x, int waterline, Color32 water)
    {
        var (left, height) = (x - (int)drawing.Pivot.X, (int)drawing.Pivot.Y);
        for (var down = 0; down < height * 2 / 3; down++)
        {
            var waver = (int)((Noise.Hash(down, x) - 0.5f) * (3 + down / 5f));
            for (var column = 0; column < drawing.Raster.Width; column++)
            {
                if (drawing.Raster[column, height - 1 - down * 3 / 2] is { A: 255 } color && down % 4 != 3)
                {
                    var mirrored = color.Mix(water, 0.4f).Faded(0.65f - 0.8f * down / height);
                    layer.Blend(left + column + waver, waterline + down, mirrored);
                }
            }
        }

        layer.Stamp(drawing, x, waterline);
    }
}

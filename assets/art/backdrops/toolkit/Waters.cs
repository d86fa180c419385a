namespace Skarnholt.Baker;

/// <summary>Open water, ice and falls.</summary>
internal static class Waters
{
    /// <summary>How far a fall's strands run down in one turn of its flow, near its lip.</summary>
    private const int FallFlow = 48;

    private const int StrandLength = 16;

    /// <summary>How far below its lip a fall runs twice as fast, and its strands are drawn out twice as long.</summary>
    private const float Quickening = 32;

    /// <summary>How far the spray at its foot climbs in one turn.</summary>
    private const int SprayRise = 16;

    /// <summary>Of foam at its foot.</summary>
    private const int Puffs = 7;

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
    /// <param name="phase">Of its flow, which repeats after one turn.</param>
    public static void Waterfall(this Panorama layer, int middle, int foot, float halfWidth, Ramp water, float phase)
    {
        var top = layer.SkylineAt(middle) + 2;
        var flowed = phase * FallFlow;
        for (var y = top; y < foot; y++)
        {
            var center = middle + (Noise.Smooth(y / 40f, 0, middle) - 0.5f) * 5;
            var reach = halfWidth * (0.7f + 0.7f * (y - top) / (foot - top));

            // Water falls ever faster, so a length of it is stretched the further it has fallen.
            var along = 2 * Quickening * (MathF.Sqrt(1 + (y - top) / Quickening * 3) - 1) / 3 - flowed;
            for (var x = (int)(center - reach) - 2; x <= center + reach; x++)
            {
                var strand = Noise.Smooth(x / 1.3f, along / StrandLength, middle, periodY: FallFlow / StrandLength)
                    * 3.2f + (x - center) / reach * 0.6f;
                var stream = water[y < top + 3 || IsFoam(x, along, middle) ? 4 : 1 + (int)strand];
                layer[x, y] = x < center - reach ? layer[x, y].Mix(water.Deep, 0.5f) : stream;
            }
        }

        layer.Plunge(middle, foot, halfWidth, water, phase);
    }

    /// <summary>
    /// Foam that boils up at the foot of a fall, under spray that climbs about as high as it is wide. Puffs of foam
    /// swell, rise and shrink away, each in its own part of the turn.
    /// </summary>
    private static void Plunge(this Panorama layer, int middle, int foot, float halfWidth, Ramp water, float phase)
    {
        var churned = phase * SprayRise;
        var (spread, heap) = (halfWidth * 2 + 12, halfWidth * 1.4f + 5);
        for (var y = foot - 20; y < foot; y++)
        {
            for (var x = middle - 30; x < middle + 30; x++)
            {
                var boil = Noise.Smooth(x / 4f, (y + churned) / 4f, middle, periodY: SprayRise / 4);
                var foam = 1 - new Vector2((x - middle) / heap, (foot - y) / 7f).Length() + boil * 0.5f;
                var spray = 1 - new Vector2((x - middle) / spread, (foot - y) / 15f).Length() + boil * 0.3f;
                if (foam > 0.4f)
                {
                    layer[x, y] = boil > 0.5f ? water.Shine : water.Light;
                }
                else
                {
                    layer.Blend(x, y, water.Shine.Faded(MathF.Floor(spray * 3) / 3));
                }
            }
        }

        for (var puff = 0; puff < Puffs; puff++)
        {
            var age = (puff / (float)Puffs + phase) % 1;
            var aside = (Noise.Hash(puff, middle, 3) - 0.5f) * heap * (1.2f + age);
            var center = new Vector2(middle + aside, foot - 2 - age * (halfWidth + 9));
            var radius = (1.8f + halfWidth * 0.35f) * MathF.Sin(age * MathF.PI);
            for (var y = (int)(center.Y - radius); y <= center.Y + radius; y++)
            {
                for (var x = (int)(center.X - radius); x <= center.X + radius; x++)
                {
                    var inside = radius - Vector2.Distance(new Vector2(x, y), center);
                    if (inside > 0 && y < foot)
                    {
                        layer[x, y] = inside > 1.2f && y < center.Y ? water.Shine : water.Light;
                    }
                }
            }
        }
    }

    /// <summary>Rings that spread over a lake from the foot of a fall, fading as they go.</summary>
    /// <param name="phase">Of the fall's flow.</param>
    public static void Ripples(this Panorama layer, int middle, int shore, float halfWidth, Color32 glint, float phase)
    {
        const int Rings = 3;
        for (var ring = 0; ring < Rings; ring++)
        {
            var age = (ring / (float)Rings + phase) % 1;
            var (reach, row) = ((int)(halfWidth * 1.4f + 5 + age * 16), shore + 1 + (int)(age * 5));
            var (dash, faded) = (2 + (int)(6 * (1 - age)), MathF.Floor(age * 3) / 3);
            for (var i = 0; i < dash; i++)
            {
                foreach (var side in (ReadOnlySpan<int>)[-1, 1])
                {
                    var x = middle + side * (reach - i);
                    layer[x, row] = glint.Mix(layer[x, row], faded);
                }
            }
        }
    }

    /// <summary>Whether a point of a fall lies on a streak of foam, which some of its columns carry down.</summary>
    private static bool IsFoam(int x, float along, int seed)
    {
        var own = Noise.Hash(x, seed, 7);
        const int Spacing = FallFlow / 2;
        return own < 0.3f && Noise.Wrap((int)MathF.Floor(along + own * 97), Spacing) < 3 + own * 16;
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

namespace Skarnholt.Baker;

/// <summary>Firs with drooping tiers of boughs, lit from the right.</summary>
/// <param name="Topping">What lies on the boughs: sunlight or snow.</param>
internal sealed record Firs(Ramp Needles, Ramp Topping, float ToppingShare)
{
    /// <summary>A line of trees that stand on what is painted so far, wherever that is not too steep.</summary>
    public void PlantAlong(Panorama layer, int left, int right, int spacing, int height)
    {
        var places = Enumerable.Range(0, (right - left) / spacing)
            .Select(i => left + (int)((i + Noise.Hash(i, left)) * spacing))
            .Where(x => Math.Abs(layer.SkylineAt(x - 2) - layer.SkylineAt(x + 2)) < 6)
            .Select(x => (X: x, Y: layer.SkylineAt(x)))
            .ToList();
        foreach (var (x, y) in places)
        {
            Plant(layer, x, y + 2 + height / 8, (int)(height * (0.55f + 0.6f * Noise.Hash(x, height))));
        }
    }

    /// <summary>
    /// Treetops from end to end over a dark floor. Unlike a ridge, nobody takes them for ground to land on.
    /// </summary>
    public void Forest(Panorama layer, int foot, int height)
    {
        layer.Repaint(foot - height / 5, Panorama.Bottom, (_, _, _) => Needles.Deep);
        for (var x = 0; x < Panorama.Width; x += height / 5)
        {
            var size = 0.45f + 0.4f * Noise.Hash(x, foot) + 0.5f * Panorama.Grain(x, 0, 128, 1, foot);
            Plant(layer, x + (int)(Noise.Hash(x) * 8), foot + (int)(Noise.Hash(x, 1) * 12), (int)(height * size));
        }
    }

    /// <summary>A stand of trees that is tallest in its middle.</summary>
    public void Grove(Panorama layer, int middle, int foot, int reach, int height)
    {
        for (var x = -reach; x <= reach; x += height / 5)
        {
            var size = 1 - 0.4f * Math.Abs(x) / reach - 0.25f * Noise.Hash(x, middle);
            Plant(layer, middle + x, foot, (int)(height * size));
        }
    }

    public void Plant(Panorama layer, int middle, int foot, int height)
    {
        var (top, tierHeight) = (foot - height, 2.5f + height / 13f);
        for (var y = top + height / 2; y < foot; y++)
        {
            for (var x = -height / 60; x <= height / 60; x++)
            {
                layer[middle + x, y] = Needles[x > 0 ? 1 : 0];
            }
        }

        for (var down = 0; down < height; down++)
        {
            for (var across = -height / 3; across <= height / 3; across++)
            {
                var tuft = (Noise.Smooth((middle + across) / 1.7f, down / 9f, foot) - 0.5f) * tierHeight * 0.55f;
                var along = down - Math.Abs(across) * 0.3f + tuft;
                var inTier = (along / tierHeight + 8) % 1;
                var reach = 0.4f + down * 0.25f * (0.5f + 0.55f * inTier);
                if (Math.Abs(across) <= reach && along < height * 0.86f)
                {
                    var light = across / reach * 0.45f + inTier * 0.6f;
                    layer[middle + across, top + down] = light > 1 - ToppingShare && inTier < 0.88f
                        ? Topping[across > 0 ? 3 : 1]
                        : Needles[inTier < 0.22f ? 0 : light > 0.4f ? 2 : 1];
                }
            }
        }
    }
}

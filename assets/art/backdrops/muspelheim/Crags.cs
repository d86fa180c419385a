namespace Skarnholt.Baker;

/// <summary>Massifs of basalt columns. Their tops are snapped off aslant, so that none looks like footing.</summary>
/// <param name="Column">The width of one column.</param>
internal sealed record Crags(Ramp Rock, int Column)
{
    /// <param name="plateau">The share of the width that stands at full height.</param>
    public void Paint(Panorama layer, int middle, int foot, int reach, int height, float plateau = 0)
    {
        for (var left = middle - reach; left < middle + reach; left += Column)
        {
            var share = Math.Min(1, (1 - Math.Abs(left - middle) / (float)reach) / (1 - plateau));
            var tall = height * share + Noise.Hash(left, foot) * Column * 2;
            Raise(layer, left, foot - (int)tall, foot, shade: 0);
            Raise(layer, left, foot - (int)(tall * (0.2f + 0.55f * Noise.Hash(left, foot, 1))), foot, shade: 0.3f);
        }
    }

    /// <summary>A low row from one end of the layer to the other, reaching to its bottom.</summary>
    public void Fringe(Panorama layer, int top, int swell)
    {
        for (var left = 0; left < Panorama.Width; left += Column)
        {
            var dip = Panorama.Grain(left, 0, 70, 1, top) * swell + Noise.Hash(left, top) * Column * 1.5f;
            Raise(layer, left, top + (int)dip, Panorama.Bottom, shade: 0);
        }
    }

    private void Raise(Panorama layer, int left, int top, int foot, float shade)
    {
        var own = Noise.Hash(left, top);
        for (var x = 0; x < Column; x++)
        {
            var snapped = top + (own < 0.5f ? x : Column - x) * 2 / 3;
            var face = x == 0 ? 0 : x < Column * 0.4f ? 1 : x < Column * 0.75f ? 2 : 3;
            for (var y = snapped; y < foot; y++)
            {
                var isJoint = (y - snapped) % (int)(Column * (3 + own * 4)) == 0;
                var tone = y - snapped < 2 ? 4 : isJoint ? face - 1 : face;
                layer[left + x, y] = Rock[tone].Mix(Rock.Dark, shade + own * 0.35f);
            }
        }
    }
}

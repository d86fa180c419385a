namespace Skarnholt.Baker;

/// <summary>Deep snow and icicles over columns of blue ice, frozen ledges, ice shards and black water.</summary>
internal sealed class NiflheimTiles : Terrain
{
    private static readonly Ramp Snow = new(0x7c94d0, 0xbcd4f0, 0xf4faff);
    private static readonly Ramp Water = new(0x0c1838, 0x14486c, 0x40b0c0);
    private static readonly Ramp Shard = new(0x7848b0, 0xa8c0f8, 0xf4faff);

    private static readonly Stones Glacier = new(13, 4, Pigment.Hex(0x0e1430),
        new Ramp(0x28488c, 0x3c70b4, 0x80c0e8), new Ramp(0x243c78, 0x345c9c, 0x68a4d8), new Ramp(0x2c3460, 0x444e80, 0x7080b0));

    private static readonly Stones CaveWall = new(10, 3, Pigment.Hex(0x101838), new Ramp(0x18244c, 0x1e2e5a, 0x283e70));

    public override Color32 Ground(GroundPixel pixel)
    {
        var drift = (int)(3.5f * Noise.Smooth(pixel.X / 16f, seed: 1, periodX: PeriodX / 16)) - pixel.PastEdge * pixel.PastEdge / 2;
        var cover = 6 + (int)(7 * Noise.Smooth(pixel.X / 8f, periodX: PeriodX / 8)) - pixel.PastEdge;
        if (pixel.BelowTop < -drift)
        {
            return pixel.BelowTop >= 0 ? Glacier.At(pixel) : default;
        }

        if (pixel.BelowTop <= cover)
        {
            var sparkles = Noise.Hash(pixel.X, pixel.Y) < 0.04f;
            return pixel.BelowTop < cover * 0.45f || sparkles ? Snow.Light : pixel.BelowTop < cover - 1 ? Snow.Mid : Snow.Dark;
        }

        return Icicle(pixel, pixel.BelowTop - cover) ?? Glacier.At(pixel, shade: pixel.BelowTop < cover + 4 ? 0.6f : 0);
    }

    public override Color32 Wall(GroundPixel pixel) => CaveWall.At(pixel with { Depth = pixel.Depth * 0.3f });

    public override void Platform(Pen pen, int left, int right)
    {
        for (var x = left + 4; x < right - 2; x += 8)
        {
            pen.Part($"M{x - 2} 8 L{x} {13 + 10 * Noise.Hash(Noise.Wrap(x, 4 * TileSize))} L{x + 2} 8 Z", Palette.Ice, Finish.Flat);
        }

        pen.Part(Shape.Box(left + 1, -2, right - left - 2, 12, 4), Palette.Ice, Finish.Metal);
        for (var x = left + 4; x < right; x += 8)
        {
            pen.Inlay(Shape.Oval(x, 0, 6, 3 + 3 * Noise.Hash(Noise.Wrap(x, 4 * TileSize), 1)), Snow.Toward(Snow.Light, 0.6f));
        }
    }

    public override void Spikes(Pen pen, int variant)
    {
        foreach (var shard in new[] { 0, 3, 1, 2 })
        {
            var height = (shard is 1 or 2 ? 21 : 13) + 7 * Noise.Hash(shard, variant);
            using var planted = pen.At(-9 + shard * 6, 1, (shard - 1.5f) * 9);
            pen.Part($"M-3 2 L-3.6 -6 L0 {-height} L3.6 -7 L3 2 Z", Shard, Finish.Flat);
            pen.Inlay($"M0 {-height} L0.5 3 H-5 Z", Shard.Far);
            pen.Inlay(Shape.Box(-4, -height, 8, 6), Palette.Red.Toward(Shard.Light, 0.15f));
        }
    }

    public override Color32 Liquid(int x, int y, float phase)
    {
        var depth = y - (10 + 1.2f * Motion.Wave(x / 32f - phase));
        var bubble = Noise.Hash(x, Noise.Wrap(y + (int)(phase * 32), 32), seed: 5) < 0.008f;
        return depth < 0 ? default
            : depth < 1.2f ? Water.Shine
            : depth < 3 || bubble ? Water.Light
            : Pigment.Banded([Water.Mid, Water.Dark], depth / 19, x, y);
    }

    /// <summary>Every fourth column may carry one: three pixels wide at the root and one at the tip.</summary>
    private static Color32? Icicle(GroundPixel pixel, int underSnow)
    {
        var (length, across) = (MathF.Pow(Noise.Hash(pixel.X / 4, seed: 2), 3) * 12, pixel.X % 4);
        var reach = across == 1 ? length : across == 3 ? 0 : length / 2;
        return underSnow > reach ? null : across == 0 ? Palette.Ice.Mid : Palette.Ice.Light;
    }
}

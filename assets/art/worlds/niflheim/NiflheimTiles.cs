/*
 * Colours the ground, back wall and water of a snowy world pixel by pixel, and draws its platforms
 * and spikes with a pen. Ground settles the snow first, then the icicles under it, and leaves the
 * rest to Bedrock. RootTiles inherits that order and replaces only Wall, Bedrock and the two
 * ramps, so a change to the snow here shows there too.
 */
namespace Skarnholt.Baker;

/// <summary>Deep snow and icicles over columns of blue ice, frozen ledges, ice shards and freezing water.</summary>
internal class NiflheimTiles : Terrain
{
    private static readonly Ramp Snow = new(0x7c94d0, 0xbcd4f0, 0xf4faff);
    private static readonly Ramp Shard = new(0x7848b0, 0xa8c0f8, 0xf4faff);

    private static readonly Stones Glacier = new(13, 4, Pigment.Hex(0x0e1430),
        new Ramp(0x28488c, 0x3c70b4, 0x80c0e8), new Ramp(0x243c78, 0x345c9c, 0x68a4d8),
            new Ramp(0x2c3460, 0x444e80, 0x7080b0));

    private static readonly Stones CaveWall = new(10, 3, Pigment.Hex(0x101838), new Ramp(0x18244c, 0x1e2e5a, 0x283e70));

    protected virtual Ramp Water { get; } = new(0x085870, 0x1094a0, 0x58ecd8);

    /// <summary>Dark, so that a platform's snow stands out by night and its body by day.</summary>
    protected virtual Ramp Ledge { get; } = new(0x141c4c, 0x283c84, 0x4c78c0);

    public override Color32 Ground(GroundPixel pixel)
    {
        // The square pulls the snow line down ever faster past an edge: with PastEdge 4 and a
        // noise term of 2, drift is -6, so snow starts 6 pixels below the top and Bedrock fills
        // the rows above it.
        var drift = (int)(3.5f * Noise.Smooth(pixel.X / 16f, seed: 1, periodX: PeriodX / 16))
            - pixel.PastEdge * pixel.PastEdge / 2;
        var cover = 6 + (int)(7 * Noise.Smooth(pixel.X / 8f, periodX: PeriodX / 8)) - pixel.PastEdge;
        if (pixel.BelowTop < -drift)
        {
            return pixel.BelowTop >= 0 ? Bedrock(pixel, shade: 0) : default;
        }

        // With a cover of 10, rows up to 4 are light, 5 to 8 mid, and 9 and 10 dark.
        if (pixel.BelowTop <= cover)
        {
            var sparkles = Noise.Hash(pixel.X, pixel.Y) < 0.04f;
            return pixel.BelowTop < cover * 0.45f || sparkles ? Snow.Light : pixel.BelowTop < cover
                - 1 ? Snow.Mid : Snow.Dark;
        }

        return Icicle(pixel, pixel.BelowTop - cover) ?? Bedrock(pixel, shade: pixel.BelowTop < cover + 4 ? 0.6f : 0);
    }

    public override Color32 Wall(GroundPixel pixel) => CaveWall.At(pixel with { Depth = pixel.Depth * 0.3f });

    public override void Platform(Pen pen, int left, int right)
    {
        // Icicles come before the body, which then hides their roots. Stopping 2 short of the
        // right end keeps the foot at x + 2 within the platform.
        for (var x = left + 4; x < right - 2; x += 8)
        {
            pen.Part($"M{x - 2} 14 L{x} {20 + 9 * Noise.Hash(Noise.Wrap(x, 4 * TileSize))} L{x + 2} 14 Z", Palette.Ice,
                Finish.Flat);
        }

        pen.Part(Shape.Box(left + 1, -2, right - left - 2, 18, 5), Ledge, Finish.Rough);
        for (var x = left + 4; x < right; x += 8)
        {
            pen.Crease($"M{x} 6 l{x % 3 - 1} 10");
            pen.Inlay(Shape.Oval(x, 0, 6, 4 + 3 * Noise.Hash(Noise.Wrap(x, 4 * TileSize), 1)),
                Snow.Toward(Snow.Light, 0.85f));
        }
    }

    public override void Spikes(Pen pen, int variant)
    {
        // The outer shards go first, so that the taller inner pair overlaps them.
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
        // Sharp crests and level streaks of light are what tell water from ground.
        var crest = Math.Abs(Motion.Wave(x / 64f - phase / 2));
        // The surface lies at 5 where crest is 0 and at 12 where it is 1, so the kinks that the
        // absolute value makes point upwards.
        var depth = y - (5 + 7 * crest);
        var swell = Noise.Wrap(y + Maths.RoundToInt(2.5f * Motion.Wave(x / 32f + phase)), 16) < 2;
        // Rows divisible by 8 drift against the other streaks. The threshold grows from 0.3 at the
        // top to 0.78 in row 24, so streaks shorten with depth.
        var streak = y < 28 && y % 4 == 0
            && Motion.Wave(x / 32f + Noise.Hash(y) + (y % 8 == 0 ? phase : -phase)) > 0.3f + y / 50f;
        return depth < 0 ? default
            : depth < 2.6f - crest * 1.6f ? Water.Shine
            : depth < 5 || streak ? Water.Light
            : swell && y > 20 ? Water.Dark.Mix(Water.Mid, 0.6f)
            : Pigment.Banded([Water.Light.Mix(Water.Mid, 0.5f), Water.Mid, Water.Dark], (y - 10) / 21f, x, y);
    }

    /// <summary>What lies under the snow.</summary>
    protected virtual Color32 Bedrock(GroundPixel pixel, float shade) => Glacier.At(pixel, shade);

    /// <summary>Every fourth column may carry one: three pixels wide at the root and one at the tip.</summary>
    private static Color32? Icicle(GroundPixel pixel, int underSnow)
    {
        // Cubing keeps most icicles short: a hash of 0.5 gives 1.5 pixels, 0.9 nearly 9. Callers
        // pass an underSnow of at least 1, so the fourth column, with reach 0, stays a gap.
        var (length, across) = (MathF.Pow(Noise.Hash(pixel.X / 4, seed: 2), 3) * 12, pixel.X % 4);
        var reach = across == 1 ? length : across == 3 ? 0 : length / 2;
        return underSnow > reach ? null : across == 0 ? Palette.Ice.Mid : Palette.Ice.Light;
    }
}

/*
 * Colours Midgard's terrain: pixel by pixel for Ground, Wall and Liquid, and with pen shapes for
 * Platform and Spikes. Ground splits a column at the surface: above it Blade decides, down to the
 * turf line come bands of grass, and the rest goes to Boulders. Hashes and periodic noise supply
 * the variation, so results depend on the arguments alone.
 */
namespace Skarnholt.Baker;

/// <summary>Turf over warm boulders, log walkways, sharpened stakes and the fjord's water.</summary>
internal sealed class MidgardTiles : Terrain
{
    private static readonly Ramp Grass = new(0x24603c, 0x4f9a3c, 0xa4d04c);
    private static readonly Water Fjord = new(Pigment.Hexes(0x88d0e0, 0x3c88b8, 0x2c6498, 0x204478));

    private static readonly Stones Boulders = new(14, 8, Pigment.Hex(0x1c1424),
        new Ramp(0x4c3438, 0x74503f, 0xa87c54), new Ramp(0x44323c, 0x684a42, 0x987058),
        new Ramp(0x403c50, 0x686070, 0x988c90));

    private static readonly Stones CaveWall = new(9, 5, Pigment.Hex(0x201c30), new Ramp(0x2a2638, 0x343044, 0x423c50));

    public override Color32 Ground(GroundPixel pixel)
    {
        // Turf depth varies by column and loses two rows for each pixel past the edge. With noise
        // 0.5 and an even X it is 10, or 6 at PastEdge 2.
        var turf = 7 + (int)(7 * Noise.Smooth(pixel.X / 4f, periodX: PeriodX / 4)) + (pixel.X % 2) - 2 * pixel.PastEdge;
        if (pixel.BelowTop < 0)
        {
            return Blade(pixel);
        }

        // The second test rounds the overhang: at PastEdge 3, turf can't begin before row 2.
        // Stones up to three rows below the turf line take its shadow.
        if (pixel.BelowTop > turf || pixel.PastEdge > pixel.BelowTop + 1)
        {
            return Boulders.At(pixel, shade: pixel.BelowTop < turf + 4 ? 0.55f : 0);
        }

        var tuft = (int)(3 * Noise.Hash(pixel.X, seed: 2));
        // The ink test must come first, since the turf line would otherwise become Deep. For turf
        // 10 and tuft 1, rows 0 to 2 are Light, 3 to 5 Mid, 6 to 8 Dark, 9 Deep and 10 Ink.
        return pixel.BelowTop == turf ? Palette.Ink
            : pixel.BelowTop < 2 + tuft ? Grass.Light
            : pixel.BelowTop < turf / 2 + tuft ? Grass.Mid
            : pixel.BelowTop < turf - 1 ? Grass.Dark : Grass.Deep;
    }

    public override Color32 Wall(GroundPixel pixel) => CaveWall.At(pixel with { Depth = pixel.Depth * 0.3f });

    public override void Platform(Pen pen, int left, int right)
    {
        pen.Part(Shape.Box(left + 4, 6, right - left - 8, 5, 2), Palette.Wood.Far, Finish.Fur);
        for (var x = left; x < right; x += 8)
        {
            // Logs are 7 wide on a pitch of 8, which leaves a gap. Wrapping x repeats their
            // heights after four tiles.
            pen.Part(Shape.Box(x + 1, 0, 7, 7 + Noise.Hash(Noise.Wrap(x, 4 * TileSize)) * 2, 1.5f), Palette.Wood);
            pen.Gleam($"M{x + 2} 0.5 H{x + 7}");
        }

        for (var x = left + 16; x < right; x += TileSize)
        {
            pen.Part(Shape.Box(x - 2, 7, 4, 6, 1), Palette.Bone, Finish.Mail);
        }
    }

    public override void Spikes(Pen pen, int variant)
    {
        // The mixed order makes the overlaps look unsorted. Hashes use the stake's number, not its
        // turn, so reordering changes only what lies in front.
        foreach (var stake in new[] { 1, 3, 0, 2 })
        {
            var (height, lean) =
                (17 + 7 * Noise.Hash(stake, variant), (stake - 1.5f) * 5 + 10 * (Noise.Hash(stake, variant, 1) - 0.5f));
            using var planted = pen.At(-10 + stake * 6.7f, 1, lean);
            pen.Part($"M-2.6 2 V{9 - height} L0 {-height} L2.6 {9 - height} V2 Z", Palette.Wood, Finish.Hair);
            pen.Inlay(Shape.Box(-4, -height, 8, 10), Palette.Bone);
            pen.Inlay(Shape.Box(-4, -height, 8, 4 + stake % 2 * 2), Palette.Red);
        }
    }

    public override Color32 Liquid(int x, int y, float phase) => Fjord.At(x, y, phase);

    /// <summary>Blades of grass in clumps, and now and then a flower.</summary>
    private static Color32 Blade(GroundPixel pixel)
    {
        var clump = Noise.Smooth(pixel.X / 8f, seed: 3, periodX: PeriodX / 8);
        // Squaring clump keeps most grass low and lets clumps stand out: hash 0.6 gives 1 at clump
        // 0 and 4 at clump 1.
        var height = pixel.PastEdge > 0 ? 0 : (int)(Noise.Hash(pixel.X) * (2 + 5 * clump * clump));
        // The flower sits one pixel above the tip, so this test must precede the one that empties
        // pixels above the blade.
        if (-pixel.BelowTop == height + 1 && height > 2 && Noise.Hash(pixel.X, seed: 4) < 0.3f)
        {
            return pixel.X % 3 == 0 ? Palette.Gold.Light : Palette.White;
        }

        return -pixel.BelowTop > height ? default : pixel.X % 3 == 0 ? Grass.Mid : Grass.Light;
    }
}

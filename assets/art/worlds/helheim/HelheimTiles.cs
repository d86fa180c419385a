/*
 * Gives Helheim's terrain its look: Ground, Wall and Liquid answer with the colour of one pixel,
 * while Platform and Spikes paint with a pen. The pixel methods test the outermost layer first and
 * return at the first match, so the order of the tests is the order of the layers. Noise is given
 * the terrain's period and stones are counted from pixel coordinates, so that the pattern joins up
 * where it repeats. Skulls in the masonry and niches are painted once into small rasters and then
 * read pixel by pixel.
 */
namespace Skarnholt.Baker;

/// <summary>Pale coping over grave masonry set with skulls, walkways of bone, bloodied blades and venom.</summary>
internal sealed class HelheimTiles : Terrain
{
    private const int Course = 16;
    private const int CopingDepth = 9;

    private static readonly Color32 Mortar = Pigment.Hex(0x15121f);
    private static readonly Ramp Coping = new(0x8c8878, 0xd0ccac, 0xf8f4d8);
    private static readonly Ramp Mould = new(0x24503c, 0x3c7850, 0x68a468);
    private static readonly Ramp Venom = new(0x14584c, 0x40b868, 0xd0ff48);
    /// <summary>
    /// Five tones are given outright, because Wall uses each index from 0 to 4.
    /// </summary>
    private static readonly Ramp Crypt = Ramp.Of(0x20282c, 0x344848, 0x405854, 0x4c6860, 0x5c786c);
    private static readonly Color32[] VenomDepths = Pigment.Hexes(0xe8ff70, 0xc0f840, 0x60d858, 0x209860, 0x0c4c48);

    private static readonly Ramp[] Ashlars =
        [new(0x443c54, 0x605870, 0x8c8494), new(0x3c4050, 0x545c68, 0x808c8c), new(0x383048, 0x4c445c, 0x746c84)];

    private static readonly Raster SetSkull = Walled(Course, pen => Ossuary.Skull(pen, 0, 1, 0.95f, Palette.Bone));
    /// <summary>
    /// Static fields are set in the order they are written, so this has to stay below Crypt, which
    /// PaintNiche reads.
    /// </summary>
    private static readonly Raster Niche = Walled(TileSize, PaintNiche);

    public override Color32 Ground(GroundPixel pixel)
    {
        // Tested before Inside, so that the coping keeps its own colours and outline where the
        // ground's edge would give ink or nothing.
        if (pixel.BelowTop is >= 0 and <= CopingDepth && pixel.PastEdge < 3)
        {
            return CopingAt(pixel);
        }

        if (pixel.Inside < 1.5f)
        {
            return pixel.Inside == 0 ? default : Palette.Ink;
        }

        // Strands are two pixels wide. Taking off 3 leaves bare gaps wherever the product of the
        // two noises is small: 0.8 and 0.9 hang 12.8 pixels down, 0.3 and 0.4 not at all.
        var hanging = Noise.Smooth(pixel.X / 16f, seed: 3, periodX: PeriodX / 16) * Noise.Hash(pixel.X / 2) * 22 - 3;
        var underCoping = pixel.BelowTop - CopingDepth;
        if (underCoping > 0 && underCoping < hanging)
        {
            return Mould[underCoping < 3 ? 1 : underCoping > hanging - 2 ? 3 : 2];
        }

        // Depth darkens in steps, and the first three rows under the coping get a shadow of 0.45
        // more. At depth 0.5 that is 0.33 in the open and 0.78 under the coping; the cap of 0.85
        // keeps some of the stone's colour.
        var gloom = MathF.Floor(pixel.Depth * 5) / 6 + (underCoping is > 0 and < 4 ? 0.45f : 0);
        return Masonry(pixel).Mix(Mortar, Math.Min(gloom, 0.85f));
    }

    /// <summary>Its stones keep to the cells, so that the steps of the tile lights fall on joints.</summary>
    public override Color32 Wall(GroundPixel pixel)
    {
        // From the edge inward: a dark line, a light rim, then one dark groove before the stones
        // begin.
        if (pixel.Inside < 5)
        {
            return pixel.Inside == 0 ? default : pixel.Inside < 1.5f ? Mortar : Crypt[pixel.Inside < 4 ? 4 : 0];
        }

        var (column, row) = (pixel.X / TileSize, pixel.Y / TileSize);
        // Niches take every other cell of the even rows, and shift by one cell from one such row
        // to the next.
        if (row % 2 == 0 && (column + row / 2) % 2 == 0)
        {
            return Niche[pixel.X % TileSize, pixel.Y % TileSize];
        }

        // Courses alternate between stones a tile long and stones of 16, so joints do not line up
        // into one long seam.
        var length = pixel.Y / Course % 2 == 0 ? TileSize : Course;
        var (across, down) = (pixel.X % length, pixel.Y % Course);
        var wear = Noise.Rough(pixel.X / 8f, pixel.Y / 4f, 2, PeriodX / 8, PeriodY / 4, octaves: 2);
        return Crypt[across == 0 || down == Course - 1 ? 0 : down == 0 || wear > 0.72f ? 3 : wear < 0.33f ? 1 : 2];
    }

    public override void Platform(Pen pen, int left, int right)
    {
        // The hanging ribs go first, so that the long bone covers their upper ends.
        for (var x = left + 8; x < right; x += 16)
        {
            pen.Part(((Shape)$"M{x - 2} 6 Q{x - 5} 15 {x + 3} 17").Stroked(3), Palette.Bone.Far);
        }

        Ossuary.LongBone(pen, new(left + 5, 4), new(right - 5, 4), 3.4f, Coping);
        pen.Gleam($"M{left} 2 H{right}", 3);
        for (var x = left + 24; x < right - 10; x += TileSize)
        {
            pen.Part(Shape.Box(x - 3, 0, 5, 9, 2), Coping);
        }
    }

    public override void Spikes(Pen pen, int variant)
    {
        // The outer blades go first and are shorter, so the two tall ones in the middle stand in
        // front. The variant changes only the hashed part of the height.
        foreach (var blade in new[] { 0, 3, 1, 2 })
        {
            var height = (blade is 1 or 2 ? 23 : 15) + 6 * Noise.Hash(blade, variant);
            using var planted = pen.At(-10 + blade * 6.6f, 1, (blade - 1.5f) * 6);
            pen.Part($"M-2.6 2 V{9 - height} L0 {-height} L2.6 {9 - height} V2 Z", Palette.Steel, Finish.Flat);
            pen.Gleam($"M1 0 V{-height}", 2);
            pen.Inlay($"M-4 {-height} H4 V{8 - height} L-4 {13 - height} Z", new Ramp(0x901828, 0xe03034, 0xff7858));
        }
    }

    public override Color32 Liquid(int x, int y, float phase)
    {
        // The surface lies around row 12. One wave spans 32 pixels, and adding the phase moves it
        // sideways by a whole wave in each loop, so the last frame leads into the first.
        var depth = y - (12 + 1.1f * Motion.Wave(x / 32f + phase));
        if (depth < 0)
        {
            return Fumes(x, y, phase);
        }

        // Bubbles stand still in these shifted rows, so on screen they climb one tile in each loop
        // and wrap round at the top.
        var risen = Noise.Wrap(y + (int)(phase * TileSize), TileSize);
        var isBubble = Math.Abs(Vector2.Distance(new(x, risen), new(23, 9)) - 2.2f) < 0.6f || (x, risen) is (6, 24);
        // The wave has to exceed a limit that rises with depth, so the streaks get shorter further
        // down.
        var isGlint = depth < 12 && y % 3 == 0 && Motion.Wave(x / 32f + y * 0.21f - phase) > depth / 13;
        return depth < 1.5f ? Palette.White.Mix(Venom.Light, 0.4f)
            : isGlint ? Venom.Light
            : isBubble ? Venom[depth < 18 ? 3 : 2]
            : Pigment.Banded(VenomDepths, MathF.Sqrt(depth / 21), x, y, 0.7f);
    }

    /// <summary>Over the venom: a glow, and a blister that swells until it bursts.</summary>
    private static Color32 Fumes(int x, int y, float phase)
    {
        // The blister grows from nothing to a radius of 6.5 while it rises by 4, and is gone when
        // the loop starts again. The division of y by 3 is whole, so the glow around it brightens
        // in steps of three rows.
        var blister = Vector2.Distance(new(x, y), new(11, 12 - 4 * phase)) - 6.5f * phase;
        return blister < 0 ? Venom.Shine.Faded(blister > -1.2f ? 1 : 0.3f) : Venom.Light.Faded(y / 3 * 0.09f);
    }

    private static Color32 CopingAt(GroundPixel pixel)
    {
        var along = pixel.X % TileSize;
        var isNotch = pixel.BelowTop is 4 or 5 && along % 8 is 3 or 4 or 5;
        // Ink is tested first, so that the outline runs unbroken past joints and notches.
        return pixel.BelowTop == CopingDepth || pixel.PastEdge == 2 ? Palette.Ink
            : pixel.BelowTop < 2 ? Coping.Light
            : along == 0 ? Coping.Deep
            : pixel.BelowTop > 6 || isNotch || Noise.Hash(pixel.X, pixel.Y) < 0.04f ? Coping.Dark
            : Coping.Mid;
    }

    /// <summary>Ashlars in running bond. Here and there skulls take the place of one.</summary>
    private static Color32 Masonry(GroundPixel pixel)
    {
        var (row, down) = Math.DivRem(pixel.Y, Course);
        // Odd courses shift by 16. The remainder brings the shifted stone back to column 0 at the
        // end of the period, so that both of its parts share one hash.
        var (column, across) = Math.DivRem((pixel.X + row % 2 * Course) % PeriodX, TileSize);
        var stone = Noise.Hash(column, row, seed: 6);
        // Below 0.05 skulls fill the whole stone, and from there to 0.2 only its first 16 pixels.
        // A hash of 0.12 gives one skull beside a piece of ashlar.
        var isHollow = stone < 0.05f || stone < 0.2f && across < Course;
        if (isHollow && pixel.Inside > 3)
        {
            return SetSkull[across % Course, down].Over(Mortar).Mix(Ashlars[0].Mid, 0.22f);
        }

        var (toSide, toBed) = (Math.Min(across, TileSize - across), Math.Min(down + 1, Course - 1 - down));
        var wear = Noise.Rough(pixel.X / 8f, pixel.Y / 4f, 1, PeriodX / 8, PeriodY / 4, octaves: 2);
        var isCrack = stone > 0.82f && across == 10 + down / 2 + (int)(wear * 6);
        // Corners are cut where both distances are small, and more so with wear: at 0.5 a pixel
        // one step from side and bed turns to mortar.
        if (toSide == 0 || toBed == 0 || toSide + toBed < 1 + wear * 4 || isCrack)
        {
            return Mortar;
        }

        var isLit = down < 2 || across == TileSize - 1 || pixel.Inside < 3;
        var isShaded = down > Course - 4 || across < 3 || wear < 0.34f;
        // One hash picks both the kind of stone and its ramp; the large factor parts the two
        // choices. Light wins over shade where both apply.
        return Ashlars[(int)(stone * 977) % Ashlars.Length][isLit ? 3 : isShaded ? 1 : 2];
    }

    private static void PaintNiche(Pen pen)
    {
        pen.Fill(Shape.Box(-16, -16, 32, 32), Crypt.Deep);
        // Shifted by one pixel, so that a dark line stays at the left and the bottom, where Wall
        // also puts its joints.
        pen.Part(Shape.Box(-15, -16, 31, 31), Crypt, Finish.Flat, outlined: false);
        pen.Fill("M-10 12 V-2 Q-10 -11 0 -14 Q11 -11 11 -2 V12 Z", Crypt.Deep);
        Ossuary.Skull(pen, 0, 5, 1, Palette.Bone.Toward(Crypt.Mid, 0.68f));
    }

    private static Raster Walled(int size, Action<Pen> paint)
    {
        var raster = new Raster(size, size);
        paint(new Pen(raster, new Vector2(size / 2)));
        return raster;
    }
}

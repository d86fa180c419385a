/*
 * Colours the castle's terrain: Ground and Wall answer for one pixel at a time, while Platform and
 * Spikes draw shapes with a pen. Ground sends the top strip to Cobbles and the rest to Block.At,
 * which Wall also uses with smaller blocks, so a change to the bond or bevel alters both.
 * Variation comes from hashes of wrapped coordinates, not from changing state, so a pixel gets the
 * same colour on each call. A default colour leaves the pixel empty.
 */
namespace Skarnholt.Baker;

/// <summary>Firelit cobbles on great dressed blocks, timber hoardings, iron spikes and the moat.</summary>
internal sealed class CastleTiles : Terrain
{
    private const int Paving = 12;

    private static readonly Color32 Mortar = Pigment.Hex(0x161424);
    private static readonly Ramp Cobble = new(0x6c5458, 0xac8874, 0xf0c490);
    private static readonly Ramp Brick = new(0x221e30, 0x2e283c, 0x3c3246);
    private static readonly Water Moat = new(Pigment.Hexes(0x88b0a0, 0x3c6c70, 0x24485c, 0x182c44));

    private static readonly Ramp[] Ashlar =
        [new(0x343850, 0x50546c, 0x80809c), new(0x3c384c, 0x5c5468, 0x907c88), new(0x30344c, 0x464c64, 0x707490)];

    public override Color32 Ground(GroundPixel pixel)
    {
        if (pixel.BelowTop is >= 0 and <= Paving && pixel.PastEdge < 3)
        {
            return Cobbles(pixel);
        }

        var block = Block.At(pixel, 32, 16);
        // The first four rows under the paving lie in a flat shadow of 0.55. Below that the shade
        // rises in steps, and block.Id shifts the depth at which a block steps: Depth 0.5 with Id
        // 0.5 gives floor(2.25) / 5 * 0.9 = 0.36.
        var shade = pixel.BelowTop < Paving + 5 ? 0.55f : MathF.Floor(pixel.Depth * (4 + block.Id)) / 5 * 0.9f;
        return pixel.Inside == 0 ? default
            : pixel.Inside < 1.5f ? Palette.Ink
            : block.IsJoint ? Mortar
            : Ashlar[(int)(block.Id * 97) % Ashlar.Length][pixel.Inside < 3.5f ? 3 : block.Tone].Mix(Mortar, shade);
    }

    public override Color32 Wall(GroundPixel pixel)
    {
        var block = Block.At(pixel, 16, 8);
        return pixel.Inside == 0 ? default
            : block.IsJoint || pixel.Inside < 1.5f ? Brick.Deep
            : Brick[block.Tone].Mix(Brick.Dark, block.Id * 0.7f);
    }

    public override void Platform(Pen pen, int left, int right)
    {
        // Braces come before the beam so that its box, 0 to 8, hides their tops at 6.
        for (var x = left + 16; x < right; x += TileSize)
        {
            pen.Part(((Shape)$"M{x - 10} 6 L{x} 17 L{x + 10} 6 M{x} 6 V20").Stroked(3), Palette.Wood.Far, Finish.Flat);
        }

        pen.Part(Shape.Box(left + 1, 0, right - left - 2, 8), Palette.Wood, Finish.Fur);
        for (var x = left + 16; x < right; x += TileSize)
        {
            pen.Inlay(Shape.Box(x - 3, 0, 6, 8), Palette.Steel);
        }

        pen.Line($"M{left + 1} 0.5 H{right - 1}", Cobble.Light);
    }

    public override void Spikes(Pen pen, int variant)
    {
        for (var spike = 0; spike < 4; spike++)
        {
            var height = 19 + (spike + variant) % 2 * 5;
            using var set = pen.At(-12 + spike * 8, 0);
            pen.Part($"M-1.5 0 V-8 L-3.4 -10 L0 {-height} L3.4 -10 L1.5 -8 V0 Z", Palette.Steel, Finish.Metal);
            pen.Inlay(Shape.Box(-4, -height, 8, 7), Palette.Red);
        }

        pen.Part(Shape.Box(-15, -3, 30, 4), Palette.Iron, Finish.Flat);
    }

    public override Color32 Liquid(int x, int y, float phase) => Moat.At(x, y, phase);

    /// <summary>Two rows of rounded setts that follow the surface.</summary>
    private static Color32 Cobbles(GroundPixel pixel)
    {
        var (row, down) = Math.DivRem(pixel.BelowTop, Paving / 2);
        // Row 1 shifts by half a sett, so upright joints don't line up. Rows 0 and 1 take six
        // pixels each, and BelowTop 12 lands alone in row 2 as the ink line.
        var (sett, across) = Math.DivRem(Noise.Wrap(pixel.X + row * 4, PeriodX), 8);
        if (row == 2 || across == 0 || down == 5 || down is 0 or 4 && across is 1 or 7)
        {
            return pixel.BelowTop == 0 ? default : row == 2 ? Palette.Ink : Cobble.Deep;
        }

        return Cobble[(down < 2 ? 3 : 2) - row].Mix(Cobble.Dark, Noise.Hash(sett, row) * 0.35f);
    }

    /// <summary>A pixel of a bevelled, weathered block, laid in running bond.</summary>
    private readonly record struct Block(float Id, int Tone, bool IsJoint)
    {
        public static Block At(GroundPixel pixel, int width, int height)
        {
            var (course, down) = Math.DivRem(Noise.Wrap(pixel.Y, PeriodY), height);
            // Odd courses move half a width, and a hashed offset is added to each course. PeriodX
            // must be a multiple of width and PeriodY must hold an even number of courses, or the
            // bond breaks at the seam.
            var shift = course % 2 * width / 2 + (int)(Noise.Hash(course) * width / 4);
            var (place, across) = Math.DivRem(Noise.Wrap(pixel.X + shift, PeriodX), width);
            var isWorn = Noise.Rough(pixel.X / 8f, pixel.Y / 4f, place, PeriodX / 8, PeriodY / 4, 2) > 0.66f;
            // Order matters: the top and right edges take tone 3 even where the block is worn.
            // Then the bottom two rows, the left edge and worn spots take 1.
            var tone = down == 1 || across == width - 1 ? 3 : down > height - 3 || across < 3 || isWorn ? 1 : 2;
            var isCorner = (down == 1 || down == height - 1) && (across == 1 || across == width - 1);
            return new(Noise.Hash(place, course), tone, down == 0 || across == 0 || isCorner);
        }
    }
}

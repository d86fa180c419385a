/*
 * Lists Midgard's props and paints the growing ones. Draw pairs a name and a number with a
 * painter: plain trees and plants are lambdas over the shared Flora routines, and the rest are
 * static methods. The painters keep no state, and within each one later calls cover earlier ones.
 * Moving entries use painters that also take a phase.
 */
namespace Skarnholt.Baker;

/// <summary>What grows in Midgard, and what its people have built.</summary>
internal sealed partial class MidgardProps : PropSheet
{
    private static readonly Ramp Needles = new(0x1c3c40, 0x2c6448, 0x64984c);
    private static readonly Ramp Leaves = new(0x2c5c38, 0x54903c, 0xa0c050);
    private static readonly Ramp BirchLeaves = new(0x7c5c28, 0xc09c34, 0xecd060);

    protected override Color32 Haze { get; } = Pigment.Hex(0x586888);

    /// <summary>
    /// The number stays above the art's reach: the Longship's mast ends at 168 under 190, and the
    /// Banner's tip at 108 under 110. Keep it so when a prop grows.
    /// </summary>
    public override IEnumerable<Entry> Draw() =>
    [
        Prop("Pine", 150, pen => Flora.Pine(pen, 135, Needles)),
        Prop("TallPine", 230, pen => Flora.Pine(pen, 215, Needles.Toward(Haze, 0.15f))),
        Prop("Birch", 170, Birch),
        Prop("Bush", 40, pen => Flora.Foliage(pen, 0, -9, 19, 10, Leaves)),
        Prop("Fern", 30, pen => Flora.Tuft(pen, 7, 23, 1.7f, Leaves)),
        Prop("Flowers", 30, Flowers),
        Prop("Boulder", 40, Boulder),
        Prop("Mushrooms", 20, Mushrooms),
        Prop("Stump", 40, Stump),
        Prop("Longship", 190, Longship),
        Prop("Longhouse", 150, Longhouse),
        Prop("Palisade", 90, Palisade),
        Prop("ShieldRack", 70, ShieldRack),
        Moving("Banner", 110, Banner),
        Moving("Brazier", 80, Brazier),
    ];

    private static void Birch(Pen pen)
    {
        // One crown goes behind the trunk and three in front, so the branches show between them.
        // The limbs that meet at (3, -58) share the width 2.6, so the trunk has no step there.
        Flora.Foliage(pen, 0, -114, 44, 30, BirchLeaves.Far);
        pen.Part(Shape.Limb(new(0, 2), new(3, -58), 3.6f, 2.6f) + Shape.Limb(new(3, -58), new(-2, -122), 2.6f, 1.4f)
            + Shape.Limb(new(2, -54), new(-30, -98), 2, 1.2f) + Shape.Limb(new(2, -68), new(33, -100), 2, 1.2f),
            Palette.Bone);
        for (var mark = 0; mark < 9; mark++)
        {
            // Marks alternate between two sides, and the 0.35 drift follows the leaning trunk:
            // mark 0 sits at x -4, mark 1 at 2.35 and mark 8 at -1.2.
            pen.Inlay(Shape.Box(mark % 2 * 6 - 4 + mark * 0.35f, -6 - mark * 7.3f, 4.5f, 1.6f), Palette.Iron);
        }

        Flora.Foliage(pen, -34, -102, 24, 17, BirchLeaves);
        Flora.Foliage(pen, 37, -104, 25, 18, BirchLeaves);
        Flora.Foliage(pen, 0, -130, 36, 19, BirchLeaves);
    }

    private static void Flowers(Pen pen)
    {
        foreach (var (x, height) in new[] { (-7, 15), (0, 22), (7, 17) })
        {
            // Integer division brings the stem's foot to half the flower's offset, so -7 starts at
            // -3 and the stems spread. The tuft drawn last covers the feet.
            pen.Line($"M{x / 2} 0 L{x} {-height}", Leaves.Dark);
            pen.Part(Shape.Limb(new(x, -height + 6), new(x, -height), 2.2f, 1), new Ramp(0x6c3488, 0xb058b8, 0xf0a0d8),
                Finish.Mail);
        }

        Flora.Tuft(pen, 5, 10, 1, Leaves);
    }

    private static void Boulder(Pen pen)
    {
        pen.Part("M-20 2 L-18 -13 L-8 -23 L7 -24 L17 -14 L20 2 Z", Palette.Stone, Finish.Rough);
        pen.Crease("M-2 -23 L1 -13 L-5 -4 M1 -13 L12 -10");
        // The moss must come before the second stone, which stays bare. Its outline overruns the
        // first stone at the top and left, so no strip is left between moss and edge.
        pen.Inlay("M-22 -10 L-14 -14 L-11 -11 L-7 -17 L-2 -16 L2 -21 L6 -26 H-22 Z", Leaves);
        pen.Part("M13 2 L15 -7 L23 -8 L28 2 Z", Palette.Stone, Finish.Rough);
    }

    private static void Mushrooms(Pen pen)
    {
        foreach (var (x, size) in new[] { (-4, 1f), (6, 0.7f) })
        {
            // Moving before scaling keeps the foot at x whatever the size, since the scale then
            // works about the mushroom's own origin.
            using var planted = pen.At(x, 0, x * 2);
            using var sized = pen.Scaled(size, size);
            pen.Part(Shape.Box(-1.6f, -10, 3.2f, 11), Palette.Bone);
            pen.Part("M-7 -9 Q0 -21 7 -9 Z", Palette.Red);
            pen.Dots(-3, -13, ".0.../....0/0....", Palette.White);
        }
    }

    private static void Stump(Pen pen)
    {
        pen.Part("M-16 2 Q-9 -2 -9 -15 H9 Q9 -2 17 2 Z", Palette.Wood, Finish.Hair);
        pen.Part(Shape.Oval(0, -15, 9, 2.6f), Palette.Bone, Finish.Flat);
        pen.Part(Shape.Limb(new(2, -21), new(19, -30), 1.2f, 1.2f), Palette.Wood, Finish.Flat);
        pen.Part("M1 -24 L5 -25 L8 -16 L-1 -15 Z", Palette.Steel, Finish.Flat);
    }
}

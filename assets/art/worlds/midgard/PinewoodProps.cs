/*
 * Paints the wolf wood's props and lists them in Draw, which ties each name to a painter. Trees
 * and plants call Flora with this wood's colours, and the other props are built by hand from back
 * to front. Antlers is both a prop of its own and the top of SkullPole, so a change to it shows in
 * both. Painters with a phase handle the glow and the fires.
 */
namespace Skarnholt.Baker;

/// <summary>What grows, rots and was once worshipped in the wolves' wood.</summary>
internal sealed class PinewoodProps : PropSheet
{
    private static readonly Ramp Needles = new(0x142c38, 0x20504c, 0x4c8460);
    private static readonly Ramp Moss = new(0x1c4840, 0x38784c, 0x78ac60);
    private static readonly Ramp Bark = new(0x30242c, 0x543c38, 0x886450);
    private static readonly Ramp Foxfire = new(0x208080, 0x58d0b0, 0xc8fcd8);

    protected override Color32 Haze { get; } = Pigment.Hex(0x38586c);

    public override IEnumerable<Entry> Draw() =>
    [
        Prop("Pine", 170, pen => Flora.Pine(pen, 155, Needles)),
        Prop("TallPine", 270, pen => Flora.Pine(pen, 255, Needles)),
        Prop("Sapling", 80, pen => Flora.Pine(pen, 62, Moss)),
        Prop("DeadTree", 170, pen => pen.Part(Flora.Branches(new(0, 3), -4, 52, 7, seed: 5), Bark, Finish.Hair)),
        Prop("Fern", 40, pen => Flora.Tuft(pen, 9, 28, 1.8f, Moss)),
        Prop("Bush", 40, pen => Flora.Foliage(pen, 0, -8, 21, 10, Needles)),
        Prop("HollowLog", 70, HollowLog),
        Prop("StandingStones", 120, StandingStones),
        Prop("Cairn", 50, Cairn),
        Prop("Antlers", 50, Antlers),
        Prop("SkullPole", 100, SkullPole),
        Moving("Toadstools", 40, Toadstools),
        Moving("Shrine", 120, Shrine),
        Moving("Campfire", 60, Campfire),
    ];

    private static void HollowLog(Pen pen)
    {
        pen.Part("M-22 -24 L-28 -40 L-22 -38 L-12 -24 Z", Bark, Finish.Hair);
        pen.Part("M-48 2 L-43 -6 L-51 -11 L-44 -16 L-49 -25 L36 -29 V2 Z", Bark, Finish.Fur);
        pen.Inlay("M-46 -30 H34 V-22 L22 -18 L16 -22 L6 -14 L0 -20 L-14 -16 L-22 -21 L-34 -17 Z", Moss);
        pen.Part(Shape.Oval(36, -13.5f, 10, 15.5f), Palette.Wood);
        // The hole sits one unit right of the cut face's centre, so the rim is 4.5 thick on the
        // left and 2.5 on the right. The dots come last, or the ink would cover them.
        pen.Fill(Shape.Oval(37, -13, 6.5f, 11.5f), Palette.Ink);
        pen.Dots(34, -14, "0...0", Palette.Gold.Light);
    }

    private static void StandingStones(Pen pen)
    {
        pen.Part("M-68 2 L-72 -36 L-62 -48 L-52 -38 L-48 2 Z M50 2 L55 -30 L66 -36 L71 -24 L68 2 Z", Palette.Stone.Far,
            Finish.Rough);
        foreach (var x in new[] { -25, 25 })
        {
            // The relative steps climb 44 and 32 from y 2 to -74, then drop 40 and 36, so both
            // feet are level. The lintel drawn later reaches down to about -71 and hides the tops.
            pen.Part($"M{x - 13} 2 l3 -44 l-1 -32 h21 l2 40 l3 36 Z", Palette.Stone.Far, Finish.Rough);
            pen.Inlay(Shape.Oval(x - 6, 0, 14, 12), Moss);
            pen.Crease($"M{x} -56 a5 5 0 1 1 -5 5 a8 8 0 1 0 8 -9 M{x} -36 v16 m0 -12 l6 -5", 1.5f);
        }

        pen.Part("M-46 -71 L-42 -87 L-6 -98 L38 -88 L46 -73 Z", Palette.Stone.Far, Finish.Rough);
        pen.Inlay("M-48 -100 H30 L20 -88 L8 -90 L-4 -82 L-14 -88 L-30 -76 L-36 -82 L-48 -78 Z", Moss.Far);
    }

    private static void Cairn(Pen pen)
    {
        for (var stone = 0; stone < 5; stone++)
        {
            // Stones rise by 7 but are 9 tall, so they overlap, and odd ones shift by 3. The
            // half-width shrinks from 16 to 4.8; a sixth stone would have 2 and a seventh would
            // fall below zero.
            pen.Part(Shape.Oval(stone % 2 * 3, -3 - stone * 7, 16 - stone * 2.8f, 4.5f), Palette.Stone.Far,
                Finish.Rough);
        }
    }

    private static void Antlers(Pen pen)
    {
        // The angles mirror each other but the seeds differ, so the two antlers don't match
        // exactly.
        var tines = Flora.Branches(new(-3, -8), -38, 11, 1.9f, 3) + Flora.Branches(new(3, -8), 38, 11, 1.9f, 4);
        pen.Part(tines, Palette.Bone.Far);
        pen.Part("M-6 -10 H6 L3 2 H-3 Z", Palette.Bone);
        pen.Dots(-3, -7, "00..00", Palette.Ink);
    }

    private static void SkullPole(Pen pen)
    {
        pen.Part(Shape.Box(-2, -62, 4, 64), Bark, Finish.Hair);
        pen.Part("M-2 -54 Q-12 -46 -9 -30 L-5 -36 L-2 -32 L2 -54 Z", Palette.Red.Far);
        // The skull spans -10 to 2 in its own frame, so here it covers -68 to -56 and hides the
        // pole's top at -62. This frame lasts to the end of the method, so anything measured from
        // the ground must be drawn before it.
        using var top = pen.At(0, -58);
        Antlers(pen);
    }

    private static void Toadstools(Pen pen, float phase)
    {
        // The glow lies behind the toadstools, and its opacity swings with the phase: 0.15 when
        // the wave is 1 and 0.05 when it is -1.
        pen.Fill(Shape.Oval(0, -10, 19, 15), Foxfire.Mid.Faded(0.1f + 0.05f * Motion.Wave(phase)));
        foreach (var (x, height) in new[] { (-8, 9), (0, 17), (8, 11) })
        {
            pen.Part(Shape.Limb(new(x / 2, 0), new(x, -height), 1.3f, 1), Palette.Bone.Far);
            // The cap's base is one unit below the stem's tip, so the cap hides the joint. Its
            // curve rises half the control height, 6 units.
            pen.Part($"M{x - 6} {1 - height} q6 -12 12 0 Z", Foxfire, Finish.Glow);
        }
    }

    /// <summary>A one-eyed god cut from a post, under a little roof, with a flame to each side.</summary>
    private static void Shrine(Pen pen, float phase)
    {
        pen.Part("M-21 0 V-58 L0 -82 L21 -58 V0 Z", Bark.Far, Finish.Hair);
        pen.Part("M-9 -6 V-52 Q0 -72 9 -52 V-6 Z", Palette.Wood);
        pen.Crease("M-9 -52 H9 M0 -52 V-42 M-8 -39 Q0 -45 8 -39 L0 -18 Z M0 -36 V-24");
        pen.Dots(-6, -49, "000....11./000....11.", Palette.Ink, Palette.Gold.Light);
        pen.Part(((Shape)"M-31 -50 L9 -94 M31 -50 L-9 -94").Stroked(5), Bark, Finish.Fur);
        pen.Inlay(Shape.Oval(-22, -64, 9, 12), Moss);
        // The altar starts at -9 and so covers the foot of the carved god, which ends at -6.
        pen.Part(Shape.Box(-30, -9, 60, 11, 2), Palette.Stone.Far, Finish.Rough);
        foreach (var x in new[] { -17, 17 })
        {
            // The bowl's foot is 3 below this origin, at -9, exactly on the altar's top. It
            // follows the flames to cover their base.
            using var bowl = pen.At(x, -12);
            Flames.Paint(pen, 7, 12, phase, Palette.Fire);
            pen.Part("M-5 -1 H5 L3 3 H-3 Z", Palette.Gold);
        }
    }

    private static void Campfire(Pen pen, float phase)
    {
        // The short middle stroke is the hanger: it ends at -30, just inside the pot's rim at -31.
        // Pot and logs come after the flames and stand in front of them.
        pen.Part(((Shape)"M-19 1 L3 -46 M19 1 L-3 -46 M0 -40 V-30").Stroked(2), Bark);
        Flames.Paint(pen, 18, 22, phase, Palette.Fire);
        pen.Part("M-8 -31 H8 Q11 -19 0 -19 Q-11 -19 -8 -31 Z", Palette.Iron, Finish.Metal);
        pen.Part(((Shape)"M-12 0 L9 -4 M12 0 L-9 -4").Stroked(3.5f), Bark);
    }
}

/*
 * Lists Helheim's props and paints those that stand still. Draw binds each name to a painter and a
 * reach; Prop runs the painter once, Moving once for each frame, and both blend the haze over the
 * result. Painters work in units around the origin, with the ground at y 0 and up being negative.
 * They build from back to front, so the order of calls decides what hides what, and skulls and
 * long bones come from Ossuary.
 */
namespace Skarnholt.Baker;

/// <summary>What the dead have left standing.</summary>
internal sealed partial class HelheimProps : PropSheet
{
    private static readonly Ramp OldBone = new(0x605c54, 0x9c9880, 0xc4c0a0);
    private static readonly Ramp Slate = new(0x34344c, 0x545870, 0x808898);
    private static readonly Ramp Driftwood = new(0x28202c, 0x484044, 0x706860);
    private static readonly Ramp Shroud = new(0x38183c, 0x602858, 0x8c4470);
    private static readonly Ramp Bronze = new(0x284440, 0x44786c, 0x80b090);

    /// <summary>
    /// The base class mixes this into ink by 30 percent and into other colours by 14, so the ramps
    /// above come out nearer to it than they are written.
    /// </summary>
    protected override Color32 Haze { get; } = Pigment.Hex(0x284040);

    /// <summary>
    /// The number is the reach of the drawing around the origin, so a prop that grows needs a
    /// larger one. Gate climbs to y -196 and has 220.
    /// </summary>
    public override IEnumerable<Entry> Draw() =>
    [
        Prop("Bones", 30, Bones),
        Prop("Skulls", 36, pen => Ossuary.Heap(pen, 2, OldBone)),
        Prop("SkullHeap", 70, pen => Ossuary.Heap(pen, 5, OldBone)),
        Prop("Weeds", 30, pen => Flora.Tuft(pen, 6, 20, 0.6f, Bronze)),
        Prop("Gravestone", 50, Gravestone),
        Prop("Urn", 40, Urn),
        Prop("Ribcage", 140, pen => Ossuary.Ribcage(pen, 5, 100, OldBone.Toward(Haze, 0.25f))),
        Prop("GiantSkull", 130, GiantSkull),
        Prop("Wreck", 150, Wreck),
        Prop("Gate", 220, Gate),
        Prop("Throne", 130, Throne),
        Prop("Cauldron", 60, Cauldron),
        Moving("Gibbet", 140, Gibbet),
        Moving("Banner", 130, Banner),
        Moving("Candles", 44, Candles),
        Moving("Lantern", 104, Lantern),
        Moving("Brazier", 90, Brazier),
        Moving("SerpentFont", 110, SerpentFont),
    ];

    private static void Bones(Pen pen)
    {
        Ossuary.LongBone(pen, new(-18, -2), new(2, -8), 1.6f, OldBone.Far);
        Ossuary.LongBone(pen, new(-10, -7), new(8, -1), 1.6f, OldBone);
        Ossuary.Skull(pen, 13, -6, 0.9f, OldBone, tilt: 20);
    }

    private static void Gravestone(Pen pen)
    {
        // Lowered by 3 and tilted, so that the foot of the stone dips below ground level. The rune
        // and the growth at its base lean with it.
        using var sunk = pen.At(0, 3, -7);
        pen.Part("M-12 0 V-28 Q-11 -41 0 -42 L4 -36 L8 -38 Q12 -34 12 -28 V0 Z", Slate, Finish.Rough);
        pen.Line("M0 -10 V-30 M-6 -11 L0 -19 L6 -11", Palette.Ghost.Dark, 1.8f);
        pen.Inlay("M-13 0 V-13 L-8 -7 L-3 -8 L4 -4 L13 -7 V0 Z", Bronze);
    }

    private static void Urn(Pen pen)
    {
        pen.Part("M-6 1 Q-18 -16 -6 -23 L-8 -28 H3 L5 -24 Q19 -17 6 1 Z", Bronze, Finish.Metal);
        pen.Crease("M-11 -14 L-7 -18 L-3 -13 L1 -18 L5 -13 L10 -17 M-10 -9 H10");
    }

    private static void GiantSkull(Pen pen)
    {
        // At size 5.4 the jaw ends 37.8 below the skull's centre. Raising the centre by 34 leaves
        // its tip about 4 units in the ground.
        using var sunk = pen.At(0, -34, -12);
        pen.Part("M-30 -26 Q-70 -30 -64 -78 Q-54 -46 -24 -44 Z", OldBone);
        pen.Part("M30 -26 Q52 -26 60 -44 L50 -44 L48 -52 L24 -44 Z", OldBone);
        // The skull covers the roots of the horns, and the helmet, a little wider than the skull's
        // 75.6 units, then covers its crown.
        Ossuary.Skull(pen, 0, 0, 5.4f, OldBone);
        pen.Part("M-39 -16 Q-40 -52 0 -56 Q40 -52 39 -16 H5 L3 4 H-3 L-5 -16 Z", Bronze, Finish.Metal);
        pen.Inlay("M-41 -24 H-4 V-58 H4 V-24 H41 V-16 H-41 Z", Palette.Iron);
        pen.Crease("M20 -48 L15 -38 L22 -33 L18 -26", 1.5f);
    }

    private static void Wreck(Pen pen)
    {
        for (var rib = 0; rib < 5; rib++)
        {
            using var sprung = pen.At(-76 + rib * 17, 2, -14);
            // Ribs grow from 30 to 54 units toward the hull, which is painted next and hides the
            // feet of the nearest ones.
            pen.Part($"M0 0 Q-12 -20 -5 {-30 - rib * 6} h5 Q-6 -20 6 0 Z", Driftwood.Far, Finish.Hair);
        }

        pen.Part(
            "M-40 2 L-22 -12 L-30 -18 L-8 -26 L-14 -36 Q44 -40 46 -92 Q44 -120 64 -120 L88 -110 L86 -104 L70 -107 "
            + "L82 -96 L62 -101 Q76 -30 30 2 Z", Driftwood, Finish.Fur);
        pen.Crease("M-20 -24 Q52 -28 54 -96 M-26 -11 Q56 -14 60 -80", 1.5f);
        pen.Dots(62, -115, "000/.0.", Palette.Ghost.Mid);
        foreach (var (x, y) in new[] { (2, -31), (26, -42) })
        {
            pen.Part(Shape.Disc(x, y, 10), Shroud, Finish.Flat);
            // Two opposite quarters are coloured. Their squares measure 12, more than the disc's
            // radius of 10, so they fill the quarters up to the rim.
            pen.Inlay($"M{x} {y} h12 v-12 h-12 Z M{x} {y} h-12 v12 h12 Z", OldBone.Far);
            pen.Part(Shape.Disc(x, y, 3), Palette.Iron);
        }
    }

    private static void Gate(Pen pen)
    {
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            // One half is described and a scale of -1 mirrors it. The frame closes after each
            // pass, so the second side does not start from the mirrored one.
            using var mirrored = pen.Scaled(side, 1);
            pen.Part("M50 -104 Q50 -160 -14 -196 Q72 -176 72 -104 Z", OldBone);
            pen.Crease("M52 -124 L68 -129 M44 -146 L57 -155 M28 -165 L37 -176", 1.5f);
            pen.Part(Shape.Box(48, -100, 26, 102), Slate, Finish.Rough);
            pen.Part("M43 -108 H79 L75 -97 H47 Z M46 -12 H76 L80 2 H42 Z", Slate, Finish.Flat);
            // Four skulls to a pillar, at -84, -64, -44 and -24.
            for (var y = -84; y < -20; y += 20)
            {
                Ossuary.Skull(pen, 61, y, 1.1f, OldBone);
            }
        }

        // Painted after both halves, since the tusks reach 14 units past the middle and cross
        // behind this skull.
        Ossuary.Skull(pen, 0, -176, 2.4f, OldBone, eyes: Palette.Ghost.Mid);
    }

    private static void Throne(Pen pen)
    {
        for (var lean = -36; lean <= 36; lean += 12)
        {
            // Seven bones make a fan: the upright one is 84 long and the outermost, at 36 degrees,
            // 58.8. The stone back comes next and hides where they start.
            var tip = new Vector2(0, Math.Abs(lean) * 0.7f - 84).Turned(lean);
            Ossuary.LongBone(pen, new(lean / 4f, -30), tip + new Vector2(0, -30), 2.6f, OldBone);
        }

        pen.Part("M-20 -20 V-64 L0 -88 L20 -64 V-20 Z", Slate, Finish.Rough);
        pen.Inlay("M-13 -20 V-60 L0 -76 L13 -60 V-20 Z", Shroud);
        pen.Part("M-30 2 V-36 H-19 V-22 H19 V-36 H30 V2 Z", Slate, Finish.Rough);
        pen.Part("M-14 -24 H14 V-4 L7 -8 L0 -1 L-7 -8 L-14 -4 Z", Shroud, Finish.Hair);
        Ossuary.Skull(pen, -25, -42, 1, OldBone);
        Ossuary.Skull(pen, 25, -42, 1, OldBone);
    }

    private static void Cauldron(Pen pen)
    {
        // The contents come first, so that the belly and the rim cover their lower ends and they
        // seem to stick out of the pot.
        Ossuary.LongBone(pen, new(4, -28), new(19, -50), 2, OldBone);
        Ossuary.Skull(pen, -8, -38, 1, OldBone, tilt: -20);
        pen.Part("M-20 2 L-14 -12 H14 L20 2 H14 L9 -6 H-9 L-14 2 Z", Palette.Iron);
        pen.Part("M-21 -32 Q-34 -4 0 -4 Q34 -4 21 -32 Z", Palette.Iron, Finish.Metal);
        pen.Part(Shape.Box(-25, -35, 50, 6, 3), Bronze, Finish.Metal);
        pen.Line("M-12 -29 v9 M-8 -29 v4 M10 -29 v6", Palette.Ghost.Dark, 2);
    }
}

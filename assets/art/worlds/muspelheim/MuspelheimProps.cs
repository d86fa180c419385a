/*
 * Lists every prop of Muspelheim and paints the natural ones: burnt plants, basalt, bones, ash and
 * a smoking vent. Draw pairs each name with a size and a painter; Prop takes painters that need
 * only a pen, Moving those that also need a phase. The painters share the colour ramps below, and
 * several call Smoulder to lay glowing cracks over a part already drawn. Shapes are painted back
 * to front, with the ground near y = 2 and height running to negative y.
 */
namespace Skarnholt.Baker;

/// <summary>What the fire has left standing in Muspelheim, and what its giants have forged.</summary>
internal sealed partial class MuspelheimProps : PropSheet
{
    /// <summary>
    /// The three colours of a ramp run from dark to light, and the painters pick them out as Dark,
    /// Mid and Light.
    /// </summary>
    private static readonly Ramp Rock = new(0x2c2434, 0x4a3c4a, 0x7c6064);
    private static readonly Ramp Charcoal = new(0x1e1824, 0x362a34, 0x64505a);
    private static readonly Ramp Ash = new(0x5c4848, 0x88746c, 0xb09c88);
    private static readonly Ramp OldBone = new(0x504048, 0x807068, 0xac9884);
    private static readonly Ramp Coals = new(0x8c2020, 0xd8481c, 0xfca030);

    protected override Color32 Haze { get; } = Pigment.Hex(0x503040);

    /// <summary>
    /// The number leaves room for the height of the drawing: the Gate's horns reach y = -192 and
    /// its entry says 200. Check it when a painter is made taller.
    /// </summary>
    public override IEnumerable<Entry> Draw() =>
    [
        Prop("CharredTree", 160, CharredTree),
        Prop("Columns", 120, Columns),
        Prop("Cinders", 30, Cinders),
        Prop("AshHeap", 40, AshHeap),
        Prop("Thorns", 40, Thorns),
        Prop("FireLilies", 34, FireLilies),
        Prop("Bones", 40, Bones),
        Prop("GiantSkull", 130, GiantSkull),
        Moving("Vent", 90, Vent),
        Prop("GiantSword", 210, GiantSword),
        Prop("Anvil", 90, Anvil),
        Prop("ChainPosts", 100, ChainPosts),
        Prop("Ingots", 40, Ingots),
        Prop("Gate", 200, Gate),
        Moving("Furnace", 170, Furnace),
        Moving("Crucible", 120, Crucible),
        Moving("FireBowl", 100, FireBowl),
    ];

    /// <summary>A crack with fire in it.</summary>
    private static void Smoulder(Pen pen, Shape crack)
    {
        // The wide dull-red band goes under the thin bright line, leaving a glow of about 1.2 on
        // each side. Call this after the part that is cracked, or that part will cover it.
        pen.Inlay(crack.Stroked(3.5f), Palette.Red.Far);
        pen.Line(crack, Coals.Mid.Mix(Coals.Light, 0.5f), 1.1f);
    }

    private static void CharredTree(Pen pen)
    {
        // The flared foot is joined to the branches before painting, so the tree is one shape with
        // one outline.
        var trunk = Flora.Branches(new(0, 2), -4, 54, 7, seed: 5) + "M-20 2 Q-7 -4 -7 -26 H5 Q7 -4 21 2 Z";
        pen.Part(trunk, Charcoal, Finish.Hair);
        Smoulder(pen, "M-5 0 L0 -11 L-3 -20 L0 -29 L-3 -42 M0 -11 L5 -4");
    }

    private static void Columns(Pen pen)
    {
        // Tallest first, so that the shorter columns stand in front. A new column belongs in the
        // list by its height.
        foreach (var (x, height) in new[] { (-8, 104), (10, 86), (-25, 66), (27, 48), (-1, 44), (-36, 24), (16, 20) })
        {
            pen.Part($"M{x - 9} 2 V{-height} l6 -6 l12 5 V2 Z", Rock, Finish.Flat);
            pen.Inlay(Shape.Box(x - 9, -height, 5, height + 2), Rock.Far);
            pen.Gleam($"M{x + 7} {-height} V2", 4);
            // A joint at half height splits the column into two drums; for height 66 it starts at
            // y = -33.
            pen.Crease($"M{x - 9} {-height / 2} l5 3 h8 l5 -3");
            pen.Inlay($"M{x - 9} {-height} l6 -6 l12 5 l-5 4 h-8 Z", Ash);
        }
    }

    private static void Cinders(Pen pen)
    {
        pen.Part("M-14 2 L-13 -9 L-4 -16 L6 -13 L10 2 Z", Charcoal, Finish.Rough);
        Smoulder(pen, "M-4 -13 L-2 -7 L-7 -1 M-2 -7 L5 -5");
        pen.Part("M7 2 L10 -6 L17 -5 L20 2 Z", Rock, Finish.Rough);
    }

    private static void AshHeap(Pen pen)
    {
        // The stick is painted before the heap, which buries its foot.
        pen.Part(Shape.Limb(new(2, -4), new(15, -25), 1.6f, 1), Charcoal);
        pen.Part("M-24 2 Q-12 -3 -6 -11 Q-2 -14 3 -10 Q12 -3 25 2 Z", Ash);
        pen.Crease("M-3 -10 Q-3 -4 -9 0 M5 -6 L8 0");
    }

    private static void Thorns(Pen pen)
    {
        foreach (var lean in new[] { -42, 38, 0 })
        {
            // The lean also sets the seed, giving 8, 88 and 50, so the three stems branch
            // differently. The upright one comes last, in front.
            pen.Part(Flora.Branches(new(0, 2), lean, 13, 1.8f, seed: 50 + lean), Rock);
        }

        pen.Dots(-10, -21, "......0............/................0../0................../...........0.......",
            Coals.Light);
    }

    private static void FireLilies(Pen pen)
    {
        foreach (var (x, height) in new[] { (-8, 11), (0, 19), (9, 14) })
        {
            // The control point sits above the flower's own x, so the stems share a root at x = 0,
            // bend outward and then rise.
            pen.Line($"M0 1 Q{x} -4 {x} {-height}", Rock.Light);
            pen.Part($"M{x} {-height} q-5 -1 -4 -7 l3 3 l1 -5 l1 5 l3 -3 q1 6 -4 7 Z", Coals, Finish.Glow);
        }

        Flora.Tuft(pen, 5, 10, 1, Charcoal);
    }

    private static void Bones(Pen pen)
    {
        for (var rib = 0; rib < 4; rib++)
        {
            // The height falls by 3 with each rib, and the second curve drops by the same amount,
            // so both ends meet the ground: rib 0 peaks at y = -20, rib 3 at -11, and both return
            // to y = 2.
            pen.Part($"M{rib * 6 - 2} 2 q6 -9 -2 {rib * 3 - 22} q11 7 5 {22 - rib * 3} Z", OldBone);
        }

        pen.Part("M-20 -6 Q-20 -14 -12 -14 Q-5 -14 -5 -6 L-8 -3 V1 H-17 V-3 Z", OldBone);
        pen.Dots(-17, -8, "000..000/000..000/...00.../......../.0.0.0..", Palette.Ink);
    }

    private static void GiantSkull(Pen pen)
    {
        foreach (var side in new[] { -1, 1 })
        {
            // The horns are drawn once for the right and mirrored for the left, before the skull
            // so that it covers their roots.
            using var mirrored = pen.Scaled(side, 1);
            pen.Part("M26 -66 Q62 -64 56 -112 Q84 -56 32 -46 Z", Rock);
            pen.Crease("M41 -67 l7 15 M51 -75 l11 11 M56 -87 l11 4");
        }

        pen.Part("M-24 2 L-26 -18 L-38 -27 L-35 -42 Q-42 -82 0 -82 Q42 -82 35 -42 L38 -27 L26 -18 L24 2 Z", OldBone);
        pen.Crease("M8 -82 L3 -70 L10 -63 L5 -56 M-32 -54 L-5 -44 M32 -54 L5 -44 M-32 -26 L-18 -21 M32 -26 L18 -21", 2);
        pen.Fill("M-30 -48 L-6 -40 L-11 -29 L-27 -32 Z M30 -48 L6 -40 L11 -29 L27 -32 Z M0 -33 L6 -19 H-6 Z",
            Palette.Ink);
        pen.Part(Shape.Disc(-18, -36, 3) + Shape.Disc(18, -36, 3), Coals, Finish.Glow);
        // Six teeth, starting at x = -21, -14, -7, 0, 7 and 14. Each is 6 wide in a step of 7,
        // which leaves a gap of 1.
        for (var x = -22; x < 20; x += 7)
        {
            pen.Part(Shape.Box(x + 1, -12, 6, 14, 2), OldBone);
        }

        pen.Part("M-52 2 Q-28 -18 -10 2 Z M14 2 Q32 -12 54 2 Z", Ash);
    }

    private static void Vent(Pen pen, float phase)
    {
        for (var puff = 0; puff < 5; puff++)
        {
            // Each puff climbs one fifth of the way per cycle and ends where the next one began:
            // puff 1 at phase 1 and puff 2 at phase 0 are both at 0.4. The last fades to nothing
            // at 1, so the loop has no jump.
            var risen = (puff + phase) / 5;
            var billow = Shape.Disc(4 * Motion.Wave(risen * 1.5f) - 9 * risen, -24 - 48 * risen, 3 + 9 * risen);
            // The colour has turned wholly to ash a third of the way up, while the opacity falls
            // steadily from 0.7 to 0.
            pen.Fill(billow, Coals.Mid.Mix(Ash.Mid, Math.Min(1, risen * 3)).Faded(0.7f * (1 - risen)));
        }

        pen.Part("M-22 2 Q-10 -6 -7 -23 H7 Q10 -6 23 2 Z", Rock, Finish.Rough);
        Smoulder(pen, "M1 -22 L3 -14 L0 -9 L4 -2");
        pen.Part(Shape.Oval(0, -23, 6, 2), Coals, Finish.Glow);
    }
}

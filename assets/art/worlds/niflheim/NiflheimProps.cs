/*
 * Lists every prop of Niflheim and paints its rocks, crystals, relics, bones, root gate and cold
 * flame. Draw gives simple props an inline painter, which also passes extra arguments such as a
 * size or ramp to a shared one, and names a method for the rest. Painters that take a phase are
 * entered with Moving. Within each painter the later shapes cover the earlier, which is why snow
 * mostly comes last.
 */
namespace Skarnholt.Baker;

/// <summary>What the cold has kept.</summary>
internal sealed partial class NiflheimProps : PropSheet
{
    private static readonly Ramp Snow = new(0x6c84c0, 0xacc4e8, 0xe4f0fc);
    private static readonly Ramp Needles = new(0x142444, 0x1c4058, 0x34686c);
    private static readonly Ramp Bark = new(0x241c3c, 0x443858, 0x6c6488);
    private static readonly Ramp Crystal = new(0x2c58a0, 0x48b0d8, 0xa8f4f0);

    protected override Color32 Haze { get; } = Pigment.Hex(0x284080);

    public override IEnumerable<Entry> Draw() =>
    [
        Prop("SnowPine", 140, pen => Flora.Pine(pen, 125, Needles, Snow)),
        Prop("TallSnowPine", 220, pen => Flora.Pine(pen, 205, Needles, Snow.Toward(Haze, 0.25f))),
        Prop("DeadTree", 150, pen => pen.Part(Flora.Branches(new(0, 2), -6, 42, 7, seed: 3), Bark, Finish.Hair)),
        Prop("Drift", 40, pen => pen.Part("M-30 2 Q-14 -2 -4 -11 Q6 -16 11 -10 Q8 -6 14 -5 Q24 -4 30 2 Z", Snow)),
        Prop("Reeds", 30, pen => Flora.Tuft(pen, 6, 24, 0.5f, Snow.Far)),
        Prop("SnowRock", 40, SnowRock),
        Prop("SmallCrystals", 40, pen => Crystals(pen, 0.45f)),
        Prop("Crystals", 80, pen => Crystals(pen, 1)),
        Prop("Cairn", 50, Cairn),
        Prop("LostSword", 50, LostSword),
        Prop("FrozenWarrior", 90, FrozenWarrior),
        Prop("Ribs", 130, Ribs),
        Prop("RootArch", 240, RootArch),
        Moving("ColdFlame", 90, ColdFlame),
        Prop("GiantHelm", 120, GiantHelm),
        Prop("GiantAxe", 180, GiantAxe),
        Prop("RunePillar", 150, RunePillar),
        Moving("GiantBanner", 156, GiantBanner),
        Moving("GnawedStump", 124, GnawedStump),
        Prop("Glowcaps", 40, Glowcaps),
        Prop("Rootlets", 70, Rootlets),
        Prop("DragonEggs", 50, DragonEggs),
        Prop("Skull", 110, pen => DragonSkull.Paint(pen, Palette.Bone.Toward(Snow.Dark, 0.35f))),
    ];

    private static void SnowRock(Pen pen)
    {
        pen.Part("M-19 2 L-16 -14 L-4 -27 L8 -22 L18 -9 L20 2 Z", Palette.Stone.Far, Finish.Rough);
        pen.Part("M-18 -13 Q-12 -26 -4 -30 Q10 -27 16 -13 L10 -16 L6 -13 L2 -19 L-5 -16 L-9 -18 Z", Snow);
    }

    private static void Crystals(Pen pen, float size)
    {
        // Scaling the whole drawing lets one list serve both entries: the tallest crystal, 66
        // long, comes out near 30 at size 0.45.
        using var sized = pen.Scaled(size, size);
        // The short crystal is listed last, so it stands in front of the others.
        foreach (var (x, lean, height) in new[] { (-16, -34, 30), (17, 30, 36), (-7, -13, 50), (4, 6, 66),
            (-1, -4, 22) })
        {
            using var grown = pen.At(x, 4, lean);
            // The shoulders are always 11 below the tip, whatever the height: a crystal of 50 has
            // them at y = -39. A height of 11 or less would leave no shaft.
            pen.Part($"M-4 0 L-7 {11 - height} L0 {-height} L7 {11 - height} L4 0 Z", Crystal, Finish.Flat);
            pen.Gleam($"M2.5 -4 L4.5 {11 - height} L1 {3 - height}", 2);
            // The left half, up to the ridge at x = 0, is darkened to make a second facet.
            pen.Inlay($"M0 {-height} L-1 {12 - height} L-1 0 H-9 V{-height} Z", Crystal.Far);
        }
    }

    private static void Cairn(Pen pen)
    {
        foreach (var (x, y, radius) in new[] { (0, -5, 13f), (2, -15, 10f), (-1, -23, 7.5f), (1, -30, 5f) })
        {
            // Stones run from the bottom up, each overlapping the one below. The half-height
            // shrinks more slowly than the width: 6.25 for radius 13, 4.25 for radius 5.
            pen.Part(Shape.Oval(x, y, radius, 3 + radius * 0.25f), Palette.Stone, Finish.Rough);
            pen.Inlay(Shape.Oval(x + 2, y - 5, radius, 3), Snow);
        }
    }

    private static void LostSword(Pen pen)
    {
        pen.Part(Shape.Disc(9, -3, 10), Palette.Red.Far);
        pen.Part(Shape.Disc(9, -4, 2.5f), Palette.Steel);
        // Only the sword leans. The shield before this block and the snow after it keep the level
        // frame, and the snow buries the foot of both.
        using (pen.At(-5, 0, -12))
        {
            pen.Part(Shape.Box(-2, -24, 4, 26), Palette.Steel, Finish.Flat);
            pen.Part(Shape.Box(-6, -26, 12, 2.5f) + Shape.Box(-1, -33, 2, 8) + Shape.Disc(0, -34, 2.2f),
                Palette.Gold.Far);
        }

        pen.Part("M-16 2 Q0 -8 24 2 Z", Snow);
    }

    /// <summary>One who came before, caught in the ice with his axe raised.</summary>
    private static void FrozenWarrior(Pen pen)
    {
        pen.Part("M-26 2 L-29 -44 L-18 -76 L6 -84 L25 -62 L29 -20 L25 2 Z", Crystal.Toward(Snow.Mid, 0.25f),
            Finish.Rough);
        // Limbs, torso, helmet and axe are joined into one silhouette, so no lines show between
        // them through the ice. The cast is needed to call Stroked on the path text.
        var body = ((Shape)"M-10 -4 L-3 -26 L9 -16 L10 -4 M-2 -26 V-44 L-14 -34 M0 -43 L12 -48 L11 -58").Stroked(7)
            + Shape.Box(-9, -47, 15, 22, 4) + "M-7 -47 V-57 L-13 -66 L-4 -61 H1 L6 -67 L4 -56 V-47 Z"
                + "M13 -56 L9 -73 L18 -70 L20 -61 L13 -65 Z";
        pen.Inlay(body, Needles.Toward(Crystal.Dark, 0.45f));
        pen.Gleam("M-22 -30 L-4 -72 M-16 -20 L-9 -36 M14 -12 L24 -36", 2);
        pen.Part("M-20 -73 L-17 -80 L6 -88 L20 -72 L12 -75 L7 -72 L2 -78 L-8 -73 L-12 -76 Z", Snow);
    }

    /// <summary>The spine and ribs of some giant beast, half under the snow.</summary>
    private static void Ribs(Pen pen)
    {
        var bone = Palette.Bone.Toward(Snow.Dark, 0.45f);
        for (var rib = 0; rib < 6; rib++)
        {
            using var rooted = pen.At(-66 + rib * 24, 4);
            // The sine makes the ribcage swell and taper: about 88, 108, 119, 118, 105 and 84 from
            // the first rib to the last.
            var length = 62 + 58 * MathF.Sin((rib + 1) * 0.46f);
            pen.Part(Shape.Ribbon(Motion.Trail(length, 120, 228, 0, 0), t => 5 - 4 * t * t), bone);
            // The vertebra follows its rib to cover the root. It is 21 wide in a step of 24, so
            // neighbours stay 3 apart.
            pen.Part(Shape.Box(-11, -13, 21, 13, 5), bone);
        }
    }

    /// <summary>Roots of the world tree, twisted into a gate.</summary>
    private static void RootArch(Pen pen)
    {
        for (var root = 0; root < 4; root++)
        {
            var spine = Enumerable.Range(0, 41).Select(step =>
            {
                // Each root starts its wave a quarter further on, so the four weave across each
                // other; the noise then roughens each one differently.
                var twist = 11 * Motion.Wave(step / 15f + root / 4f) + 5 * Noise.Smooth(step / 3f, root);
                // The angle runs from -4 to 184, a little more than half an ellipse, so both feet
                // end below the ground.
                return new Vector2(-1, 0).Turned(step * 4.7f - 4) * new Vector2(92 + twist, 168 + twist);
            });
            // The root is 12 thick at its feet and 5 at the crown. The first two are darker and
            // lie behind.
            pen.Part(Shape.Ribbon([.. spine], t => 5 + 28 * (t - 0.5f) * (t - 0.5f)), root < 2 ? Bark.Far : Bark,
                Finish.Rough);
            // The second oval leaves only a crescent along the top. Inside the loop, each later
            // root is painted over the snow on those behind it.
            pen.Inlay(Shape.Oval(0, -170, 84, 44) - Shape.Oval(0, -20, 104, 156), Snow);
        }

        for (var icicle = -4; icicle <= 4; icicle++)
        {
            // The square bends the row to the arch: y = -163 in the middle and about -146 at the
            // outer icicles.
            using var hung = pen.At(icicle * 11, -163 + icicle * icicle * 1.05f);
            pen.Part($"M-2.5 0 L0 {12 + 20 * Noise.Hash(icicle)} L2.5 0 Z", Palette.Ice, Finish.Flat);
        }
    }

    private static void ColdFlame(Pen pen, float phase)
    {
        // The flame starts at y = -39, just under the rim at -41, and is painted first so that the
        // bowl hides its base.
        using (pen.At(0, -39))
        {
            Flames.Paint(pen, 17, 28, phase, Palette.Rune);
        }

        pen.Part("M-10 2 L-6 -6 L-5 -31 L-12 -36 V-41 H12 V-36 L5 -31 L6 -6 L10 2 Z", Palette.Stone, Finish.Rough);
        pen.Line("M0 -9 V-27 M0 -20 L-3 -25 M0 -20 L3 -25", Palette.Rune.Mid);
    }
}

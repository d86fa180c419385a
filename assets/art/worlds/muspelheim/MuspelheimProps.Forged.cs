/*
 * Paints the forged and built props of Muspelheim, one method for each, from stacked vector
 * shapes. Draw hands these methods to Prop, or to Moving when they take a phase, and they use the
 * ramps and the Smoulder helper that the natural props use too. Y falls going upward and the
 * ground lies near y = 2. Later calls paint over earlier ones, so the order of statements is the
 * order of depth.
 */
namespace Skarnholt.Baker;

internal sealed partial class MuspelheimProps
{
    private static readonly Ramp Bronze = new(0x50302c, 0x8c5c34, 0xc8944c);

    private static void GiantSword(Pen pen)
    {
        // The sword is drawn upright and tilted as a whole. The rock comes after this block, so it
        // stays level and covers the foot of the blade.
        using (pen.At(0, -4, 9))
        {
            pen.Part("M-11 0 V-52 l5 -4 l-6 -4 V-132 H12 V-94 l-4 3 l4 4 L11 0 Z", Palette.Iron, Finish.Flat);
            pen.Gleam("M9 0 V-132", 5);
            pen.Crease("M0 0 V-132", 9);
            Smoulder(pen, "M-2 -108 v-14 l5 4 l-5 4 l5 6 M0 -86 v-14 m-4 5 l4 -5 l4 5 M3 -78 l-6 6 l6 2 l-6 6");
            // The guard and pommel must follow the grip, because they hide its ends: the grip
            // spans y = -172 to -136, the guard is -142 to -130 at its middle, and the pommel
            // starts at -170.
            pen.Part(Shape.Box(-5, -172, 10, 36), Palette.Leather, Finish.Fur);
            pen.Part("M-31 -124 Q-30 -141 0 -142 Q30 -141 31 -124 Q20 -133 0 -130 Q-20 -133 -31 -124 Z",
                Bronze, Finish.Metal);
            pen.Part("M-15 -170 Q-16 -180 -7 -180 Q0 -194 7 -180 Q16 -180 15 -170 Z", Bronze, Finish.Metal);
        }

        pen.Part("M-34 2 L-20 -12 L-10 -8 L0 -15 L12 -9 L20 -14 L36 2 Z", Rock, Finish.Rough);
    }

    private static void Anvil(Pen pen)
    {
        pen.Part("M-32 2 L-29 -16 H29 L32 2 Z", Rock, Finish.Rough);
        pen.Part("M-24 -16 Q-6 -28 -16 -38 Q-42 -38 -56 -56 H38 V-46 Q16 -44 12 -34 Q12 -24 25 -16 Z",
            Palette.Iron, Finish.Metal);
        pen.Crease("M-22 -56 V-49 H38");
        // The glowing bar ends at y = -56, which is the anvil's top face, so the two heights must
        // move together.
        pen.Part("M-16 -60 H20 L28 -58 L20 -56 H-16 Z", Coals, Finish.Glow);
        pen.Part(Shape.Limb(new(50, -10), new(39, -52), 2, 2), Palette.Wood);
        pen.Part("M38 -12 L60 -17 L63 -2 L41 2 Z", Palette.Iron, Finish.Metal);
    }

    private static void ChainPosts(Pen pen)
    {
        // The chain goes first so that the posts cover its ends. Its middle hangs at -58 + 28 =
        // -30, and hypot(104, 56) / 8 rounds to 15 links.
        pen.Chain(new(-52, -58), new(52, -58), 8, Palette.Stone, sag: 28);
        foreach (var x in new[] { -54, 54 })
        {
            pen.Part($"M{x - 9} 2 l2 -68 l7 -12 l7 12 l2 68 Z", Rock, Finish.Rough);
            Smoulder(pen, $"M{x} -20 v-22 m-4 4 l4 7 l4 -7");
            pen.Part(Shape.Box(x - 9, -62, 18, 7, 1), Bronze, Finish.Metal);
        }
    }

    private static void Ingots(Pen pen)
    {
        foreach (var (x, y) in new[] { (-22, 1), (-7, 1), (8, 1), (-14, -6), (1, -6), (-7, -13) })
        {
            // Only the topmost ingot has a y below -10, so it alone still glows.
            pen.Part($"M{x} {y} l2 -6 h10 l2 6 Z", y < -10 ? Coals : Bronze, Finish.Flat);
        }
    }

    private static void Gate(Pen pen)
    {
        foreach (var side in new[] { -1, 1 })
        {
            // Both pillars use right-hand coordinates, and a side of -1 mirrors them. The scale
            // ends with each pass, before the chain and lintel are drawn.
            using var mirrored = pen.Scaled(side, 1);
            for (var course = 0; course < 5; course++)
            {
                // Each course is 27 high and sits 27 above the last, so they stack without gaps,
                // while the inner face steps 2 inward each time: x = 46 at the bottom, 38 at the
                // top.
                pen.Part(Shape.Box(46 - course * 2, -25 - course * 27, 32 - course, 27, 2), Rock, Finish.Rough);
            }

            Smoulder(pen, "M60 -34 v-13 l5 4 M57 -60 v-14 l6 7 l-6 4 M52 -88 l7 -12 m-7 0 l7 12");
            pen.Part("M10 -160 Q40 -160 38 -192 Q56 -152 14 -146 Z", OldBone);
        }

        pen.Chain(new(-40, -132), new(40, -132), 7, Palette.Stone, sag: 16);
        pen.Part("M-72 -132 L-88 -164 Q-50 -150 0 -158 Q50 -150 88 -164 L72 -132 Z", Rock, Finish.Rough);
        pen.Part("M-17 -164 L0 -172 L17 -164 L15 -140 L0 -122 L-15 -140 Z", Bronze, Finish.Metal);
        pen.Fill("M-14 -158 L-1 -152 L-11 -145 Z M14 -158 L1 -152 L11 -145 Z M-8 -133 L0 -142 L8 -133 Z", Palette.Ink);
        pen.Dots(-10, -153, "000..............000/.00..............00.", Coals.Light);
    }

    private static void Furnace(Pen pen, float phase)
    {
        // The chimney flames come before the brickwork, which then hides their base behind the rim
        // at y = -128.
        using (pen.At(0, -128))
        {
            Flames.Paint(pen, 20, 24, phase, Coals);
        }

        pen.Part("M-48 2 Q-50 -70 -18 -94 L-14 -128 H14 L18 -94 Q50 -70 48 2 Z", Rock);
        for (var course = 0; course < 10; course++)
        {
            // Odd courses shift their joints by 11, half the spacing of 22, to give a brick bond:
            // course 0 has one at x = 0, course 1 at -11 and 11.
            var joints = Enumerable.Range(-2, 5).Select(i => $"M{i * 22 + course % 2 * 11} {-course * 13} v-13");
            pen.Crease($"M-50 {-course * 13} H50 {string.Concat(joints)}");
        }

        pen.Part(Shape.Box(-18, -132, 36, 8, 2) + Shape.Box(-22, -98, 44, 7, 2), Bronze, Finish.Metal);
        pen.Part("M-29 2 V-30 Q-28 -60 0 -62 Q28 -60 29 -30 V2 Z", Bronze, Finish.Metal);
        pen.Fill("M-22 0 V-30 Q-21 -54 0 -55 Q21 -54 22 -30 V0 Z", Palette.Red.Dark);
        // This fire lies between the dark mouth and the grate, so it must stay after the one and
        // before the other.
        Flames.Paint(pen, 42, 44, phase, Coals);
        pen.Line("M-14 0 V-50 M-5 0 V-55 M5 0 V-55 M14 0 V-50 M-22 -14 H22", Charcoal.Dark, 3);
    }

    private static void Crucible(Pen pen, float phase)
    {
        pen.Part(((Shape)"M-40 2 L-30 -104 H30 L40 2").Stroked(6), Palette.Iron, Finish.Flat);
        pen.Part("M-46 -112 L-36 -107 H36 L46 -112 L40 -98 H-40 Z M-49 2 l4 -12 h12 l4 12 Z M29 2 l4 -12 h12 l4 12 Z",
            Bronze);
        // The transform lasts to the end of the method, so chains, pot, melt and spark swing
        // together about the crossbar.
        using var swung = pen.At(0, -102, 3 * Motion.Wave(phase));
        pen.Chain(Vector2.Zero, new(-18, 42), 5, Palette.Stone);
        pen.Chain(Vector2.Zero, new(18, 42), 5, Palette.Stone);
        pen.Part("M-21 44 Q-26 76 0 77 Q26 76 21 44 Z", Palette.Iron, Finish.Metal);
        pen.Inlay(Shape.Box(-26, 56, 52, 5), Bronze);
        pen.Part(Shape.Oval(0, 44, 21, 4) + Shape.Limb(new(9, 45), new(9, 54), 2.5f, 1.5f), Coals, Finish.Glow);
        // A spark leaves the melt and shrinks as it climbs: radius 2.4 at y = 41 for phase 0,
        // radius 0.8 at y = 29 for phase 1.
        pen.Fill(Shape.Disc(-6, 41 - 12 * phase, 2.4f - 1.6f * phase), Coals.Light);
    }

    private static void FireBowl(Pen pen, float phase)
    {
        pen.Part("M-13 2 L-7 -8 L-5 -48 H5 L7 -8 L13 2 Z", Rock, Finish.Rough);
        using var raised = pen.At(0, -56);
        // The bowl is painted after the flames, so its front hides their base and the top of the
        // pillar.
        Flames.Paint(pen, 20, 24, phase, Palette.Fire);
        pen.Part("M-19 -9 L-12 -1 H12 L19 -9 Q18 11 0 11 Q-18 11 -19 -9 Z", Bronze, Finish.Metal);
    }
}

/*
 * Paints the giants' helm, axe, rune pillar and banner for the entries in Draw. Helm and axe are
 * drawn upright inside a tilted block, then sunk in level snow painted after it. Only the banner
 * takes a phase, which ripples its cloth.
 */
namespace Skarnholt.Baker;

// What the frost giants have built and dropped.
internal sealed partial class NiflheimProps
{
    private static void GiantHelm(Pen pen)
    {
        using (pen.At(0, 4, -9))
        {
            pen.Part("M-34 -40 Q-72 -48 -62 -104 Q-54 -66 -26 -62 Z", Palette.Bone);
            // The right horn is broken off in a jagged end near y = -70, while the left one
            // reaches -104. Both precede the dome, which covers their roots.
            pen.Part("M34 -40 Q58 -44 64 -66 L55 -63 L52 -71 Q44 -62 26 -62 Z", Palette.Bone);
            pen.Part("M-40 4 Q-46 -72 0 -86 Q46 -72 40 4 Z", Palette.Steel.Far);
            pen.Inlay(Shape.Box(-44, -44, 88, 9) + Shape.Box(-5, -88, 10, 80), Palette.Gold.Far);
            pen.Fill((Shape)"M-31 -31 L-7 -25 Q-10 -12 -26 -17 Z" + "M31 -31 L7 -25 Q10 -12 26 -17 Z", Palette.Ink);
            pen.Part("M-28 -68 Q-14 -88 2 -90 Q20 -84 30 -66 L18 -70 L10 -65 L0 -73 L-12 -66 Z", Snow);
        }

        pen.Part("M-58 2 Q-34 -14 -10 -5 Q26 -16 58 2 Z", Snow);
    }

    private static void GiantAxe(Pen pen)
    {
        using (pen.At(-14, 0, 14))
        {
            pen.Part(Shape.Box(-5, -170, 10, 160, 4), Bark, Finish.Rough);
            pen.Crease("M-5 -160 l10 5 m-10 3 l10 5 m-10 3 l10 5 m-10 3 l10 5 m-10 3 l10 5", 2);
            // The axe stands on its head: the blade is at the bottom of the haft, where the snow
            // drawn last buries its lower edge.
            pen.Part("M-13 -52 H10 Q34 -54 48 -82 Q72 -36 46 4 Q34 -24 10 -26 H-13 Z", Crystal, Finish.Flat);
            pen.Gleam("M48 -74 Q66 -36 46 -4", 5);
            pen.Crease("M30 -52 V-28 M30 -47 l9 7 l-9 6", 2);
        }

        pen.Part("M-36 2 Q-20 -20 0 -10 Q30 -14 52 2 Z", Snow);
    }

    private static void RunePillar(Pen pen)
    {
        pen.Part("M-15 0 L-12 -118 L-2 -140 L4 -128 L12 -134 L15 0 Z", Crystal.Far, Finish.Flat);
        pen.Inlay(Shape.Box(6, -140, 10, 140), Crystal);
        for (var y = -110; y < -30; y += 26)
        {
            // Runes stand at y = -110, -84, -58 and -32. The remainder by 4 is -2, 0, -2, 0, so
            // the last stroke is level and slanted by turns.
            pen.Line($"M-5 {y} v18 m0 -16 l7 5 l-7 {(y % 4 == 0 ? 5 : 0)}", Palette.Rune.Light, 1.5f);
        }

        pen.Part(Shape.Box(-21, -16, 42, 18, 3), Palette.Stone.Far, Finish.Rough);
    }

    private static void GiantBanner(Pen pen, float phase)
    {
        pen.Part(Shape.Box(-2, -132, 4, 134) + "M-5 -130 L0 -150 L5 -130 Z", Bark);
        // The shift grows with distance from the pole: none at x = 0, about 6 at x = -68. The
        // emblem must go through this same warp to stay on the cloth.
        Shape Blown(Shape cloth) => cloth.Warped(at => at
            + new Vector2(0, at.X * 0.09f * Motion.Wave(phase + at.X / 50)));
        pen.Part(Blown("M-2 -126 L-20 -125 L-40 -123 L-68 -120 L-50 -111 L-62 -103 L-48 -99 "
            + "L-64 -88 L-40 -88 L-20 -87 L-2 -86 Z"), Needles);
        pen.Line(Blown("M-24 -119 V-94 M-34 -113 L-14 -100 M-14 -113 L-34 -100"), Snow.Light, 2);
    }
}

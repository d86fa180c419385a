/*
 * Holds the landmark pictures that the region methods scatter over the map. Each draws round the
 * pen's origin, which Strew has already moved into place, and negative rows rise above it. Solid
 * bodies go through Inked for an outline and a wash, and Shade then darkens the right side of
 * several of them. Larger motifs call Strew again, with points measured from their own origin.
 */
namespace Skarnholt.Baker;

// The landmarks, each standing on the origin.
internal sealed partial class WorldMap
{
    private static readonly Color32 Basalt = Pigment.Hex(0x80584c);
    private static readonly Color32 Needles = Pigment.Hex(0x5c8448);
    /// <summary>
    /// Partly transparent, so one colour can darken whatever wash lies under it.
    /// </summary>
    private static readonly Color32 Shade = Sepia.Faded(0.35f);

    private static void Wave(Pen pen) => pen.Line("M-8 0 Q-5 0 -4 -3 Q-2 1 2 -3 Q3 0 7 0", Frost);

    private static void Tussock(Pen pen) => pen.Line("M-4 -3 L-2 0 M0.5 -5 V0 M5 -3 L3 0", Needles);

    private static void Fir(Pen pen)
    {
        pen.Line("M0 0 V-4", Sepia, 2);
        Inked(pen, "M0 -22 L4 -14 H2 L6 -9 H4 L8 -4 H-8 L-4 -9 H-6 L-2 -14 H-4 Z", Needles);
        // Retraces the right half of the outline above, so the two paths must change together.
        pen.Fill("M0 -22 L4 -14 H2 L6 -9 H4 L8 -4 H0 Z", Shade);
    }

    private static void Peak(Pen pen, Color32 rock, Color32 cap)
    {
        const string ridge = "M-18 0 L-10 -12 L-7 -11 L0 -24 L8 -13 L11 -14 L19 0";
        pen.Line(ridge, Sepia, 2);
        // The ridge is inked as an open line and closed only here, by a curve back to the left
        // foot, so the base has no ink edge and meets the land softly.
        pen.Fill(ridge + " Q0 4 -18 0 Z", rock);
        pen.Fill("M0 -24 L6 -15 L2 -17 L0 -13 L-2 -16 L-5 -14 Z", cap);
        // Comes after the cap so that it darkens the right half of that too.
        pen.Fill("M0 -24 L8 -13 L11 -14 L19 0 L3 2 L5 -7 L0 -13 Z", Shade);
    }

    private static void Longship(Pen pen)
    {
        // The mast goes first: the sail and the hull cover it, and only its top and the short
        // stretch between them show.
        pen.Line("M0 0 V-32", Sepia, 2);
        Inked(pen, "M-11 -29 H11 Q15 -19 11 -10 H-11 Q-7 -19 -11 -29 Z", Palette.Bone.Light);
        pen.Line("M-6 -28 Q-2 -19 -6 -11 M2 -28 Q6 -19 2 -11 M9 -28 Q13 -19 9 -11", Palette.Red.Mid, 3);
        Inked(pen, "M-22 -15 Q-19 -5 -12 -5 H13 Q19 -6 19 -18 L26 -16 L22 -13 Q23 2 12 2 H-11 Q-23 1 -22 -15 Z",
            Palette.Wood.Light);
        Strew(pen, each => Inked(each, Shape.Disc(0, 0, 2), Palette.Gold.Light), (-9, -3), (-3, -3), (3, -3), (9, -3));
    }

    private static void Serpent(Pen pen)
    {
        // Each M starts a new stroke, so the body shows as separate arches with gaps between. Ink
        // 6 wide under green 4 wide outlines them by one pixel.
        Shape coils = "M-26 4 Q-20 -10 -14 4 M-7 4 Q0 -14 7 4 M15 4 Q12 -12 20 -13";
        pen.Line(coils, Sepia, 6);
        pen.Line(coils, Needles, 4);
        Inked(pen, "M17 -17 L29 -15 L23 -12 L27 -8 L18 -10 Z", Needles);
        pen.Dots(20, -15, "0", Palette.White);
    }

    private static void Longhouse(Pen pen)
    {
        Inked(pen, Shape.Box(-10, -6, 20, 6), Palette.Wood.Light);
        Inked(pen, "M-13 -6 L-9 -13 Q0 -16 9 -13 L13 -6 Z", Palette.Gold.Mid);
        pen.Fill(Shape.Box(-2, -4, 3, 4), Sepia);
    }

    private static void Castle(Pen pen)
    {
        pen.Line("M0.5 -30 V-46", Sepia);
        Inked(pen, "M2 -45 H13 L10 -42 L13 -39 H2 Z", Palette.Red.Light);
        // The keep and its roof come before the front wall, which rises to -13 and hides the
        // keep's lower edge at -4.
        Inked(pen, Shape.Box(-7, -24, 14, 20), Palette.Bone.Mid);
        Inked(pen, "M-10 -24 L0 -35 L10 -24 Z", Palette.Red.Mid);
        Inked(pen, Shape.Box(-18, -13, 36, 13), Palette.Bone.Mid);
        Inked(pen, "M-4 0 V-6 Q0 -12 4 -6 V0 Z", Palette.Wood.Dark);
        // Painted last and one pixel lower than the wall, the towers stand in front and cover its
        // ends at -18 and 18.
        Strew(pen, Tower, (-20, 1), (20, 1));
    }

    private static void Tower(Pen pen)
    {
        Inked(pen, "M-5 0 V-18 L-7 -20 V-26 H-4 V-23 H-1 V-26 H1 V-23 H4 V-26 H7 V-20 L5 -18 V0 Z", Palette.Bone.Light);
        pen.Fill(Shape.Box(2, -19, 3, 19), Shade);
        pen.Fill(Shape.Box(-1, -16, 2, 5), Sepia);
    }

    private static void Stair(Pen pen)
    {
        Inked(pen, "M-26 0 V-5 H-18 V-11 H-10 V-17 H-2 V-23 H6 V-29 H16 L22 -14 L28 0 Z", Palette.Bone.Dark);
        pen.Fill("M16 -29 L22 -14 L28 0 H8 L14 -12 Z", Shade);
        // Each light line runs half a pixel below its tread, -4.5 for the tread at -5, and four
        // past the next riser.
        pen.Line("M-26 -4.5 H-12 M-18 -10.5 H-4 M-10 -16.5 H4 M-2 -22.5 H10 M6 -28.5 H16", Palette.Bone.Light);
        Strew(pen, Flame, (11, -30));
    }

    private static void Volcano(Pen pen)
    {
        Inked(pen, Shape.Disc(16, -58, 7) + Shape.Disc(27, -61, 8) + Shape.Disc(39, -60, 5), Palette.Bone.Dark);
        // The scale holds only within the braces, so the mountain keeps its own size. Smoke, flame
        // and mountain must stay in this order: the flame stands before the smoke, and the
        // mountain hides its foot.
        using (pen.Scaled(2, 1.6f))
        {
            Strew(pen, Flame, (0, -24));
        }

        Inked(pen, "M-42 0 Q-20 -14 -11 -42 L-4 -39 L3 -41 L11 -42 Q20 -14 42 0 Q0 6 -42 0 Z", Basalt);
        pen.Fill("M5 -41 L11 -42 Q20 -14 42 0 L14 3 L16 -12 Z", Shade);
        pen.Line("M-6 -39 Q-8 -28 -16 -18 M2 -39 Q0 -28 6 -20 T12 -6", Palette.Fire.Mid, 2);
    }

    private static void Flame(Pen pen)
    {
        Inked(pen, "M0 0 Q-7 -1 -4 -9 L-2 -6 Q-3 -11 1 -14 Q1 -9 4 -7 Q7 -1 0 0 Z", Palette.Fire.Mid);
        pen.Fill("M0 0 Q-4 -2 0 -7 Q4 -2 0 0 Z", Palette.Fire.Light);
    }

    private static void Compass(Pen pen)
    {
        Inked(pen, Shape.Disc(0, 0, 13), Palette.Bone.Light);
        pen.Line(Shape.Disc(0, 0, 10.5f), Palette.Gold.Mid);
        for (var angle = 0; angle < 360; angle += 90)
        {
            // Undone at the end of each pass, so the quarter turns do not add up. The one needle
            // is drawn pointing up, and its dark half is red only there.
            using var turned = pen.At(0, 0, angle);
            Inked(pen, "M0 -21 L4 -4 L0 0 L-4 -4 Z", Palette.White);
            pen.Fill("M0 -21 L4 -4 L0 0 Z", angle == 0 ? Palette.Red.Light : Sepia);
        }
    }
}

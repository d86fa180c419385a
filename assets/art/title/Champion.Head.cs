/*
 * Paints the warrior's head in layers, back to front, around an origin between his eyes. Head
 * draws the face, hands the paired features to BothSides as delegates and closes with the helmet,
 * so that later shapes hide the joins of earlier ones. Body has already moved the pen to the neck
 * when it calls Head.
 */
namespace Skarnholt.Baker;

internal static partial class Champion
{
    /// <summary>From the front, with the origin between his eyes.</summary>
    private static void Head(Pen pen)
    {
        pen.Part(Shape.Box(-15, -8, 30, 26, 4), Palette.Skin, Finish.Flat);
        pen.Inlay(Shape.Box(-15, -8, 30, 11), Palette.Skin.Far);
        Beard(pen);
        BothSides(pen, Eye);
        BothSides(pen, Horn);
        // The helmet must follow the horns and eyes: it spans y -32 to -6 and covers the horn
        // roots near x 14 and the outer ends of the brows.
        pen.Part("M-18 -6 Q-19 -28 0 -32 Q19 -28 18 -6 Z", Palette.Steel, Finish.Metal);
        pen.Part("M-19 -13 H-2.5 V-31 L0 -37 L2.5 -31 V-13 H19 V-7 L2.5 -5 V4 L0 7 L-2.5 4 V-5 L-19 -7 Z",
            Palette.Gold, Finish.Flat);
        pen.Dots(-16, -11, "0....0....0..........0....0....0", Palette.Gold.Deep);
    }

    private static void BothSides(Pen pen, Action<Pen> paint)
    {
        paint(pen);
        // The first call paints as drawn and the second with x negated, so paint should describe
        // the side where x is positive. The scaling lasts until the method returns.
        using var mirrored = pen.Scaled(-1, 1);
        paint(pen);
    }

    private static void Beard(Pen pen)
    {
        pen.Part("M-18 -6 H-14 L-13 6 L-6 9 H6 L13 6 L14 -6 H18 Q24 16 16 32 L13 29 L8 44 L4 40 L-4 55 L-7 41 "
            + "L-14 45 L-14 32 L-21 33 Q-23 14 -18 -6 Z", Ginger, Finish.Hair);
        pen.Crease("M-12 24 L-10 38 M-2 30 L-3 46 M7 27 L5 37 M15 14 L13 25", 1.3f);
        pen.Fill("M-7 13 H7 L6 23 Q0 28 -6 23 Z", Palette.Ink);
        pen.Fill(Shape.Box(-5, 14, 10, 3), Palette.White);
        pen.Fill(Shape.Oval(0, 23, 4, 2), Palette.Red.Mid);
        BothSides(pen, side =>
        {
            side.Part("M0 9 Q13 6 15 26 L11 27 Q9 14 0 13 Z", Ginger.Toward(Ginger.Light, 0.4f), Finish.Flat);
            side.Part(Shape.Box(10.5f, 23, 5, 4), Palette.Gold, Finish.Flat);
        });
        // Painted last to cover the point at x 0 where the moustache halves meet.
        pen.Part("M-3 2 H3 L5 8 L0 10 L-5 8 Z", Palette.Skin);
    }

    private static void Eye(Pen pen)
    {
        pen.Fill("M3 -1 L13 -4 L12 3 H4 Z", Palette.Ink);
        pen.Fill("M4 0 L12 -2 L11 2 H4 Z", Palette.White);
        pen.Fill(Shape.Box(6, -1, 3, 3), Palette.Rune.Dark);
        pen.Fill("M2 -4 L15 -8 V-4 L2 0 Z", Ginger.Dark);
    }

    private static void Horn(Pen pen)
    {
        pen.Part("M14 -24 Q32 -26 28 -52 Q48 -22 17 -11 Z", Palette.Bone);
        pen.Crease("M25 -27 l6 7 M29 -33 l7 3");
        pen.Part("M14 -26 L19 -26 L22 -12 L17 -10 Z", Palette.Gold, Finish.Metal);
    }
}

/*
 * Draws pictures for Emblems.On, which hands a motif a pen whose origin is the emblem's middle and
 * whose field is already painted. Coordinates run right and down from there. The method's own name
 * becomes the name of the entry, so renaming a method renames its emblem. Within a method the
 * order of calls is the stacking order: later paint covers earlier, and several parts rely on that
 * to hide a cut end or a joint.
 */
namespace Skarnholt.Baker;

// The motifs that are weapons, tools and other handiwork.
internal static partial class Motifs
{
    public static void Axe(Pen pen)
    {
        using var tilted = pen.At(0, 0, angle: 25);
        pen.Part(Shape.Box(-3, -13, 3, 27, 1), Palette.Wood, Finish.Flat);
        pen.Part("M-5 -10 H1 Q6 -10 9 -14 Q14 -5 8 4 Q6 -4 1 -4 H-5 Z", Palette.Steel, Finish.Metal);
    }

    public static void Hammer(Pen pen)
    {
        using var tilted = pen.At(0, 0, angle: 30);
        pen.Part(Shape.Box(-2, -3, 4, 17, 1), Palette.Wood, Finish.Flat);
        pen.Part("M-10 -10 L0 -12 L10 -10 V0 H-10 Z", Palette.Steel, Finish.Metal);
        pen.Line("M-4 -5 L0 -8 L4 -5 L0 -2 Z", Palette.Rune.Light);
    }

    public static void Club(Pen pen)
    {
        using var tilted = pen.At(0, 0, angle: 35);
        // The spikes' inner points lie under the club, which is painted next and is wide enough to
        // hide them.
        pen.Part("M-10 -9 L-4 -11 V-6 Z M10 -7 L4 -9 V-4 Z M-9 -1 L-3 -4 V1 Z", Palette.Ice, Finish.Flat);
        pen.Part("M-2 14 L-2 5 L-6 -8 Q-6 -14 0 -14 Q6 -14 6 -8 L2 5 V14 Z", Palette.Wood);
        // Two studs of two by two: slashes split the rows, a digit picks a colour and a dot leaves
        // the picture as it is.
        pen.Dots(-2, -9, "00.../00.../...../...00/...00", Palette.Ice.Light);
    }

    public static void Sword(Pen pen)
    {
        using var tilted = pen.At(0, 0, angle: 45);
        pen.Part("M-2.5 6 V-12 L0 -17 L2.5 -12 V6 Z", Palette.Steel, Finish.Metal);
        pen.Part(Shape.Box(-1.5f, 7, 3, 7), Palette.Wood, Finish.Flat);
        // Guard and pommel come last: the guard spans y 5 to 8 and so closes the gap between the
        // blade's end at 6 and the grip's start at 7.
        pen.Part(Shape.Box(-7, 5, 14, 3, 1) + Shape.Disc(0, 14, 2.6f), Palette.Gold, Finish.Flat);
    }

    public static void Bow(Pen pen)
    {
        pen.Line("M-4 -13 L-9 0 L-4 13", Palette.Bone.Light);
        pen.Rod("M-4 -13 Q13 0 -4 13", 3, Palette.Wood);
        pen.Line("M-12 0 H9", Palette.Bone.Light, 2);
        pen.Part("M8 -4 L14 0 L8 4 Z", Palette.Steel, Finish.Flat);
        pen.Fill("M-13 -3 H-10 L-8 0 L-10 3 H-13 L-11 0 Z", Palette.Red.Light);
    }

    public static void Spade(Pen pen)
    {
        using var tilted = pen.At(0, 0, angle: -30);
        pen.Rod("M0 2 V-12 M-4 -12 H4", 3, Palette.Wood);
        pen.Part("M-6 1 H6 V8 Q5 13 0 15 Q-5 13 -6 8 Z", Palette.Steel, Finish.Metal);
    }

    public static void Pan(Pen pen)
    {
        pen.Rod("M4 4 L11 11", 3.5f, Palette.Wood);
        pen.Part(Shape.Disc(-3, -3, 9.5f), Palette.Steel, Finish.Flat);
        // One pixel less in radius than the steel below, which leaves a thin rim.
        pen.Fill(Shape.Disc(-3, -3, 8.5f), Palette.Iron.Dark);
        pen.Fill("M-9 -3 Q-9 -7 -5 -7 Q-2 -10 1 -6 Q4 -2 0 1 Q-3 4 -5 0 Q-9 0 -9 -3 Z", Palette.White);
        pen.Fill(Shape.Disc(-2, -3, 2.6f), Palette.Fire.Mid);
    }

    public static void Anvil(Pen pen)
    {
        pen.Part("M-14 -5 H12 V0 Q4 0 4 5 L9 8 V11 H-8 V8 L-3 5 Q-3 1 -7 1 Q-12 0 -14 -5 Z",
            Palette.Steel, Finish.Metal);
        pen.Line("M1 -8 V-13 M-3 -8 L-6 -11 M5 -8 L8 -11", Palette.Fire.Light, 1.4f);
    }

    public static void Tongs(Pen pen)
    {
        pen.Part(Shape.Box(-4, -13, 8, 7, 1), Palette.Fire, Finish.Glow);
        pen.Rod("M-8 12 L0 0 Q9 -5 5 -10", 2.4f, Palette.Steel);
        // A second call, not a longer path, so that this arm crosses over the first with its own
        // outline.
        pen.Rod("M8 12 L0 0 Q-9 -5 -5 -10", 2.4f, Palette.Steel);
        pen.Dots(-1, -1, "00/00", Palette.Gold.Light);
    }

    public static void Key(Pen pen)
    {
        using var tilted = pen.At(0, 0, angle: 45);
        // The hole is cut before the shaft is added. The shaft starts at y -3, within the ring's
        // band from -5 to -1.5, so it joins the ring without reaching into the hole.
        pen.Part(Shape.Disc(0, -8, 6.5f) - Shape.Disc(0, -8, 3) + Shape.Box(-1.5f, -3, 3, 18)
            + Shape.Box(0, 7, 6, 3) + Shape.Box(0, 12, 6, 3), Palette.Gold, Finish.Metal);
    }

    public static void Anchor(Pen pen)
    {
        pen.Rod("M0 -7 V12 M-6 -4 H6 M-10 5 Q-8 12 0 12 Q8 12 10 5", 2.8f, Palette.Steel);
        pen.Part("M-13 7 L-11 0 L-6 6 Z M13 7 L11 0 L6 6 Z", Palette.Steel, Finish.Flat);
        pen.Part(Shape.Disc(0, -10, 4) - Shape.Disc(0, -10, 1.8f), Palette.Gold, Finish.Flat);
    }

    public static void Horseshoe(Pen pen)
    {
        pen.Rod("M-7 -10 Q-6 -7 -8 -2 Q-11 10 0 10 Q11 10 8 -2 Q6 -7 7 -10", 5, Palette.Steel);
        pen.Line("M-7.5 -5 V-4 M-8.5 2 V3 M-4.5 8 V9 M7.5 -5 V-4 M8.5 2 V3 M4.5 8 V9", Palette.Ink, 1.3f);
    }

    public static void Boot(Pen pen)
    {
        pen.Part("M-8 -9 H3 V2 Q12 4 12 10 H-9 Z", Palette.Wood);
        pen.Inlay(Shape.Box(-10, 8, 24, 3), Palette.Leather);
        pen.Line("M-7 -4 L2 0 M-7 3 L2 -4", Palette.Gold.Light);
        pen.Part(Shape.Box(-10, -12, 15, 5, 2), Palette.Bone, Finish.Fur);
    }

    public static void Ladder(Pen pen)
    {
        using var tilted = pen.At(0, 0, angle: 12);
        pen.Rod("M-5 -9 H5 M-5 -3 H5 M-5 3 H5 M-5 9 H5", 2, Palette.Bone);
        // The rails cover the rungs' ends: those stop at x 5, and a rail 2.6 wide about x 6 begins
        // at 4.7.
        pen.Rod("M-6 -12 V12 M6 -12 V12", 2.6f, Palette.Gold);
    }

    public static void Compass(Pen pen)
    {
        pen.Part("M-8 -8 L0 -3 L8 -8 L3 0 L8 8 L0 3 L-8 8 L-3 0 Z", Palette.Gold, Finish.Flat);
        pen.Part("M0 -15 L3 -3 L15 0 L3 3 L0 15 L-3 3 L-15 0 L-3 -3 Z", Palette.Bone, Finish.Flat);
        pen.Inlay("M0 -15 L4 -2 L0 0 L-4 -2 Z", Palette.Red);
    }

    public static void Hourglass(Pen pen)
    {
        pen.Part("M-7 -10 H7 Q7 -3 2 0 Q7 3 7 10 H-7 Q-7 3 -2 0 Q-7 -3 -7 -10 Z", Palette.Ice, Finish.Flat);
        // One path for all the sand: the upper heap from y -5, a thread two pixels wide from 0 to
        // 5, and the lower heap down to 10.
        pen.Inlay("M-6 -5 H6 L1 0 V5 L7 10 H-7 L-1 5 V0 Z", Palette.Gold);
        pen.Part(Shape.Box(-9, -12, 18, 3, 1) + Shape.Box(-9, 10, 18, 3, 1), Palette.Wood, Finish.Flat);
    }

    public static void Lyre(Pen pen)
    {
        // Strings first: the crossbar at y -9 then hides their tops, and the soundbox their feet
        // at y 6.
        pen.Line("M-3.5 -9 V6 M-0.5 -9 V6 M2.5 -9 V6", Palette.Bone.Light);
        pen.Rod("M-10 -11 Q-6 -10 -8 -2 Q-11 10 0 10 Q11 10 8 -2 Q6 -10 10 -11 M-7 -9 H7", 3, Palette.Gold);
        pen.Part(Shape.Oval(0, 8, 7, 4), Palette.Wood, Finish.Flat);
    }

    public static void Bell(Pen pen)
    {
        pen.Part(Shape.Disc(0, 10, 3) + Shape.Disc(0, -11, 2.5f), Palette.Steel, Finish.Flat);
        pen.Part("M-11 8 Q-7 4 -7 -2 Q-7 -10 0 -10 Q7 -10 7 -2 Q7 4 11 8 Z", Palette.Gold, Finish.Metal);
        // The bar comes last, since it strikes the bell out.
        pen.Rod("M-10 -10 L10 10", 2.4f, Palette.Red);
    }

    public static void Scroll(Pen pen)
    {
        pen.Part(Shape.Box(-8, -9, 16, 18), Palette.Bone, Finish.Flat);
        pen.Line("M-5 -4.5 H5 M-5 -1.5 H2 M-5 1.5 H5 M-5 4.5 H0", Palette.Red.Mid);
        pen.Part(Shape.Box(-11, -12, 20, 5, 2) + Shape.Box(-9, 7, 20, 5, 2), Palette.Bone);
    }
}

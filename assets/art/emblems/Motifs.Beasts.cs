/*
 * Builds creatures from silhouettes and sets the fine features in afterwards, so that they stay on
 * top. A Dots text reads row by row from the upper left corner given: a digit picks the colour at
 * that place in the list, a dot skips a pixel. To sit evenly about the middle, a pattern w wide
 * starts at x -w/2, so a new width needs a new start. Mirrored halves of a path repeat the same
 * numbers with x negated and have to be changed together.
 */
namespace Skarnholt.Baker;

// The motifs that are creatures, or parts of them.
internal static partial class Motifs
{
    public static void Raven(Pen pen)
    {
        // A pale disc behind the bird sets its dark iron off from the field.
        pen.Fill(Shape.Disc(1, -1, 12), Palette.Bone.Light);
        pen.Part("M-13 9 L-6 0 Q-3 -4 0 -5 Q0 -11 5 -11 Q8 -11 9 -8 L8 -3 Q9 5 0 7 L-5 7 L-10 11 Z",
            Palette.Iron.Far, Finish.Flat);
        pen.Gleam("M-6 4 Q1 4 3 -2");
        pen.Part("M8 -10 Q13 -9 15 -5 L8 -5 Z", Palette.Iron, Finish.Flat);
        pen.Line("M0 8 V12 H2 M4 7 V12 H6", Palette.Ink, 1.5f);
        pen.Dots(5, -9, "00", Palette.White);
    }

    public static void Wolf(Pen pen)
    {
        pen.Part("M-10 -13 L-4 -7 H4 L10 -13 L10 -3 L13 3 L7 6 L3 12 H-3 L-7 6 L-13 3 L-10 -3 Z",
            Palette.Steel, Finish.Flat);
        pen.Inlay("M-2 -1 H2 L5 8 L3 12 H-3 L-5 8 Z", Palette.Bone);
        // Fourteen wide from x -7, so the eyes mirror each other; the 1s are their golden inner
        // pixels.
        pen.Dots(-7, -3, "00..........00/.001......100./..00......00..", Palette.Ink, Palette.Gold.Light);
        pen.Dots(-2, 6, "0000/0000/.00.", Palette.Ink);
    }

    public static void Boar(Pen pen)
    {
        pen.Part("M-12 -12 L-4 -8 Q0 -12 4 -8 L12 -12 L10 -3 Q12 8 0 11 Q-12 8 -10 -3 Z", Palette.Wood);
        pen.Part(Shape.Oval(0, 5, 5, 4), Palette.Skin, Finish.Flat);
        pen.Part("M-5 9 Q-13 9 -11 -1 Q-9 5 -5 5 Z M5 9 Q13 9 11 -1 Q9 5 5 5 Z", Palette.Bone, Finish.Flat);
        pen.Dots(-6, -4, "00........00/.10......01.", Palette.Ink, Palette.White);
        pen.Dots(-3, 4, "00..00/00..00", Palette.Ink);
    }

    public static void Goat(Pen pen)
    {
        // Horns go first, as the head's top edge at y -7 then hides their roots at -6.
        pen.Rod("M-3 -6 Q-7 -15 -12 -7 M3 -6 Q7 -15 12 -7", 3, Palette.Gold);
        pen.Part("M-5 -7 H5 L11 -1 L5 -1 L3 8 L0 14 L-3 8 L-5 -1 L-11 -1 Z", Palette.Bone, Finish.Flat);
        pen.Dots(-4, -3, "00....00/.0....0.", Palette.Ink);
        pen.Dots(-2, 4, "0..0/.00./.00.", Palette.Ink);
    }

    public static void Imp(Pen pen)
    {
        pen.Part("M-7 -3 Q-12 -8 -8 -14 Q-7 -8 -2 -7 Z M7 -3 Q12 -8 8 -14 Q7 -8 2 -7 Z", Palette.Bone, Finish.Flat);
        pen.Part("M-14 -2 L-7 -2 Q-6 -7 0 -7 Q6 -7 7 -2 H14 L8 4 L0 13 L-8 4 Z", Palette.Fire, Finish.Flat);
        // Eight rows: three for the eyes, one empty, four for the mouth, where three pairs of 1s
        // are the teeth.
        pen.Dots(-6, -2,
            "00........00/.010....010./..00....00../............/.0........0./.0110110110./..00000000../....0000....",
            Palette.Ink, Palette.White);
    }

    public static void Serpent(Pen pen)
    {
        pen.Rod("M-10 9 Q0 14 6 9 Q10 4 0 2 Q-10 0 -6 -7 Q-3 -10 1 -8", 4.5f, Palette.Ghost);
        pen.Part("M-1 -11 L-3 -14 L4 -12 L12 -9 L11 -7 L6 -7 L10 -4 L2 -4 Z", Palette.Ghost, Finish.Flat);
        pen.Dots(3, -10, "00", Palette.Red.Mid);
    }

    public static void Antlers(Pen pen)
    {
        // Beams and tines share one stroked path, so they merge into one outline instead of
        // crossing each other.
        pen.Rod("M-2 5 Q-12 0 -10 -11 M-9 -1 L-14 -3 M-9 -4 L-4 -10 M-6 2 L-3 -3 M2 5 Q12 0 10 -11"
            + " M9 -1 L14 -3 M9 -4 L4 -10 M6 2 L3 -3", 2.2f, Palette.Bone);
        pen.Part("M-4 3 H4 L2 13 H-2 Z", Palette.Bone, Finish.Flat);
        pen.Dots(-3, 6, "00..00", Palette.Ink);
    }

    public static void Paw(Pen pen)
    {
        pen.Part("M-8 9 Q-6 0 0 0 Q6 0 8 9 Q6 12 0 10 Q-6 12 -8 9 Z", Palette.Bone);
        pen.Part(Shape.Oval(-10, -2, 2.5f, 3.5f) + Shape.Oval(10, -2, 2.5f, 3.5f) + Shape.Oval(-4, -8, 3, 4)
            + Shape.Oval(4, -8, 3, 4), Palette.Bone, Finish.Flat);
    }

    public static void Fang(Pen pen)
    {
        pen.Line("M-13 -12 Q0 -5 13 -12", Palette.Wood.Light, 2);
        pen.Part("M-5 -7 H6 Q8 6 -5 14 Q-1 4 -5 -7 Z", Palette.Bone);
        // The cap hides both the root of the tooth at y -7 and the lowest stretch of the cord,
        // which dips to y -8.5 in the middle.
        pen.Part(Shape.Box(-6, -11, 13, 5, 1), Palette.Gold, Finish.Metal);
    }

    public static void Feather(Pen pen)
    {
        pen.Part("M-7 7 Q-9 -8 11 -12 Q11 -5 8 -2 L4 -1 L6 1 Q1 8 -7 7 Z", Palette.Steel, Finish.Flat);
        pen.Crease("M-3 2 L-3 -4 M1 -2 L2 -7 M-3 3 L2 4");
        pen.Line("M-11 12 Q-2 0 8 -9", Palette.White, 1.3f);
    }

    public static void Wing(Pen pen)
    {
        pen.Part("M-11 10 Q-14 -6 -2 -8 L13 -12 Q13 -6 7 -4 L12 -3 Q10 2 4 2 L8 4 Q5 8 -1 6 L1 9"
            + " Q-4 12 -11 10 Z", Palette.Bone, Finish.Flat);
        // The creases start at the notches of the outline, (7, -4), (4, 2) and (-1, 6), and carry
        // the split between the feathers inward; move them together.
        pen.Crease("M7 -4 L-3 -2 M4 2 L-4 2 M-1 6 L-6 5");
        pen.Inlay(Shape.Oval(-10, 4, 4, 8), Palette.Gold);
    }

    public static void Skull(Pen pen)
    {
        pen.Part("M-10 -2 Q-10 -12 0 -12 Q10 -12 10 -2 Q10 4 6 5 V11 H-6 V5 Q-10 4 -10 -2 Z", Palette.Bone);
        pen.Fill(Shape.Disc(-4.5f, -1, 3) + Shape.Disc(4.5f, -1, 3), Palette.Ink);
        // The first two rows are the nose; the last three, at y 7 to 9, are the gaps between the
        // teeth.
        pen.Dots(-4, 3, "...00.../...00.../......../......../.0.00.0./.0.00.0./.0.00.0.", Palette.Ink);
    }

    public static void Bone(Pen pen)
    {
        using var tilted = pen.At(0, 0, angle: -40);
        // The shaft and the four knobs are added up before painting, so no outline runs where they
        // overlap.
        pen.Part(Shape.Box(-9, -2.5f, 18, 5) + Shape.Disc(-10, -3, 3.6f) + Shape.Disc(-10, 3, 3.6f)
            + Shape.Disc(10, -3, 3.6f) + Shape.Disc(10, 3, 3.6f), Palette.Bone);
    }

    public static void Fishbone(Pen pen)
    {
        pen.Rod("M-9 2 H5 M-6 -2 V6 M-2 -4 V8 M2 -5 V9", 1.8f, Palette.Bone);
        pen.Part("M5 -5 Q12 -3 14 2 Q12 7 5 9 Z M-9 2 L-14 -4 V8 Z", Palette.Bone, Finish.Flat);
        pen.Dots(8, 0, "00/00", Palette.Ink);
    }

    public static void Shell(Pen pen)
    {
        pen.Part("M-5 12 L-4 8 L-13 0 Q-12 -11 0 -11 Q12 -11 13 0 L4 8 L5 12 Z", Palette.Skin, Finish.Flat);
        pen.Crease("M0 8 V-10 M-2 8 L-6 -9 M2 8 L6 -9 M-3 7 L-11 -4 M3 7 L11 -4");
    }

    public static void Heart(Pen pen)
    {
        pen.Part("M0 -4 Q3 -11 8 -9 Q16 -4 7 6 L0 13 L-7 6 Q-16 -4 -8 -9 Q-3 -11 0 -4 Z", Palette.Red, Finish.Metal);
        pen.Line("M-9 -2 Q-9 -6 -6 -6", Palette.White);
    }

    public static void Eye(Pen pen)
    {
        pen.Part("M-14 0 Q0 -15 14 0 Q0 15 -14 0 Z", Palette.Bone, Finish.Flat);
        pen.Part(Shape.Disc(0, 0, 5.5f), Palette.Rune, Finish.Flat);
        // The single 1 is a white glint in the pupil's top row, just right of the middle.
        pen.Dots(-2, -2, ".01./0000/0000/.00.", Palette.Ink, Palette.White);
        pen.Line("M0 -10 V-14 M-7 -8 L-9 -11 M7 -8 L9 -11 M0 10 V14 M-7 8 L-9 11 M7 8 L9 11", Palette.Gold.Light, 1.5f);
    }

    public static void Mask(Pen pen)
    {
        pen.Part("M-9 -5 Q-9 -12 0 -12 Q9 -12 9 -5 Q10 8 0 14 Q-10 8 -9 -5 Z", Palette.Bone, Finish.Flat);
        // Half the mask, from x 0 on. The box is larger than the mask, so the colour reaches its
        // curved edge.
        pen.Inlay(Shape.Box(0, -14, 12, 30), Palette.Ghost);
        pen.Fill(Shape.Disc(4.5f, -2, 3), Palette.Ink);
        pen.Dots(-7, -3, "00000/.010./..0..", Palette.Ink, Palette.White);
        // The mouth changes colour where the inlay begins: the columns from x -4 to -1 are red,
        // those from x 0 on are ink.
        pen.Dots(-4, 6, "11110000/.1110.0.", Palette.Ink, Palette.Red.Mid);
    }
}

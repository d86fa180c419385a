/*
 * Composes landscapes, weather and buildings back to front, so that roofs, snow and walls hide the
 * ends of what stands behind them. The ramps Foam and Leaf and the Rod helper are shared with the
 * rest of Motifs. Foam serves here as snow, berries and a roof, so a change to its colours shows
 * in all of these.
 */
namespace Skarnholt.Baker;

// The motifs from land and sky, and what is built there.
internal static partial class Motifs
{
    public static void Bolt(Pen pen)
    {
        pen.Part("M0 -14 H9 L3 -4 H10 L-6 15 L-2 2 H-9 Z", Palette.Gold, Finish.Metal);
    }

    public static void Cloud(Pen pen)
    {
        // The bolt comes first, and the cloud's underside at y 3 hides its blunt top.
        pen.Part("M-1 0 H5 L2 6 H6 L-3 15 L-1 8 H-4 Z", Palette.Gold, Finish.Flat);
        pen.Part(Shape.Disc(-8, -2, 5) + Shape.Disc(-1, -6, 6.5f) + Shape.Disc(7, -2, 5.5f)
            + Shape.Box(-8, -2, 15, 5), Palette.Steel);
    }

    public static void Moon(Pen pen)
    {
        // A crescent between two arcs over the same end points: out along radius 12 the long way
        // round, back along radius 10. The ends are about 19.7 apart, so a radius under 9.85 could
        // not span them.
        pen.Part("M3 -12 A12 12 0 1 0 11 6 A10 10 0 0 1 3 -12 Z", Palette.Bone);
        pen.Dots(5, -6, "..0../..0../00000/..0../..0..", Palette.Gold.Light);
    }

    public static void Flame(Pen pen)
    {
        pen.Part("M1 -14 Q1 -7 6 -3 L9 -7 Q15 10 0 13 Q-14 10 -8 -5 L-5 -1 Q-7 -9 1 -14 Z", Palette.Fire, Finish.Flat);
        pen.Fill("M0 -2 Q9 9 0 11 Q-8 9 0 -2 Z", Palette.Fire.Shine);
    }

    public static void Snowflake(Pen pen)
    {
        // Three bars through the middle make six arms some 60 degrees apart, and the forks meet
        // them about 7 from the middle, as at (0, 7) and (6, 3.5).
        pen.Rod("M0 -13 V13 M-11 -6.5 L11 6.5 M11 -6.5 L-11 6.5 M-4 -11 L0 -7 L4 -11"
            + " M-4 11 L0 7 L4 11 M-12 -2 L-6 -3.5 L-8 -9 M12 -2 L6 -3.5 L8 -9"
            + " M-12 2 L-6 3.5 L-8 9 M12 2 L6 3.5 L8 9", 1.8f, Foam);
    }

    public static void Icicles(Pen pen)
    {
        pen.Part("M-12 -7 H12 L9 5 L6 -4 L2 14 L-2 -4 L-6 8 L-8 -3 L-10 2 Z", Palette.Ice, Finish.Metal);
        pen.Part(Shape.Box(-13, -10, 26, 5, 2.5f), Foam, Finish.Flat);
    }

    public static void Mountain(Pen pen)
    {
        pen.Part("M-14 9 L-3 -12 L3 -1 L7 -6 L14 9 Z", Palette.Stone, Finish.Flat);
        // The snow's peaks lie one pixel above the rock's, as at (-3, -13) over (-3, -12), so no
        // bare edge shows along the ridge.
        pen.Inlay("M-9 -1 L-3 -13 L3 -2 L7 -7 L11 1 L7 -1 L4 2 L0 -2 L-3 1 L-5 -3 Z", Foam);
        pen.Crease("M-2 0 L1 8");
    }

    public static void Volcano(Pen pen)
    {
        pen.Part("M-13 12 L-4 -3 H4 L13 12 Z", Palette.Stone, Finish.Flat);
        pen.Inlay("M-5 -4 H5 L6 5 L3 2 L0 10 L-2 2 L-6 4 Z", Palette.Fire);
        pen.Part("M-3 -4 L-9 -11 L-3 -9 L0 -15 L3 -9 L9 -11 L3 -4 Z", Palette.Fire, Finish.Glow);
    }

    public static void Tree(Pen pen)
    {
        pen.Part("M-7 13 Q-2 10 -2 0 H2 Q2 10 7 13 Z", Palette.Wood, Finish.Flat);
        // The disc in the middle fills the gap of 3 pixels that the two side discs leave between x
        // -1.5 and 1.5.
        pen.Part(Shape.Disc(-7, -2, 5.5f) + Shape.Disc(7, -2, 5.5f) + Shape.Disc(-4, -8, 5)
            + Shape.Disc(4, -8, 5) + Shape.Disc(0, -2, 5), Leaf, Finish.Rough);
    }

    public static void Mistletoe(Pen pen)
    {
        pen.Part("M0 0 Q-12 -1 -11 -11 Q-1 -11 0 0 Z M0 0 Q12 -1 11 -11 Q1 -11 0 0 Z"
            + " M0 2 Q-3 11 -12 8 Q-9 0 0 2 Z M0 2 Q3 11 12 8 Q9 0 0 2 Z", Leaf, Finish.Flat);
        // The berries are painted one by one, as a single shape would lose the outlines between
        // them.
        pen.Part(Shape.Disc(-3, 0, 3), Foam, Finish.Flat);
        pen.Part(Shape.Disc(3, 0, 3), Foam, Finish.Flat);
        pen.Part(Shape.Disc(0, 5, 3), Foam, Finish.Flat);
    }

    public static void Acorn(Pen pen)
    {
        using var tilted = pen.At(0, 0, angle: 20);
        pen.Part("M-7 -2 H7 Q8 9 0 13 Q-8 9 -7 -2 Z", Palette.Gold);
        pen.Part("M-10 -1 Q-9 -9 -1 -9 V-13 H2 V-9 Q9 -9 10 -1 Z", Palette.Wood, Finish.Mail);
    }

    public static void Runestone(Pen pen)
    {
        pen.Part("M-8 12 L-9 -4 Q-6 -14 2 -13 Q9 -10 9 12 Z", Palette.Stone, Finish.Flat);
        pen.Line("M-3 8 V-8 L4 -4 L-3 0 L4 8", Palette.Rune.Light, 1.8f);
    }

    public static void Hall(Pen pen)
    {
        pen.Part(Shape.Box(-10, 1, 20, 10), Palette.Wood, Finish.Hair);
        // The crossed gable beams reach down to y -7, where the roof, painted next, covers their
        // ends.
        pen.Rod("M-4 -13 L2 -7 M4 -13 L-2 -7", 2, Palette.Bone);
        pen.Part("M-14 3 L0 -9 L14 3 Z", Palette.Gold, Finish.Mail);
        pen.Fill(Shape.Box(-2, 5, 4, 6), Palette.Fire.Light);
    }

    public static void Tower(Pen pen)
    {
        pen.Part("M-9 -13 H-5 V-10 H-2 V-13 H2 V-10 H5 V-13 H9 V-5 L6 -3 L8 11 H-8 L-6 -3 L-9 -5 Z",
            Palette.Steel, Finish.Flat);
        pen.Crease("M-8 -5 H8 M-6 1 H-3 M3 2 H6");
        pen.Fill("M-3 11 V6 Q0 1 3 6 V11 Z M-1 -3 H1 V1 H-1 Z", Palette.Ink);
    }

    public static void Stairs(Pen pen)
    {
        pen.Part("M-12 12 V6 H-6 V0 H0 V-6 H6 V-12 H12 V12 Z", Palette.Stone, Finish.Flat);
        // The lit edges lie one pixel below the tops of the treads, as y 7 under 6; the creases
        // carry the lower three levels on into the block.
        pen.Line("M-11 7 H-6 M-5 1 H0 M1 -5 H6 M7 -11 H11", Palette.Fire.Light, 2);
        pen.Crease("M-5 7 H11 M1 1 H11 M7 -5 H11");
    }

    public static void Well(Pen pen)
    {
        pen.Rod("M-7 -6 V4 M7 -6 V4", 2, Palette.Wood);
        pen.Line("M0 -6 V1", Palette.Bone.Light, 1.4f);
        // The roof hides the tops of the posts and the rope; the wall, painted after it, hides the
        // posts' feet at y 4.
        pen.Part("M-12 -5 L0 -13 L12 -5 Z", Foam, Finish.Flat);
        pen.Part(Shape.Box(-9, 3, 18, 9, 1), Palette.Stone, Finish.Flat);
        pen.Crease("M-9 7.5 H9 M-3.5 3 V7 M3.5 3 V7 M0.5 8 V12");
    }

    public static void Longship(Pen pen)
    {
        pen.Part("M-7 -12 H7 Q9 -6 7 1 H-7 Q-5 -6 -7 -12 Z", Palette.Bone, Finish.Flat);
        pen.Inlay(Shape.Box(-4, -13, 3, 15) + Shape.Box(2, -13, 3, 15), Palette.Red);
        pen.Part("M-13 -4 Q-11 4 -7 4 H7 Q11 3 10 -6 L14 -5 L13 -2 Q14 10 4 10 H-4 Q-14 10 -13 -4 Z",
            Palette.Wood, Finish.Flat);
        // Four studs of two by two; a pattern fourteen wide from x -7 spaces them evenly about the
        // middle.
        pen.Dots(-7, 5, "00..00..00..00/00..00..00..00", Palette.Gold.Light);
    }
}

/*
 * Draws vessels, food and jewels by stacking: what a body should hide goes before it, and bands,
 * rims and highlights after. Inlays follow directly on the part they decorate, and several are cut
 * a little wider than it, so the metal runs out to the edge without tracing its curve. Shapes
 * joined with a plus are painted as one piece, while separate Part calls keep the outline of each.
 */
namespace Skarnholt.Baker;

// The motifs from the hoard and the feast.
internal static partial class Motifs
{
    public static void Crown(Pen pen)
    {
        pen.Part("M-10 9 L-13 -7 L-6 -1 L0 -12 L6 -1 L13 -7 L10 9 Z", Palette.Gold, Finish.Metal);
        pen.Crease("M-10 4 H10");
        pen.Part(Shape.Disc(0, 2, 2.5f), Palette.Red, Finish.Flat);
    }

    public static void Chest(Pen pen)
    {
        pen.Part("M-12 10 V-3 Q-12 -9 -6 -9 H6 Q12 -9 12 -3 V10 Z", Palette.Wood, Finish.Flat);
        // The straps run from y -10 to 11, one pixel past the chest at both ends, so they meet the
        // curved lid.
        pen.Inlay(Shape.Box(-9, -10, 3, 21) + Shape.Box(6, -10, 3, 21), Palette.Gold);
        pen.Line("M-12 -0.5 H12", Palette.Ink);
        pen.Part(Shape.Box(-2, -3, 4, 7, 1), Palette.Gold, Finish.Flat);
    }

    public static void Coins(Pen pen)
    {
        // Four coins, one call each, so that they keep their own edges. They are 4 high at steps
        // of 5, and shifted sideways by a pixel or two for an uneven pile.
        pen.Part(Shape.Box(-11, 5, 13, 4, 2), Palette.Gold, Finish.Flat);
        pen.Part(Shape.Box(-12, 0, 13, 4, 2), Palette.Gold, Finish.Flat);
        pen.Part(Shape.Box(-10, -5, 13, 4, 2), Palette.Gold, Finish.Flat);
        pen.Part(Shape.Box(-11, -10, 13, 4, 2), Palette.Gold, Finish.Flat);
        pen.Part(Shape.Disc(6, 4, 7), Palette.Gold, Finish.Metal);
        pen.Line("M4.5 0 V8 M5 3 L8 0 M5 6 L9 3", Palette.Gold.Deep);
    }

    public static void Gem(Pen pen)
    {
        pen.Part("M-7 -9 H7 L13 -2 L0 13 L-13 -2 Z", Palette.Rune, Finish.Flat);
        pen.Inlay("M-5 -2 H5 L0 13 Z M-7 -9 L-5 -2 H-13 Z M7 -9 L5 -2 H13 Z", Palette.Ice);
        pen.Line("M-12 -2 H12 M-5 -2 L0 -8 L5 -2", Palette.White);
    }

    public static void Ring(Pen pen)
    {
        pen.Part(Shape.Disc(0, 4, 9.5f) - Shape.Disc(0, 4, 5.5f), Palette.Gold, Finish.Metal);
        // The stone reaches down to y -3 and the band's top is at -5.5, so it must be painted
        // after the band to sit on it.
        pen.Part("M-3 -13 H3 L6 -9 L2 -3 H-2 L-6 -9 Z", Palette.Red, Finish.Metal);
        pen.Dots(-2, -11, "00/0.", Palette.White);
    }

    public static void Horn(Pen pen)
    {
        pen.Part("M0 -7 H12 Q12 11 -3 11 Q-11 10 -13 1 Q-8 6 -3 4 Q1 2 0 -7 Z", Palette.Bone);
        pen.Inlay("M-2 -7 H14 V-3 H-2 Z M-2 1 L6 11 L3 12 L-4 3 Z", Palette.Gold);
        pen.Part(Shape.Disc(2, -9, 2.6f) + Shape.Disc(6, -10, 3) + Shape.Disc(10, -8, 2.6f), Foam, Finish.Flat);
    }

    public static void Tankard(Pen pen)
    {
        // The handle's ends at x 5 vanish under the body, which reaches to x 6.
        pen.Rod("M5 -5 H11 V5 H5", 2.6f, Palette.Steel);
        pen.Part(Shape.Box(-10, -10, 16, 21, 1), Palette.Bone, Finish.Hair);
        pen.Inlay(Shape.Box(-11, -6, 18, 2) + Shape.Box(-11, 6, 18, 2), Palette.Gold);
        pen.Part(Shape.Oval(-2, -10, 8, 2.5f), Palette.Leather, Finish.Flat);
    }

    public static void Goblet(Pen pen)
    {
        pen.Part("M-9 -9 H9 Q9 1 2 3 V9 L7 13 H-7 L-2 9 V3 Q-9 1 -9 -9 Z", Palette.Gold, Finish.Metal);
        pen.Part(Shape.Oval(0, -9, 8, 2.4f), Palette.Red, Finish.Flat);
        pen.Dots(-5, -4, "00..00..00/00..00..00", Palette.Ghost.Mid);
    }

    public static void Cauldron(Pen pen)
    {
        // Brew and bubbles go first: the rim later covers y -3 to 0, so only the upper half of the
        // brew, from y -6, looks out.
        pen.Part(Shape.Disc(-3, -9, 2) + Shape.Disc(4, -11, 1.6f) + Shape.Oval(0, -3, 9, 3),
            Palette.Ghost, Finish.Glow);
        pen.Part("M-9 -1 H9 Q14 7 7 11 L8 14 H5 L3 12 H-3 L-5 14 H-8 L-7 11 Q-14 7 -9 -1 Z",
            Palette.Stone, Finish.Metal);
        pen.Part(Shape.Box(-12, -3, 24, 3, 1), Palette.Steel, Finish.Flat);
    }

    public static void Ham(Pen pen)
    {
        using var tilted = pen.At(0, 0, angle: -40);
        // The shank runs in to x -4, under the meat that starts at x -7.
        pen.Part(Shape.Box(-14, -1.5f, 10, 3) + Shape.Disc(-14, -2, 2.4f) + Shape.Disc(-14, 2, 2.4f),
            Palette.Bone, Finish.Flat);
        pen.Part("M-7 -2 Q0 -9 7 -8 Q13 -7 13 0 Q13 7 7 8 Q0 9 -7 2 Z", Bronze);
        pen.Part(Shape.Oval(9, 0, 3.5f, 6.5f), Palette.Skin, Finish.Flat);
        pen.Fill(Shape.Disc(9, 0, 1.6f), Palette.White);
    }

    public static void Apple(Pen pen)
    {
        pen.Rod("M0 -5 L-1 -11", 2, Palette.Wood);
        pen.Part("M0 -6 Q11 -11 11 1 Q9 13 0 11 Q-9 13 -11 1 Q-11 -11 0 -6 Z", Palette.Gold, Finish.Metal);
        pen.Part("M1 -9 Q3 -15 10 -12 Q7 -7 1 -9 Z", Leaf, Finish.Flat);
    }

    public static void Candle(Pen pen)
    {
        pen.Part(Shape.Box(-4, -2, 8, 13), Palette.Bone);
        pen.Gleam("M-2 -1 V4 M1 -1 V1");
        // The dish begins at y 10 and hides the candle's foot at 11.
        pen.Part("M-10 10 H10 L7 14 H-7 Z", Palette.Gold, Finish.Flat);
        pen.Part("M0 -15 Q7 -5 0 -3 Q-7 -5 0 -15 Z", Palette.Fire, Finish.Glow);
    }
}

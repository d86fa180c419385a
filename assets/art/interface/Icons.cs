/*
 * Paints small signs for buttons and plates, each by a method or lambda that takes a pen and draws
 * round the origin. Icon gives them all the same extent of 24, so they can be swapped for one
 * another. Later parts cover earlier ones, and a shift, turn or scale of the pen lasts until its
 * scope ends. Rush is also drawn by Gauges, inside a transform of its own.
 */
namespace Skarnholt.Baker;

/// <summary>The signs on buttons and plates.</summary>
internal sealed class Icons : Sheet
{
    private const string Bolt = "M1 -15 H10 L3 -4 H10 L-7 16 L-2 2 H-9 Z";

    public override IEnumerable<Entry> Draw() =>
    [
        Icon("Turn", Turn),
        Icon("Throw", Throw),
        Icon("Jump", Jump),
        Icon("Lightning", pen => pen.Part(Bolt, Palette.Rune, Finish.Metal)),
        Icon("Rush", Rush),
        Icon("Pause", Pause),
        Icon("Close", pen => pen.Part(((Shape)"M-5 -5 L5 5 M5 -5 L-5 5").Stroked(3.6f), Palette.Bone, Finish.Flat)),
        Icon("Left", pen => Arrow(pen, -1)),
        Icon("Right", pen => Arrow(pen, 1)),
        Icon("Score", Skull),
        Icon("Time", Hourglass),
        Icon("Marker", Spear),
    ];

    private static Entry Icon(string name, Action<Pen> paint) => Entry.Still(name, Pen.Draw(24, paint));

    private static void Turn(Pen pen)
    {
        // Typed as a Shape so that the path is converted and can be stroked. Adding the arrowhead
        // to the stroked bend makes one shape, so no outline is drawn where they join, near (-4,
        // -5).
        Shape bend = "M-5 9 H3 A7 7 0 0 0 3 -5 H-4";
        pen.Part(bend.Stroked(5.5f) + "M-14 -5 L-3 -14 V4 Z", Palette.Bone, Finish.Flat);
    }

    private static void Throw(Pen pen)
    {
        // The streaks are drawn before the pen is tilted, so they keep their own direction while
        // the hammer leans by 35 degrees.
        pen.Line("M-14 -2 Q-13 -9 -7 -12 M-10 2 Q-10 -3 -7 -6", Palette.Bone.Mid, 1.4f);
        using var tilted = pen.At(-5, 8, angle: 35);
        using var enlarged = pen.Scaled(1.1f, 1);
        Hammer.Base(pen);
    }

    /// <summary>A winged boot.</summary>
    private static void Jump(Pen pen)
    {
        pen.Part("M-4 -9 H6 V2 L13 6 Q15 8 14 12 H-5 Z", Palette.Gold, Finish.Metal);
        pen.Inlay(Shape.Box(-6, 10, 22, 3), Palette.Leather);
        pen.Crease("M1 -3 H6 M1 0.5 H6");
        pen.Part(Shape.Box(-5, -12, 13, 5, 2), Palette.Bone, Finish.Hair);
        // The wing comes last, as it lies over both the boot and its cuff.
        pen.Part("M0 4 Q2 -2 -4 -5 L-15 -12 L-13 -5 L-10 -3 L-15 -3 L-11 2 L-8 3 L-11 5 Q-4 9 0 4 Z",
            Palette.Ice.Toward(Palette.White, 0.6f));
        pen.Crease("M-10 -3 L-4 0 M-8 3 H-3");
    }

    /// <summary>The war horn that calls the fallen.</summary>
    public static void Rush(Pen pen)
    {
        pen.Part("M-15 -3 Q-9 6 -2 1 Q2 -2 1 -11 L14 -7 Q13 8 1 11 Q-11 13 -15 -3 Z", Palette.Bone);
        pen.Inlay(((Shape)"M-5 0 L-6 13 M0 -2 L12 5").Stroked(2.5f), Palette.Gold);
        // The horn's open edge runs from (1, -11) to (14, -7): its middle is (7.5, -9) and its
        // slope about 17 degrees. The mouth is set there at nearly that angle, and its width of 15
        // covers the edge. If the horn's path changes, this must follow.
        using var mouth = pen.At(8, -9, angle: 18);
        pen.Part(Shape.Oval(0, 0, 7.5f, 3.6f), Palette.Gold, Finish.Metal);
        pen.Fill(Shape.Oval(0, -0.3f, 5, 1.7f), Palette.Ink);
    }

    /// <summary>
    /// Bars of 4 with a gap of 4 between them, even about the middle.
    /// </summary>
    private static void Pause(Pen pen) =>
        pen.Part(Shape.Box(-6, -6, 4, 12) + Shape.Box(2, -6, 4, 12), Palette.Bone, Finish.Flat);

    /// <summary>
    /// A side of 1 points right and -1 left; other values would stretch the arrow as well.
    /// </summary>
    private static void Arrow(Pen pen, int side)
    {
        using var mirrored = pen.Scaled(side, 1);
        pen.Part("M-6 -8 L8 0 L-6 8 L-3 0 Z", Palette.Gold, Finish.Metal);
    }

    private static void Skull(Pen pen)
    {
        pen.Part("M-4 -5 Q-9 -5 -9 -11 Q-13 -2 -5 -1 Z M4 -5 Q9 -5 9 -11 Q13 -2 5 -1 Z", Palette.Gold);
        pen.Part("M-7 0 Q-7 -8 0 -8 Q7 -8 7 0 Q7 4 4 4 V8 H-4 V4 Q-7 4 -7 0 Z", Palette.Bone);
        // Each character is a pixel, a dot leaves the bone as it is, and a slash starts the next
        // row. Rows are ten wide from x = -5, so the face is even about the middle. The empty row
        // parts the nose from the teeth.
        pen.Dots(-5, -2, "000....000/0000..0000/.000..000./....00..../....00..../........../..0.00.0../..0.00.0..",
            Palette.Ink);
    }

    private static void Hourglass(Pen pen)
    {
        pen.Part("M-5 -7 H5 Q5 -2 1 0 Q5 2 5 7 H-5 Q-5 2 -1 0 Q-5 -2 -5 -7 Z", Palette.Ice, Finish.Flat);
        // One path holds the sand above, a thread 1.2 wide through the neck, and the heap below.
        pen.Inlay("M-4 -3 H4 L0.6 0 V3 L5 7 H-5 L-0.6 3 V0 Z", Palette.Gold);
        pen.Part(Shape.Box(-7, -9, 14, 2) + Shape.Box(-7, 7, 14, 2),
            Palette.Wood.Toward(Palette.Gold.Mid, 0.4f), Finish.Flat);
    }

    /// <summary>A spear that points at a row.</summary>
    private static void Spear(Pen pen)
    {
        pen.Part(Shape.Box(-14, -1.5f, 12, 3), Palette.Wood, Finish.Flat);
        pen.Part("M-5 -2 L0 -6 L12 0 L0 6 L-5 2 Z", Palette.Red, Finish.Metal);
        // Covers -7 to -4, and so the line at -5 where the head starts over the shaft.
        pen.Part(Shape.Box(-7, -3, 3, 6), Palette.Gold, Finish.Flat);
    }
}

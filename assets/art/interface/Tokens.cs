/*
 * Paints the emblems of the settings and four backgrounds for a list row. Each emblem has a
 * painter that Pen.Draw runs with coordinates on both sides of the origin, and it layers its parts
 * from back to front, so the order of calls decides what is covered. The rows come from a pixel
 * function and differ only in the strength of their gold.
 */
namespace Skarnholt.Baker;

/// <summary>The things that stand for the settings, and the rows of the song list.</summary>
internal sealed class Tokens : Sheet
{
    public override IEnumerable<Entry> Draw() =>
    [
        Entry.Still("Lyre", Pen.Draw(20, Lyre)),
        Entry.Still("Bell", Pen.Draw(20, Bell)),
        Entry.Still("Glove", Pen.Draw(20, Glove)),
        Entry.Still("Runes", Pen.Draw(20, Runes)),
        Entry.Still("Note", Pen.Draw(12, Note)),
        Entry.List("Row", [Row(0), Row(0.55f), Row(0.9f), Row(0)]),
    ];

    private static void Lyre(Pen pen)
    {
        // The smaller box cuts an opening in the frame. The oak behind it is larger than the
        // opening on every side, so no gap shows round the edge.
        var frame = Shape.Box(-11, -16, 22, 32, 8) - Shape.Box(-6.5f, -10, 13, 13, 3);
        pen.Fill(Shape.Box(-8, -12, 16, 16), Boards.Oak.Deep);
        pen.Part(frame, Palette.Wood.Toward(Palette.Gold.Mid, 0.3f));
        pen.Line("M-3.5 -13 V9 M0.5 -13 V9 M4.5 -13 V9", Palette.Bone.Light);
        pen.Part(Shape.Box(-5, 8, 11, 3, 1) + Shape.Box(-8, -15, 16, 3, 1), Palette.Gold, Finish.Metal);
    }

    private static void Bell(Pen pen)
    {
        // The tilt lasts to the end of the method, so loop, clapper and body turn as one.
        using var swung = pen.At(0, 0, angle: 12);
        pen.Part(Shape.Disc(0, -13, 4) - Shape.Disc(0, -13, 1.6f), Palette.Iron, Finish.Metal);
        // The clapper reaches down to 15.5 and the body, painted after it, ends at 11, so only its
        // lower end hangs out.
        pen.Part(Shape.Disc(2, 12, 3.5f), Palette.Iron, Finish.Metal);
        pen.Part("M0 -11 Q8 -11 8 -2 Q8 5 13 8 V11 H-13 V8 Q-8 5 -8 -2 Q-8 -11 0 -11 Z", Palette.Gold, Finish.Metal);
        pen.Crease("M-10 6.5 H10 M-8 -4 H8");
    }

    /// <summary>The back of a left hand.</summary>
    private static void Glove(Pen pen)
    {
        var hand = Shape.Box(-9, -4, 16, 14, 3) + Shape.Limb(new(4, 5), new(12, -2), 3.2f, 2.2f);
        foreach (var (x, tip) in new[] { (-7f, -9f), (-3, -13), (1, -14), (5, -12) })
        {
            // Each finger starts at row 0, inside the palm, so the union has no gap. Tips spread
            // by a tenth: a finger at -7 ends at -7.7.
            hand += Shape.Limb(new(x, 0), new(x * 1.1f, tip), 2.2f, 2.1f);
        }

        pen.Part(hand, Palette.Steel, Finish.Metal);
        pen.Crease("M-5.5 -10 V-3 M-1.5 -14 V-3 M3.5 -14 V-3");
        pen.Part("M-9 9 H7 L9 16 H-11 Z", Palette.Red);
        pen.Inlay(Shape.Box(-12, 9, 22, 2), Palette.Gold);
    }

    private static void Runes(Pen pen)
    {
        pen.Part("M-12 15 L-13 -5 Q-11 -16 0 -16 Q12 -15 13 -3 L12 15 Z", Palette.Stone);
        pen.Line("M-3 -10 V10 M-3 -9 L5 -4 M-3 -2 L5 3", Palette.Rune.Dark, 4);
        pen.Line("M-3 -10 V10 M-3 -9 L5 -4 M-3 -2 L5 3", Palette.Rune.Light, 1.8f);
    }

    private static void Note(Pen pen) => pen.Part(
        Shape.Oval(-4, 5, 3, 2.4f) + Shape.Oval(4, 3, 3, 2.4f) + "M-3 5 V-6 L7 -8 V3 H5 V-4 L-1 -3 V5 Z",
        Palette.Gold, Finish.Flat);

    /// <summary>A ruled line under a wash of gold.</summary>
    private static Drawing Row(float wash) => Drawing.Centered(new Raster(8, 8, (_, y) =>
        y == 7 ? Boards.Oak.Light.Faded(0.35f) : Palette.Gold.Light.Faded(wash)), 3);
}

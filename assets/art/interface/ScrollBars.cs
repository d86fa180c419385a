/*
 * Draws a groove, the handle that slides in it and a small red diamond grip. Draw hands a painter
 * to Bar, which makes the raster, runs the painter on it and centres the result, so groove and
 * handle share one size.
 */
namespace Skarnholt.Baker;

/// <summary>A dark groove, and the gold-shod staff that slides in it.</summary>
internal sealed class ScrollBars : Sheet
{
    private const int Width = 12;
    private const int Length = 26;

    public override IEnumerable<Entry> Draw() =>
    [
        Entry.Still("Track", Bar(Track)),
        Entry.Still("Handle", Bar(Handle)),
        Entry.Still("Grip", Pen.Draw(8, pen => pen.Part("M0 -5 L4 0 L0 5 L-4 0 Z", Palette.Red, Finish.Metal))),
    ];

    private static Drawing Bar(Action<Pen> paint)
    {
        var bar = new Raster(Width, Length);
        // The pen's origin is the raster's top left corner, so painters measure from there.
        paint(new Pen(bar, default));
        return Drawing.Centered(bar, 5);
    }

    private static void Track(Pen pen)
    {
        pen.Fill(Shape.Box(2, 0, Width - 4, Length, 2), Boards.Oak.Light);
        pen.Fill(Shape.Box(3, 1, Width - 6, Length - 2, 1), Palette.Ink);
    }

    private static void Handle(Pen pen) =>
        pen.Part(Shape.Box(1, 1, Width - 2, Length - 2, 3), Palette.Gold, Finish.Flat);
}

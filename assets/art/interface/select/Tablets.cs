/*
 * Makes the tablet in its four states, the medals, and the small star, padlock and note. Tablet
 * computes frame and face pixel by pixel, then paints studs into the same raster. Medal draws the
 * ribbon and disc and fills the device shape it is given, so the struck medals and the hammer
 * medals differ only in that shape and their colours.
 */
namespace Skarnholt.Baker;

/// <summary>The carved tablets of the chapter and level lists, with their medals, stars and lock.</summary>
internal sealed class Tablets : Sheet
{
    /// <summary>
    /// Must hold the whole carved edge: the rim's dark inner line lies at 8 pixels from the edge
    /// and the studs end at 11, so the middle square of Repeat pixels shows nothing but vellum.
    /// </summary>
    private const int Border = 16;
    private const int Repeat = 48;
    private const int Rim = 7;

    private static readonly Ramp Pale = new(0x62392a, 0xa87440, 0xd4a060);
    private static readonly Ramp Vellum = Ramp.Of(0x8c5c38, 0xc8a470, 0xdcc090, 0xe4cc9c, 0xf4e4bc);
    private static readonly Ramp Pewter = new(0x4c4c5c, 0x7c7c88, 0xa4a4ac);

    public override IEnumerable<Entry> Draw() =>
    [
        Entry.Still("AtRest", Tablet(Pale, Palette.Iron, Vellum)),
        Entry.Still("Hovered", Tablet(Palette.Gold, Palette.Gold, Vellum.Toward(Palette.White, 0.3f))),
        Entry.Still("Pressed", Tablet(Palette.Red, Palette.Gold, Vellum.Toward(Vellum.Deep, 0.2f))),
        Entry.Still("Locked", Tablet(Palette.Stone.Far, Palette.Iron, Vellum.Toward(Pewter.Mid, 0.7f))),
        Entry.List("GoldMedals", Medals(Palette.Gold, Palette.Red)),
        Entry.List("GrayMedals", Medals(Pewter, Palette.Iron)),
        Entry.Still("GoldMedal", Pen.Draw(24, pen => Medal(pen, Palette.Gold, Palette.Red, Hammer))),
        Entry.Still("GrayMedal", Pen.Draw(24, pen => Medal(pen, Pewter, Palette.Iron, Hammer))),
        Entry.Still("Star", Pen.Draw(10, pen =>
            pen.Part(Star, Palette.Gold.Toward(Palette.Gold.Light, 0.6f), Finish.Flat))),
        Entry.Still("EmptyStar", Pen.Draw(10, pen => pen.Part(Star, Palette.Iron, Finish.Flat))),
        Entry.Still("Padlock", Pen.Draw(24, Padlock)),
        Entry.Still("Note", Pen.Draw(8, pen => pen.Dots(-3, -4, "...00./...000/...0.0/...0../.000../0000../.00...",
            Palette.Red.Mid))),
    ];

    private static Shape Star =>
        "M0 -7.5 L2.2 -2.6 L7.5 -2.2 L3.5 1.4 L4.7 6.6 L0 3.8 L-4.7 6.6 L-3.5 1.4 L-7.5 -2.2 L-2.2 -2.6 Z";

    /// <summary>
    /// The farthest corners lie about 7 from the origin, which keeps the hammer inside the light
    /// disc of radius 8.5 that Medal fills beneath it.
    /// </summary>
    private static Shape Hammer => "M-5 -5 H5 V1 H1 V7 H-1 V1 H-5 Z";

    /// <summary>Vellum in a frame carved like a rope, with a stud on each corner.</summary>
    private static Drawing Tablet(Ramp frame, Ramp studs, Ramp face)
    {
        const int size = Repeat + 2 * Border;
        // Chooses by the distance to the nearest edge less one. The outermost ring gives -1 and
        // stays clear, 0 and 6 are ink, 1 to 5 are rope, 7 is a dark line and the rest is vellum.
        // The ink arm must stand before the rope arm, which would also match 6. Taking x + y
        // modulo 6 makes the strands run diagonally.
        var tablet = new Raster(size, size, (x, y) => (Math.Min(Math.Min(x, y), size - 1 - Math.Max(x, y)) - 1) switch
        {
            < 0 => default,
            0 or Rim - 1 => Palette.Ink,
            < Rim => frame[((x + y) % 6) switch { 0 => 0, 1 or 2 => 3, 5 => 1, _ => 2 }],
            Rim => face.Dark,
            _ => Noise.Smooth(x / 6f, y / 3f, 5, Repeat / 6, Repeat / 3) < 0.3f ? face.Mid : face.Light,
        });
        // The studs go on after the frame so that they cover the rope at the corners. Centres at 6
        // and 74 leave the same clear pixel outside the left and right studs.
        foreach (var (x, y) in new[] { (6, 6), (size - 6, 6), (6, size - 6), (size - 6, size - 6) })
        {
            var pen = new Pen(tablet, new Vector2(x, y));
            pen.Part(Shape.Box(-5, -5, 10, 10, 2), studs, Finish.Flat);
            pen.Part(Shape.Disc(0, 0, 2), Palette.Gold);
        }

        return Drawing.Centered(tablet, Border);
    }

    /// <summary>Struck with one, two and three strokes.</summary>
    private static IEnumerable<Drawing> Medals(Ramp metal, Ramp band) => Enumerable.Range(1, 3).Select(count =>
        Pen.Draw(24, pen => Medal(pen, metal, band, Enumerable.Range(0, count)
            .Select(stroke => Shape.Box(4 * stroke - 2 * count + 1, -4, 2, 8))
            .Append(Shape.Box(-2 * count, -5, 4 * count, 1) + Shape.Box(-2 * count, 4, 4 * count, 1))
            .Aggregate((all, next) => all + next))));

    private static void Medal(Pen pen, Ramp metal, Ramp band, Shape device)
    {
        pen.Part("M-8 4 L-11 18 L-6 16 L-3 20 L0 8 L3 20 L6 16 L11 18 L8 4 Z", band, Finish.Flat);
        pen.Part(Shape.Disc(0, 0, 12), metal, Finish.Metal);
        pen.Fill(Shape.Disc(0, 0, 9.5f), metal.Dark);
        // Smaller and half a pixel lower than the dark disc, so the dark edge is 1.5 thick at the
        // top but 0.5 at the bottom, and the face looks sunken.
        pen.Fill(Shape.Disc(0, 0.5f, 8.5f), metal.Light);
        pen.Fill(device, metal.Deep);
    }

    private static void Padlock(Pen pen)
    {
        // Painted before the body, which starts at row -3 and so hides the shackle's open ends at
        // row 0.
        pen.Part(((Shape)"M-7 0 V-8 A7 7 0 0 1 7 -8 V0").Stroked(4), Palette.Steel, Finish.Metal);
        pen.Part("M-12 -3 H12 V8 Q10 15 0 16 Q-10 15 -12 8 Z", Palette.Gold, Finish.Metal);
        pen.Crease("M-12 0.5 H12");
        pen.Fill(Shape.Disc(0, 5, 2.6f) + "M-1 5 H1 L2 12 H-2 Z", Palette.Ink);
    }
}

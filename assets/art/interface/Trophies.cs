/*
 * Draws a gold and an iron star, the seal of a record and a rayed glow. Spoke turns an angle and a
 * length into a point, Burst joins such points into a star, and the stars and the seal's sunburst
 * are made from it. Halo is computed pixel by pixel instead.
 */
namespace Skarnholt.Baker;

/// <summary>What the interface shows off: stars, the seal of a new record, and the light behind a prize.</summary>
internal sealed class Trophies : Sheet
{
    public override IEnumerable<Entry> Draw() =>
    [
        Entry.Still("Star", Pen.Draw(16, pen => Star(pen, Palette.Gold))),
        Entry.Still("EmptyStar", Pen.Draw(16, pen => Star(pen, Palette.Iron))),
        Entry.Still("Badge", Pen.Draw(56, Badge)),
        Entry.Still("Halo", Halo()),
    ];

    private static Vector2 Spoke(float angle, float length) => (-Vector2.UnitY).Turned(angle) * length;

    /// <summary>
    /// Outer and inner points alternate every 180 / points degrees. Five points give 0, 36, 72 and
    /// so on, and the first tip points straight up.
    /// </summary>
    private static Shape Burst(int points, float outer, float inner) =>
        Shape.Polygon(Enumerable.Range(0, 2 * points)
            .Select(i => Spoke(i * 180f / points, i % 2 == 0 ? outer : inner)));

    private static void Star(Pen pen, Ramp ramp)
    {
        pen.Part(Burst(5, 14, 6.5f), ramp, Finish.Flat);
        for (var angle = 0; angle < 360; angle += 72)
        {
            // Lightens one half of each point, from the tip to the next notch. The radii and
            // angles must match those of the Burst above.
            pen.Inlay(Shape.Polygon(default, Spoke(angle, 14), Spoke(angle + 36, 6.5f)), ramp.Toward(ramp.Light, 0.8f));
        }
    }

    /// <summary>A red seal in a gold sunburst, with two tails. Its words are set over it.</summary>
    private static void Badge(Pen pen)
    {
        pen.Part("M-20 18 L-28 48 L-17 43 L-10 52 L-2 22 Z M20 18 L28 48 L17 43 L10 52 L2 22 Z",
            Palette.Red, Finish.Flat);
        pen.Inlay(((Shape)"M-11 20 L-17 43 M11 20 L17 43").Stroked(2), Palette.Gold);
        pen.Part(Burst(16, 38, 31), Palette.Gold, Finish.Metal);
        pen.Part(Shape.Disc(0, 0, 28), Palette.Red, Finish.Flat);
        pen.Crease(Shape.Disc(0, 0, 25.5f));
        using var crest = pen.At(0, -18);
        pen.Fill(Burst(5, 5, 2.2f), Palette.Gold.Light);
    }

    private static Drawing Halo() => Drawing.Centered(new Raster(144, 144, (x, y) =>
    {
        var from = new Vector2(x - 71.5f, y - 71.5f);
        // The cosine runs through twelve cycles in a turn, giving twelve rays that reach 72 pixels
        // with gaps of 54 between them.
        var ray = MathF.Cos(12 * MathF.Atan2(from.Y, from.X)) > 0.2f ? 72 : 54;
        var strength = MathF.Floor((1 - from.Length() / ray) * 7 + Pigment.Dither(x, y)) / 7;
        return Palette.White.Faded(strength * 0.7f);
    }));
}

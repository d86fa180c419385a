/*
 * Gathers the small drawings that particles show, as stills, lists of variants and short clips.
 * The clips are functions of t alone, which shapes their size, drift and thinning, so a frame
 * needs nothing from the one before. Light comes from Radiance, pixel flakes from rows of digits,
 * and runes and leaves from path strings.
 */
namespace Skarnholt.Baker;

/// <summary>What particles show: light, dust, flame and weather. The white ones are tinted in play.</summary>
internal sealed class Motes : Sheet
{
    private static readonly Ramp Dust = new(0xa89c98, 0xdcd2c4, 0xfaf4e4);
    private static readonly Ramp Honey = new(0xd86820, 0xfcc840, 0xfff4b0);
    private static readonly Ramp[] Autumn =
        [Palette.Gold, new(0x8a3420, 0xd06828, 0xf4a048), new(0x4a6028, 0x8ca038, 0xc8d060)];

    private static readonly string[] RuneStrokes =
    [
        "M-3 -3 L3 3 M3 -3 L-3 3",
        "M-1.5 4 V-4 L2 -2 L-1.5 0 L2 4",
        "M-1.5 4 V-4 M-1.5 -2 L1.5 0 L-1.5 2",
        "M-1.5 4 V-4 M-1.5 -1.5 L1.5 -4 M-1.5 1.5 L2.5 -2",
    ];

    public override IEnumerable<Entry> Draw() =>
    [
        Entry.Still("Glow", Radiance.Halo(8, Palette.White)),
        Entry.Still("Halo", Radiance.Halo(56, Palette.White)),
        Entry.Still("Spark", Pen.Draw(10, pen => pen.Fill("M-9 0.5 L3 -1.3 L6 0.5 L3 2.3 Z", Palette.White))),
        Entry.Once("Twinkle", 6, 14, Twinkle),
        Entry.Once("Puff", 7, 16, Puff),
        Entry.Once("Ring", 6, 20, Ring),
        Entry.Once("Flame", 6, 16, Flame),
        Entry.List("Runes", RuneStrokes.Select(Rune)),
        Entry.Still("Power", Orb(Palette.Rune, Radiance.Star(4, 3, 8))),
        Entry.Still("Life", Orb(Honey, Shape.Box(-1.5f, -5, 4, 10) + Shape.Box(-4.5f, -2, 10, 4))),
        Entry.List("Flakes", [Flake("00/00"), Flake("101/000/101"), Flake("00/01"), Flake("1001/0000/0000/1001")]),
        Entry.List("NearFlakes", [Flake("1.0.1/.000./00000/.000./1.0.1"), Flake(".101./10001/00000/10001/.101.")]),
        Entry.List("Leaves", Autumn.Select(Leaf)),
    ];

    private static Drawing Twinkle(float t) => Pen.Draw(12, pen =>
    {
        // Swell is entered at 0.1 and left at 0.9, so the star opens and closes at about 0.31 of
        // full size and never shrinks to nothing.
        var size = Radiance.Swell(0.1f + 0.8f * t);
        using var centre = pen.At(0, 0, t > 0.7f ? 45 : 0);
        pen.Fill(Radiance.Star(4, 1 + 1.4f * size, 10 * size), Palette.White);
    });

    /// <summary>Three billows that swell, drift apart and are eaten away from below.</summary>
    private static Drawing Puff(float t) => Pen.Draw(18, pen =>
    {
        // Later billows cover earlier ones, so the largest comes last and lies in front.
        foreach (var (x, y, size) in new[] { (-3f, 1f, 0.75f), (3f, 1.5f, 0.65f), (0f, -2f, 1f) })
        {
            // The centres move from 0.7 to 2 times their offsets, which drives the billows apart.
            var centre = new Vector2(x, y) * (0.7f + 1.3f * t);
            // Full size comes near t = 0.59; by t = 1 the swelling is back to 0.45 of its height.
            var radius = size * (3.5f + 3.5f * Radiance.Swell(t * 0.85f));
            // The bite is as large as the billow and starts 2.4 radii below it, out of touch. It
            // begins to cut near t = 0.2 and ends half a radius below, leaving a crescent on top.
            var bite = Shape.Disc(centre.X - 1, centre.Y + radius * (2.4f - 1.9f * t), radius);
            pen.Part(Shape.Disc(centre.X, centre.Y, radius) - bite, Dust, outlined: false);
        }
    });

    private static Drawing Ring(float t) => Pen.Draw(36, pen =>
    {
        // The radius grows from 12 to 32, fast at first, while the band thins from 8.5 to 1.5. The
        // width stays below the radius, so the hole keeps a positive size.
        var (radius, width) = (12 + 20 * MathF.Sqrt(t), 7 * (1 - t) + 1.5f);
        // The hole sits a little high and is flatter than the rim, which makes the near side of
        // the ring thicker.
        var hole = Shape.Oval(0, -0.8f, radius - width, (radius - width) * 0.28f);
        pen.Fill(Shape.Oval(0, 0, radius, radius * 0.3f) - hole, Palette.White);
    });

    private static Drawing Flame(float t) => Pen.Draw(18, pen =>
    {
        // The flame shrinks from 6 to 1.5, and its height with it, while the tip sways through
        // about one and a quarter waves.
        var (size, lick) = (6 * (1 - 0.75f * t), 3 * MathF.Sin(t * 8));
        var heat = t < 0.55f ? Palette.Fire : new Ramp(0x5c1828, 0xc8321c, 0xf88c20);
        pen.Part(Shape.Limb(Vector2.Zero, new Vector2(lick, -size * 2.1f), size, 0.4f), heat, Finish.Glow);
    });

    private static Drawing Rune(string strokes) => Pen.Draw(8, pen =>
    {
        // The broad faint stroke goes first, or it would veil the thin bright one.
        pen.Line(strokes, Palette.Rune.Dark.Faded(0.6f), 3);
        pen.Line(strokes, Palette.Rune.Light, 1.1f);
    });

    private static Drawing Orb(Ramp ramp, Shape heart)
    {
        // The new pen shares the halo's raster and pivot, so the heart is painted straight into
        // the drawing that is returned.
        var orb = Radiance.Halo(10, ramp.Mid);
        var pen = new Pen(orb.Raster, orb.Pivot);
        pen.Line(heart, ramp.Dark, 1.6f);
        pen.Fill(heart, ramp.Light);
        return orb;
    }

    private static Drawing Flake(string rows) =>
        Pen.Draw(6, pen => pen.Dots(-2, -2, rows, Palette.White, Palette.Ice.Light.Faded(0.45f)));

    private static Drawing Leaf(Ramp ramp) => Pen.Draw(8, pen =>
    {
        pen.Part("M-4 0 Q-1 -5 5 -1 Q1 4.5 -4 0 Z", ramp, Finish.Flat, outlined: false);
        pen.Line("M-6 1 L2 -0.5", ramp.Dark);
    });
}

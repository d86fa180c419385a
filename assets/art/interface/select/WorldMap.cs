namespace Skarnholt.Baker;

/// <summary>
/// Midgard and Muspelheim in ink and wash on a worn skin, with Niflheim's ice in a corner. The road and its stops are
/// laid over it by the map's screen, so each landmark stands beside the place of its level there.
/// </summary>
internal sealed partial class WorldMap : Sheet
{
    private const int Width = 552;
    private const int Height = 376;

    private static readonly Color32[] Vellum = Pigment.Hexes(0x6c4028, 0xa87848, 0xd0b078, 0xe4cc9c, 0xecd8ac);
    private static readonly Color32 Sepia = Pigment.Hex(0x4c2c1c);
    private static readonly Color32 Sea = Pigment.Hex(0x4c8c98);
    private static readonly Color32 Meadow = Pigment.Hex(0x8ca850);
    private static readonly Color32 Scorch = Pigment.Hex(0xc86838);
    private static readonly Color32 Frost = Pigment.Hex(0xd4ecf4);

    public override IEnumerable<Entry> Draw() =>
    [
        Entry.Still("Chart", Chart()),
        Entry.Still("Step", Pen.Draw(6, pen =>
            pen.Part(Shape.Disc(0, 0, 2.2f), Palette.Red.Toward(Palette.Red.Light, 0.6f)))),
        Entry.Still("UntroddenStep", Pen.Draw(6, pen => pen.Fill(Shape.Disc(0, 0, 2), Sepia.Faded(0.7f)))),
    ];

    private static Drawing Chart()
    {
        var chart = new Raster(Width, Height, Skin);
        var pen = new Pen(chart, new Vector2(Width, Height) / 2);
        Waters(pen);
        Midgard(pen);
        Muspelheim(pen);
        Niflheim(pen);
        return Drawing.Centered(chart);
    }

    private static Color32 Skin(int x, int y)
    {
        var fromEdge = Math.Min(Math.Min(x, Width - 1 - x), Math.Min(y, Height - 1 - y));
        var depth = fromEdge - 9 * Noise.Smooth(x / 19f, y / 19f, 1) * Noise.Smooth(x / 5f, y / 5f, 2);
        if (depth < 1)
        {
            return depth < 0 ? default : Palette.Ink;
        }

        var fold = x % (Width / 3) == 0 || y == Height / 2 ? 0.12f : 0;
        var tone = Math.Min(0.1f + depth / 18, 0.62f + 0.4f * Noise.Rough(x / 40f, y / 40f, 3)) - fold;
        var skin = Pigment.Banded(Vellum, tone, x, y, softness: 0.4f);
        return fromEdge switch
        {
            < 12 => skin,
            12 or 15 => skin.Mix(Sepia, 0.85f),
            < 15 => (x / 12 + y / 12) % 2 == 0 ? skin.Mix(Palette.Red.Mid, 0.75f) : skin,
            _ => Washed(skin, x - Width / 2, y - Height / 2),
        };
    }

    /// <summary>The colour of the land or the sea at a point, measured from the middle.</summary>
    private static Color32 Washed(Color32 skin, int x, int y)
    {
        var ragged = 44 * (Noise.Rough(x / 34f + 20, y / 34f + 20, 7) - 0.5f);
        var bay = Math.Max(0, y - 55) * Math.Max(0, y - 55) / 62f;
        var inland = x + 226 - bay + ragged;
        var ice = 92 - Vector2.Distance(new Vector2(x, y), new Vector2(250, -165)) + ragged / 2;
        var heat = (x + ragged - 4) / 50 + Pigment.Dither(x & 3, y & 3) - 0.5f;
        return (inland, ice) switch
        {
            ( < -1.5f, _) => skin.Mix(Sea, inland is (> -6 and < -4.5f) or (> -12 and < -11) ? 0.8f : 0.5f),
            ( < 0.5f, _) or (_, > 0 and < 1.3f) => Sepia,
            ( < 5, _) => skin,
            (_, > 0) => skin.Mix(ice < 5 ? Palette.Ice.Mid : Frost, 0.8f),
            _ => heat > 0 ? skin.Mix(Scorch, 0.3f) : skin.Mix(Meadow, 0.32f),
        };
    }

    /// <summary>A wash of colour in a line of ink.</summary>
    private static void Inked(Pen pen, Shape shape, Color32 wash)
    {
        pen.Line(shape, Sepia, 2);
        pen.Fill(shape, wash);
    }

    /// <summary>Paints a motif on each point, the farthest first.</summary>
    private static void Strew(Pen pen, Action<Pen> motif, params (int X, int Y)[] points)
    {
        foreach (var (x, y) in points.OrderBy(point => point.Y))
        {
            using var there = pen.At(x, y);
            motif(pen);
        }
    }
}

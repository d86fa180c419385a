/*
 * Paints the interface's frames, plates and strips as rasters and hands them to Drawing.Centered,
 * mostly with the width of a border. The framed boards ask FromEdge how deep a pixel lies and pick
 * its colour by that, while the plate, ribbon and rule are drawn with a Pen on a bare raster.
 * Patterns between the borders of the wood and the parchment have periods that divide Repeat. What
 * must keep its shape, such as rivets, shadows and cut corners, has to fit inside the border.
 */
namespace Skarnholt.Baker;

/// <summary>Frames of any size in carved wood, iron and parchment, which repeat without a seam.</summary>
internal sealed class Boards : Sheet
{
    /// <summary>
    /// Public because the portrait's medallion is backed with it too; here it lies behind the
    /// carved cord and outlines the parchment.
    /// </summary>
    public static readonly Ramp Oak = new(0x33202a, 0x54342a, 0x7c5034);

    /// <summary>
    /// Planks and cord need a multiple of 24 and the widest parchment blot a multiple of 16, so a
    /// new value must be a multiple of 48. The 64 in Plank has to follow it, being 96 / 1.5.
    /// </summary>
    private const int Repeat = 96;
    private const int Corner = 32;
    /// <summary>
    /// Eleven rows of cord between three edge rows on either side. The cord's height and the offset
    /// of 3 in BeamAt depend on this sum.
    /// </summary>
    private const int Beam = 17;

    private static readonly Ramp Planks = new(0x261822, 0x33212a, 0x412a2c);
    private static readonly Ramp Carving = new(0x62392a, 0xa87440, 0xd4a060);
    private static readonly Color32[] Vellum = Pigment.Hexes(0x8c5c38, 0xb88c58, 0xd4b480, 0xe4cc9c, 0xecd8ac);

    public override IEnumerable<Entry> Draw() =>
    [
        Entry.Still("Wood", Wood()),
        Entry.Still("Iron", Iron()),
        Entry.Still("Parchment", Parchment()),
        Entry.Still("Plate", Plate()),
        Entry.Still("Ribbon", Ribbon()),
        Entry.Still("Highlight", Highlight()),
        Entry.Still("Rule", Rule()),
    ];

    /// <summary>
    /// Counts rings inward from 0 at the outermost pixels. With a size of 48, (46, 20) gives
    /// min(20, 47 - 46) = 1.
    /// </summary>
    private static int FromEdge(int x, int y, int size) => Math.Min(Math.Min(x, y), size - 1 - Math.Max(x, y));

    /// <summary>Dark planks in beams carved with a twisted cord, held by iron plates with gold knots.</summary>
    private static Drawing Wood()
    {
        const int size = Repeat + 2 * Corner;
        var cord = Knotwork.Twist(size, 11, 24, Carving, 1.4f);
        Color32 BeamAt(int along, int across) => across switch
        {
            0 or Beam - 1 => Palette.Ink,
            1 => Carving.Light,
            2 or Beam - 3 => Palette.Wood.Mid,
            Beam - 2 => Palette.Wood.Dark,
            _ => cord[along, across - 3].Over(Oak.Dark),
        };

        var board = new Raster(size, size, (x, y) =>
        {
            // The three outermost rings fall below 0 and stay clear, so the corner plates, which
            // start at pixel 1, stand out beyond the beams.
            var depth = FromEdge(x, y, size) - 3;
            // A pixel nearest to the top or bottom belongs to a level beam, any other to an
            // upright one, where x and y trade places so that the same cord runs downwards. Ties
            // on the diagonal go to the level beam, and the plates hide that joint.
            var (along, across) = depth + 3 == Math.Min(y, size - 1 - y) ? (x, y) : (y, x);
            // The right and lower beams are counted from their inner side, which keeps the light
            // row on the upper or left side of every beam: at y = 141 the depth is 15, so row 1 is
            // drawn. Inside the beams the planks are shaded over four rings, by 0.72, 0.54, 0.36
            // and 0.18. That ends at ring 23, well within the 32 of the border, so no shadow
            // repeats.
            return depth < 0 ? default
                : depth < Beam ? BeamAt(along, across < size / 2 ? depth : Beam - 1 - depth)
                : Plank(x, y).Mix(Palette.Ink, Math.Max(0, Beam + 4 - depth) * 0.18f);
        });
        var plate = CornerPlate();
        // Flipped row by row for the two lower corners, which keeps the gleam on the outer edges.
        // The plates go on last, to cover the ends of the beams.
        var lower = new Raster(Corner, Corner, (x, y) => plate[x, Corner - 1 - y]);
        board.Stamp(plate, 0, 0);
        board.Stamp(plate.Mirrored(), size - Corner, 0);
        board.Stamp(lower, 0, size - Corner);
        board.Stamp(lower.Mirrored(), size - Corner, size - Corner);
        return Drawing.Centered(board, Corner);
    }

    private static Color32 Plank(int x, int y)
    {
        // Dividing y by far less than x draws the noise out into level streaks. Over 96 pixels it
        // runs through 4 cells across and 64 down, matching the two periods, so the grain meets
        // itself.
        var grain = Noise.Smooth(x / 24f, y / 1.5f, seed: 3, periodX: Repeat / 24, periodY: 64);
        return (y % 24) switch
        {
            0 => Planks.Deep,
            1 => Planks.Light,
            _ => grain < 0.24f ? Planks.Dark.Mix(Planks.Mid, 0.4f)
                : grain > 0.76f ? Planks.Light.Mix(Planks.Mid, 0.4f) : Planks.Mid,
        };
    }

    private static Raster CornerPlate()
    {
        var plate = new Raster(Corner, Corner);
        var pen = new Pen(plate, default);
        // The straight sides face outwards and the notched ones lie over beams and planks.
        pen.Part("M1 1 H31 L28 6 L31 11 L28 16 L31 22 L26 26 L22 31 L16 28 L11 31 L6 28 L1 31 Z",
            Palette.Iron, Finish.Flat);
        pen.Gleam("M1.5 28 V1.5 H28");
        plate.Stamp(Knotwork.Trefoil(27, Palette.Gold, 1.25f, angle: -45), 1, 1);
        return plate;
    }

    /// <summary>A riveted iron rim round a dark field.</summary>
    private static Drawing Iron()
    {
        const int size = 48;
        var iron = Palette.Iron;
        // Ring 1 is light at the upper left and dark at the lower right, and ring 4 the reverse,
        // which makes the rim look raised. The arms are tried in order, so the plain 1 or 4 takes
        // just the halves left over.
        var board = new Raster(size, size, (x, y) => (FromEdge(x, y, size), x + y < size) switch
        {
            (0 or 5, _) => Palette.Ink,
            (1, true) or (4, false) => iron.Light,
            (1 or 4, _) => iron.Dark,
            (2 or 3, _) => iron.Mid,
            _ => iron.Deep.Faded(0.9f),
        });
        foreach (var (x, y) in new[] { (5, 5), (size - 5, 5), (5, size - 5), (size - 5, size - 5) })
        {
            // Each plate spans 4 pixels either way from its centre, so from 1 to 9 at the upper
            // left, inside the border of 12.
            var pen = new Pen(board, new Vector2(x, y));
            pen.Part(Shape.Box(-4, -4, 8, 8), iron, Finish.Flat);
            pen.Part(Shape.Disc(0, 0, 2), Palette.Gold);
        }

        return Drawing.Centered(board, 12);
    }

    /// <summary>Mottled vellum, browned and nicked along its edges.</summary>
    private static Drawing Parchment()
    {
        const int border = 16;
        const int size = Repeat + 2 * border;
        // The scale also serves as the seed, so blots of different scales don't coincide. It must
        // divide Repeat: a scale of 5 would give a period of 19 cells, or 95 pixels, and leave a
        // seam.
        static float Blot(int x, int y, int scale) =>
            Noise.Smooth((float)x / scale, (float)y / scale, scale, Repeat / scale, Repeat / scale);

        return Drawing.Centered(new Raster(size, size, (x, y) =>
        {
            // Two blots multiplied bite unevenly into the edge. Where the result is below 0 the
            // pixel is clear, and below 1 it is outline.
            var depth = FromEdge(x, y, size) - 3.5f * Blot(x, y, 6) * Blot(x, y, 4);
            // The first term browns the edge and the second mottles the middle; the darker wins.
            // With blots between 0 and 1 the second never passes 1.02, which the first reaches at
            // a depth of 9.9, so the browning stays within the border.
            var tone = Math.Min(0.12f + depth / 11, 0.7f + 0.2f * Blot(x, y, 16) + 0.12f * Blot(x, y, 3));
            return depth < 0 ? default : depth < 1 ? Oak.Deep : Pigment.Banded(Vellum, tone, x, y, softness: 0.4f);
        }), border);
    }

    /// <summary>A slim dark plate with a gold rim and cut corners, for a line of figures.</summary>
    private static Drawing Plate()
    {
        var plate = new Raster(32, 22);
        var pen = new Pen(plate, default);
        // Each cut takes 3 pixels, from 1 to 4, and so stays inside the border of 8.
        pen.Part("M4 1 H28 L31 4 V18 L28 21 H4 L1 18 V4 Z", Palette.Gold, Finish.Flat);
        pen.Fill("M5 3 H27 L29 5 V17 L27 19 H5 L3 17 V5 Z", Palette.Ink);
        pen.Fill(Shape.Box(4, 6, 24, 12, 1), Palette.Iron.Dark);
        return Drawing.Centered(plate, 8);
    }

    /// <summary>A red band, hemmed in gold, whose forked ends fold away behind it. It grows only in width.</summary>
    private static Drawing Ribbon()
    {
        // Holds the left half alone. Strokes that run on to x = 60 leave the raster at 48, so no
        // stroke ends at the middle.
        var half = new Raster(48, 72);
        var pen = new Pen(half, default);
        pen.Part("M1 27 Q14 31 32 28 V59 Q14 62 2 57 L11 44 Z", Palette.Red.Far, Finish.Flat);
        pen.Line("M7 31.5 Q14 33.5 22 32.5 M8 55 Q16 57.5 29 56", Palette.Gold.Dark);
        pen.Part("M21 52 H32 V59 Z", Palette.Red.Far.Far, Finish.Flat);
        // Painted after the tail and its fold, so that the band lies in front of them.
        pen.Part(Shape.Box(20, 19, 40, 34, 2), Palette.Red, Finish.Flat);
        pen.Inlay(Shape.Box(20, 43, 40, 10) + Shape.Box(20, 19, 3, 34), Palette.Red.Toward(Palette.Red.Dark, 0.35f));
        pen.Line("M21 22.5 H60", Palette.Gold.Light);
        pen.Line("M21 49.5 H60", Palette.Gold.Mid);
        pen.Part("M29 29 L33 36 L29 43 L25 36 Z", Palette.Gold, Finish.Metal);
        pen.Line("M22 25.5 H60 M22 46.5 H60", Palette.Red.Dark);
        // Columns 47 and 48 both read column 47 of the half. The diamond ends at 33, just inside
        // the border of 34, so it isn't repeated when the band grows.
        return Drawing.Centered(new Raster(96, 72, (x, y) => half[Math.Min(x, 95 - x), y]), 34);
    }

    /// <summary>A wash of gold behind a row of a table.</summary>
    private static Drawing Highlight() => Drawing.Centered(new Raster(16, 16, (x, y) =>
        FromEdge(x, y, 16) == 0 ? Palette.Gold.Dark : Palette.Gold.Light.Faded(y < 3 ? 0.95f : 0.7f)), 4);

    /// <summary>Two gold spear points either side of a knot, to part a heading from what follows.</summary>
    private static Drawing Rule()
    {
        var rule = new Raster(200, 19);
        var pen = new Pen(rule, new Vector2(100, 10));
        foreach (var side in new[] { -1, 1 })
        {
            // Disposed at the end of each turn, so the second arm starts from the plain pen and
            // not from a mirrored one.
            using var mirrored = pen.Scaled(side, 1);
            pen.Part("M12 -1 H60 L98 0 V1 H12 Z", Palette.Gold, Finish.Flat);
            pen.Part("M13 0 L19 -4 L25 0 L19 4 Z", Palette.Gold, Finish.Metal);
        }

        // Twenty wide from x = 90, the knot is centred on the pen's x of 100 and fills the gap
        // between the arms, which start 12 from it.
        rule.Stamp(Knotwork.Trefoil(20, Palette.Gold, 1), 90, 1);
        return Drawing.Centered(rule);
    }
}

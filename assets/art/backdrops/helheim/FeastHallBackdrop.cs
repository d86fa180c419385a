/*
 * Paints a feast hall in layers, listed by Draw from the glow outside to the drapes in front.
 * Windows and drapes are computed pixel by pixel, while guests, dishes, posts and candle wheels
 * are pen drawings stamped at intervals taken from Bay. Table and Posts are moving layers: they
 * are painted for a phase that only their flames use, and those come last so that no veil dims
 * them. Candles and flames are placed by separate sums, which have to agree.
 */
namespace Skarnholt.Baker;

/// <summary>Hel's hall: windows half living and half dead, a table of giant guests, drapes and candles.</summary>
internal sealed class FeastHallBackdrop : Sheet
{
    /// <summary>
    /// The spacing of the posts and the width of a swag. Windows, seats and table candles repeat at
    /// half of it, 128 columns.
    /// </summary>
    private const int Bay = 256;

    private static readonly Color32 Dusk = Pigment.Hex(0x50345c);
    private static readonly Color32 Murk = Pigment.Hex(0x2c2040);
    private static readonly Ramp Timber = Ramp.Of(0x140e20, 0x24182c, 0x38243c, 0x503450, 0x705064);
    private static readonly Ramp Velvet = new(0x38142c, 0x642040, 0x943850);
    private static readonly Ramp Bone = new(0x645868, 0x9c9490, 0xccc8ac);
    private static readonly Ramp[] Robes =
        [new(0x1c3038, 0x2c4c4c, 0x487064), Velvet, new(0x242444, 0x383c64, 0x585c84)];

    public override IEnumerable<Entry> Draw() =>
    [
        Entry.Still("Sky", new Sky(
            Pigment.Hexes(0x184048, 0x286860, 0x48a078, 0x98dc98), 260, new(400, 130), 0.5f).Finished()),
        Entry.Still("Windows", Windows().Finished()),
        .. MovingLayer.Entries("Table", CorpseLights.Frames, CorpseLights.FramesPerSecond, Table),
        Entry.Still("Mist", Mist.Bank(318, 46, Pigment.Hex(0x60b890)).Finished()),
        .. MovingLayer.Entries("Posts", CorpseLights.Frames, CorpseLights.FramesPerSecond, Posts),
        Entry.Still("Drapes", Drapes().Finished()),
    ];

    private static Panorama Windows()
    {
        var layer = new Panorama();
        // Turns the column into a distance from the window's middle, from -64 to 63, which is 0 at
        // column 64.
        layer.Repaint(Panorama.Top, Panorama.Bottom, (x, y, _) => WindowWall(x % (Bay / 2) - Bay / 4, x, y));
        layer.Veil(Dusk, 0.38f);
        layer.Haze(130, 270, Dusk, 0.85f);
        layer.Haze(300, 420, Timber.Dark, 0.9f);
        return layer;
    }

    /// <summary>Staves, and in each bay a pointed window whose left half is blood red.</summary>
    private static Color32 WindowWall(int across, int x, int y)
    {
        // Depth within the window, negative outside. Two arcs of radius 108, centred 76 columns
        // beyond the middle, meet in a point near row 33. From row 110 down the sides stand 32
        // columns from the middle, and the sill lies at row 215.
        var inside = Math.Min(108 - float.Hypot(Math.Abs(across) + 76, Math.Max(0, 110 - y)), 215 - y);
        if (inside < 0)
        {
            var grain = Panorama.Grain(x, y, 3, 40, 5);
            // Going outwards the frame has a bright edge, a broader band and a dark groove. Beyond
            // it lies the wall, with a dark joint at every sixteenth column.
            return Timber[inside > -2 ? 4 : inside > -6 ? 3 : inside > -8 || x % 16 == 0 ? 0 : grain > 0.55f ? 2 : 1];
        }

        // As 160 is ten times 16, adding it leaves the diagonal leads where they are.
        var isLead = Math.Abs(across) < 2 || (y + across + 160) % 16 == 0 || (y - across + 160) % 16 == 0;
        // Hashing the pane's place in the lattice along with the window's number gives a pane one
        // shade throughout, and lets windows differ.
        var pane = Noise.Hash((y + across + 160) / 16, (y - across + 160) / 16, x / (Bay / 2));
        // The right half stays translucent, at most 0.4 opaque for a pane value of 1, so the sky
        // layer glows through it. The veil keeps that alpha.
        return isLead ? Timber.Dark : across < 0 ? Velvet[pane < 0.5f ? 2 : 3] : Timber.Dark.Faded(pane * 0.4f);
    }

    private static Panorama Table(float phase)
    {
        const int Board = 262;
        var layer = new Panorama();
        for (var seat = 0; seat < 8; seat++)
        {
            var (x, guest) = (seat * Bay / 2, seat);
            // Guests sit up to 12 rows lower than the board, and the cloth painted next hides what
            // hangs below its edge.
            layer.Stamp(Pen.Draw(150, pen => Guest(pen, guest)), x, Board + (int)(Noise.Hash(seat) * 12));
        }

        layer.Repaint(Board, Panorama.Bottom, (x, y, _) =>
        {
            var hem = Board + 16 + 20 * MathF.Abs(MathF.Sin(x * MathF.PI / 64));
            var fold = Panorama.Grain(x, y, 8, 90, 3);
            // The cast comes before the division, so the cloth gets bands five rows tall: 7 rows
            // above the hem gives tone 2, and 12 rows gives tone 1. The last three rows are the
            // lighter border.
            return y < hem ? Velvet[y > hem - 3 ? 3 : (int)(hem - y) / 5 % 2 + 1] : Timber[(int)(fold * 3)];
        });
        for (var x = 0; x < Panorama.Width; x += Bay / 2)
        {
            layer.Stamp(Pen.Draw(76, PlaceSetting), x, Board);
        }

        layer.Veil(Dusk, 0.42f);
        layer.Haze(200, 290, Dusk.Mix(Murk, 0.5f), 0.66f);
        layer.Haze(320, 430, Timber.Deep, 0.8f);
        for (var x = Bay / 4; x < Panorama.Width; x += Bay / 2)
        {
            // Meets the candle drawn by PlaceSetting, whose middle is 64 columns right of the dish
            // and whose top is 45 rows above the board.
            layer.Flame(x, Board - 46, 11, phase);
        }

        return layer;
    }

    private static void Guest(Pen pen, int seat)
    {
        // With three robes, the robe goes with the headgear chosen below: 0 hooded, 1 crowned, 2
        // helmeted. The odd seats raise a horn, so guests repeat after six.
        var robe = Robes[seat % Robes.Length];
        pen.Part("M-44 2 Q-44 -58 -18 -64 H18 Q44 -58 44 2 Z", robe, Finish.Hair);
        pen.Fill("M-15 -62 H15 L8 -14 H-8 Z", Timber.Deep);
        Shape ribs = "M0 -62 V-18 M-12 -48 L0 -53 L12 -48 M-10 -39 L0 -44 L10 -39 M-8 -30 L0 -35 L8 -30";
        pen.Part(ribs.Stroked(3), Bone);
        if (seat % 2 == 1)
        {
            Ossuary.LongBone(pen, new(40, -14), new(34, -54), 2.6f, Bone);
            pen.Part("M26 -80 H42 Q42 -52 20 -46 Q32 -60 26 -80 Z", Palette.Gold.Far, Finish.Metal);
        }

        using var nodding = pen.At(0, -78, Noise.Hash(seat, 2) * 30 - 15);
        // The hood has to be painted before the skull to lie behind the face, whereas crown and
        // helmet go on after it.
        if (seat % 3 == 0)
        {
            pen.Part("M-25 20 Q-30 -22 0 -38 Q30 -22 25 20 Z", robe);
        }

        Ossuary.Skull(pen, 0, 0, 2.4f, Bone, eyes: Palette.Ghost.Light);
        if (seat % 3 == 1)
        {
            pen.Part("M-17 -10 L-21 -32 L-10 -22 L0 -37 L10 -22 L21 -32 L17 -10 Z", Palette.Gold.Far, Finish.Metal);
        }
        else if (seat % 3 == 2)
        {
            pen.Part("M-14 -10 Q-38 -14 -30 -44 Q-26 -22 -10 -20 Z M14 -10 Q38 -14 30 -44 Q26 -22 10 -20 Z", Bone);
            pen.Part("M-18 -6 Q-18 -26 0 -28 Q18 -26 18 -6 Z", Palette.Iron, Finish.Metal);
        }
    }

    /// <summary>The dish is Hunger, and empty.</summary>
    private static void PlaceSetting(Pen pen)
    {
        pen.Part("M-22 -9 H22 Q16 1 0 1 Q-16 1 -22 -9 Z", Palette.Gold.Far, Finish.Metal);
        pen.Part("M-42 -22 H-28 Q-29 -11 -34 -10 V-3 L-29 0 H-41 L-36 -3 V-10 Q-41 -11 -42 -22 Z", Palette.Steel.Far);
        pen.Part(Shape.Box(61, -45, 6, 28, 1), Bone);
        pen.Part("M55 -20 H73 L66 -14 V-5 L73 0 H55 L62 -5 V-14 Z", Palette.Gold.Far, Finish.Metal);
    }

    private static Panorama Posts(float phase)
    {
        var layer = new Panorama();
        var (post, wheel) = (Pen.Draw(280, Post), Pen.Draw(190, CandleWheel));
        foreach (var x in (ReadOnlySpan<int>)[Bay, 3 * Bay])
        {
            layer.Stamp(post, x, 180);
            layer.Stamp(wheel, x + Bay, Panorama.Top + 10);
        }

        layer.Veil(Murk, 0.2f);
        layer.Haze(190, 370, Murk, 0.8f);
        for (var candle = 0; candle < 10; candle++)
        {
            // Two groups of five flames, spaced like the candles of a wheel: candle 7 gives 512 +
            // 48 - 48, the middle of the wheel at column 512. The row is fixed, while the wheel
            // hangs from Panorama.Top, so the two must move together.
            layer.Flame(candle / 5 * 2 * Bay + candle % 5 * 24 - 48, 58, 10, phase);
        }

        return layer;
    }

    private static void Post(Pen pen)
    {
        pen.Part(((Shape)"M0 -40 Q20 -170 170 -230 M0 -40 Q-20 -170 -170 -230").Stroked(14), Timber, Finish.Fur);
        pen.Part(Shape.Box(-24, -278, 48, 556), Timber, Finish.Hair);
        // The step equals the height of a curve, and the strands swap sides within it, so each
        // piece joins the next.
        for (var y = -270; y < 270; y += 36)
        {
            pen.Crease($"M-16 {y} c0 18 32 18 32 36 M16 {y} c0 18 -32 18 -32 36", 6);
            pen.Gleam($"M-16 {y} c0 18 32 18 32 36 M16 {y} c0 18 -32 18 -32 36", 2.5f);
        }

        pen.Part(Shape.Disc(0, -56, 33), Palette.Gold.Far, Finish.Metal);
        pen.Inlay(Shape.Disc(0, -56, 29), Velvet);
        Ossuary.Skull(pen, 0, -55, 2.6f, Bone, eyes: Palette.Ghost.Mid);
    }

    private static void CandleWheel(Pen pen)
    {
        pen.Line("M0 0 V104 L-52 160 M0 104 L52 160", Timber.Deep, 2);
        for (var x = -48; x <= 48; x += 24)
        {
            pen.Part(Shape.Box(x - 2, 144, 4, 16), Bone);
        }

        pen.Part("M-58 156 Q0 166 58 156 V162 Q0 176 -58 162 Z", Palette.Iron, Finish.Metal);
        for (var x = -48; x <= 48; x += 24)
        {
            // The skulls rise by 6 rows towards the ends, from 170 to 164, to follow the curve of
            // the iron ring.
            Ossuary.Skull(pen, x, 170 - Math.Abs(x) / 8, 1, Bone);
        }
    }

    private static Panorama Drapes()
    {
        var layer = new Panorama();
        layer.Repaint(Panorama.Top, 50, (x, y, _) =>
        {
            // A swag spans one bay: its hem hangs at row 4 on multiples of 256 and at row 42
            // halfway between, within the 50 rows repainted.
            var sag = MathF.Abs(MathF.Sin(x * MathF.PI / Bay));
            var aboveHem = 4 + 38 * sag - y;
            var fold = Motion.Wave(aboveHem / (7 + 10 * sag));
            return aboveHem < 0 ? default
                : aboveHem < 5 ? Palette.Gold.Far[x % 3 == 0 ? 0 : 2]
                : Velvet.Far[(int)(1.9f + fold * 1.3f + Pigment.Dither(x, y) * 0.4f)];
        });
        return layer;
    }
}

/*
 * Draws the warrior above an origin at ground level, as a still body and a separate cape that can
 * be animated. Body runs the part painters from legs to head on one pen, so their order decides
 * what overlaps what, and RimLit then recolours the finished raster. Limbs, boots and hammer are
 * placed by separate literals chosen to meet, so moving one joint means moving its neighbours.
 * Cape is drawn apart so that callers can stamp it first, behind the body.
 */
namespace Skarnholt.Baker;

/// <summary>
/// The warrior as on a record sleeve: three times his size, one boot up, roaring under his raised hammer. The origin
/// is on the ground below him.
/// </summary>
internal static partial class Champion
{
    /// <summary>
    /// Shared so that effects can start from the hammer. RaisedArm hangs a 62-unit haft from here,
    /// reaching y -192, and the fist at y -212 grips it; the arm does not follow if this point
    /// moves.
    /// </summary>
    public static readonly Vector2 HammerHead = new(-62, -254);

    private const int Reach = 290;

    private static readonly Ramp Ginger = HeroPuppet.Ginger;
    private static readonly Ramp Pelt = HeroPuppet.Pelt;

    /// <param name="rim">The light that catches his left edge.</param>
    public static Drawing Body(Color32 rim) => RimLit(rim, Pen.Draw(Reach, pen =>
    {
        Legs(pen);
        Trunk(pen);
        RaisedArm(pen);
        LoweredArm(pen);
        Mantle(pen);
        // Holds until the lambda ends, so anything painted after this line is measured from the
        // head's origin.
        using var neck = pen.At(3, -165);
        Head(pen);
    }));

    /// <summary>The cape and the mane, which stream out behind the body.</summary>
    public static Drawing Cape(float phase) => Pen.Draw(Reach * 2 / 3, pen =>
    {
        Vector2 Blown(Vector2 point)
        {
            // Zero from x -10 rightwards, so the cloth stays pinned to the shoulders, and 1 at x
            // -140, where the full sway of 4 across and 10 up or down applies.
            var loose = Math.Max(0, -point.X - 10) / 130;
            // As phase grows, a given crest moves to smaller x, so the ripple runs away from the
            // body.
            var wave = phase + point.X / 105 + point.Y / 260;
            return point + new Vector2(4 * Motion.Wave(wave + 0.25f), 10 * Motion.Wave(wave)) * loose;
        }

        Shape cloth = "M28 -146 L-28 -150 Q-80 -152 -140 -146 L-118 -132 L-150 -118 L-122 -108 L-142 -86 L-112 -86 "
            + "L-124 -58 L-94 -66 L-92 -42 Q-30 -42 26 -72 Z";
        Shape folds = "M-20 -140 Q-70 -134 -120 -133 Q-70 -122 -20 -134 Z M-20 -128 Q-64 -108 -124 -109 "
            + "Q-62 -92 -20 -118 Z M-20 -112 Q-56 -82 -114 -86 Q-54 -64 -18 -100 Z M-16 -92 Q-50 -56 -96 -66 "
            + "Q-50 -36 26 -60 V-92 Z";
        Shape ridges = "M-30 -134 Q-74 -118 -136 -119 M-28 -116 Q-64 -90 -128 -93 M-28 -96 Q-60 -66 -112 -68";
        pen.Part(cloth.Warped(Blown), Palette.Red);
        pen.Inlay(folds.Warped(Blown), Palette.Red.Far.Far);
        pen.Gleam(ridges.Warped(Blown), 2.5f);

        Shape mane = "M0 -180 Q-24 -182 -50 -176 L-38 -170 L-56 -162 L-38 -159 L-48 -148 Q-20 -144 0 -150 Z";
        pen.Part(mane.Warped(Blown), Ginger, Finish.Fur);
    });

    private static void Legs(Pen pen)
    {
        pen.Part(Shape.Limb(new(-13, -80), new(-29, -44), 15, 11), HeroPuppet.Trousers);
        pen.Crease("M-36 -54 q7 4 15 2 M-32 -62 q7 4 14 3", 1.5f);
        pen.Part(Shape.Limb(new(12, -80), new(41, -62), 15, 12), HeroPuppet.Trousers);
        pen.Crease("M30 -76 q-2 10 4 20", 1.5f);
        // The standing boot is mirrored, so a lean of -8 moves its top to x -38 + 8 = -30, under
        // the shin that ends at x -29.
        using (pen.At(-38, 0))
        using (pen.Scaled(-1, 1))
        {
            Boot(pen, lean: -8);
        }

        // The other boot is raised by 16 units; Summit's rock and Sunrise's chest have their tops
        // at that height to carry it.
        using (pen.At(43, -16))
        {
            Boot(pen, lean: 0);
        }
    }

    private static void Boot(Pen pen, int lean)
    {
        pen.Part($"M{lean - 11} -38 h22 L8 -14 L20 -9 Q25 -6 24 0 H-10 L-8 -14 Z", Palette.Leather);
        pen.Gleam($"M{lean / 2 - 9} -27 l18 7 M{lean / 2 + 9} -27 l-17 7 M-8 -15 h16", 2);
        pen.Inlay(Shape.Box(-12, -3, 38, 3), Palette.Iron);
        pen.Part($"M{lean - 13} -44 q13 -5 26 0 l3 14 l-6 -4 l-3 7 l-5 -6 l-4 7 l-4 -7 l-5 5 l-1 -5 l-4 2 Z",
            Pelt, Finish.Hair);
    }

    private static void Trunk(Pen pen)
    {
        pen.Part("M-23 -92 H23 L36 -70 L22 -63 L10 -58 L-2 -62 L-18 -57 L-35 -62 Z", Palette.Red);
        pen.Crease("M-14 -86 L-20 -62 M12 -86 L21 -66", 2);
        pen.Inlay(((Shape)"M36 -72 L22 -65 L10 -60 L-2 -64 L-18 -59 L-35 -64").Stroked(4), Palette.Gold);
        pen.Part("M-34 -144 Q0 -156 36 -144 Q38 -118 23 -100 L25 -78 L12 -73 L0 -77 L-12 -73 L-26 -78 L-22 -100 "
            + "Q-36 -118 -34 -144 Z", Palette.Steel, Finish.Mail);
        pen.Crease("M-28 -121 Q-14 -112 0 -119 Q16 -112 30 -121", 2.5f);
        pen.Part(Shape.Box(-25, -100, 50, 14, 2), Palette.Leather);
        // The gap between -14 and 16 leaves room for the buckle disc, which spans -9.5 to 11.5.
        foreach (var x in new[] { -21, -14, 16, 22 })
        {
            pen.Inlay(Shape.Disc(x, -93, 2), Palette.Gold);
        }

        pen.Part("M-6 -86 H8 V-58 L1 -51 L-6 -58 Z", Palette.Leather);
        pen.Inlay(Shape.Box(-7, -61, 16, 11), Palette.Gold);
        pen.Part(Shape.Disc(1, -93, 10.5f), Palette.Gold, Finish.Metal);
        pen.Crease(Shape.Disc(1, -93, 7));
        pen.Part("M1 -98 l4 5 l-4 5 l-4 -5 Z", Palette.Rune, Finish.Metal);
    }

    private static void RaisedArm(Pen pen)
    {
        using (pen.At(HammerHead))
        {
            GreatHammer.Paint(pen, haft: 62);
        }

        pen.Part(Shape.Limb(new(-32, -138), new(-60, -168), 14, 10) + Shape.Oval(-43, -156, 13, 13), Palette.Skin);
        pen.Crease("M-54 -162 Q-50 -148 -37 -144", 1.5f);
        pen.Part(Shape.Limb(new(-61, -171), new(-62, -202), 11.5f, 7), Palette.Skin, outlined: false);
        // Bracer is drawn with the forearm above the wrist; here the forearm hangs below it, hence
        // the half turn.
        using (pen.At(-62, -201, 180))
        {
            Bracer(pen);
        }

        using (pen.At(-62, -212))
        {
            Fist(pen);
        }
    }

    private static void LoweredArm(Pen pen)
    {
        pen.Part(Shape.Limb(new(38, -136), new(60, -112), 14, 10) + Shape.Oval(49, -124, 13, 13), Palette.Skin);
        pen.Crease("M40 -122 Q46 -112 55 -113", 1.5f);
        pen.Inlay(((Shape)"M38 -118 L58 -136").Stroked(4), Palette.Gold);
        // The tilt of -13 degrees carries the forearm's top from (0, -29) to about (61, -110),
        // beside the elbow at (60, -112).
        using (pen.At(68, -82, -13))
        {
            pen.Part(Shape.Limb(new(0, -29), new(0, 0), 11, 7), Palette.Skin);
            Bracer(pen);
            using var wrist = pen.At(0, 9, 90);
            Fist(pen);
        }
    }

    /// <summary>From the wrist, at the origin, up the forearm.</summary>
    private static void Bracer(Pen pen)
    {
        pen.Part("M-12 -20 H12 L8.5 0 H-8.5 Z", Palette.Leather);
        pen.Inlay(Shape.Box(-13, -20, 26, 3) + Shape.Box(-13, -3, 26, 3), Palette.Gold);
        pen.Inlay(Shape.Disc(-6, -10, 2) + Shape.Disc(0, -10, 2) + Shape.Disc(6, -10, 2), Palette.Steel);
    }

    private static void Fist(Pen pen)
    {
        pen.Part(Shape.Box(-10, -10, 20, 20, 5), Palette.Skin);
        pen.Line("M-3 -4.5 H9 M-3 0.5 H9 M-3 5.5 H8", Palette.Skin.Dark);
        pen.Part(Shape.Limb(new(-7, 2), new(-1, -8), 4, 3), Palette.Skin);
    }

    private static void Mantle(Pen pen)
    {
        foreach (var side in new[] { -1, 1 })
        {
            // The shoulder of the raised arm, at side -1, sits 4 units higher and tilts by -2; the
            // other stays level at y 0.
            using var shoulder = pen.At(2, side * 2 - 2, side < 0 ? -2 : 0);
            using var mirrored = pen.Scaled(side, 1);
            pen.Part("M6 -158 L20 -162 L22 -158 L34 -159 L33 -154 L45 -151 L42 -147 L51 -139 L44 -138 L46 -130 "
                + "L38 -134 L35 -125 L30 -132 L24 -124 L21 -132 L10 -128 Z", Pelt, Finish.Fur);
            pen.Part(Shape.Disc(25, -139, 5), Palette.Gold, Finish.Metal);
        }
    }

    /// <summary>
    /// A pixel is lit when it is painted, is not ink and has nothing painted 3 to its left and 1
    /// above, so outlines stay dark and the light falls just inside them. The tests read the
    /// untouched raster, not the result. Near the edge they ask for coordinates below zero, which
    /// IsPainted has to accept.
    /// </summary>
    private static Drawing RimLit(Color32 light, Drawing figure)
    {
        var from = figure.Raster;
        Color32 Lit(int x, int y) => from.IsPainted(x, y) && from[x, y] != Palette.Ink && !from.IsPainted(x - 3, y - 1)
            ? from[x, y].Mix(light, 0.6f)
            : from[x, y];
        return figure with { Raster = new Raster(from.Width, from.Height, Lit) };
    }
}

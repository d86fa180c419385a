/*
 * Paints four hammers at two sizes from one set of shapes, drawn about a common origin. Four makes
 * an empty picture for each, scales the pen and calls the hammer's painter. Each painter calls
 * Haft first and then builds its head over the top of the shaft, from back to front, so the order
 * of the calls decides what covers what. Shapes have to stay within 42 across and 61 up or down
 * from the origin, or they leave the raster.
 */
namespace Skarnholt.Baker;

/// <summary>The four hammers at the size at which they are chosen, upright about their middle.</summary>
internal sealed class HammerPictures : Sheet
{
    /// <summary>
    /// Taken from Hammer, as Scale is, so a change of those ramps there shows here too.
    /// </summary>
    private static readonly Ramp Silver = Hammer.Pelt;
    private static readonly Ramp Basalt = new(0x342430, 0x58404c, 0x886064);
    private static readonly Ramp Scale = Hammer.Scale;

    /// <summary>
    /// Both sizes come from the same array, so a place in one list is the same hammer in the other.
    /// </summary>
    public override IEnumerable<Entry> Draw() =>
    [
        Entry.List("Large", Four(1)),
        Entry.List("Small", Four(0.55f)),
    ];

    // All of one size, so that each can take another's place.
    private static IEnumerable<Drawing> Four(float scale) => new[] { Thunderer, Fenrir, Surt, Nidhogg }.Select(hammer =>
    {
        // Halves are cut to whole pixels and then doubled, which keeps the sides even and the
        // middle on a pixel's edge. A scale of 0.55 gives 23 and 33, so 46 by 66. The drawing is
        // made while still empty, and the pen then paints into its raster.
        var picture = Drawing.Centered(new Raster(2 * (int)(42 * scale), 2 * (int)(61 * scale)));
        var pen = new Pen(picture.Raster, picture.Pivot);
        using var sized = pen.Scaled(scale, scale);
        hammer(pen);
        return picture;
    });

    private static void Thunderer(Pen pen)
    {
        Haft(pen, Palette.Wood, Palette.Leather, Palette.Gold);
        pen.Part("M-30 -45 L-13 -40 L0 -46 L13 -40 L30 -45 V-7 L13 -13 H-13 L-30 -7 Z", Palette.Steel, Finish.Metal);
        // This scroll and the next are the same path with the sign of x turned, so change them
        // together.
        pen.Crease("M-16 -36 Q-25 -38 -24 -30 Q-23 -26 -18 -27 Q-25 -24 -24 -19 Q-22 -15 -16 -18", 1.4f);
        pen.Crease("M16 -36 Q25 -38 24 -30 Q23 -26 18 -27 Q25 -24 24 -19 Q22 -15 16 -18", 1.4f);
        pen.Part(Shape.Box(-34, -46, 6, 40, 2) + Shape.Box(28, -46, 6, 40, 2), Palette.Steel, Finish.Metal);
        // The iron plate that follows is about 3 smaller on each side, which leaves this one
        // showing as a gold frame.
        pen.Part("M-12 -40 L0 -46 L12 -40 V-12 H-12 Z", Palette.Gold, Finish.Flat);
        pen.Part("M-9 -38 L0 -42 L9 -38 V-15 H-9 Z", Palette.Iron.Far, Finish.Flat);
        pen.Part("M0 -39 H6 L2 -30 H7 L-4 -16 L-1 -26 H-6 Z", Palette.Rune, Finish.Glow);
    }

    private static void Fenrir(Pen pen)
    {
        Haft(pen, Palette.Iron, Palette.Steel, Silver);
        // The far ear, the mouth and the lower teeth come first, since the jaw, fur and head are
        // laid over them.
        pen.Part("M-9 -38 L-3 -54 L5 -38 Z", Silver.Far);
        pen.Part("M2 -26 H28 L26 -14 H2 Z", Palette.Red.Far);
        pen.Part("M15 -15 L17 -21 L20 -14 Z M23 -13 L27 -20 L28 -11 Z", Palette.Bone, Finish.Flat);
        pen.Part("M-2 -22 L12 -16 L30 -13 L27 -7 L8 -7 L-4 -10 Z", Silver);
        pen.Part("M-8 -40 L-24 -38 L-21 -34 L-35 -30 L-25 -25 L-34 -17 L-23 -16 L-27 -7 L-12 -10 L-8 -5 L2 -14 Z",
            Silver.Far, Finish.Fur);
        // The teeth start at -27 and the head painted next reaches down to -26, so their roots are
        // hidden.
        pen.Part("M12 -27 L14 -21 L17 -27 Z M19 -27 L21 -22 L23 -27 Z M27 -27 L30 -18 L32 -27 Z",
            Palette.Bone, Finish.Flat);
        pen.Part("M-17 -35 L-18 -55 L-4 -42 Q8 -43 14 -37 L35 -34 L35 -26 H10 L4 -21 L1 -13 L-10 -12 L-8 -16"
            + " L-19 -17 L-14 -22 L-22 -27 Z", Silver, Finish.Metal);
        pen.Inlay("M-15 -48 L-8 -40 L-14 -37 Z", Palette.Iron);
        pen.Crease("M15 -35 L13 -31 M19 -34 L17 -30 M-8 -30 Q-3 -27 -5 -21", 1.2f);
        pen.Fill(Shape.Box(31, -36, 6, 6, 2), Palette.Ink);
        pen.Fill("M-2 -38 L11 -33 L8 -30 L1 -31 Z", Palette.Ink);
        // Lies inside the ink painted just before, which is left as a dark rim round the eye.
        pen.Fill("M1 -36 L8 -33 L7 -31 L2 -32 Z", Pigment.Hex(0xff4030));
    }

    private static void Surt(Pen pen)
    {
        Haft(pen, Palette.Iron, Basalt, Palette.Fire);
        // The flames stand behind the stone, so just their tips show above it.
        pen.Part("M-26 -38 Q-29 -47 -21 -54 Q-21 -46 -14 -46 Q-13 -54 -5 -58 L3 -50 Q10 -52 11 -58"
            + " Q19 -51 18 -45 Q24 -46 26 -52 Q31 -43 26 -36 Z", Palette.Fire, Finish.Glow);
        pen.Part("M-36 -25 L-31 -31 L-27 -42 L-10 -43 L0 -53 L10 -43 L27 -42 L31 -31 L36 -25 L31 -18 L26 -6"
            + " L8 -8 L0 -3 L-8 -8 L-26 -6 L-31 -18 Z", Basalt, Finish.Rough);
        // Kept as one path because it is stroked twice: wide and dark, then narrow and light.
        // About 1 pixel of the dark stroke, (3.2 - 1.1) / 2, is left on either side as a glow.
        const string cracks = "M-31 -28 L-22 -30 L-14 -21 L0 -25 L13 -19 L21 -28 L31 -25 M0 -25 L2 -36 L-2 -43"
            + " M-14 -21 L-18 -10 M21 -28 L18 -38 M13 -19 L16 -11 M-22 -30 L-19 -38";
        pen.Line(cracks, Palette.Fire.Dark, 3.2f);
        pen.Line(cracks, Palette.Fire.Light, 1.1f);
        // Covers the point at (0, -25) where the cracks meet.
        pen.Part(Shape.Disc(0, -25, 8), Palette.Fire, Finish.Glow);
    }

    private static void Nidhogg(Pen pen)
    {
        Haft(pen, Palette.Bone, Scale, Scale);
        pen.Part("M-10 -40 Q-36 -44 -39 -3 Q-28 -22 -10 -17 Z", Palette.Bone);
        pen.Crease("M-17 -39 Q-20 -29 -16 -19 M-24 -35 Q-26 -27 -22 -19");
        pen.Part("M-11 -39 L-10 -53 L-1 -41 L3 -54 L10 -41 L16 -51 L20 -39 Z", Palette.Bone.Far);
        pen.Part("M-13 -41 Q5 -45 14 -40 L28 -43 V-11 L12 -15 Q0 -10 -13 -13 Z", Scale, Finish.Mail);
        pen.Part("M26 -46 L34 -42 L32 -33 L36 -27 L32 -20 L34 -12 L26 -8 Z", Palette.Ice, Finish.Metal);
        pen.Part("M-7 -27 Q4 -41 17 -28 Q5 -15 -7 -27 Z", Palette.Gold, Finish.Flat);
        pen.Part(Shape.Oval(5, -27.5f, 7, 5), Palette.Ghost, Finish.Glow);
        // Shares its centre and its height of 5 with the oval before it, so the slit runs from lid
        // to lid.
        pen.Fill(Shape.Oval(5, -27.5f, 1.4f, 5), Palette.Ink);
    }

    /// <summary>
    /// Shared by the four hammers. The shaft runs from -14 to 42, and its top end is meant to
    /// vanish under the head that the caller paints next.
    /// </summary>
    private static void Haft(Pen pen, Ramp shaft, Ramp wrap, Ramp fittings)
    {
        pen.Part(Shape.Box(-4, -14, 8, 56), shaft, Finish.Hair);
        // Five turns, at 33, 28, 23, 18 and 13. Each is 5 high and the step is 5, so they meet
        // without a gap; a change to one needs the other.
        for (var y = 33; y > 8; y -= 5)
        {
            pen.Part($"M-5 {y} L5 {y - 3} V{y + 2} L-5 {y + 5} Z", wrap, Finish.Flat);
        }

        // The fittings follow the wrap, to cover its ends: the lower ring hides the tip at 10 and
        // the pommel the corner at 38.
        pen.Part(Shape.Box(-6, -10, 12, 8, 1) + Shape.Box(-6, 8, 12, 4, 1), fittings, Finish.Metal);
        pen.Part("M-5 37 H5 L9 44 L0 52 L-9 44 Z", fittings, Finish.Metal);
        pen.Crease("M0 40 L4 44 L0 48 L-4 44 Z");
    }
}

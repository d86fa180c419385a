/*
 * Places the landmarks, with one method for each region. Chart runs them in turn with a single pen
 * whose origin is the map's middle, so a later region paints over an earlier one. Strew moves that
 * pen to each point, the topmost first, and runs the motif there.
 */
namespace Skarnholt.Baker;

// Where each landmark stands, in pixels right of and below the map's middle.
internal sealed partial class WorldMap
{
    private static void Waters(Pen pen)
    {
        Strew(pen, Wave, (-246, -140), (-248, -90), (-244, -30), (-248, 20), (-240, 70),
            (-190, 160), (-246, 156), (-130, 164));
        Strew(pen, Longship, (-228, 128));
        Strew(pen, Serpent, (-168, 152));
    }

    private static void Midgard(Pen pen)
    {
        Shape river = "M-22 -112 Q-70 -104 -92 -70 T-112 -8 T-170 10 T-228 8";
        pen.Line(river, Sepia, 5);
        // Two pixels narrower than the ink beneath, which leaves a bank of one pixel on each side.
        pen.Line(river, Sea.Mix(Frost, 0.4f), 3);
        // Strew sorts only the points of one call. Between calls the order here decides, so the
        // castle covers a fir wherever the two overlap.
        Strew(pen, Fir, (-206, -104), (-192, -112), (-200, -84), (-212, -68), (-196, -60), (-178, -108), (-160, -114),
            (-144, -108), (-128, -114), (-122, -94), (-110, -104), (-118, -72), (-104, -84), (-96, -114), (-208, -122),
            (-206, -14), (-100, 78), (-88, 88), (-76, 76), (-110, 92), (-62, 90), (-82, -128), (-68, -136));
        Strew(pen, Tussock, (-150, 22), (-84, 30), (-120, 112), (-30, 76), (-96, -146), (-190, 28), (-70, 108));
        Strew(pen, Longhouse, (-126, 56), (-104, 44));
        Strew(pen, Castle, (-52, -44));
        Strew(pen, Compass, (-36, 128));
        Strew(pen, each => Peak(each, Palette.Bone.Mid, Palette.White),
            (-30, -134), (-4, -128), (-16, -110), (10, -96), (-2, -74), (16, -54), (12, -28), (6, 118));
    }

    private static void Muspelheim(Pen pen)
    {
        // The second stroke branches off at (206, -24), a point on the main stream. Keeping both
        // in one shape lets each colour flow through the fork without an ink line across it.
        Shape lava = "M104 -104 Q150 -104 160 -66 T206 -24 T236 30 T232 90 T250 140"
            + " M206 -24 Q160 -2 136 24 T124 84 T142 130";
        pen.Line(lava, Sepia, 7);
        pen.Line(lava, Palette.Fire.Dark, 5);
        pen.Line(lava, Palette.Fire.Mid.Mix(Palette.Fire.Light, 0.4f), 2);
        Strew(pen, each => Peak(each, Basalt, Palette.Fire.Mid),
            (44, -118), (40, -84), (38, 166), (224, 164), (234, -44));
        Strew(pen, Volcano, (98, -94));
        Strew(pen, Stair, (72, 44));
        Strew(pen, Flame, (104, 12), (176, 122), (206, 128), (246, 4), (54, -8),
            (108, 136), (186, -44), (250, 70), (70, 140));
    }

    private static void Niflheim(Pen pen) => Strew(pen, each => Peak(each, Palette.Ice.Mid, Palette.White),
        (190, -146), (216, -150), (240, -144), (238, -90));
}

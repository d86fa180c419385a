/*
 * Paints the man-made props with pen calls, in coordinates where the ground is near y 0 and up is
 * negative. MidgardProps.Draw hands these methods to Prop or Moving, and the moving ones also take
 * a phase. Call order is stacking order, so what lies behind comes first, and an Inlay or Crease
 * follows the Part it marks. Shield serves the ship, the house and the rack alike. Frames opened
 * with At or Scaled are disposed to bring back the outer position.
 */
namespace Skarnholt.Baker;

// The works of men.
internal sealed partial class MidgardProps
{
    private static readonly Ramp Woad = new(0x24386c, 0x3860a0, 0x68a0d0);
    private static readonly Ramp Thatch = new(0x6c4c28, 0xa47c38, 0xd4b058);

    /// <summary>Drawn up on the beach, sail still set.</summary>
    private static void Longship(Pen pen)
    {
        pen.Line("M0 -160 L-84 -52 M0 -160 L84 -56", Palette.Leather.Dark);
        pen.Part(Shape.Box(-2.5f, -168, 5, 150), Palette.Wood, Finish.Hair);
        pen.Part("M-52 -146 H52 Q68 -104 54 -62 Q6 -74 -46 -62 Q-36 -104 -52 -146 Z", Palette.Bone);
        // Four stripes 13 wide on a pitch of 26, so red and bone alternate evenly. They bow to the
        // right like the sail and overrun its top and hem slightly.
        for (var x = -52; x < 52; x += 26)
        {
            pen.Inlay($"M{x} -147 Q{x + 16} -104 {x + 5} -58 h13 Q{x + 29} -104 {x + 13} -147 Z", Palette.Red);
        }

        pen.Part(Shape.Box(-58, -150, 116, 4, 2), Palette.Wood);
        pen.Part("M-62 2 Q-100 -8 -98 -62 Q-98 -80 -84 -78 Q-76 -72 -84 -66 Q-90 -68 -89 -58 "
            + "Q-86 -34 -60 -30 H60 Q88 -36 86 -76 "
            + "L82 -92 L91 -88 Q104 -92 114 -82 L101 -79 L110 -73 L98 -73 Q104 -8 62 2 Z", Palette.Wood);
        pen.Crease(
            "M-92 -36 Q-80 -20 -56 -21 H58 Q84 -22 94 -42 M-84 -18 Q-74 -13 -56 -13 H58 Q78 -14 87 -22 M-70 -6 H70");
        pen.Dots(96, -86, "00/01", Palette.Gold.Light, Palette.Ink);
        for (var shield = 0; shield < 8; shield++)
        {
            Shield(pen, -56 + shield * 16, -29, shield);
        }
    }

    /// <summary>Seen from its gable end, with crossed dragon boards and firelight in the door.</summary>
    private static void Longhouse(Pen pen)
    {
        pen.Part("M-62 2 V-46 L0 -108 L62 -46 V2 Z", Palette.Wood.Far, Finish.Flat);
        for (var x = -56; x < 62; x += 8)
        {
            pen.Crease($"M{x} 2 V-110");
        }

        pen.Part(Shape.Box(-62, -62, 124, 5) + Shape.Box(-64, -60, 7, 62) + Shape.Box(57, -60, 7, 62), Palette.Wood,
            Finish.Flat);
        pen.Part("M-20 2 V-42 Q0 -64 20 -42 V2 Z", Palette.Wood, Finish.Mail);
        pen.Part("M-14 2 V-39 Q0 -55 14 -39 V2 Z", Palette.Fire.Toward(Palette.Leather.Dark, 0.4f), Finish.Glow);
        Shield(pen, -38, -36, 0);
        Shield(pen, 38, -36, 1);
        Shield(pen, 0, -78, 2);
        // The right side is drawn last, so its board lies on top where the two cross. Each board
        // runs past the middle to -30 in its own frame to make that crossing.
        foreach (var side in new[] { -1, 1 })
        {
            using var mirrored = pen.Scaled(side, 1);
            pen.Part("M0 -122 Q52 -84 84 -34 L78 -36 L76 -29 L70 -35 L65 -31 Q36 -72 0 -102 Z", Thatch, Finish.Rough);
            pen.Part("M66 -32 Q36 -76 -12 -116 L-17 -128 L-27 -126 L-30 -132 L-14 -137 L-8 -121 Q42 -80 70 -35 Z",
                Palette.Wood);
        }
    }

    private static void Palisade(Pen pen)
    {
        for (var log = 0; log < 9; log++)
        {
            // Hash(log) sets the lean and Hash(log, 1) the height, so the two vary independently
            // yet repeat on each run.
            using var planted = pen.At(-44 + log * 11, 2, 4 * (Noise.Hash(log) - 0.5f));
            var height = 66 + 14 * Noise.Hash(log, 1);
            pen.Part($"M-5 0 V{10 - height} L0 {-height} L5 {10 - height} V0 Z", Palette.Wood.Far, Finish.Hair);
        }

        pen.Part(Shape.Box(-52, -46, 104, 5, 2) + Shape.Box(-52, -20, 104, 5, 2), Palette.Wood, Finish.Fur);
    }

    private static void ShieldRack(Pen pen)
    {
        foreach (var x in new[] { -12, 2, 13 })
        {
            // The lean follows the position, -6, 1 and 6.5, so the spears fan out.
            using var leaning = pen.At(x, 1, x * 0.5f);
            pen.Part(Shape.Box(-1, -50, 2, 50), Palette.Wood, Finish.Flat);
            pen.Part("M0 -62 L2.8 -52 L0 -48 L-2.8 -52 Z", Palette.Steel, Finish.Flat);
        }

        pen.Part(Shape.Box(-23, -32, 4, 34) + Shape.Box(19, -32, 4, 34) + Shape.Box(-25, -28, 50, 4), Palette.Wood,
            Finish.Flat);
        Shield(pen, -9, -20, 1);
        Shield(pen, 9, -9, 0);
    }

    /// <summary>A raven on red.</summary>
    private static void Banner(Pen pen, float phase)
    {
        using (pen.At(-1, -82))
        {
            // The ribbon narrows from 12 at t = 0 to 9.5 at 0.5 and 2 at 1. The raven is placed at
            // spine[3], so it rides with the cloth, and the trail must hold at least four points.
            var spine = Motion.Trail(44, 90, 80, phase, 30);
            pen.Part(Shape.Ribbon(spine, t => 12 - 10 * t * t), Palette.Red);
            using var middle = pen.At(spine[3]);
            pen.Inlay("M-9 -5 L-2 -2 L0 -6 L4 -4 L2 -2 L9 -6 L5 2 L1 3 L3 7 H-3 L-1 3 L-6 1 Z", Palette.Iron.Far);
        }

        pen.Part(Shape.Box(-1.5f, -98, 3, 100), Palette.Wood, Finish.Flat);
        pen.Part("M0 -108 L3 -100 L0 -96 L-3 -100 Z", Palette.Gold);
    }

    private static void Brazier(Pen pen, float phase)
    {
        pen.Part(((Shape)"M-9 1 L5 -28 M9 1 L-5 -28").Stroked(2.4f), Palette.Iron);
        // The bowl follows the flames to hide their foot: its rim is at -33 and they are placed at
        // -31.
        using (pen.At(0, -31))
        {
            Flames.Paint(pen, 19, 26, phase, Palette.Fire);
        }

        pen.Part("M-12 -33 H12 Q10 -23 0 -23 Q-10 -23 -12 -33 Z", Palette.Iron, Finish.Metal);
    }

    /// <summary>
    /// The parity of pattern picks the colours, and its value turns the shield by 35 a step:
    /// pattern 3 is bone and woad, turned 105. The quarter boxes reach 9, past the disc's 7.6, so
    /// they cover it to the rim.
    /// </summary>
    private static void Shield(Pen pen, float x, float y, int pattern)
    {
        using var hung = pen.At(x, y, pattern * 35);
        pen.Part(Shape.Disc(0, 0, 7.6f), pattern % 2 == 0 ? Palette.Gold : Palette.Bone);
        pen.Inlay(Shape.Box(0, 0, 9, 9) + Shape.Box(-9, -9, 9, 9), pattern % 2 == 0 ? Palette.Red : Woad);
        pen.Part(Shape.Disc(0, 0, 2), Palette.Steel, Finish.Metal);
    }
}

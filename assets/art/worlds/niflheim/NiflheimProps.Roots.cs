/*
 * Paints a gnawed and dripping stump, glowing mushrooms, bare rootlets and a clutch of eggs for
 * the entries in Draw. They share the Sap colours, and the stump alone moves, by the phase it is
 * given.
 */
namespace Skarnholt.Baker;

// What lies about the dragon's feeding ground.
internal sealed partial class NiflheimProps
{
    /// <summary>
    /// Taken from RootTiles, so the props follow any change to the sap colour there.
    /// </summary>
    private static readonly Ramp Sap = RootTiles.Sap;

    private static void GnawedStump(Pen pen, float phase)
    {
        pen.Part("M-44 2 Q-20 -10 -22 -50 L-27 -104 L-16 -88 L-10 -116 L0 -92 L10 -102 L18 -78 Q-6 -70 -2 -54 "
            + "Q2 -40 21 -42 Q22 -10 46 2 Z", Bark, Finish.Rough);
        pen.Crease("M-14 -80 Q-8 -30 -24 0 M2 -30 Q4 -12 16 0", 2);
        pen.Inlay(Shape.Disc(15, -60, 24), Sap);
        pen.Line("M8 -38 V-22 M15 -37 V-28", Sap.Mid, 2);
        // Squaring the phase makes the drop gather speed: y = -76 at phase 0, -68 at 0.5 and -44
        // at 1.
        pen.Fill(Shape.Oval(16, -76 + 32 * phase * phase, 1.6f, 2.6f), Sap.Light);
    }

    private static void Glowcaps(Pen pen)
    {
        foreach (var (x, height, radius) in new[] { (-10, 13, 6), (11, 9, 5), (1, 23, 9) })
        {
            pen.Part(Shape.Limb(new(x * 0.7f, 2), new(x, -height), 2, 1.4f), Snow.Far);
            // The box cuts the oval off 1 below its centre, leaving a dome. It reaches 12 to each
            // side, so a cap with a larger radius would keep its lower corners.
            pen.Part(Shape.Oval(x, -height, radius, radius * 0.8f) - Shape.Box(x - 12, 1 - height, 24, 12), Sap);
        }
    }

    private static void Rootlets(Pen pen)
    {
        foreach (var (x, length, from, to) in new[] { (-8, 40, 190, 60), (8, 32, 170, 310), (0, 62, 150, 270) })
        {
            using var rooted = pen.At(x, 3);
            // The root tapers from 4.5 at the ground to 0.5 at the tip.
            pen.Part(Shape.Ribbon(Motion.Trail(length, from, to, 0, 14), t => 4.5f - 4 * t), Bark);
        }
    }

    private static void DragonEggs(Pen pen)
    {
        var shell = new Ramp(0x284048, 0x487060, 0x88ac80);
        pen.Part(Shape.Oval(-11, -18, 15, 21), shell, Finish.Rough);
        pen.Line("M-14 -37 l4 8 l-5 6 l6 7 l-2 6", Sap.Light);
        // Subtracting the zigzag takes the top off this egg and leaves a broken rim between y =
        // -11 and -21.
        pen.Part(Shape.Oval(15, -12, 14, 17) - "M-2 -40 V-19 L7 -12 L12 -21 L18 -11 L23 -19 L32 -14 V-40 Z", shell,
            Finish.Rough);
        pen.Part("M-32 2 Q-10 -8 4 -3 Q20 -7 34 2 Z", Snow);
    }
}

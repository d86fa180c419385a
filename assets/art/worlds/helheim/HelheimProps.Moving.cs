/*
 * Paints the animated props, one call for each frame, with phase as the position in the loop.
 * Motion comes from Motion.Wave, from the flames or from phase itself, and each has to end where
 * it began or the loop jumps. A frame opened with pen.At lasts until its using scope ends, so
 * fixed parts are painted before it or after its block, and swinging parts inside it. Later parts
 * cover earlier ones.
 */
namespace Skarnholt.Baker;

// The lamps, and what swings or drips.
internal sealed partial class HelheimProps
{
    private static void Gibbet(Pen pen, float phase)
    {
        pen.Part("M-26 2 L-22 -60 L-25 -128 H-17 L-14 -60 L-16 2 Z", Driftwood, Finish.Hair);
        pen.Part("M-18 -94 L4 -120 h7 L-18 -87 Z", Driftwood);
        pen.Part("M-32 -122 L30 -126 L27 -118 L-32 -115 Z", Driftwood, Finish.Fur);
        // From here on the origin is the end of the arm, so chain, cage and bones swing about it
        // as one body. The post is already painted and stays still.
        using var swung = pen.At(19, -118, 4 * Motion.Wave(phase));
        pen.Line("M0 0 V18", Palette.Iron.Light, 2);
        Ossuary.LongBone(pen, new(4, 58), new(7, 78), 1.4f, OldBone);
        pen.Part(((Shape)"M0 42 V58 M-6 47 H6 M-5 52 H5").Stroked(2), OldBone);
        Ossuary.Skull(pen, -1, 36, 0.9f, OldBone, tilt: -18);
        Shape bars = "M-13 60 V34 Q0 4 13 34 V60 Z M-5 60 V22 M6 60 V22 M-13 44 H13";
        // The bars come last, so that the skull and bones sit behind them.
        pen.Part(bars.Stroked(1.6f), Palette.Iron, Finish.Metal, outlined: false);
    }

    private static void Banner(Pen pen, float phase)
    {
        pen.Part(Shape.Box(-2, -112, 4, 114), Driftwood, Finish.Hair);
        Shape Blown(Shape cloth) =>
            cloth.Warped(at => at + new Vector2((at.Y + 102) / 22 * Motion.Wave(phase - at.Y / 70), 0));
        pen.Part(Blown("M-16 -102 H16 V-40 L10 -52 L5 -34 L-1 -48 L-7 -38 L-10 -52 L-16 -44 Z"), Shroud, Finish.Flat);
        pen.Inlay(Blown("M0 -102 H18 V-30 H0 Z"), Palette.Iron);
        // At y -78 the cloth's wave is about 0.11 of a turn ahead, so a lead of 0.15 lets the
        // skull ride along with it.
        Ossuary.Skull(pen, Motion.Wave(phase + 0.15f), -78, 1.3f, OldBone);
        Ossuary.LongBone(pen, new(-20, -103), new(20, -103), 1.8f, OldBone);
    }

    private static void Candles(Pen pen, float phase)
    {
        Ossuary.Skull(pen, 0, -6, 1, OldBone);
        foreach (var (x, foot, height) in new[] { (-13, 1, 14), (0, -12, 10), (12, 1, 9) })
        {
            pen.Part(Shape.Box(x - 2, foot - height, 4, height, 1), Palette.Bone);
            using var wick = pen.At(x, foot - height - 1);
            // The height sets each flame's offset: 14, 10 and 9 give 0, 0.43 and 0.29 of the loop,
            // so the three do not flicker together. The remainder keeps the phase below 1.
            Flames.Paint(pen, 5, 9, (phase + height / 7f) % 1, Palette.Ghost);
        }
    }

    private static void Lantern(Pen pen, float phase)
    {
        pen.Part(((Shape)"M-14 2 Q-9 -40 -17 -74 Q-18 -98 0 -94 V-86").Stroked(3.5f), Palette.Iron, Finish.Metal);
        Ossuary.Skull(pen, -13, -5, 0.9f, OldBone);
        using var swung = pen.At(0, -86, 5 * Motion.Wave(phase));
        pen.Fill(Shape.Disc(0, 16, 21), Palette.Ghost.Mid.Faded(0.1f));
        // The smaller disc lies over the larger, so the faint glow is denser near the flame.
        pen.Fill(Shape.Disc(0, 16, 15), Palette.Ghost.Mid.Faded(0.16f));
        pen.Fill("M-8 7 H8 L6 26 H-6 Z", Palette.Ghost.Dark);
        using (pen.At(0, 25))
        {
            Flames.Paint(pen, 11, 16, phase, Palette.Ghost);
        }

        pen.Line("M-8 7 L-6 26 M8 7 L6 26", Palette.Ink, 1.5f);
        pen.Part("M-11 8 L0 -1 L11 8 Z M-8 25 H8 L0 32 Z", Bronze, Finish.Metal);
    }

    private static void Brazier(Pen pen, float phase)
    {
        using (pen.At(0, -38))
        {
            // Glow and flame are painted before the bowl, whose front then hides the foot of the
            // fire.
            pen.Fill(Shape.Disc(0, -12, 24), Palette.Ghost.Mid.Faded(0.12f));
            Flames.Paint(pen, 25, 32, phase, Palette.Ghost);
        }

        Ossuary.LongBone(pen, new(-11, -1), new(8, -28), 2, OldBone.Far);
        Ossuary.LongBone(pen, new(11, -1), new(-8, -28), 2, OldBone);
        pen.Part("M-19 -42 L-13 -39 H13 L19 -42 Q16 -25 0 -25 Q-16 -25 -19 -42 Z", Bronze, Finish.Metal);
        Ossuary.Skull(pen, 0, -31, 0.9f, OldBone, eyes: Palette.Ghost.Mid);
    }

    private static void SerpentFont(Pen pen, float phase)
    {
        pen.Part(((Shape)"M-2 -4 Q-44 -2 -24 -28 Q-6 -46 -24 -66 Q-34 -92 -6 -90").Stroked(11), Slate, Finish.Rough);
        pen.Part("M-38 2 V-3 H-34 V-11 H0 V-3 H4 V2 Z", Slate, Finish.Flat);
        using (pen.At(-6, -90, 24))
        using (pen.Scaled(0.7f, 0.7f))
        {
            Adders.Head(pen, Slate);
        }

        // Squaring the phase makes the drop gather speed: it is at -72 at the start, -59.5 halfway
        // and close to -22 at the end. There it meets the basin, which is painted afterwards and
        // covers it.
        pen.Fill(Shape.Oval(15, -72 + 50 * phase * phase, 1.5f, 2.5f), Palette.Ghost.Mid);
        pen.Part("M-2 -22 H32 Q30 -10 19 -9 L24 2 H6 L11 -9 Q0 -10 -2 -22 Z", Slate, Finish.Rough);
        pen.Fill(Shape.Oval(15, -21, 14, 2), Palette.Ghost.Mid);
    }
}

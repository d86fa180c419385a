/*
 * Paints the serpent's head around its joint at (0, 0), as the pose's Gape, Heat, Blast and
 * EyeShut ask. Head works from back to front: membrane and throat, then Jaw and Skull, each under
 * its own turn of the pen, and last the fire, which so covers the teeth. Each using block ends its
 * turn of the pen, so the fire does not swing with either jaw.
 */
namespace Skarnholt.Baker;

internal sealed partial class Nidhogg
{
    /// <summary>Between the open jaws, from the head's joint.</summary>
    private static readonly Vector2 Mouth = new(62, 8);
    private static readonly Ramp Gullet = new(0x300818, 0x581024, 0xb03848);

    private static void Head(Pen pen, WyrmPose pose)
    {
        // The skull takes 40% of the gape and the jaw 60%, so they stand Gape degrees apart: at
        // 50, the skull lifts by 20 and the jaw drops by 30.
        var (upper, lower) = (-0.4f * pose.Gape, 0.6f * pose.Gape);
        pen.Part("M4 -14 L-26 -14 L-17 -5 L-36 2 L-19 7 L-30 22 L-12 17 L-14 33 L8 18 Z", Membrane, Finish.Flat);
        pen.Gleam("M0 0 L-33 2 M0 4 L-28 20 M2 8 L-13 30");
        // Two corners turn with the jaws and two stay put, so the throat stretches to fill the
        // opening at any gape.
        var throat =
            Shape.Polygon(new(0, 6), new Vector2(44, 2).Turned(upper), new(30, 7), new Vector2(42, 12).Turned(lower));
        pen.Part(throat, pose.Heat > 0.4f ? Palette.Fire : Gullet, Finish.Glow);
        using (pen.At(2, 6, lower))
        {
            Jaw(pen);
        }

        using (pen.At(0, 0, upper))
        {
            Skull(pen, pose.EyeShut);
        }

        using (pen.At(Mouth))
        {
            // Gathering paints nothing below a heat of 0.3, so the 0 removes the ball once the
            // blast begins, though the pose is still hot.
            WyrmFire.Gathering(pen, pose.Blast > 0 ? 0 : pose.Heat);
            WyrmFire.Blast(pen, pose.Blast);
        }
    }

    private static void Jaw(Pen pen)
    {
        // The teeth come before the scales, which then cover their roots.
        pen.Part("M4 14 L-6 28 L14 17 L12 27 L26 14 Z M46 11 L44 23 L56 9 Z", Palette.Bone);
        pen.Part("M24 4 l3 -7 l3 7 l4 -7 l3 7 l4 -8 l3 8 l4 -7 l3 7 l7 -13 l3 13 Z", Palette.Bone, Finish.Flat);
        pen.Part("M-10 -4 L20 3 L62 2 Q66 8 57 12 L30 14 Q8 22 -8 14 Z", Scales);
        pen.Inlay("M-8 13 Q10 16 30 10 L62 8 L60 24 L-8 24 Z", Belly);
    }

    private static void Skull(Pen pen, bool eyeShut)
    {
        using (pen.Far())
        {
            pen.Part("M8 -18 Q-4 -34 -6 -44 Q-8 -52 -2 -60 Q0 -44 20 -22 Z", Palette.Bone);
        }

        pen.Part("M24 5 l3 8 l3 -8 l4 9 l3 -9 l4 8 l3 -8 l4 9 l3 -9 l6 0 l4 17 l5 -18 Z", Palette.Bone, Finish.Flat);
        pen.Part("M54 -10 Q60 -18 58 -29 Q69 -20 66 -8 Z M42 -11 L42 -21 L51 -10 Z", Palette.Bone);
        pen.Part(
            "M-14 -8 Q-8 -22 10 -22 L28 -23 L38 -13 L52 -11 Q62 -15 69 -9 L74 2 L70 10 L65 5 L42 7 L24 5 L14 10 "
            + "Q-4 16 -14 6 Z",
            Scales);
        pen.Crease("M14 6 Q20 -1 30 1 L62 1 M40 -9 l3 5 M45 -8 l3 4 M50 -8 l2 4 M-6 -4 q-3 4 1 7 M2 -2 q-3 4 1 7");
        pen.Gleam("M38 -11 L54 -9 M8 -3 Q18 -2 24 -3", 2);
        pen.Crease("M-8 -12 q-3 3 0 6 M0 -12 q-3 3 0 6 M8 -10 q-3 3 0 6 M9 1 q-3 3 0 6 M-1 5 q-3 3 0 6");
        pen.Fill("M60 -7 l6 2 l1 4 l-4 -2 Z", Palette.Ink);
        if (eyeShut)
        {
            pen.Line("M15 -12 L33 -8 L19 -5", Palette.Ink, 2);
        }
        else
        {
            pen.Fill("M12 -17 L36 -10 L30 -4 L18 -5 Z", Palette.Ink);
            pen.Part("M16 -14 L33 -9.5 L29 -6 L20 -7 Z", new Ramp(0xb8e030, 0xf0ff70, 0xfcffd0), Finish.Glow);
            pen.Line("M25 -12 L25 -7", Palette.Ink, 2);
        }

        pen.Part("M2 -27 L24 -23 L39 -11 L30 -13 L12 -17 Z", Scales, Finish.Metal);
        pen.Part("M8 -20 Q-8 -34 -28 -34 Q-44 -36 -52 -54 Q-52 -26 -28 -21 Q-12 -18 -2 -9 Z", Palette.Bone);
        pen.Crease("M-2 -26 l-5 11 M-10 -30 l-4 11 M-19 -33 l-2 12 M-28 -34 l-2 11 M-36 -37 l-4 9 M-43 -41 l-4 5");
        pen.Part("M0 0 Q-14 -8 -30 -8 Q-16 2 -3 7 Z", Palette.Bone);
    }
}

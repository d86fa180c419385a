/*
 * Paints a rider on a horse from the horse's pose alone, with no state of its own. Paint turns the
 * horse's mood and tail into a lean, a lance angle and a thrust, then calls the part painters from
 * back to front. Body and Helm are drawn inside the leaning frame, while Leg and Arm are drawn
 * outside it.
 */
namespace Skarnholt.Baker;

/// <summary>The knight in the saddle: plumed helm, plate and striped lance. He follows his horse's pose.</summary>
internal static class Lancer
{
    private static readonly Ramp Plume = new(0x901c30, 0xe03c38, 0xff8860);

    /// <summary>At his seat.</summary>
    public static void Paint(Pen pen, QuadrupedPose horse)
    {
        // Without a special mood the tail decides: at 40 he leans 5 and holds the lance at -68, at
        // 80 he leans 10 and lowers it to 14. The 0f makes thrust a float.
        var (lean, lance, thrust) = horse.Mood switch
        {
            Mood.Roaring => (24, 12, 10),
            Mood.Pained => (-24, -38, 0),
            Mood.Afraid => (26, -62, 0),
            Mood.Dead => (-84, 4, 0),
            _ => (horse.Tail / 8, horse.Tail < 80 ? -68 : 14, 0f),
        };

        using (pen.At(0, 0, lean))
        {
            Body(pen);
            Helm(pen, horse);
        }

        Leg(pen);
        // The arm is drawn outside the leaning frame, so its shoulder is turned by hand to stay on
        // the body.
        var shoulder = new Vector2(-1, -14).Turned(lean);
        // A thrust of 10 moves the hand from (6, 12) to (10, 10) off the shoulder, about 14.1 away
        // and within the arm's 15. Taking off Pitch cancels the horse's own tilt in the lance
        // angle.
        Arm(pen, shoulder, shoulder + new Vector2(6 + thrust * 0.4f, 12 - thrust * 0.2f), lance - horse.Pitch, horse);
    }

    private static void Body(Pen pen)
    {
        using var marked = pen.Piece("Rider");
        pen.Part("M-6 -17 Q1 -20 7 -16 Q9 -9 5 -3 L6 2 H-6 Z", Livery.Plate, Finish.Metal);
        pen.Inlay(Shape.Box(-8, -4, 16, 7), Livery.Field);
    }

    private static void Helm(Pen pen, QuadrupedPose horse)
    {
        using var marked = pen.Piece("Helm");
        using var neck = pen.At(1, -17);
        // The plume has its own block so that its offset ends before the helm, which is painted
        // over its root.
        using (pen.At(0, -12))
        {
            var spine = Motion.Trail(19, 175, 35 + horse.Tail * 0.3f, horse.Flutter, 24);
            pen.Part(BeastTail.Brush(spine, 2.4f), Plume, Finish.Flat);
        }

        pen.Part("M-5.5 0 V-10 Q0 -15 6 -10 L7.5 -5 L6.5 1 Z", Livery.Plate, Finish.Metal);
        pen.Inlay(Shape.Box(-7, -10, 15, 1.5f) + Shape.Box(4.5f, -10, 1.5f, 12), Palette.Gold);
        pen.Dots(0, -7.5f, "0000000/.000000/......./.0.0.../.0.0...", Palette.Ink);
    }

    private static void Leg(Pen pen)
    {
        using var marked = pen.Piece("Greave");
        // Shared by both limbs, so that thigh and greave meet at one point.
        var knee = new Vector2(7, 8);
        pen.Part(Shape.Limb(default, knee, 4, 3), Palette.Steel, Finish.Mail);
        pen.Part(Shape.Limb(knee, new(4, 18), 3, 2.2f) + "M2 17 H6 L11 21 H1.5 Z", Livery.Plate, Finish.Metal);
    }

    private static void Arm(Pen pen, Vector2 shoulder, Vector2 hand, float lance, QuadrupedPose horse)
    {
        using (pen.Piece("Lance"))
        using (pen.At(hand, lance))
        {
            // Turning back by the lance's angle lets the wind alone set the pennon's direction. It
            // is drawn before the shaft, which covers its fastening.
            using (pen.At(44, -1, -lance))
            {
                Livery.Pennon(pen, 13, wind: 55 + horse.Tail * 0.15f, horse.Flutter);
            }

            pen.Part("M-16 -1.2 H3 V-2.5 L47 -1 V1 L3 2.5 V1.2 H-16 Z", Palette.Bone, Finish.Flat);
            pen.Inlay(((Shape)"M12 -3 L15 3 M21 -3 L24 3 M30 -3 L33 3 M39 -3 L42 3").Stroked(4), Plume);
            pen.Part("M46 -2 L55 0 L46 2 Z M3 -5 L9 0 L3 5 Z", Livery.Plate, Finish.Flat);
        }

        using var marked = pen.Piece("Rider");
        // Motion.Reach places the elbow from the two bone lengths, and bend picks its side. The
        // forearm is drawn to the wrist it returns.
        var (elbow, wrist) = Motion.Reach(shoulder, hand, upper: 8, lower: 7, bend: -1);
        pen.Part(Shape.Limb(shoulder, elbow, 3, 2.4f) + Shape.Limb(elbow, wrist, 2.4f, 2.4f), Palette.Steel);
        pen.Part(Shape.Disc(shoulder.X, shoulder.Y, 4), Palette.Gold, Finish.Metal);
    }
}

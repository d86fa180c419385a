/*
 * Draws a horse with its rider and sets the poses for both. Paint lets the base class draw the
 * horse, then lays the cloth and the Lancer over it in a frame that follows the body. Charge tames
 * the shared gallop and also feeds Tilt, so changing it changes the attack as well as the run.
 * Mane, tail and cloth take their sway from the pose's Flutter, which keeps them in one rhythm.
 */
namespace Skarnholt.Baker;

/// <summary>A white charger in the king's blue trappings, with a <see cref="Lancer"/> in the saddle.</summary>
internal sealed class Cavalry : QuadrupedEnemy
{
    private static readonly Ramp Mane = new(0x241c30, 0x44384c, 0x706078);

    protected override int Reach => 112;

    protected override Ramp Coat { get; } = new(0x8880a0, 0xdcd8dc, 0xfffcf0);

    protected override Measures Size { get; } = new(
        Height: 35, Neck: new(17, -4), Tail: new(-23, -6), AnkleGirth: 1.7f,
        Fore: new(Root: new(14, 4), Upper: 10, Lower: 12, Pastern: 9, Girth: 5),
        Hind: new(Root: new(-16, 2), Upper: 11, Lower: 12, Pastern: 11, Girth: 6.5f));

    /// <summary>
    /// Death keeps the inherited poses and alters those whose mood is Dead, dropping the head to a
    /// Nod of 48; the fall before them is untouched.
    /// </summary>
    protected override Repertoire<QuadrupedPose> Moves => base.Moves with
    {
        Idle = new(8, 8, PawTheGround),
        Move = new(8, 15, Charge),
        Attack = new(14, Tilt()),
        Fear = new(6, 12, Rear),
        Death = base.Moves.Death.Each(pose => pose.Mood == Mood.Dead ? pose with { Nod = 48 } : pose),
    };

    protected override void Paint(Pen pen, QuadrupedPose pose)
    {
        base.Paint(pen, pose);
        // Cloth and rider get their place from Body and Pitch, so they shift and tilt with the
        // horse. Arch plays no part here, which is why a pose with a strongly bent back would not
        // carry them along.
        using var spine = pen.At(new Vector2(0, -Size.Height) + pose.Body * Size.Leg, pose.Pitch);
        // The cloth belongs to the piece named Trunk. The block ends before the saddle is set, so
        // the Lancer stays outside that piece while still riding in the spine's frame.
        using (pen.Piece("Trunk"))
        {
            Trappings(pen, pose);
        }

        using var saddle = pen.At(-2, -12);
        Lancer.Paint(pen, pose);
    }

    protected override void Trunk(Pen pen, Func<Shape, Shape> bent) =>
        pen.Part(bent("M-24 -2 Q-23 -11 -12 -10 Q0 -7 12 -10 Q24 -7 22 4 Q18 11 4 10 Q-22 12 -24 -2 Z"), Coat);

    protected override void Head(Pen pen, QuadrupedPose pose)
    {
        // Neighbouring locks move against each other: a toss of 1.5 puts their tips at -25.5,
        // -22.5 and -12.5 instead of -27, -21 and -14.
        var toss = 1.5f * Motion.Wave(pose.Flutter);
        var locks = $"L1 {-27 + toss} L3 -23 L-6 {-21 - toss} L-2 -18 L-11 {-14 + toss}";
        pen.Part($"M11 -25 {locks} L-7 -11 L-12 -5 H0 Z", Mane);
        pen.Part("M-8 0 Q-4 -20 9 -24 L15 -15 Q8 -8 7 7 Z", Coat);
        using (pen.At(10, -21, 36))
        {
            pen.Part("M-2 -2 L-8 -9 L2 -4 Z", Coat, Finish.Flat);
            // The jaw hangs from the tilted head, so its angle adds to the 36 degrees; a Jaw of 44
            // opens it by 22. It is painted before the face, which hides its root.
            using (pen.At(8, 3, pose.Jaw * 0.5f))
            {
                pen.Part("M-2 -1 H10 V1.5 L-2 3 Z", Coat, Finish.Flat);
            }

            pen.Part("M-3 -3 Q4 -6 19 -2 Q21.5 1 19 3 L9 3.5 Q6 8 0 6.5 Q-5 3 -3 -3 Z", Coat);
            pen.Inlay(Shape.Box(17, -4, 6, 9), Mane);
            pen.Inlay(((Shape)"M13 -3 V4 M13 3 L-1 2 L-2 -3").Stroked(1.3f), Palette.Red);
            pen.Part("M-2 -4.5 L2 -5 L4 -13 L6 -5 L16 -3.5 L15 -1.5 L-1 -2 Z", Palette.Gold, Finish.Flat);
            BeastFace.Eye(pen, 3, -1.5f, pose.Mood, BeastFace.Blood);
        }

        pen.Line("M19 -11 Q6 -4 -8 -12", Palette.Red.Mid);
    }

    protected override void Tail(Pen pen, QuadrupedPose pose)
    {
        var spine = Motion.Trail(24, 110, pose.Tail * 0.8f - 10, pose.Flutter, 28);
        pen.Part(BeastTail.Brush(spine, 2.6f), Mane, Finish.Hair);
    }

    protected override void Paw(Pen pen)
    {
        pen.Part("M-2 -5 H2 L4.5 0.6 H-3 Z", Coat, Finish.Flat);
        pen.Inlay(Shape.Box(-4, -2, 10, 4), Mane);
    }

    /// <summary>A cloth to the knees, whose scalloped hem blows back with the tail.</summary>
    private static void Trappings(Pen pen, QuadrupedPose pose)
    {
        const string Hem = "L23 13 L18 16 L14 12 L9 15 L5 11 L0 14 L-5 11 L-10 15 L-15 12 L-20 16 L-26 13";
        // Points at or above y 0 stay put, and lower ones move in proportion to their depth: with
        // a Tail of 28, a point at y 14 shifts back by 1 and one at y 7 by a half. Folds and gold
        // border need the same warp as the cloth, or they would slide off it.
        Shape Blown(Shape shape) => shape.Warped(point => point + Math.Max(point.Y, 0) / 14
            * new Vector2(-pose.Tail / 28, 1.6f * Motion.Wave(pose.Flutter + point.X / 30)));

        pen.Part(Blown($"M-25 -2 Q-24 -12 -12 -11 Q0 -8 10 -11 Q16 -3 24 -2 {Hem} Z"), Livery.Field, Finish.Flat);
        pen.Crease(Blown(((Shape)"M-20 5 V13 M-10 5 V12 M9 5 V12 M18 6 V13").Stroked(0.2f)));
        pen.Inlay(Blown(Shape.Box(-28, 10, 54, 8) + ((Shape)"M10 -10 Q16 -2 24 -1").Stroked(3)), Palette.Gold);
        Livery.Crown(pen, -20, -4);
        pen.Part("M-12 -18 L-8 -12 H4 L7 -15 L8 -8 Q-2 -3 -11 -8 Z", Palette.Red);
    }

    /// <summary>
    /// The foot's height runs a quarter cycle ahead of its reach, so the hoof draws a loop instead
    /// of scraping to and fro on one line.
    /// </summary>
    private static QuadrupedPose PawTheGround(float phase) => QuadrupedMoves.Stand(phase) with
    {
        Pitch = 0,
        Jaw = 4,
        NearFore = new(0.15f + 0.15f * Motion.Wave(phase), -0.15f - 0.15f * Motion.Wave(phase + 0.25f), 45),
    };

    /// <summary>A horse's back is stiffer than a wolf's, and its stride shorter for its height.</summary>
    private static QuadrupedPose Charge(float phase)
    {
        static QuadrupedPose.Foot Short(QuadrupedPose.Foot foot) => new(foot.X * 0.7f, foot.Y * 0.6f, foot.Fold);

        // Body and Pitch keep 60 percent of the gallop, and the back stays straight under the
        // rider. Taking 14 from Nod carries the head higher.
        var gallop = QuadrupedMoves.Gallop(phase);
        return gallop with
        {
            Body = gallop.Body * 0.6f + new Vector2(0, 0.06f),
            Pitch = gallop.Pitch * 0.6f,
            Arch = 0,
            Nod = gallop.Nod - 14,
            NearFore = Short(gallop.NearFore),
            FarFore = Short(gallop.FarFore),
            NearHind = Short(gallop.NearHind),
            FarHind = Short(gallop.FarHind),
        };
    }

    /// <summary>He does not break stride: the horse gathers, then stretches out behind the lance.</summary>
    private static IEnumerable<QuadrupedPose> Tilt() => Enumerable.Range(0, 7).Select(frame =>
    {
        // Seven frames step through the stride by eighths, from phase 0.5 to 1.25, so Charge has
        // to accept phases above 1. Frames 0 and 1 gather, the other five stretch out.
        var stride = Charge(0.5f + frame / 8f);
        return frame < 2
            ? stride with { Pitch = -10, Nod = -22, Jaw = 40 }
            : stride with { Body = stride.Body + new Vector2(0.12f, 0), Nod = -6, Jaw = 44, Mood = Mood.Roaring };
    });

    /// <summary>
    /// Built from an empty pose instead of a gait, so Flutter must be set here for mane, tail and
    /// cloth to move. The forefeet paddle in opposition: at a wave of 1 their reaches are 0.45 and
    /// 0.05.
    /// </summary>
    private static QuadrupedPose Rear(float phase) => new()
    {
        Body = new(-0.2f, -0.2f), Pitch = -32 + 3 * Motion.Wave(phase), Nod = -24, Jaw = 44, Flutter = phase,
        NearFore = new(0.25f + 0.2f * Motion.Wave(phase), -0.85f, 50),
        FarFore = new(0.25f - 0.2f * Motion.Wave(phase), -1, 30),
        Mood = Mood.Afraid,
    };
}

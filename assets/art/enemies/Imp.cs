/*
 * Draws and animates a small horned biped on top of BipedEnemy. Moves supplies the poses: Fidget
 * and Hop work them out from a phase, while Jab lists them by hand. The drawing overrides then
 * paint the body piece by piece, each around its own origin. The two halves meet in BipedPose,
 * whose Flutter waves the tail and wing in Back and whose Mood picks the mouth and eye in Head.
 */
namespace Skarnholt.Baker;

/// <summary>A pot-bellied little devil, all ears and grin, who bounces along behind a pitchfork.</summary>
internal sealed class Imp : BipedEnemy
{
    private static readonly Ramp Hide = new(0xb83040, 0xf8684c, 0xffb080);
    private static readonly Ramp Belly = new(0xe88848, 0xffcc78, 0xfff0b8);
    private static readonly Ramp Web = new(0x703078, 0xb458a0, 0xf098c0);

    protected override int Reach => 64;

    /// <summary>
    /// The limb drawings below repeat these lengths as literals, 5 in Thigh, Shin and Forearm and 4
    /// in UpperArm, and the sole in Foot lies at y 2 like Ankle. Change both together or the joints
    /// come apart.
    /// </summary>
    protected override Measures Size { get; } = new(
        Thigh: 5, Shin: 5, Ankle: 2, HipWidth: 4, UpperArm: 4, Forearm: 5,
        Neck: new(2, -10), NearShoulder: new(-2, -7), FarShoulder: new(3, -7));

    /// <summary>
    /// Only the four moves named here are replaced; the others come from the base class.
    /// </summary>
    protected override Repertoire<BipedPose> Moves => base.Moves with
    {
        Idle = new(6, 10, Fidget),
        Move = new(8, 16, Hop),
        Attack = new(12, Jab()),
        Fear = new(4, 12, phase => BipedMoves.Cower(phase) with { NearArm = new(-70, -10, 175) }),
    };

    protected override void Back(Pen pen, BipedPose pose)
    {
        var tail = Motion.Trail(17, 55, 185, pose.Flutter, 40);
        using (pen.At(-3, 0))
        {
            pen.Part(Shape.Ribbon(tail, t => 1.4f - 0.6f * t), Hide, Finish.Flat);
            // The barb sits on the last point and turns along the last segment, so it follows the
            // tail's bend. This needs at least two points in the trail. The turn ends with the
            // block, before the wing is placed.
            using var tip = pen.At(tail[^1], Motion.Aim(tail[^2], tail[^1]));
            pen.Part("M-3 -1 L0 0 L3 -1 L0 5 Z", Belly, Finish.Flat);
        }

        using var shoulder = pen.At(-3, -8, -12 + 28 * Motion.Wave(pose.Flutter));
        pen.Part("M0 0 L-4 -11 L-14 -8 Q-10 -6 -11 -3 Q-7 -4 -6 1 Q-3 -1 0 2 Z", Web, Finish.Flat);
        pen.Gleam("M-4 -10 L-10 -4 M-4 -10 L-5 -1");
    }

    protected override void Torso(Pen pen, BipedPose pose)
    {
        pen.Part("M-4 -9 H4 Q9 -2 4 2 H-3 Q-7 -2 -4 -9 Z", Hide);
        pen.Inlay(Shape.Oval(4, -2, 4, 4.5f), Belly);
    }

    protected override void Head(Pen pen, BipedPose pose)
    {
        // The far horn goes first so that the skull covers its root; the near horn comes after the
        // skull and lies over it.
        pen.Part("M4 -10 Q8 -12 7 -18 Q12 -12 7 -8 Z", Bonework.Bleached.Far, Finish.Flat);
        pen.Part("M-6 -5 Q-6 -12 2 -12 Q9 -11 8 -6 L12 -4 L8 -3 L6 3 L0 1 Q-6 0 -6 -5 Z", Hide);
        pen.Inlay("M-1 -11 L8 -8 L7 -5 L0 -6 Z", Web.Far);
        pen.Part("M-3 -9 Q-7 -14 -2 -19 Q-3 -14 1 -11 Z", Bonework.Bleached, Finish.Flat);
        pen.Part("M-3 -6 L-12 -10 Q-10 -2 -3 -2 Z", Hide, Finish.Flat);
        pen.Inlay("M-4 -4.5 L-10 -8 L-6 -3 Z", Belly);
        BeastFace.Eye(pen, 2, -9, pose.Mood, Blaze.Hot.Light);
        // Slashes part the rows, a dot leaves a pixel alone, and a digit picks a colour from the
        // arguments: 0 is ink, 1 is white. Both mouths are eight by four, so one anchor fits both.
        var mouth = pose.Mood == Mood.Grim
            ? "0......./01010110/.011010./..0000.."
            : "......../.010010./.000000./..0100..";
        pen.Dots(-1, -4, mouth, Palette.Ink, Palette.White);
    }

    protected override void UpperArm(Pen pen) => pen.Part(Shape.Limb(default, new(0, 4), 1.7f, 1.3f), Hide);

    protected override void Forearm(Pen pen) => pen.Part(Shape.Limb(default, new(0, 5), 1.3f, 1.3f), Hide);

    protected override void Hand(Pen pen) => pen.Part(Shape.Disc(0, 0, 1.9f), Hide);

    protected override void Held(Pen pen, BipedPose pose)
    {
        using var marked = pen.Piece("Fork");
        pen.Part(Shape.Box(-0.8f, -14, 1.6f, 24), Palette.Gold, Finish.Flat);
        // The cast is needed because Stroked is called on a Shape, and a string is not converted
        // for a member call.
        pen.Part(((Shape)"M-4 -21 V-16 Q0 -12 4 -16 V-21 M0 -13 V-24").Stroked(1.4f), Bonework.Bleached, Finish.Flat);
        // The box covers y -26 to -19, so only the upper ends of the prongs, which start at -21
        // and -24, take the fire colour.
        pen.Inlay(Shape.Box(-6, -26, 12, 7), Palette.Fire);
    }

    protected override void Thigh(Pen pen) => pen.Part(Shape.Limb(default, new(0, 5), 2.8f, 1.6f), Hide);

    protected override void Shin(Pen pen) => pen.Part(Shape.Limb(default, new(0, 5), 1.5f, 1.2f), Hide);

    protected override void Foot(Pen pen) => pen.Part("M-1.5 -1 H1.5 L3.5 2 H-2 Z", Belly, Finish.Flat);

    private static BipedPose Fidget(float phase) => BipedMoves.Stand(phase) with
    {
        Hip = new(0, 0.2f + 0.14f * Motion.Wave(phase)),
        Nod = 6 * Motion.Wave(phase - 0.2f),
        NearArm = new(-5, 50, 25),
    };

    /// <summary>Both feet together: one frame squashed on the ground, the rest in the air.</summary>
    private static BipedPose Hop(float phase)
    {
        // Zero at phase 0 and 1, with a peak of 1.1 at phase 0.5.
        var height = 1.1f * MathF.Sin(phase * MathF.PI);
        // Min keeps the feet on the ground until height passes about 0.24. At phase 0 the sum is
        // 0.35 and gives 0; at 0.125 the height is 0.42 and the feet are at -0.26.
        var (feet, swing) = (Math.Min(0, 0.35f - 1.45f * height), -0.5f * Motion.Wave(phase));
        return new()
        {
            Hip = new(0, 0.4f - 1.25f * height),
            Lean = 12 + 12 * Motion.Wave(phase),
            Nod = -14,
            NearFoot = new(swing - 0.2f, feet, -60 * swing),
            FarFoot = new(swing + 0.25f, feet, -60 * swing),
            NearArm = new(-10, 55, 22),
            FarArm = new(40 + 60 * height, 30),
            Flutter = phase,
        };
    }

    private static BipedPose[] Jab()
    {
        var drawn = new BipedPose { Hip = new(-0.3f, 0.3f), Lean = -14, NearArm = new(-65, 60, 0) };
        // Built from the drawn pose; the roaring mood set here carries into the three thrust
        // frames and opens the mouth.
        var thrust = drawn with
        {
            Hip = new(0.5f, 0.1f),
            Lean = 28,
            Nod = -28,
            Mood = Mood.Roaring,
            NearArm = new(100, 5, 78),
            NearFoot = new(-0.5f, -0.2f, 60),
            FarFoot = new(0.7f, -0.3f),
            FarArm = new(-50, 30),
        };
        // Two frames of wind-up, three of thrust, then an idle pose to lead back to rest. Flutter
        // climbs through the first five so that tail and wing keep moving.
        return
        [
            drawn,
            drawn with { Lean = -22, NearArm = new(-85, 65, 0), Flutter = 0.2f },
            thrust with { Flutter = 0.5f },
            thrust with { Hip = new(0.65f, 0.1f), Flutter = 0.7f },
            thrust with { Lean = 18, NearArm = new(60, 30, 70), Flutter = 0.9f },
            Fidget(0.25f),
        ];
    }
}

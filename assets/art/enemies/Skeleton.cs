/*
 * Draws and animates a skeleton raider with a knife and a shield. Moves takes shared poses from
 * BipedMoves and passes the idle and running ones through Rattle, while FallApart makes the death
 * frames from one number. The drawing overrides read the pose's Mood for the jaw and eyes, and its
 * Wind and Flutter for the rag. LongBone gets the same lengths that Size holds.
 */
namespace Skarnholt.Baker;

/// <summary>A rattling raider in a rusted cap and a red rag, with a notched knife and a chipped shield.</summary>
internal sealed class Skeleton : BipedEnemy
{
    private static readonly Ramp Bone = Bonework.Bleached;

    /// <summary>
    /// UpperArm, Forearm, Thigh and Shin pass 9, 8, 11 and 11 to LongBone; keep those in step with
    /// the numbers here.
    /// </summary>
    protected override Measures Size { get; } = new(
        Thigh: 11, Shin: 11, Ankle: 2, HipWidth: 5, UpperArm: 9, Forearm: 8,
        Neck: new(2, -21), NearShoulder: new(-5, -17), FarShoulder: new(4, -17));

    /// <summary>
    /// Attack plays the shared swing unchanged, and the moves not named here stay as in the base
    /// class. Rattle alters only Nod, so the arms can be set after it.
    /// </summary>
    protected override Repertoire<BipedPose> Moves => base.Moves with
    {
        Idle = new(6, 10, phase => Rattle(BipedMoves.Stand(phase), phase) with { FarArm = new(40, 65) }),
        Move = new(8, 14, phase => Rattle(BipedMoves.Run(phase), phase) with
        {
            NearArm = new(-125 + 18 * Motion.Wave(phase), -45, 50),
            FarArm = new(45 + 15 * Motion.Wave(phase), 55),
        }),
        Attack = new(16, BipedMoves.Swing),
        Death = new(12, FallApart()),
    };

    protected override void Back(Pen pen, BipedPose pose)
    {
        using var neck = pen.At(-1, -20);
        var rag = Motion.Trail(18, 45, pose.Wind + 15, pose.Flutter, 40);
        pen.Part(Shape.Ribbon(rag, t => 2.8f - 2 * t), Palette.Red.Toward(BeastFace.Blood, 0.4f), Finish.Flat);
    }

    protected override void Torso(Pen pen, BipedPose pose)
    {
        pen.Part(((Shape)"M0 0 Q-3 -8 0 -21").Stroked(2.4f), Bone, Finish.Flat);
        pen.Part("M-5 -3 L0 -1.5 L5 -3 L4 2 L0 4 L-4 2 Z", Bone, Finish.Flat);
        pen.Part("M-5 -18 Q1 -21 6 -17 Q9 -11 6 -7 L1 -9 L-4 -8 Q-7 -13 -5 -18 Z", Bone, Finish.Flat);
        // The dark rows are the gaps between the ribs; the empty rows let the bone beneath show as
        // ribs.
        pen.Dots(-3, -17, "00000.00./........./000000.00/........./000000.00/........./.0000..00", Palette.Ink);
    }

    protected override void Head(Pen pen, BipedPose pose)
    {
        // In the grim mood the jaw swings about 12 with Flutter; any other mood holds it open at
        // 32. It is painted before the skull, which then covers the hinge.
        var chatter = pose.Mood == Mood.Grim ? 12 + 12 * Motion.Wave(pose.Flutter + 0.1f) : 32;
        using (pen.At(-1, -2, chatter))
        {
            pen.Part("M-1 -1 L2 1 H8 V3.5 H1 Z", Bone, Finish.Flat);
        }

        pen.Part("M-6 -7 Q-6 -14 1 -14 Q9 -14 9 -7 L8 -4 V-1 H1 L0 -3 Q-6 -2 -6 -7 Z", Bone);
        Bonework.Socket(pen, 0, -9, pose.Mood, BeastFace.Blood);
        // The far eye, drawn by hand. On death its light takes the ink colour, so it goes out
        // without a second pattern.
        pen.Dots(
            5, -9, "..00/.010/..00/0.../0...", Palette.Ink, pose.Mood == Mood.Dead ? Palette.Ink : BeastFace.Blood);
        pen.Dots(2, -3, "0.0.0/0.0.0", Bone.Deep);
        using var cap = pen.At(0, -11, -14);
        pen.Part("M-7 0 Q-6 -6 1 -8 Q7 -5 8 0 Z", Bonework.Rust, Finish.Metal);
        pen.Inlay(Shape.Box(-8, -2, 17, 2), Palette.Steel);
    }

    protected override void UpperArm(Pen pen) => Bonework.LongBone(pen, 9);

    protected override void Forearm(Pen pen) => Bonework.LongBone(pen, 8);

    protected override void Hand(Pen pen) => pen.Part(Shape.Box(-2, -1, 4, 4, 1), Bone, Finish.Flat);

    protected override void Held(Pen pen, BipedPose pose)
    {
        using var marked = pen.Piece("Knife");
        pen.Part(
            "M-1.5 -3 V-16 L2.5 -22 V-13 L1 -12 L2.5 -10 V-3 Z",
            Palette.Steel.Toward(Palette.White, 0.4f),
            Finish.Flat);
        pen.Part("M-3.5 -4 H4.5 V-2 H1.5 V4 H-0.5 V-2 H-3.5 Z", Bonework.Rust, Finish.Flat);
    }

    protected override void FarHeld(Pen pen, BipedPose pose)
    {
        using var lit = pen.Near();
        // Subtracting the path cuts the chip out of the rim, so it changes the outline and is not
        // painted on.
        pen.Part(Shape.Disc(0, 0, 7.5f) - "M3 -3 L4 -9 H9 V-4 Z", Palette.Gold, Finish.Flat);
        // Two opposite quarters in red; the gold disc shows through as the other two.
        pen.Inlay("M0 0 H-9 V-9 H0 Z M0 0 H9 V9 H0 Z", Palette.Red);
        pen.Part(Shape.Disc(0, 0, 2), Palette.Steel, Finish.Metal);
    }

    protected override void Thigh(Pen pen) => Bonework.LongBone(pen, 11);

    protected override void Shin(Pen pen) => Bonework.LongBone(pen, 11);

    protected override void Foot(Pen pen) => pen.Part("M-2 -1 H1 L7 1 V2 H-2.5 Z", Bone, Finish.Flat);

    /// <summary>The skull sits loose on its neck.</summary>
    private static BipedPose Rattle(BipedPose pose, float phase) =>
        pose with { Nod = pose.Nod + 9 * Motion.Wave(2 * phase + 0.1f) };

    /// <summary>Its strings are cut: it drops straight down into a heap.</summary>
    private static IEnumerable<BipedPose> FallApart() =>
        new[] { 0, 0.1f, 0.35f, 0.7f, 1, 0.9f, 1 }.Select(fallen => new BipedPose
        {
            Hip = new(-0.3f * fallen, 0.92f * fallen),
            Lean = -15 + 95 * fallen * fallen,
            Nod = -25 - 30 * fallen,
            NearFoot = new(-0.3f - 0.9f * fallen, 0),
            FarFoot = new(0.3f + 0.35f * fallen, 0),
            NearArm = new(-70 + 65 * fallen, 10, 85),
            FarArm = new(90 + 60 * fallen, 20),
            Wind = 100 - 90 * fallen,
            Mood = fallen < 0.5f ? Mood.Pained : Mood.Dead,
        });
}

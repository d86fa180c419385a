/*
 * Paints a spectral swordsman with a round shield, and lists him in separate poses under two
 * names, with no frame rate. Draw varies two base poses, Leaping and Diving, and Poses turns each
 * variant into a frame through the inherited Frame. The drawing overrides then paint him piece by
 * piece. Of these only Back reads the pose, to stream three wisps behind him; the other pieces
 * look the same in each frame.
 */
namespace Skarnholt.Baker;

/// <summary>One of the fallen, pale as moonlight: winged helm, hollow face, round shield and a burning sword.</summary>
internal sealed class ShieldGhost : Biped
{
    private static readonly Ramp Mist = new(0x2c58a0, 0x58a4dc, 0xa8e4f8);
    private static readonly Ramp Shade = new(0x1c2c68, 0x2c4c94, 0x4880c4);
    private static readonly Ramp Frost = new(0x78b8e4, 0xccf0fc, 0xf8ffff);

    private static readonly BipedPose Leaping = new()
    {
        Lean = -4,
        Nod = 14,
        Wind = 95,
        Mood = Mood.Roaring,
        NearFoot = new(-0.75f, -0.25f, 70),
        FarFoot = new(0.5f, -0.55f, 20),
        NearArm = new(-140, -35, 55),
        FarArm = new(65, 25),
    };

    /// <summary>
    /// Lean and Nod cancel out here, so the head is tilted by Roll alone; changing one without the
    /// other would tip it.
    /// </summary>
    private static readonly BipedPose Diving = new()
    {
        Roll = 22,
        Lean = 18,
        Nod = -18,
        Wind = 135,
        Mood = Mood.Roaring,
        NearFoot = new(-0.85f, -0.4f, 80),
        FarFoot = new(0.1f, -0.5f, 50),
        NearArm = new(95, 5, 80),
        FarArm = new(-60, 30),
    };

    protected override Measures Size { get; } = new(
        Thigh: 12, Shin: 11, Ankle: 3, HipWidth: 6, UpperArm: 10, Forearm: 9,
        Neck: new(2, -22), NearShoulder: new(-5, -17), FarShoulder: new(6, -17));

    /// <summary>
    /// The variants keep whatever they do not name, so an edit to Leaping or Diving carries through
    /// to its whole entry.
    /// </summary>
    public override IEnumerable<Entry> Draw() =>
    [
        Poses(
            "Leaps",
            Leaping,
            Leaping with { Lean = 12, NearArm = new(-105, -30, 60), FarFoot = new(0.7f, -0.3f) },
            Leaping with { Lean = -12, NearArm = new(-160, -15, 20), NearFoot = new(-0.45f, -0.6f, 80) }),
        Poses("Strikes", Diving, Diving with { NearArm = new(85, 5, 80), Flutter = 0.3f }),
    ];

    protected override void Back(Pen pen, BipedPose pose)
    {
        using var clasp = pen.At(-5, -18, -pose.Lean);
        // Painted in this order, so the last wisp lies on top. Droop spreads them out: at a Wind
        // of 95 the third argument of Trail is 63, 81 and 99.
        foreach (var (length, droop, ramp) in new[] { (30f, 32f, Shade), (42f, 14f, Mist), (34f, -4f, Shade) })
        {
            // Droop also offsets the flutter, by 0.64, 0.28 and -0.08, so that the wisps do not
            // wave in step.
            var wisp = Motion.Trail(length, pose.Wind * 0.7f - droop, pose.Wind - droop, pose.Flutter + droop / 50, 28);
            // The sine starts partway up its curve, so a wisp is about 3 wide at the clasp, swells
            // to 4.9 near t 0.375 and thins to 0.4 at its tip.
            pen.Part(Shape.Ribbon(wisp, t => 0.4f + 4.5f * MathF.Sin(MathF.PI * (0.2f + 0.8f * t))), ramp);
        }
    }

    protected override void Torso(Pen pen, BipedPose pose)
    {
        // Goes under the mail, which overlaps it by 2 units; the belt then covers the join.
        pen.Part("M-7 -3 H7 L9 8 L5 5 L2 9 L-1 5 L-5 9 L-9 5 Z", Shade);
        pen.Part("M-9 -19 Q0 -24 9 -19 Q10 -12 6 -6 V-1 H-6 V-6 Q-10 -12 -9 -19 Z", Mist, Finish.Mail);
        pen.Part(Shape.Box(-7, -4, 14, 3.5f), Shade);
        pen.Part(Shape.Disc(3, -2, 2.2f), Frost, Finish.Glow);
    }

    protected override void Head(Pen pen, BipedPose pose)
    {
        pen.Part("M-6 -10 H7 V1 H-5 Z", Shade, Finish.Flat);
        pen.Part("M-5 -5 L1 -3 L8 -3 Q8 4 1 9 L-1 6 L-5 9 L-4 4 Q-7 0 -5 -5 Z", Frost, Finish.Hair);
        pen.Fill(Shape.Oval(4.5f, 0, 2, 2), Shade.Deep);
        // The notch between x -1 and x 6, below y -9, leaves the face open, and the eyes are
        // placed inside it. Reshaping the helm means checking them too.
        pen.Part("M-7 -5 V-10 Q-6 -17 1 -20 Q7 -16 7.5 -10 V-4 H6 V-9 H-1 V-5 Z", Mist, Finish.Metal);
        pen.Inlay(Shape.Box(-8, -12, 16, 2), Frost);
        pen.Dots(1, -8, "000/.00", Palette.White);
        pen.Part("M-2 -11 Q-3 -20 -13 -26 L-11 -20 L-16 -20 L-12 -16 L-15 -14 Q-8 -10 -2 -11 Z", Frost);
        pen.Crease("M-5 -14 L-11 -20 M-6 -13 L-12 -16");
    }

    protected override void UpperArm(Pen pen) =>
        pen.Part(Shape.Limb(default, new(0, 10), 4.2f, 2.8f), Mist, Finish.Metal);

    protected override void Forearm(Pen pen) => pen.Part(Shape.Limb(default, new(0, 7), 3, 2.3f), Shade);

    protected override void Hand(Pen pen) => pen.Part(Shape.Disc(0, 0, 2.5f), Frost);

    protected override void Held(Pen pen, BipedPose pose)
    {
        pen.Part("M-2.5 -4 V-27 L0 -33 L2.5 -27 V-4 Z", Frost, Finish.Flat);
        pen.Line("M0 -7 V-25", Palette.Rune.Dark);
        // Painted after the blade so that the guard covers its square lower end.
        pen.Part(Shape.Box(-5.5f, -5, 11, 2.4f) + Shape.Disc(0, 4.5f, 2), Palette.Gold);
    }

    protected override void FarHeld(Pen pen, BipedPose pose)
    {
        // The scope lasts until the method returns, so the whole shield is painted under it.
        using var lit = pen.Near();
        // The discs go from largest to smallest, since a larger one would hide those before it.
        // The field leaves a rim 2 units wide, and the boss covers the centre where the arms of
        // the whorl meet.
        pen.Part(Shape.Disc(0, 0, 12), Frost, Finish.Flat);
        pen.Inlay(Shape.Disc(0, 0, 10), Mist);
        pen.Inlay("M0 0 Q-6 -3 -4 -9 L3 -9.5 Q-1 -5 0 0 Q6 -3 10 1 L7 7 Q5 2 0 0 Q0 7 -6 8 L-9.5 2 Q-4 4 0 0 Z", Shade);
        pen.Part(Shape.Disc(0, 0, 4), Palette.Gold, Finish.Metal);
    }

    protected override void Thigh(Pen pen) => pen.Part(Shape.Limb(default, new(0, 12), 4.2f, 3), Shade);

    protected override void Shin(Pen pen)
    {
        pen.Part(Shape.Limb(new(0, 1), new(0, 10), 3.2f, 2.2f), Mist);
        pen.Crease("M-3 3 L3 5 M-3 6 L3 8");
    }

    protected override void Foot(Pen pen) => pen.Part("M-2.5 -1 H2.5 L8 2.5 L7 3.5 H-3 Z", Mist);

    private Entry Poses(string name, params BipedPose[] poses) => Entry.List(name, poses.Select(Frame));
}

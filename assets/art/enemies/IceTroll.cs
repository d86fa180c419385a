/*
 * Supplies proportions, poses and drawing steps for a stooped two-legged troll with an ice club.
 * Slouch is the stance behind idle, attack and most of the death, while Lumber starts from
 * BipedMoves.Walk and bobs twice in each cycle, once for either foot. Hurt and fear reuse the base
 * frames with a new hold on the club. The drawing methods layer ice, hide and pelt from back to
 * front, so the order of calls matters.
 */
namespace Skarnholt.Baker;

/// <summary>A hunched troll under a white pelt, with ice growing from its hump and an icicle for a club.</summary>
internal sealed class IceTroll : BipedEnemy
{
    private static readonly Ramp Hide = new(0x2c3850, 0x54787c, 0x94b8a4);
    private static readonly Ramp Shag = new(0x8490b8, 0xd0dcec, 0xfcfcf8);
    private static readonly Ramp Crystal = new(0x2890c0, 0x70dcf0, 0xe0fcff);
    private static readonly Ramp Nose = new(0x70344c, 0xb8606c, 0xe8a090);

    /// <summary>
    /// A shared instance that with copies and never alters. Heave, Topple and Smash build on it, so
    /// a change here moves the idle, the fall and the blow together.
    /// </summary>
    private static readonly BipedPose Slouch = new()
    {
        Hip = new(-0.1f, 0.14f), Lean = 8, Nod = -6, NearFoot = new(-0.45f, 0), FarFoot = new(0.35f, 0),
        NearArm = new(-14, 20, 158), FarArm = new(16, 18),
    };

    protected override int Reach => 128;

    protected override Measures Size { get; } = new(
        Thigh: 13, Shin: 12, Ankle: 5, HipWidth: 11, UpperArm: 19, Forearm: 19,
        Neck: new(15, -33), NearShoulder: new(-6, -32), FarShoulder: new(12, -31));

    /// <summary>
    /// Moves not named here stay as in the base. The flinch adds the frame's lean to the club arm,
    /// so a lean of -10 gives -35 and the arm is thrown back with the body.
    /// </summary>
    protected override Repertoire<BipedPose> Moves => base.Moves with
    {
        Idle = new(6, 6, Heave),
        Move = new(8, 9, Lumber),
        Attack = new(12, Smash()),
        Hurt = base.Moves.Hurt.Each(pose => pose with { NearArm = new(-25 + pose.Lean, 20, 165) }),
        Fear = base.Moves.Fear.Each(pose => pose with { NearArm = new(-35, 20, 172), FarArm = new(75, 95) }),
        Death = new(10, Topple()),
    };

    protected override void Back(Pen pen, BipedPose pose)
    {
        // The unleaned frame lasts for this block only, so the arc ignores the body's tilt while
        // the crystals below still move with it.
        if (pose.IsSmeared)
        {
            using var shoulder = pen.At(Size.NearShoulder, -pose.Lean);
            Smear.Arc(pen, radius: 62, from: -75, to: 32, width: 16, Crystal.Light);
        }

        // Belongs behind the body: the torso and its pelt hide the crystals' roots, so they seem
        // to grow from the hump.
        pen.Part("M-16 -29 L-28 -39 L-15 -37 L-21 -52 L-8 -43 L-6 -58 L1 -45 L7 -53 L8 -40 Z", Crystal, Finish.Flat);
        pen.Gleam("M-26 -38 L-16 -34 M-19 -49 L-11 -39 M-5.5 -54 L-3 -43 M6.5 -50 L5 -43", 1.5f);
    }

    protected override void Torso(Pen pen, BipedPose pose)
    {
        pen.Part("M-13 1 Q-22 -22 -14 -36 Q0 -46 16 -36 Q20 -27 16 -20 Q22 -6 12 2 Z", Hide);
        // Blends the hide 35 per cent towards the pelt's middle tone for a paler belly, and has to
        // come after the hide it colours.
        pen.Inlay(Shape.Oval(11, -10, 9, 10), Hide.Toward(Shag.Mid, 0.35f));
        pen.Crease("M4 -21 Q10 -18 16 -21 M12 -7 H13");
        pen.Part("M-14 -3 Q0 2 15 -2 L14 7 L10 5 L7 13 L2 7 L-3 11 L-7 6 L-14 9 Z", Palette.Leather, Finish.Hair);
        // The bone clasp and its dotted face come after the loincloth, which would otherwise hide
        // them.
        pen.Part("M4 -2 Q8 -4.5 11 -2 V2 L9.5 4 H5.5 L4 2 Z", Palette.Bone);
        pen.Dots(5, -1, "00.00/..0..", Palette.Ink);
        // The pelt's outer edge, left open; the next line supplies the inner edge and closes it.
        // It is drawn last so that it lies over the hide at neck and back.
        const string Hump = "M17 -37 Q4 -50 -11 -43 Q-21 -37 -23 -24 L-20 -26 L-22 -15 L-18 -19 L-17 -9 L-12 -19";
        pen.Part(Hump + " L-8 -16 L-4 -26 L2 -23 L5 -29 L12 -26 Z", Shag, Finish.Hair);
    }

    protected override void Head(Pen pen, BipedPose pose)
    {
        // The jaw drops 6 when roaring or pained and is shut in other moods, death included. At 0
        // the red fill is still 1 high, behind the raised jaw.
        var gape = pose.Mood is Mood.Roaring or Mood.Pained ? 6 : 0;
        pen.Part("M-5 -7 Q0 -13 9 -10 L13 -6 L12 4 L-3 6 Q-7 0 -5 -7 Z", Hide);
        pen.Crease("M3 -7 L12 -4.5", 1.5f);
        pen.Fill(Shape.Box(2, 3, 11, gape + 1), Palette.Red.Deep);
        // Beard, jaw, tusk and lower teeth share this offset and drop as one. The block ends
        // before nose, ear and eye, which belong to the upper head and must stay put.
        using (pen.At(0, gape))
        {
            pen.Part("M-3 5 H13 L11 14 L8 11 L5 19 L2 12 L-2 14 Z", Shag, Finish.Hair);
            pen.Part("M-4 0 L2 4 H14 Q16 8 11 9.5 H1 Q-4 7 -4 0 Z", Hide);
            pen.Part("M3 5 Q1.5 1 3.5 -2 Q4.5 2 6.5 5 Z", Palette.Bone.Toward(Palette.White, 0.5f), Finish.Flat);
            pen.Dots(8, 2, "0..0./00.00", Palette.White);
        }

        pen.Part("M10 -5 Q17 -5 19 1 Q17 4 13 2 L9 1 Z", Nose);
        pen.Part("M-1 -5 L-12 -10 Q-9 0 -2 0 Z", Hide, Finish.Flat);
        pen.Inlay("M-3 -3.5 L-9 -7 L-4 -1.5 Z", Nose);
        BeastFace.Eye(pen, 5, -6, pose.Mood, BeastFace.Amber);
    }

    protected override void UpperArm(Pen pen)
    {
        pen.Part(Shape.Limb(new(0, 2), new(0, 19), 6.5f, 4.2f), Hide);
        // The shag comes after the limb and reaches above its top, which starts at y = 2, so the
        // shoulder joint is hidden.
        pen.Part("M-8 1 Q-7 -7 0 -7 Q7 -7 8 1 L7 8 L4 5 L2 11 L-1 6 L-4 10 L-5.5 5 L-9 7 Z", Shag, Finish.Hair);
    }

    protected override void Forearm(Pen pen)
    {
        // Adding the oval before drawing makes limb and muscle a single shape with one outline.
        pen.Part(Shape.Limb(default, new(0, 15), 4.2f, 4.4f) + Shape.Oval(0, 8, 5.8f, 7), Hide);
        pen.Inlay(Shape.Box(-7, 11, 14, 3), Palette.Leather);
    }

    protected override void Hand(Pen pen)
    {
        pen.Part(Shape.Box(-5.5f, -3, 11, 9, 3.5f), Hide);
        pen.Crease("M-2 2 V6 M1.5 2 V6");
    }

    protected override void Held(Pen pen, BipedPose pose)
    {
        using var marked = pen.Piece("Club");
        // The blunt, jagged end of the club, used in the middle of the path below: the outline
        // starts at the point at y = 13, climbs one side, runs round this end and returns down the
        // other.
        const string Butt = "L7 -19 L12 -24 L7.5 -25 L9 -34 L4 -33 L1 -41 L-3 -34 L-9 -36 L-7 -27 L-11 -23 L-6 -20";
        pen.Part($"M0 13 L2.5 -2 {Butt} L-2.5 -2 Z", Crystal, Finish.Flat);
        // Shades the left of the club with an edge running up from its point. The gleams follow so
        // they stay on top.
        pen.Inlay("M0 13 L-1 -20 L-3 -35 L-14 -40 V13 Z", Crystal.Far);
        pen.Gleam("M1.5 -8 L3.5 -22 L1 -37 M3.5 -22 L7 -31", 1.4f);
    }

    protected override void Thigh(Pen pen) => pen.Part(Shape.Limb(default, new(0, 13), 7, 5), Hide);

    protected override void Shin(Pen pen) =>
        pen.Part("M-5 0 Q0 -4 5 0 L6.5 11 L3 9 L1 12 L-2 9 L-7 12 Z", Shag, Finish.Hair);

    protected override void Foot(Pen pen)
    {
        pen.Part("M-5 -1 H4 Q12 0 12 5 H-6 Z", Hide);
        pen.Dots(6, 3, "00.00./00.000", Palette.Bone.Light);
    }

    /// <summary>
    /// The lean trails the hip by 0.1 of a cycle and the far arm by 0.25, so each breath seems to
    /// travel up the body. The centre values repeat those of Slouch and must be changed along with
    /// them.
    /// </summary>
    private static BipedPose Heave(float phase) => Slouch with
    {
        Hip = new(-0.1f, 0.14f + 0.04f * Motion.Wave(phase)),
        Lean = 8 + 2 * Motion.Wave(phase - 0.1f),
        FarArm = new(16 + 4 * Motion.Wave(phase - 0.25f), 18),
    };

    /// <summary>Falls onto each foot in turn, with the club dragging behind.</summary>
    private static BipedPose Lumber(float phase) => BipedMoves.Walk(phase) with
    {
        Hip = new(-0.05f, 0.12f + 0.1f * Motion.Wave(2 * phase + 0.1f)),
        NearFoot = Stomp(BipedMoves.Walk(phase).NearFoot, -0.2f),
        FarFoot = Stomp(BipedMoves.Walk(phase).FarFoot, 0.2f),
        Lean = 15 + 4 * Motion.Wave(2 * phase - 0.1f),
        Nod = -12 + 4 * Motion.Wave(2 * phase - 0.25f),
        NearArm = new(-22 - 12 * Motion.Wave(phase + 0.25f), 14, 128 - 12 * Motion.Wave(phase + 0.25f)),
        FarArm = new(26 + 26 * Motion.Wave(phase + 0.2f), 20),
    };

    /// <summary>
    /// Lengthens the stride by a fifth, raises the step by two fifths and halves the foot's tilt.
    /// The side shift parts the feet: at x = 0.5 the near foot, with -0.2, lands at 0.4 and the far
    /// one, with 0.2, at 0.8.
    /// </summary>
    private static BipedPose.Foot Stomp(BipedPose.Foot foot, float side) =>
        new(foot.X * 1.2f + side, foot.Y * 1.4f, foot.Tip * 0.5f);

    /// <summary>Reels, sinks to its knees, and falls on its face.</summary>
    private static BipedPose[] Topple()
    {
        // Borrows the second frame of the common flinch and replaces the near arm, so the club
        // keeps this troll's grip.
        var reeling = BipedMoves.Flinch[1] with { NearArm = new(-50, 20, 165) };
        var kneeling = Slouch with
        {
            Hip = new(-0.1f, 0.62f),
            Mood = Mood.Pained,
            NearFoot = new(-0.65f, -0.1f, 70),
            FarFoot = new(-0.4f, -0.1f, 70),
            NearArm = new(-40, 10, 150),
            FarArm = new(25, 40),
        };
        // Keeps the hip at the kneeling height of 0.62 but moves it back by 0.3, while the lean of
        // 72 lays the body forward. The Dead mood starts here.
        var prone = kneeling with
        {
            Hip = new(-0.4f, 0.62f),
            Lean = 72,
            Nod = -50,
            Mood = Mood.Dead,
            NearFoot = new(-1.3f, -0.1f, 80),
            FarFoot = new(-1.1f, -0.15f, 80),
            NearArm = new(15, -28, 100),
            FarArm = new(150, 15),
        };
        // The body tips from 2 to 30 on its knees before it drops to 72. The last three frames
        // make a small bounce, 72, 64, 72, with the nod easing from -50 to -32 and back.
        return
        [
            reeling with { Lean = -14 },
            reeling,
            kneeling with { Lean = 2, Nod = -25 },
            kneeling with { Lean = 30, Nod = 0, NearArm = new(-15, 5, 140), FarArm = new(70, 30) },
            prone,
            prone with { Lean = 64, Nod = -32 },
            prone,
        ];
    }

    private static BipedPose[] Smash()
    {
        // Widens the stance by moving the far foot from 0.35 to 0.6. The mood makes Head open the
        // jaw for the four frames built on this.
        var roaring = Slouch with { Mood = Mood.Roaring, FarFoot = new(0.6f, 0) };
        var down = roaring with { Hip = new(0.2f, 0.36f), Lean = 32, Nod = -36, FarArm = new(-20, 30) };
        // The club arm rises from 110 to 175, passes 150 and lands at 68. The fourth frame alone
        // is smeared, the fifth sinks the hip from 0.36 to 0.42 to give the blow weight, and the
        // last returns to Slouch so the idle can take over.
        return
        [
            Slouch with { Lean = -2, NearArm = new(110, 60, 20), FarArm = new(30, 30) },
            roaring with { Hip = new(-0.25f, 0.05f), Lean = -16, NearArm = new(175, 45, 30), FarArm = new(55, 30) },
            roaring with { Lean = 12, NearArm = new(150, 10, 50) },
            down with { NearArm = new(68, 6, 62), IsSmeared = true },
            down with { Hip = new(0.2f, 0.42f), Lean = 35, NearArm = new(66, 8, 58) },
            Slouch with { Lean = 20, NearArm = new(30, 25, 45) },
        ];
    }
}

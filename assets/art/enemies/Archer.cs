/*
 * Gives BipedEnemy what sets the archer apart: his measures, his moves and the drawing of his
 * parts. The moves start from the shared biped ones, changed so that the far arm carries the bow.
 * While he shoots, the poses are of the nested Shooting type, whose Pull and IsNocked travel with
 * the pose to FarHeld and Mantle; any other pose means a string at rest and no arrow. BowTip turns
 * the pull into the bend of the bow, and stave and string both take their ends from it.
 */
namespace Skarnholt.Baker;

/// <summary>A masked outlaw in a peaked green hood, with a quiver and a bow nearly as tall as he is.</summary>
internal sealed class Archer : BipedEnemy
{
    /// <summary>
    /// Pixels from the grip back to the undrawn string. BowTip puts the resting tips at the same x,
    /// which makes that string a straight line.
    /// </summary>
    private const float StringAtRest = 6;

    private static readonly Ramp Hood = new(0x24503c, 0x4c9040, 0x9cc858);
    private static readonly Ramp Jerkin = new(0x64402c, 0xa87444, 0xd8ac68);
    private static readonly Ramp Hose = new(0x38283c, 0x5c4454, 0x886870);
    private static readonly Ramp Yew = new(0x8c5028, 0xd89848, 0xf8d888);

    /// <summary>
    /// Mantle adds UpperArm and Forearm, 8 + 8, to find the grip, and the limb shapes are drawn to
    /// fit these lengths; change them together.
    /// </summary>
    protected override Measures Size { get; } = new(
        Thigh: 10, Shin: 10, Ankle: 3, HipWidth: 4, UpperArm: 8, Forearm: 8,
        Neck: new(1, -18), NearShoulder: new(-3, -14), FarShoulder: new(3, -14));

    protected override Repertoire<BipedPose> Moves => base.Moves with
    {
        Idle = new(6, 7, phase => BipedMoves.Stand(phase) with { FarArm = new(38, 42, 4) }),
        Move = new(8, 11, Prowl),
        Attack = new(16, Shoot()),
        Hurt = base.Moves.Hurt.Each(pose => pose with { FarArm = new(55, 30, 12) }),
        Fear = base.Moves.Fear.Each(pose => pose with { FarArm = new(60, 45, 20) }),
        Death = base.Moves.Death.Each(BowAlongBody),
    };

    public override IEnumerable<Entry> Draw() =>
    [
        .. base.Draw(),
        Entry.Still("Arrow", Pen.Draw(16, pen =>
        {
            // The arrow spans x -1 to 27 from its nock. Flipped and moved by 13 it runs from 14 to
            // -14, centred on the origin.
            using var nock = pen.At(13, 0);
            using var leftward = pen.Scaled(-1, 1);
            pen.Part(Shape.Box(0, -1, 22, 1), Yew);
            Arrow(pen);
        })),
    ];

    protected override void Back(Pen pen, BipedPose pose)
    {
        // The counter-turn takes the lean out of the hood's tail, and ends with the block, so the
        // quiver is not turned by it.
        using (pen.At(-3, -16, -pose.Lean))
        {
            var spine = Motion.Trail(26, 22 + pose.Wind * 0.3f, 12 + pose.Wind, pose.Flutter, 20);
            // The hem is pushed a tenth past the last point, so the triangle cuts right through
            // the ribbon's end and leaves a swallowtail. Its tip is the third point from the end,
            // so the trail needs at least three.
            var (hem, aside) = (spine[^1] * 1.1f, new Vector2(3, 1));
            var notch = Shape.Polygon(spine[^3], hem + aside, hem - aside);
            pen.Part(Shape.Ribbon(spine, t => 2.5f + 3 * t) - notch, Hood.Far);
        }

        using var strap = pen.At(-6, -12, -28);
        pen.Part("M-2.5 -8 L-4 -14 L-1.5 -12 L0 -15 L1.5 -12 L3.5 -14 L2.5 -8 Z", Palette.Red, Finish.Flat);
        pen.Part(Shape.Box(-2.5f, -8, 5, 15, 1), Palette.Leather);
        pen.Inlay(Shape.Box(-3, -7, 6, 1.5f), Palette.Bone);
    }

    protected override void Torso(Pen pen, BipedPose pose)
    {
        pen.Part("M-6 -16 Q0 -19 6 -16 Q7 -9 4.5 -3 L7 5 L2 4 L0 1 L-2 5 L-7 4 L-4.5 -3 Z", Jerkin);
        pen.Inlay(Shape.Box(-7, -4, 14, 2.4f) + ((Shape)"M-5 -15 L5 -5").Stroked(2), Palette.Leather);
        pen.Dots(1, -4, "00/00", Palette.Steel.Light);
    }

    protected override void Head(Pen pen, BipedPose pose)
    {
        var peak = -10 + pose.Wind * -0.03f + Motion.Wave(pose.Flutter);
        pen.Part("M-5 -2 H6 L7.5 3 L4 2.5 L2 5 L-1 3 L-4 5 L-5 2.5 L-8 3 Z", Hood);
        pen.Part($"M-5 0 Q-7 -4 -6 -8 L-12 {peak} Q-6 -16 1 -14.5 Q6 -13.5 9 -8.5 L6.5 -7 L6 0 Q0 2 -5 0 Z", Hood);
        pen.Crease("M-6 -8 L-3 -10");
        pen.Fill("M0 -8 L3 -10 L8 -8.5 L7 -1 L2 0 L-1 -3 Z", Palette.Ink);
        pen.Part("M1 -7.5 H6.5 L7.5 -4 L6 0 L1 -1.5 Z", Palette.Skin, Finish.Flat, outlined: false);
        pen.Inlay(Shape.Box(0, -4, 9, 5), Palette.Red);
        // Pained or dead, one line of ink for a shut eye; otherwise a brow over two white pixels
        // and a pupil to their right.
        var eye = pose.Mood is Mood.Pained or Mood.Dead ? "..../000." : "0000/110.";
        pen.Dots(3, -8, eye, Palette.Ink, Palette.White);
    }

    protected override void UpperArm(Pen pen) => pen.Part(Shape.Limb(default, new(0, 8), 2.6f, 2), Palette.Bone);

    protected override void Forearm(Pen pen) => pen.Part(Shape.Limb(default, new(0, 6), 2.1f, 1.7f), Palette.Leather);

    protected override void Hand(Pen pen) => pen.Part(Shape.Disc(0, 0, 2), Palette.Skin);

    protected override void FarHeld(Pen pen, BipedPose pose)
    {
        using var lit = pen.Near();
        using var marked = pen.Piece("Bow");
        var pull = (pose as Shooting)?.Pull ?? StringAtRest;
        var tip = BowTip(pull);
        Bowstring(pen, pull);
        Shape stave = $"M{tip.X} {-tip.Y} Q1 -13 0.5 0 Q1 13 {tip.X} {tip.Y}";
        pen.Part(stave.Stroked(2), Yew, Finish.Flat);
        if (pose is Shooting { IsNocked: true })
        {
            // Moving by the pull sets the nock on the string. At 17 the arrowhead, 27 further on,
            // ends 10 pixels in front of the grip.
            using var nock = pen.At(-pull, 0);
            Arrow(pen);
        }
    }

    /// <summary>A drawn string passes in front of him.</summary>
    protected override void Mantle(Pen pen, BipedPose pose)
    {
        // One turn can follow only a straight arm, hence Bend 0; the first frame, bent by 25, is
        // left out. At a swing of 90 the turn is 0 and the grip lies 16 to the right of the
        // shoulder.
        if (pose is Shooting { IsNocked: true, FarArm.Bend: 0 } shooting)
        {
            using var shoulder = pen.At(Size.FarShoulder, 90 - pose.FarArm.Swing);
            using var grip = pen.At(Size.UpperArm + Size.Forearm, 0);
            Bowstring(pen, shooting.Pull);
        }
    }

    protected override void Thigh(Pen pen) => pen.Part(Shape.Limb(default, new(0, 10), 3.2f, 2.4f), Hose);

    protected override void Shin(Pen pen)
    {
        pen.Part(Shape.Limb(new(0, 1), new(0, 9), 2.5f, 1.8f), Hose);
        pen.Inlay(((Shape)"M-3 3 L3 4.5 M-3 6 L3 7.5").Stroked(1.3f), Palette.Bone);
    }

    protected override void Foot(Pen pen) => pen.Part("M-2 -1 H2 L7 2 V3 H-2.5 Z", Palette.Leather);

    /// <summary>
    /// Drawing pulls the tips back and inward: a pull of 17 is 11 past rest and gives (-9.3, 19.8)
    /// instead of (-6, 22). Below rest the tips stay, and only the string moves.
    /// </summary>
    private static Vector2 BowTip(float pull) =>
        new Vector2(-StringAtRest, 22) - new Vector2(0.3f, 0.2f) * Math.Max(0, pull - StringAtRest);

    private static void Bowstring(Pen pen, float pull)
    {
        var tip = BowTip(pull);
        pen.Line($"M{tip.X} {-tip.Y} L{-pull} 0 L{tip.X} {tip.Y}", Palette.Bone.Mid);
    }

    /// <summary>From the nock, pointing right.</summary>
    private static void Arrow(Pen pen)
    {
        pen.Part("M-1 -3 H3 L6 -0.5 L3 2 H-1 L1 -0.5 Z", Palette.Red.Toward(BeastFace.Blood, 0.5f), Finish.Flat);
        pen.Part("M20 -3 L27 -0.5 L20 2 Z", Palette.Steel.Toward(Palette.White, 0.5f), Finish.Flat);
        pen.Fill(Shape.Box(0, -1, 21, 1), Yew.Light);
    }

    /// <summary>
    /// The wrist cancels the arm's angle, 90 - (Swing + Bend), so that the bow stays in line with
    /// the body. For 55 and 30 it is -5.
    /// </summary>
    private static BipedPose BowAlongBody(BipedPose pose) =>
        pose with { FarArm = pose.FarArm with { Wrist = pose.FarArm.Swing + pose.FarArm.Bend - 90 } };

    /// <summary>
    /// Walk is called twice because a with expression cannot refer to the pose it copies. The nod
    /// of -16 all but offsets the lean of 18.
    /// </summary>
    private static BipedPose Prowl(float phase) => BipedMoves.Walk(phase) with
    {
        Hip = BipedMoves.Walk(phase).Hip + new Vector2(0, 0.1f),
        Lean = 18,
        Nod = -16,
        FarArm = new(55 + 6 * Motion.Wave(phase), 45, 12),
    };

    /// <summary>The string slips on the fifth frame, a quarter of a second in.</summary>
    private static BipedPose[] Shoot()
    {
        // The stance at full draw, which the frames vary. Moves gives Attack a rate of 16, so the
        // four frames before the release take 4/16 of a second.
        var aiming = new Shooting
        {
            Hip = new(0, 0.22f), Lean = 0, NearFoot = new(-0.55f, 0), FarFoot = new(0.5f, 0), FarArm = new(90, 0),
            Pull = 17, IsNocked = true, NearArm = new(-70, 162),
        };
        // After the release Pull goes 2, 8, 6: the string overshoots its rest, swings back and
        // settles.
        var loosed = aiming with { IsNocked = false, Pull = StringAtRest };
        return
        [
            aiming with { Hip = new(0, 0.14f), FarArm = new(55, 25), NearArm = new(45, 40), Pull = StringAtRest },
            aiming with { NearArm = new(40, 100), Pull = 10 },
            aiming with { NearArm = new(-20, 150), Pull = 14, Flutter = 0.2f },
            aiming with { Lean = -3, FarArm = new(87, 0), Flutter = 0.4f },
            loosed with { Pull = 2, NearArm = new(-105, -110), Wind = 50, Flutter = 0.6f },
            loosed with { Pull = 8, NearArm = new(-95, -60), FarArm = new(88, 0, 8), Wind = 40, Flutter = 0.8f },
            loosed with { Hip = new(0, 0.14f), NearArm = new(-45, 20), FarArm = new(60, 22, 6) },
        ];
    }

    /// <summary>
    /// A with expression keeps the runtime type, so Pull and IsNocked survive in code that only
    /// knows BipedPose.
    /// </summary>
    private sealed record Shooting : BipedPose
    {
        /// <summary>How far the middle of the string is behind the grip, in pixels.</summary>
        public float Pull { get; init; }

        public bool IsNocked { get; init; }
    }
}

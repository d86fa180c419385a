/*
 * Draws and animates a robed biped with a censer on a chain in the near hand and a tall cross in
 * the far one. Moves builds each pose and ends with Pointing, which sets the angles of the two
 * held things. Held and FarHeld draw those things upward from the hand, so an angle near 0 stands
 * upright and one near 180 hangs down. Back, Torso and Held also undo parts of the pose's turning,
 * so that the smear, knot, skirt and smoke keep their own directions.
 */
namespace Skarnholt.Baker;

/// <summary>A stout, tonsured brother in a roped habit, who chants behind his cross and swings a censer.</summary>
internal sealed class Monk : BipedEnemy
{
    /// <summary>
    /// Length from hand to censer. With arm bones of 8 and 8 and the bowl 2 further on, the bowl's
    /// centre lies 31 from the shoulder, just inside the smear's radius of 33.
    /// </summary>
    private const float Chain = 13;

    private static readonly Ramp Habit = new(0x4c2820, 0x8c5430, 0xc08848);
    private static readonly Ramp Cowl = new(0x9c8878, 0xe4d8bc, 0xfcf8e4);
    private static readonly Ramp Fringe = new(0x302028, 0x54342c, 0x805438);

    protected override Measures Size { get; } = new(
        Thigh: 9, Shin: 9, Ankle: 3, HipWidth: 5, UpperArm: 8, Forearm: 8,
        Neck: new(3, -20), NearShoulder: new(-3, -15), FarShoulder: new(6, -15));

    /// <summary>
    /// All the moves are given here rather than by a with on the base. Hurt and Death still take
    /// the base frames and re-aim the held things from each frame's lean or roll: a roll of 90
    /// gives 280 and 85.5.
    /// </summary>
    protected override Repertoire<BipedPose> Moves => new(
        Idle: new(8, 7, phase => Censing(BipedMoves.Stand(phase), phase, sway: 18)),
        Move: new(8, 9, Process),
        Attack: new(13, Whirl()),
        Hurt: base.Moves.Hurt.Each(pose =>
            (pose with { FarArm = new(70, 35) }).Pointing(near: 215 - 2 * pose.Lean, far: 8 + pose.Lean / 2)),
        Fear: new(4, 12, Pray),
        Death: base.Moves.Death.Each(pose => pose.Pointing(near: 190 + pose.Roll, far: pose.Roll * 0.95f)));

    protected override void Back(Pen pen, BipedPose pose)
    {
        if (pose.IsSmeared)
        {
            // Taking off the lean keeps the arc's angles fixed however the body tilts.
            using var shoulder = pen.At(Size.NearShoulder, -pose.Lean);
            Smear.Arc(pen, radius: 33, from: -120, to: 5, width: 9, Palette.Fire.Light);
        }

        pen.Part("M-2 -23 Q-10 -23 -11 -10 Q-7 -11 -2 -16 Z", Cowl);
    }

    protected override void Torso(Pen pen, BipedPose pose)
    {
        Skirt(pen, pose);
        pen.Part("M-7 -18 Q0 -22 7 -18 Q15 -8 10 1 Q0 4 -8 1 Q-11 -9 -7 -18 Z", Habit);
        pen.Inlay(((Shape)"M-10 -2 Q1 2 12 -1").Stroked(2), Cowl);
        // The lean is undone so that the rope end hangs straight down, apart from its sway.
        using var knot = pen.At(6, 1, -pose.Lean);
        pen.Line($"M0 0 Q1 5 {-Motion.Wave(pose.Flutter) * 2} 10", Cowl.Mid, 1.4f);
    }

    protected override void Head(Pen pen, BipedPose pose)
    {
        pen.Part("M-9 0 Q-2 -5 7 -1 L8 3 Q0 8 -10 4 Z", Cowl);
        pen.Part("M-6 -7 Q-7 -17 1 -17 Q8 -17 8 -8 L8.5 -1 Q6 3 0 2 Q-6 0 -6 -7 Z", Palette.Skin);
        pen.Dots(1, -15, "000./..00", Palette.White);
        pen.Part("M-7.5 -12 Q0 -10 8.5 -12.5 V-10.5 L0 -8.5 L-2 -3 L-7.5 -3 Z", Fringe, Finish.Hair, outlined: false);
        pen.Part(Shape.Oval(9, -5, 2.2f, 1.8f), Palette.Skin.Toward(BeastFace.Blood, 0.3f));
        pen.Dots(0, -4, "00/00", Palette.Skin.Mid.Mix(BeastFace.Blood, 0.35f));
        BeastFace.Eye(pen, 3, -8.5f, pose.Mood, Palette.White);
        // In the grim mood the mouth opens and shuts with Flutter; in any other mood it stays
        // open.
        var isSinging = pose.Mood != Mood.Grim || Motion.Wave(pose.Flutter) > 0;
        pen.Dots(4, -2, isSinging ? "000/010/.0." : "000/.../...", Palette.Ink, Palette.Red.Light);
    }

    protected override void UpperArm(Pen pen) => pen.Part(Shape.Limb(default, new(0, 8), 3.4f, 3), Habit);

    protected override void Forearm(Pen pen)
    {
        pen.Part("M-3 -1 Q0 -3 3 -1 L3.5 6 L-6.5 7 Z", Habit);
        pen.Inlay(Shape.Box(-8, 4.5f, 14, 3), Cowl);
    }

    protected override void Hand(Pen pen) => pen.Part(Shape.Disc(0, 0.5f, 2.2f), Palette.Skin);

    protected override void Held(Pen pen, BipedPose pose)
    {
        using var marked = pen.Piece("Censer");
        // A wide ink line under a narrow gold one gives the chain its dark edge.
        pen.Line($"M0 0 V{-Chain}", Palette.Ink, 2.4f);
        pen.Line($"M0 0 V{-Chain}", Palette.Gold.Light);
        using var bowl = pen.At(0, -Chain - 2);
        pen.Part("M0 5 L4.5 0 Q5 -4 1.5 -5 L2.5 -6.5 H-2.5 L-1.5 -5 Q-5 -4 -4.5 0 Z", Palette.Gold, Finish.Metal);
        pen.Dots(-2.5f, -1.5f, "0.0.0/1.1.1", Palette.Red.Dark, Palette.Fire.Mid);
        if (pose.Mood != Mood.Dead)
        {
            var arm = pose.NearArm;
            // Cancels the turns of arm, wrist and body, so the smoke drifts the same way while the
            // censer swings. With Swing 20, Bend 70, Wrist 0, Lean -2 and Roll 0 the turn is 2.
            using var upright = pen.At(0, 0, arm.Swing + arm.Bend - arm.Wrist - 90 - pose.Lean - pose.Roll);
            Incense(pen, pose.Flutter);
        }
    }

    protected override void FarHeld(Pen pen, BipedPose pose)
    {
        using var lit = pen.Near();
        using var marked = pen.Piece("Cross");
        pen.Part(Shape.Box(-1, -22, 2, 45), Palette.Wood, Finish.Flat);
        pen.Part(Shape.Box(-1.5f, -37, 3, 17) + Shape.Box(-6.5f, -32, 13, 3), Palette.Gold, Finish.Flat);
        pen.Dots(-1, -31.5f, "00/00", BeastFace.Blood);
    }

    protected override void Thigh(Pen pen) => pen.Part(Shape.Limb(default, new(0, 9), 4, 3.5f), Habit);

    protected override void Shin(Pen pen) => pen.Part(Shape.Limb(default, new(0, 9), 2.2f, 1.7f), Palette.Skin);

    protected override void Foot(Pen pen)
    {
        pen.Part("M-2 -1 H2 L7 1 V3 H-2.5 Z", Palette.Skin, Finish.Flat);
        pen.Inlay(Shape.Box(-3, 2, 11, 2) + Shape.Box(2, -1, 1.5f, 4), Palette.Leather);
    }

    private static void Incense(Pen pen, float phase)
    {
        const int Puffs = 3;
        for (var i = 0; i < Puffs; i++)
        {
            // The remainder is taken before i is added. For i 1 and phase 0.75 the age is (1 +
            // 0.5) / 3 = 0.5, which puts the puff at (-10.5, -5.25) with radius 2.6. When the
            // remainder wraps, each puff takes the place the next one had, so the stream shows no
            // jump.
            var age = (i + phase * 2 % 1) / Puffs;
            var puff = Shape.Disc(-4 - 13 * age, -3 - 9 * age * age, 1.5f + 2.2f * age);
            pen.Fill(puff, Palette.White.Faded(0.8f - 0.6f * age));
        }
    }

    /// <summary>
    /// Keeps the feet and hips of the given pose and replaces lean, nod and arms. The censer's wave
    /// runs 0.1 of a phase behind the arm's, so it trails the hand; a larger sway widens both.
    /// </summary>
    private static BipedPose Censing(BipedPose pose, float phase, float sway) => (pose with
    {
        Lean = -2,
        Nod = -5 - 5 * Motion.Wave(phase),
        NearArm = new(20 + sway * 0.3f * Motion.Wave(phase), 70),
        FarArm = new(62, 35),
    }).Pointing(near: 175 - sway * Motion.Wave(phase - 0.1f), far: 5 + 2 * Motion.Wave(phase));

    private static BipedPose Process(float phase) => Censing(BipedMoves.Walk(phase), phase, sway: 58);

    private static BipedPose Pray(float phase) =>
        (BipedMoves.Cower(phase) with { NearArm = new(55, 85), FarArm = new(65, 40) })
        .Pointing(near: 180 + 12 * Motion.Wave(phase), far: 14 + 3 * Motion.Wave(2 * phase + 0.25f));

    /// <summary>The censer goes round over his head and comes down in front.</summary>
    private static IEnumerable<BipedPose> Whirl()
    {
        // One angle for each frame, stepping round a full circle: 300 to 25 is a step of 85 past
        // the top. Swing may not yield more than six poses, or the index runs out of range.
        float[] chain = [235, 300, 25, 92, 140, 195];
        // Frame 3 alone is smeared, which makes Back draw the arc.
        return BipedMoves.Swing.Select((pose, frame) =>
            (pose with { IsSmeared = frame == 3, FarArm = new(65, 50) }).Pointing(chain[frame], far: 12));
    }

    /// <summary>The hem follows the feet.</summary>
    private void Skirt(Pen pen, BipedPose pose)
    {
        Vector2 Hem(BipedPose.Foot foot)
        {
            var way = new Vector2(foot.X, foot.Y + 1) - pose.Hip;
            // Follows the line from hip to foot, with the foot measured in leg lengths. The cap at
            // 1 stops the cloth from stretching past the leg, and 1.5 is taken off so the hem ends
            // short. A straight leg gives Size.Leg - 1.5, one bent to 0.6 gives 0.6 * Size.Leg -
            // 1.5.
            return way.Direction() * (Math.Min(way.Length(), 1) * Size.Leg - 1.5f);
        }

        var (near, far) = (Hem(pose.NearFoot), Hem(pose.FarFoot));
        // Sorted by X, so the outline does not cross itself when the legs pass each other.
        var (back, front) = near.X < far.X ? (near, far) : (far, near);
        // The hem reaches 5 beyond each foot but at least 10 to either side: a back foot at -8
        // gives -13, a front foot at 2 gives 10.
        var (left, right) = (Math.Min(back.X - 5, -10), Math.Max(front.X + 5, 10));
        using var hanging = pen.At(0, 0, -pose.Lean);
        pen.Part($"M-8 -2 H10 Q12 6 {right} {front.Y} Q0 {back.Y + 3} {left} {back.Y} Z", Habit);
        pen.Crease($"M-3 3 L{left + 5} {back.Y} M2 5 L{near.X / 3} {near.Y + 1}");
    }
}

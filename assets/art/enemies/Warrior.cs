namespace Skarnholt.Baker;

/// <summary>The king's man-at-arms: kettle hat, mail and a blue tabard, behind a kite shield and a spear.</summary>
internal sealed class Warrior : BipedEnemy
{
    protected override Measures Size { get; } = new(
        Thigh: 11, Shin: 10, Ankle: 3, HipWidth: 6, UpperArm: 9, Forearm: 8,
        Neck: new(1, -21), NearShoulder: new(-5, -16), FarShoulder: new(4, -16));

    /// <summary>
    /// Hurt and Death tie the aim to the body's own angle, so the weapons go with him: in Death a
    /// Roll of 90 gives the near hand -35 + 54 = 19 and the far hand 90. Fear replaces both arms
    /// before it calls Pointing, so that Pointing works on the new arms.
    /// </summary>
    protected override Repertoire<BipedPose> Moves => new(
        Idle: new(6, 7, phase => Guarded(BipedMoves.Stand(phase), new(-42, 62), spear: -8)),
        Move: new(8, 12, March),
        Attack: new(13, Thrust()),
        Hurt: base.Moves.Hurt.Each(pose => pose.Pointing(near: -28 + pose.Lean / 2, far: pose.Lean)),
        Fear: base.Moves.Fear.Each(pose => (pose with { NearArm = new(-30, 60), FarArm = new(85, 50) })
            .Pointing(near: -22 + 4 * Motion.Wave(pose.Flutter), far: -22)),
        Death: base.Moves.Death.Each(pose => pose.Pointing(near: -35 + pose.Roll * 0.6f, far: pose.Roll)));

    protected override void Torso(Pen pen, BipedPose pose)
    {
        // Both lower corners of the tabard take the same shift, so the hem keeps its width as it
        // blows. With the wave at zero, a Wind of 40 moves them 2 units back, to x 6 and x -10.
        var flap = Motion.Wave(pose.Flutter) * 1.5f - pose.Wind / 20;
        pen.Part("M-8 -19 Q0 -23 8 -19 L7 -3 L9 6 H-9 L-7 -3 Z", Palette.Steel, Finish.Mail);
        pen.Part($"M-6 -20 H7 Q9 -12 6 -3 L{8 + flap} 11 L1 9 L{-8 + flap} 11 L-6 -3 Z", Livery.Field);
        pen.Inlay("M-12 8 L1 6 L12 8 V13 H-12 Z", Palette.Gold);
        pen.Inlay(Shape.Box(-8, -4, 16, 3), Palette.Leather);
        pen.Dots(0, -4, "000/0.0/000", Palette.Gold.Light);
    }

    protected override void Head(Pen pen, BipedPose pose)
    {
        pen.Part("M-6 -10 H7 L7 0 L8 3 Q0 6 -8 2 Z", Palette.Steel, Finish.Mail);
        pen.Part("M0 -10 H7.5 V-7 L9.5 -4 L7.5 -3.5 V0 H2 L0 -3 Z", Palette.Skin, Finish.Flat);
        BeastFace.Eye(pen, 3, -8.5f, pose.Mood, Palette.White);
        var mouth = pose.Mood == Mood.Grim ? "0.....0" : "0.111.0";
        pen.Dots(2, -3.5f, ".000000/" + mouth, Palette.Leather.Dark, Palette.Red.Dark);

        using var marked = pen.Piece("Hat");
        // Pained lifts the hat by 2 units and tips it back, from 3 degrees to -14. Both scopes
        // last until the method returns, so anything that belongs to the head and not to the hat
        // has to be painted above them.
        using var askew = pen.At(0, pose.Mood is Mood.Pained ? -13 : -11, pose.Mood is Mood.Pained ? -14 : 3);
        pen.Part("M-6.5 0 Q-7 -7 0.5 -9 Q8 -7 7.5 0 Z", Livery.Plate, Finish.Metal);
        pen.Inlay(Shape.Box(-8, -3, 17, 2), Palette.Red);
        pen.Part("M-7 -1 H8 L12.5 2 H-11.5 Z", Livery.Plate, Finish.Flat);
    }

    protected override void UpperArm(Pen pen)
    {
        pen.Part(Shape.Limb(default, new(0, 9), 3.2f, 2.5f), Palette.Steel, Finish.Mail);
        pen.Part("M-4.5 3 Q-5 -4 0 -4 Q5 -4 4.5 3 Z", Livery.Plate, Finish.Metal);
    }

    protected override void Forearm(Pen pen) =>
        pen.Part(Shape.Limb(default, new(0, 6), 2.6f, 2.1f), Livery.Plate, Finish.Metal);

    protected override void Hand(Pen pen) => pen.Part(Shape.Disc(0, 0, 2.6f), Palette.Leather);

    protected override void Held(Pen pen, BipedPose pose)
    {
        using var marked = pen.Piece("Spear");
        pen.Part(Shape.Box(-1, -34, 2, 54), Palette.Wood.Toward(Palette.Gold.Light, 0.3f), Finish.Flat);
        pen.Part("M-1.5 -33 H1.5 L3 -28 H-3 Z", Palette.Red, Finish.Flat);
        pen.Part("M0 -48 L3.2 -38 L1 -33 H-1 L-3.2 -38 Z", Livery.Plate, Finish.Flat);
        pen.Gleam("M0 -46 V-35");
        if (pose.IsSmeared)
        {
            pen.Fill("M-5 -44 L-6.5 -36 L-5 -12 Z M5 -44 L6.5 -36 L5 -18 Z", Palette.White.Faded(0.8f));
        }
    }

    /// <summary>The shield is on the far arm, but is carried round in front of him.</summary>
    protected override void Mantle(Pen pen, BipedPose pose)
    {
        var arm = pose.FarArm;
        using var marked = pen.Piece("Shield");
        // Each step starts from the one before: the shoulder, the elbow, then halfway down the
        // forearm. The turns add up, so the guard's Swing of 32 and Bend of 60 come to -32 - 60 +
        // 90 = -2 degrees, nearly upright, before Wrist is added.
        using var shoulder = pen.At(Size.FarShoulder, -arm.Swing);
        using var elbow = pen.At(0, Size.UpperArm, -arm.Bend);
        using var grip = pen.At(0, Size.Forearm / 2, 90 + arm.Wrist);
        pen.Part("M-7.5 -6 Q0 -14 7.5 -6 Q8 8 0 21 Q-8 8 -7.5 -6 Z", Palette.Gold, Finish.Flat);
        pen.Inlay("M-5.5 -5 Q0 -11 5.5 -5 Q6 7 0 17 Q-6 7 -5.5 -5 Z", Livery.Field);
        pen.Inlay("M-5 4 L0 1 L5 4 L4 7 L0 4.5 L-4 7 Z", Livery.Plate);
        Livery.Crown(pen, -3.5f, -5.5f);
    }

    protected override void Thigh(Pen pen) => pen.Part(Shape.Limb(default, new(0, 11), 3.8f, 2.9f), Palette.Red);

    protected override void Shin(Pen pen) =>
        pen.Part(Shape.Limb(default, new(0, 9), 3.1f, 2.1f), Livery.Plate, Finish.Metal);

    protected override void Foot(Pen pen) => pen.Part("M-2.5 -1 H2.5 L8 2 V3 H-3 Z", Palette.Iron, Finish.Metal);

    /// <summary>
    /// Throws away the arms of the incoming pose. The far arm is fixed here, which holds the shield
    /// steady through Idle, Move and Attack.
    /// </summary>
    private static BipedPose Guarded(BipedPose pose, BipedPose.Arm spearArm, float spear) =>
        (pose with { NearArm = spearArm, FarArm = new(32, 60) }).Pointing(spear);

    /// <summary>A parade step, with the knees high and the spear sloped.</summary>
    private static BipedPose March(float phase)
    {
        // Widens the stride and raises the knees but leaves Tip alone: a foot at (0.5, -0.4) goes
        // to (0.65, -0.68), which is higher because up is negative.
        static BipedPose.Foot Stamp(BipedPose.Foot foot) => new(foot.X * 1.3f, foot.Y * 1.7f, foot.Tip);

        var walk = BipedMoves.Walk(phase);
        var step = walk with { NearFoot = Stamp(walk.NearFoot), FarFoot = Stamp(walk.FarFoot), Wind = 45 };
        return Guarded(step, new(-28 - 6 * Motion.Wave(phase), 62), spear: 58 + 3 * Motion.Wave(2 * phase));
    }

    private static IEnumerable<BipedPose> Thrust()
    {
        // One arm for each pose in BipedMoves.Swing, matched by index; a seventh pose there would
        // throw, and only once the sequence is enumerated. Frames 2 and 3 are smeared, which makes
        // Held add its white streaks.
        BipedPose.Arm[] arms = [new(-55, 70), new(-85, 55), new(45, 50), new(92, 10), new(85, 15), new(0, 60)];
        return BipedMoves.Swing.Select((pose, frame) =>
            Guarded(pose with { IsSmeared = frame is 2 or 3 }, arms[frame], spear: frame is 0 or 5 ? 72 : 90));
    }
}

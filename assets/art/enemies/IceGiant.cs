/*
 * Supplies proportions, poses and drawing steps for a two-legged giant with a long ice maul. Each
 * pose passes through Pointing, which is given the angle for the near side: Shouldered does this
 * for idle, walk, hurt and fear, Felled for death, and Smash for each frame of the blow. Those
 * helpers set the near arm first and call Pointing last, so a later change to that arm would upset
 * the aim. The drawing methods then layer flesh, pelt, beard and metal, later shapes covering
 * earlier ones.
 */
namespace Skarnholt.Baker;

/// <summary>A blue jotun in a horned helm and a red pelt, bearded to the belt, with a glacier on a pole.</summary>
internal sealed class IceGiant : BipedEnemy
{
    private static readonly Ramp Flesh = new(0x484c9c, 0x84a0dc, 0xc4e0f8);
    private static readonly Ramp Beard = new(0x98a4cc, 0xe4ecf8, 0xffffff);
    private static readonly Ramp Pelt = new(0x4c1c28, 0x94402c, 0xd07c40);
    private static readonly Ramp Glacier = new(0x2088b8, 0x60e0e8, 0xd8fff8);

    protected override int Reach => 200;

    protected override Measures Size { get; } = new(
        Thigh: 21, Shin: 20, Ankle: 6, HipWidth: 15, UpperArm: 21, Forearm: 19,
        Neck: new(7, -47), NearShoulder: new(-14, -38), FarShoulder: new(15, -38));

    /// <summary>
    /// Names its moves outright instead of copying the base, though fear and death still rework the
    /// base frames. Hurt's leans are floats, so lean / 90 keeps its fraction: -13 shifts the hip by
    /// about -0.14. Felled lets the arm trail the fall: a roll of 90 would give -60 + 130.5 = 70.5.
    /// </summary>
    protected override Repertoire<BipedPose> Moves => new(
        Idle: new(6, 5, phase => Shouldered(BipedMoves.Stand(phase))),
        Move: new(10, 6, phase => Shouldered(BipedMoves.Walk(phase))),
        Attack: new(10, Smash()),
        Hurt: new(14, new float[] { -8, -13, -4, 3 }.Select(lean => Shouldered(
            new() { Hip = new(lean / 90, 0.1f), Lean = lean, Nod = lean, Mood = Mood.Pained }))),
        Fear: base.Moves.Fear.Each(pose => Shouldered(pose) with { FarArm = new(95, 85) }),
        Death: base.Moves.Death.Each(Felled) with { FramesPerSecond = 8 });

    protected override void Back(Pen pen, BipedPose pose)
    {
        // This frame undoes the lean and lasts to the end of the method, so smear and cloak both
        // hang from the nape without tilting with the body.
        using var nape = pen.At(-12, -42, -pose.Lean);
        if (pose.IsSmeared)
        {
            Smear.Arc(pen, radius: 82, from: -85, to: 28, width: 26, Glacier.Light);
        }

        // Standing, the cloak stirs by 2 and is blown back by a sixth of the wind, about 11.7 at
        // the blow's wind of 70. Any roll fixes it at 10 instead. The turn below is nested in the
        // nape's frame and adds to it.
        var sway = pose.Roll == 0 ? 2 * Motion.Wave(pose.Flutter) - pose.Wind / 6 : 10;
        using var hem = pen.At(0, 0, -sway);
        pen.Part("M12 -4 Q-12 -6 -13 20 L-15 58 L-9 53 L-5 63 L1 55 L7 61 L16 50 Z", Pelt.Far, Finish.Hair);
    }

    /// <summary>
    /// The pelt skirt goes on before the belt, which hides its top edge, then the buckle with its
    /// gem, and the shoulder fur last to cover the neckline.
    /// </summary>
    protected override void Torso(Pen pen, BipedPose pose)
    {
        pen.Part("M-15 0 Q-16 -16 -22 -36 Q-16 -50 2 -49 Q20 -48 23 -34 Q22 -18 16 0 Z", Flesh);
        pen.Crease("M-8 -26 Q2 -21 10 -26 M-3 -17 H8 M-3 -11 H8", 1.4f);
        pen.Part("M-16 -2 H17 L21 19 L15 15 L11 23 L5 17 L0 24 L-5 17 L-11 22 L-14 16 L-20 19 Z", Pelt, Finish.Hair);
        pen.Part(Shape.Box(-17, -7, 35, 8, 2), Palette.Iron);
        pen.Dots(-14, -4, "00...00...00/11...11...11", Palette.Gold.Light, Palette.Gold.Dark);
        pen.Part(Shape.Disc(8, -3, 6), Palette.Gold, Finish.Metal);
        pen.Part("M8 -7 L11 -3 L8 1 L5 -3 Z", Glacier, Finish.Glow);
        pen.Part("M6 -51 Q-20 -57 -27 -38 L-21 -39 L-19 -31 L-11 -36 L-5 -30 L-2 -38 L5 -36 Z", Pelt, Finish.Fur);
    }

    protected override void Head(Pen pen, BipedPose pose)
    {
        // Moves the longest icicle's point between 5 and 9 across while the others stay fixed, so
        // the beard sways at its end without coming loose from the chin.
        var tip = 7 + 2 * Motion.Wave(pose.Flutter);
        // The far horn comes first, to be overlapped by head and helm; its near twin is the last
        // call of the method.
        pen.Part("M7 -19 Q19 -20 17 -33 Q25 -17 10 -13 Z", Palette.Bone.Far);
        pen.Part("M-8 -15 Q-14 -6 -15 5 L-10 2 L-8 8 L0 0 Z", Beard, Finish.Hair);
        pen.Part("M-7 -16 H11 L12 2 H-6 Z", Flesh);
        var icicles = $"14 20 L12 16 L{tip} 35 L3 21 L0 27 L-3 15 L-6 18";
        pen.Part($"M-6 -8 L-1 -3 H13 Q18 7 {icicles} Q-10 3 -6 -8 Z", Beard, Finish.Hair);
        // Must follow the beard. The box spans y from 19 to 37 and so takes in the longest icicle,
        // whose point is at 35, tinting the lower end like ice.
        pen.Inlay(Shape.Box(-8, 19, 26, 18), Glacier.Toward(Palette.White, 0.4f));
        // The mouth is filled to a height of gape + 1, so 3 when grim or dead and 8 in other
        // moods. The moustache drawn next covers its upper edge.
        var gape = pose.Mood is Mood.Grim or Mood.Dead ? 2 : 7;
        pen.Fill(Shape.Box(4, -1, 8, gape + 1, 1), Palette.Red.Deep);
        pen.Part("M8 -5 Q0 -5 -2 7 L3 1 L8 -1 L13 1 L16 6 Q17 -5 8 -5 Z", Beard, Finish.Flat);
        pen.Part("M8 -12 L14.5 -5 L12 -3.5 L7 -4.5 Z", Flesh, Finish.Flat);
        BeastFace.Eye(pen, 3, -10.5f, pose.Mood, BeastFace.Amber);
        // Lasts to the end of the method, so helm, gold trim and near horn all sit 2 higher than
        // the face; a facial feature added below this would shift too.
        using var brow = pen.At(0, -2);
        pen.Part("M-9 -12 Q-9 -26 2 -27 Q12 -25 12 -12 L8 -11.5 L0 -14 Z", Palette.Iron, Finish.Metal);
        pen.Inlay(Shape.Box(-10, -17, 24, 6) + Shape.Box(4, -28, 3, 12), Palette.Gold);
        pen.Part("M-3 -15 Q-24 -15 -16 -37 Q-16 -23 -3 -22 Z", Palette.Bone);
    }

    protected override void UpperArm(Pen pen)
    {
        pen.Part(Shape.Limb(default, new(0, 21), 8.5f, 5.5f) + Shape.Oval(1, 11, 8, 8), Flesh);
        pen.Inlay(((Shape)"M-8 9 L-4 6 L0 10 L4 6 L9 10").Stroked(1.8f), Flesh.Toward(Palette.Ink, 0.5f));
    }

    protected override void Forearm(Pen pen)
    {
        pen.Part(Shape.Limb(default, new(0, 16), 6.5f, 5), Flesh);
        pen.Part("M-7 6 H7 L6 15 H-6 Z", Palette.Gold, Finish.Metal);
        pen.Crease("M-6 9 H6 M-6 12.5 H6");
    }

    protected override void Hand(Pen pen)
    {
        pen.Part(Shape.Box(-6, -4, 12, 11, 4), Flesh);
        pen.Crease("M-2 2 V7 M2 2 V7");
    }

    protected override void Held(Pen pen, BipedPose pose)
    {
        using var marked = pen.Piece("Maul");
        pen.Part(Shape.Box(-2.5f, -40, 5, 58, 2), Palette.Wood, Finish.Hair);
        // From here on coordinates count from the ice block's centre. The shaft, drawn in the
        // grip's frame, ends at -40, behind the block, whose lower edge lies near -35, so no gap
        // shows at the join.
        using var head = pen.At(0, -47);
        // An open run of points along the top; the Part below must add the sides and base to close
        // it.
        const string Peaks = "M-18 -9 L-9 -12 L-5 -20 L0 -13 L6 -17 L9 -12 L20 -13";
        pen.Part(Peaks + " L22 1 L19 13 L-15 11 L-25 2 Z", Glacier, Finish.Flat);
        // Shades the lower half. It comes before the gleams and the binding, which would otherwise
        // be covered.
        pen.Inlay("M-26 2 L-12 0 L-4 5 L12 2 L23 5 V15 H-26 Z", Glacier.Far);
        pen.Gleam("M-16 -7 L-12 0 M-5 -17 L-6 -5 M14 -11 L12 2 L16 10", 1.5f);
        pen.Inlay(((Shape)"M-6 -12 L6 13 M6 -12 L-6 13").Stroked(3), Pelt);
    }

    protected override void Thigh(Pen pen) => pen.Part(Shape.Limb(default, new(0, 21), 9, 7), Flesh);

    protected override void Shin(Pen pen)
    {
        // Starts 4 below the knee, because the fur cuff drawn last covers the top.
        pen.Part(Shape.Limb(new(0, 4), new(0, 18), 7, 5.5f), Pelt);
        pen.Inlay(((Shape)"M-7 11 L7 15 M-7 18 L7 13").Stroked(1.5f), Palette.Bone);
        pen.Part("M-8 2 Q0 0 8 2 L9 9 L5 7 L2 11 L-2 7 L-5 10 L-9 8 Z", Beard, Finish.Hair);
    }

    protected override void Foot(Pen pen)
    {
        pen.Part("M-6 -2 H5 Q16 0 16 6 H-7 Z", Pelt);
        pen.Inlay(Shape.Box(9, -2, 8, 9), Palette.Steel);
    }

    /// <summary>
    /// Adding the lean tips the maul along with the body: a lean of -13 aims it at -61, give or
    /// take 2 for the flutter.
    /// </summary>
    private static BipedPose Shouldered(BipedPose pose) =>
        (pose with { NearArm = new(-22, 112) }).Pointing(near: -48 + pose.Lean + 2 * Motion.Wave(pose.Flutter));

    /// <summary>The maul drags his arm back over his head.</summary>
    private static BipedPose Felled(BipedPose pose) =>
        (pose with { NearArm = new(-60 + pose.Roll * 1.45f, 0) }).Pointing(near: -40 + pose.Roll * 0.2f);

    private static BipedPose[] Smash()
    {
        // The feet stay planted through all six frames, since none overrides them.
        var braced = new BipedPose { Mood = Mood.Roaring, NearFoot = new(-0.5f, 0), FarFoot = new(0.5f, 0) };
        // Shared by the striking frame and the one after. Both point the maul at 98, so it rests
        // on the ground while the hip sinks from 0.32 to 0.36. The smear is set on the first of
        // the two, so Back draws the arc once.
        var down = braced with { Hip = new(0.1f, 0.32f), Lean = 34, Nod = -26, NearArm = new(68, 8), Wind = 70 };
        return
        [
            (braced with { Lean = -6, NearArm = new(-75, -60), FarArm = new(45, 40) }).Pointing(near: -75),
            (braced with { Lean = -14, NearArm = new(-140, -40), FarArm = new(70, 30) }).Pointing(near: -70),
            (braced with { Lean = 10, NearArm = new(165, 10) }).Pointing(near: 12),
            (down with { IsSmeared = true }).Pointing(near: 98),
            (down with { Hip = new(0.1f, 0.36f) }).Pointing(near: 98),
            (braced with { Lean = 14, NearArm = new(20, 65), Mood = Mood.Grim }).Pointing(near: 68),
        ];
    }
}

/*
 * Poses and paints a hunched, clawed biped. Stooped is the resting pose: Pant breathes on it, and
 * Maul rears up from it and drops back to it. Lope bends the shared run instead, and Hurt, Fear
 * and Death adjust the base class's poses. Two pose values steer more than the limbs: Mood opens
 * the jaw in Head, and IsSmeared makes Mantle draw claw streaks. Back and Mantle first turn the
 * pen back by Lean, so that the tail and the streaks do not tip with the torso.
 */
namespace Skarnholt.Baker;

/// <summary>A stooped, rust-red werewolf in the rags of its trousers, with long white claws.</summary>
internal sealed class Werewolf : BipedEnemy
{
    private static readonly Ramp Pelt = new(0x482838, 0x8c5040, 0xc88858);
    private static readonly Ramp Mane = new(0x301c30, 0x583040, 0x9c5c54);
    private static readonly Ramp Breast = new(0x8c6454, 0xd0a47c, 0xf0d8ac);
    private static readonly Ramp Rags = new(0x3c4434, 0x6c7848, 0xa4ac6c);

    /// <summary>
    /// The poses built on this are copies, so it never changes. It sets no Mood, which is why the
    /// last frame of Maul, taken from here, does not carry the roar over.
    /// </summary>
    private static readonly BipedPose Stooped = new()
    {
        Hip = new(-0.15f, 0.16f), Lean = 22, Nod = -18, NearFoot = new(-0.55f, 0), FarFoot = new(0.2f, 0),
        NearArm = new(-32, 70), FarArm = new(35, 65), Wind = 45,
    };

    protected override Measures Size { get; } = new(
        Thigh: 12, Shin: 12, Ankle: 9, HipWidth: 5, UpperArm: 13, Forearm: 13,
        Neck: new(4, -26), NearShoulder: new(-3, -20), FarShoulder: new(6, -20));

    /// <summary>
    /// Hurt adds to the lean it is given, whereas Fear overrides it outright. Death scales only the
    /// height of the hips, which grows downwards: a Hip y of 0.5 becomes 0.55, so the body lies a
    /// little lower.
    /// </summary>
    protected override Repertoire<BipedPose> Moves => base.Moves with
    {
        Idle = new(6, 9, Pant),
        Move = new(8, 14, Lope),
        Attack = new(14, Maul()),
        Hurt = base.Moves.Hurt.Each(pose => pose with { Lean = pose.Lean + 12, Wind = 50 }),
        Fear = base.Moves.Fear.Each(pose => pose with { Lean = 14, Nod = 8, NearArm = new(-10, 110) }),
        Death = base.Moves.Death.Each(pose => pose with { Hip = pose.Hip * new Vector2(1, 1.1f), Wind = -20 }),
    };

    protected override void Back(Pen pen, BipedPose pose)
    {
        using var root = pen.At(-4, -1, -pose.Lean);
        // Only the third argument follows Wind: it is 60 in Stooped, where Wind is 45, and -5 in
        // Death, where Wind is -20.
        var spine = Motion.Trail(25, 75, 15 + pose.Wind, pose.Flutter, 30);
        pen.Part(BeastTail.Brush(spine, 2.4f), Pelt);
    }

    protected override void Torso(Pen pen, BipedPose pose)
    {
        pen.Part("M-5 1 L-5 -8 Q-13 -18 -7 -26 Q3 -30 10 -23 Q13 -15 6 -9 L4.5 1 Z", Pelt, Finish.Fur);
        pen.Inlay("M4 -24 H14 V0 H2 L3 -8 L0 -13 L3 -15 Z", Breast);
        pen.Crease("M2 -13 L8 -12 M2 -10 L6 -9");
        // An unfinished path: the next line carries on from its last point and closes it, so the
        // two strings make one outline and cannot be reordered.
        const string Hackles = "M5 -29 L-1 -35 L-2 -31 L-9 -34 L-8 -29 L-15 -29 L-12 -24 L-17 -22 L-12 -18 L-14 -14";
        pen.Part(Hackles + " L-8 -13 L-8 -8 L-3 -17 L3 -22 Z", Mane, Finish.Fur);
        pen.Part("M-6 -2 H5.5 L6 3 L3 1.5 L1 5 L-2 2 L-7 5 Z", Rags);
        pen.Inlay(Shape.Box(-7, -2, 14, 2), Palette.Leather);
    }

    protected override void Mantle(Pen pen, BipedPose pose)
    {
        using var shoulder = pen.At(Size.NearShoulder, -pose.Lean);
        // The smear test sits in the loop condition, so a pose without a smear draws nothing here.
        // Otherwise there are three arcs, at radius 29, 33 and 37. They sweep the same angles in
        // both smeared frames of Maul, although the torso leans 38 in one and 48 in the other.
        for (var claw = 0; pose.IsSmeared && claw < 3; claw++)
        {
            Smear.Arc(pen, radius: 29 + 4 * claw, from: -55, to: 35, width: 2.4f, Palette.White);
        }
    }

    protected override void Head(Pen pen, BipedPose pose)
    {
        var hinge = new Vector2(5, 0);
        // Roaring and Pained hold the jaw wide; in other moods it pants around 20 degrees. The maw
        // and the lower jaw must share this hinge and angle or they would come apart, and the
        // muzzle is painted after both so that it covers the joint.
        var gape = pose.Mood is Mood.Roaring or Mood.Pained ? 48 : 20 + 6 * Motion.Wave(pose.Flutter);
        BeastFace.Maw(pen, hinge, 11, gape);
        using (pen.At(hinge, gape))
        {
            pen.Part("M-4 0 L11 0.5 L10.5 3 L2 4 L-1 7 L-2 4 L-5 5 Z", Breast, Finish.Flat);
            pen.Dots(5, -1.5f, "....0/0.0.0", Palette.White);
        }

        pen.Part("M2 -8 L3 -17 L7 -7 Z", Mane);
        pen.Part("M-3 -7 Q3 -11 8 -7 L10 -5.5 L18 -4.5 V-0.5 H7 L3 3 L-4 4 L-2 1 L-7 0 L-4 -3 Z", Pelt);
        pen.Inlay("M5 -2 H19 V1 H3 Z", Breast);
        pen.Crease("M10.5 -5.5 L11.5 -3.5 M12.5 -5 L13.5 -3.5");
        pen.Part("M-3 -5 L-5 -17 L2.5 -8 Z", Pelt, Finish.Flat);
        pen.Inlay("M-2 -7 L-3.5 -13 L0.5 -8 Z", Palette.Red);
        pen.Dots(16, -5, "000/.00", Palette.Ink);
        pen.Dots(9, -0.5f, "0.0.0.00/......0./......0.", Palette.White);
        BeastFace.Eye(pen, 4, -7, pose.Mood, BeastFace.Amber);
    }

    protected override void UpperArm(Pen pen) =>
        pen.Part(Shape.Limb(new(0, 1), new(0, 13), 4.6f, 2.4f), Pelt, Finish.Hair);

    protected override void Forearm(Pen pen) =>
        pen.Part("M2.5 -1 Q4 4 2 12 H-2 L-5 6 L-3.5 5.5 L-6 1 L-3.5 1 L-4 -4 Z", Pelt, Finish.Hair);

    protected override void Hand(Pen pen)
    {
        // Three open strokes, which have no area until Stroked gives them a width. The paw is
        // painted afterwards and covers their roots.
        Shape claws = "M-2.5 2 Q-4 6 -6 8 M0 3 Q1 7 -2 10.5 M2.5 2 Q5 6 3 10";
        pen.Part(claws.Stroked(1.3f), Palette.Bone.Toward(Palette.White, 0.6f), Finish.Flat);
        pen.Part("M-2 -2 H2 L4 3.5 H-3.5 Z", Pelt);
    }

    protected override void Thigh(Pen pen)
    {
        pen.Part(Shape.Limb(default, new(0, 12), 5.4f, 4), Rags);
        pen.Inlay("M-2 4 L4 6 L-1 8 Z", Pelt);
    }

    protected override void Shin(Pen pen)
    {
        pen.Part("M3 0 Q3.5 5 2 12 H-2 L-5.5 10 L-3.5 8 L-4 0 Z", Pelt, Finish.Hair);
        pen.Part("M-4 -1 Q0 -5 4 -1 L4.5 6 L2 3 L0 7 L-2 3 L-5.5 6 Z", Rags, outlined: false);
    }

    protected override void Foot(Pen pen)
    {
        // The sole lies at y 9, the same figure as Ankle in Size, so the two have to change
        // together.
        pen.Part("M-3 -2 L2 -1 L4 5.5 Q9 5.5 9 9 H1 Z", Pelt);
        pen.Dots(7, 7, "00./.00", Palette.White);
    }

    /// <summary>
    /// The centres of these waves, 0.16, 22 and 70, repeat the values in Stooped, so a change there
    /// is needed here too. The lean runs 0.1 of a phase behind the hips and the arm 0.25 behind, so
    /// the breath travels through the body instead of moving it all at once.
    /// </summary>
    private static BipedPose Pant(float phase) => Stooped with
    {
        Hip = new(-0.15f, 0.16f + 0.04f * Motion.Wave(phase)),
        Lean = 22 + 3 * Motion.Wave(phase - 0.1f),
        NearArm = new(-32, 70 + 7 * Motion.Wave(phase - 0.25f)),
        Flutter = phase,
    };

    /// <summary>Bent almost onto all fours, clawing at the air ahead with each arm in turn.</summary>
    private static BipedPose Lope(float phase)
    {
        // Nod is derived from the lean so that the two add up to 4: a lean of 57 gives a Nod of
        // -53, and the head stays level while the back heaves. The arms take the same waves with
        // opposite signs, which makes them alternate: at a wave of 1 the near Swing is -20 and the
        // far one 106.
        var (run, lean) = (BipedMoves.Run(phase), 50 + 7 * Motion.Wave(phase));
        return run with
        {
            Hip = run.Hip + new Vector2(-0.1f, 0.04f),
            Lean = lean,
            Nod = 4 - lean,
            NearFoot = run.NearFoot with { X = run.NearFoot.X - 0.2f },
            FarFoot = run.FarFoot with { X = run.FarFoot.X - 0.2f },
            NearArm = new(38 - 58 * Motion.Wave(phase + 0.3f), 48 + 22 * Motion.Wave(phase - 0.45f)),
            FarArm = new(48 + 58 * Motion.Wave(phase + 0.3f), 48 - 22 * Motion.Wave(phase - 0.45f)),
        };
    }

    /// <summary>Rears to its full height, and falls on its prey with one paw and then the other.</summary>
    private static BipedPose[] Maul()
    {
        // The first five frames derive from these two poses, and striking itself copies reared, so
        // an edit to reared reaches them all unless a frame overrides it. The near arm falls
        // first, from 150 to 85 to 10, and the far arm comes after it, from 170 to 160 to 95.
        var reared = Stooped with { Mood = Mood.Roaring, Lean = -8, Nod = -4, FarArm = new(115, 40) };
        var striking = reared with { Hip = new(0.25f, 0.25f), Lean = 38, Nod = -34, FarFoot = new(0.6f, 0), Wind = 90 };
        return
        [
            reared with { Lean = 8, NearArm = new(-70, -20), FarArm = new(70, 50) },
            reared with { Hip = new(-0.3f, 0.06f), NearArm = new(-125, -50), Flutter = 0.2f },
            striking with { Lean = 22, Nod = -18, NearArm = new(150, 10), FarArm = new(170, 20), Flutter = 0.4f },
            striking with { NearArm = new(85, 12), FarArm = new(160, 10), IsSmeared = true },
            striking with { Lean = 48, Nod = -40, NearArm = new(10, 20), FarArm = new(95, 10), IsSmeared = true },
            Stooped with { Hip = new(0.05f, 0.22f), Lean = 32 },
        ];
    }
}

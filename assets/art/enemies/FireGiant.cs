/*
 * Supplies proportions, poses and drawing steps for a two-legged giant that carries its weapon on
 * the near arm. Moves starts from the base repertoire and takes attack, hurt and death from
 * HeavyBlows, while Trudge adapts BipedMoves.Walk. The drawing methods lay shapes from back to
 * front, so the order of calls decides what covers what. Mood and flutter in the pose steer the
 * flames: once the mood is Dead, Torso and Head trade Blaze.Hot for Slag tones.
 */
namespace Skarnholt.Baker;

/// <summary>A smith of scorched stone, with a furnace for a belly, a beard of fire and a red-hot maul.</summary>
internal sealed class FireGiant : BipedEnemy
{
    private static readonly Ramp Tuff = new(0x7c3c30, 0xc47c50, 0xf4c488);
    private static readonly Ramp Slag = new(0x302838, 0x5c5064, 0x9c8c98);
    /// <summary>
    /// Idle, Trudge and the flinch from HeavyBlows.Shrug share this hold, so the maul stays in
    /// place when one move gives way to another. A change here shifts all three; attack, fear and
    /// death set their own near arm.
    /// </summary>
    private static readonly BipedPose.Arm Carrying = new(-16, 18, 150);

    protected override int Reach => 160;

    protected override Measures Size { get; } = new(
        Thigh: 19, Shin: 18, Ankle: 6, HipWidth: 16, UpperArm: 21, Forearm: 20,
        Neck: new(8, -45), NearShoulder: new(-15, -38), FarShoulder: new(16, -37));

    /// <summary>
    /// The with copy keeps any move not named here as the base defines it. Fear reworks the base
    /// frames one by one and replaces just the near arm.
    /// </summary>
    protected override Repertoire<BipedPose> Moves => base.Moves with
    {
        Idle = new(6, 8, phase => BipedMoves.Stand(phase) with { NearArm = Carrying }),
        Move = new(12, 7, Trudge),
        Attack = new(11, HeavyBlows.Overhead),
        Hurt = new(14, HeavyBlows.Shrug(Carrying)),
        Fear = base.Moves.Fear.Each(pose => pose with { NearArm = new(-35, 15, 160) }),
        Death = new(9, HeavyBlows.Topple),
    };

    protected override void Back(Pen pen, BipedPose pose)
    {
        if (pose.IsSmeared)
        {
            // Turning by minus the lean offsets the body's tilt, so the arc keeps its own angles:
            // at a lean of 28 the turn is -28. HeavyBlows.Overhead raises the smear flag on its
            // fourth frame.
            using var shoulder = pen.At(Size.NearShoulder, -pose.Lean);
            Smear.Arc(pen, radius: 76, from: -70, to: 35, width: 20, Blaze.Hot.Light);
        }
    }

    protected override void Torso(Pen pen, BipedPose pose)
    {
        pen.Part(
            "M-15 2 Q-16 -14 -22 -30 Q-20 -48 0 -49 Q22 -47 23 -31 Q18 -22 19 -14 Q21 -4 15 2 Z", Tuff, Finish.Rough);
        pen.Crease("M-8 -28 Q2 -23 8 -29 Q14 -24 21 -28", 1.5f);
        Blaze.Vein(pen, "M0 -20 L-4 -26 L-2 -33 L-6 -41 M-2 -33 L3 -37 M-2 -13 L-9 -16 L-13 -11 M14 -20 L18 -26");
        pen.Part("M-2 -5 V-16 Q7 -28 16 -16 V-5 Z", Slag, Finish.Metal);
        // The glow goes over the slag rim and under the bars, which would vanish if drawn before
        // it. In HeavyBlows.Topple the Dead mood begins at the sixth frame, and there the furnace
        // goes dark.
        pen.Part("M0.5 -6 V-15 Q7 -24 13.5 -15 V-6 Z", pose.Mood == Mood.Dead ? Slag.Far : Blaze.Hot, Finish.Glow);
        pen.Line("M4.5 -19 V-6 M9.5 -19 V-6", Slag.Deep, 1.4f);
        pen.Part("M-17 -2 H17 L19 14 L11 12 L7 20 L-1 13 L-8 17 L-12 12 L-20 14 Z", Slag, Finish.Mail);
        pen.Part(Shape.Box(-17, -5, 35, 6, 2), Palette.Gold, Finish.Metal);
        pen.Dots(-13, -3, "0....0....0....0....0....0", Palette.Gold.Deep);
    }

    protected override void Head(Pen pen, BipedPose pose)
    {
        var fire = pose.Mood == Mood.Dead ? Slag : Blaze.Hot;
        // Subtracting lean and nod lets the hair rise against the head's tilt: prone, at lean 84
        // and nod -15, the angle is 165 - 84 + 15 = 96.
        Blaze.Paint(pen, fire, 165 - pose.Lean - pose.Nod, pose.Flutter,
            new(0, -13, 21, 7), new(-6, -8, 19, 6, -40), new(6, -14, 14, 4.5f, 25));
        pen.Part("M-6 -11 Q2 -19 11 -13 L13 -8 L12 -6 L15 -2 L12 -1 V5 H-2 Q-8 -2 -6 -11 Z", Tuff);
        pen.Part("M0 -12 L8 -9.5 L14 -12 V-9 L8 -7.5 L0 -9.5 Z", Slag, Finish.Flat);
        pen.Dots(3, -8, "000.../011000/.01110", Palette.Ink, fire.Shine);
        pen.Dots(11, -7, "00", fire.Light);
        // The beard takes a fixed angle, so it turns with the head, unlike the hair. The mouth has
        // to be dotted after it to stay visible.
        Blaze.Paint(pen, fire, 8, pose.Flutter,
            new(7, 5, 17, 5.5f, -10), new(0, 2, 13, 4.5f, 15), new(12, 4, 10, 3, -25));
        var mouth = pose.Mood == Mood.Grim
            ? ".000000/0101010/0000000"
            : ".000000/0101010/0000000/0000000/0101010/.00000.";
        pen.Dots(5, 0, mouth, Palette.Ink, Palette.White);
    }

    protected override void UpperArm(Pen pen)
    {
        pen.Part(Shape.Limb(default, new(0, 21), 8.5f, 6), Tuff, Finish.Rough);
        Blaze.Vein(pen, "M-2 5 L2 11 L-1 17");
        pen.Part("M-11 5 L-11 -3 L-16 -11 L-7 -8 L-5 -17 L1 -9 Q10 -7 10 4 Q0 1 -11 5 Z", Slag, Finish.Metal);
        pen.Inlay("M-12 3 Q0 -2 11 2 V7 H-12 Z", Palette.Gold);
    }

    protected override void Forearm(Pen pen)
    {
        pen.Part(Shape.Limb(default, new(0, 17), 6, 5.5f) + Shape.Oval(0, 8, 7.5f, 8), Tuff, Finish.Rough);
        Blaze.Vein(pen, "M2 1 L-2 5 L1 10");
        pen.Part(Shape.Box(-7, 11, 14, 5, 1), Palette.Gold, Finish.Metal);
    }

    protected override void Hand(Pen pen)
    {
        pen.Part(Shape.Box(-6.5f, -4, 13, 11, 4), Tuff);
        pen.Crease("M-3 2 V7 M0 2 V7 M3 2 V7");
    }

    protected override void Held(Pen pen, BipedPose pose)
    {
        using var marked = pen.Piece("Maul");
        pen.Part(Shape.Box(-2, -42, 4, 55, 1), Palette.Steel, Finish.Metal);
        pen.Part("M-13 -41 L-7 -39 H7 L14 -42 V-22 L7 -25 H-7 L-13 -23 Z", Slag, Finish.Metal);
        pen.Inlay(Shape.Box(6, -44, 10, 24) + Shape.Box(-15, -44, 6, 24), Palette.Fire);
        // Covers the outer 6 of the 10 units just inlaid on the striking side. Dark and Mid are
        // both set to Light, so shading cannot dull the hot face.
        pen.Inlay(Shape.Box(10, -44, 6, 24), Blaze.Hot with { Dark = Blaze.Hot.Light, Mid = Blaze.Hot.Light });
        Blaze.Vein(pen, "M2 -36 L-4 -32 L2 -28");
    }

    protected override void Thigh(Pen pen) => pen.Part(Shape.Limb(default, new(0, 19), 9, 7), Tuff, Finish.Rough);

    protected override void Shin(Pen pen)
    {
        pen.Part(Shape.Limb(default, new(0, 16), 7, 6), Tuff, Finish.Rough);
        Blaze.Vein(pen, "M-2 1 L2 6 L-1 11");
        pen.Part(Shape.Box(-7, 12, 14, 5, 1), Palette.Gold, Finish.Metal);
    }

    protected override void Foot(Pen pen)
    {
        pen.Part("M-7 -1 H5 Q14 0 15 6 H-8 Z", Tuff, Finish.Rough);
        pen.Crease("M7 3 V6 M11 3 V6");
    }

    /// <summary>
    /// The arm swings 7 times the wave to either side of Carrying, whose other values are kept.
    /// Flutter runs to 3 while phase runs to 1, a whole number, so the flames can meet themselves
    /// where the walk loops.
    /// </summary>
    private static BipedPose Trudge(float phase) => BipedMoves.Walk(phase) with
    {
        NearArm = Carrying with { Swing = Carrying.Swing - 7 * Motion.Wave(phase + 0.25f) },
        Flutter = 3 * phase,
    };
}

/*
 * Draws and animates a tall armoured biped with a great sword. Moves mixes the base class's poses
 * with those of BipedMoves and HeavyBlows, and changes mostly the near arm, which holds the sword.
 * The drawing overrides layer mail, plate and cloth from back to front. Mood sets the mouth, the
 * eyes and the light in the chest, while Wind and Flutter drive the cloak.
 */
namespace Skarnholt.Baker;

/// <summary>A barrow king: crowned, white-bearded, in mail and a violet cloak, with a great runic sword.</summary>
internal sealed class SuperDraugr : BipedEnemy
{
    private static readonly Ramp Flesh = new(0x4c6494, 0x84acc8, 0xc8e8ec);
    private static readonly Ramp Plate = new(0x485070, 0x94a0b4, 0xe0e8e8);
    private static readonly Ramp Cloak = new(0x40205c, 0x743c94, 0xac68c0);
    private static readonly Ramp Beard = new(0x98a0b8, 0xe0e4e8, 0xffffff);
    /// <summary>
    /// Shared by Idle, Move and Hurt, so the sword stays in one guard when one passes into another.
    /// </summary>
    private static readonly BipedPose.Arm OnGuard = new(-8, 62, 22);

    protected override int Reach => 160;

    /// <summary>
    /// Thigh, UpperArm and Shin are drawn to these lengths and the sole lies at y 5 like Ankle. The
    /// forearm is drawn only to 14 of its 16; the hand's box starts 3 above its own origin and
    /// closes the gap.
    /// </summary>
    protected override Measures Size { get; } = new(
        Thigh: 18, Shin: 17, Ankle: 5, HipWidth: 12, UpperArm: 17, Forearm: 16,
        Neck: new(5, -37), NearShoulder: new(-11, -30), FarShoulder: new(12, -30));

    protected override Repertoire<BipedPose> Moves => base.Moves with
    {
        Idle = base.Moves.Idle.Each(pose => pose with { NearArm = OnGuard }),
        Move = new(10, 8, phase => BipedMoves.Walk(phase) with { NearArm = OnGuard, Lean = 4 }),
        Attack = new(12, HeavyBlows.Overhead.Select(pose => pose with { NearArm = pose.NearArm with { Wrist = 45 } })),
        Hurt = new(14, HeavyBlows.Shrug(OnGuard)),
        Fear = base.Moves.Fear.Each(pose => pose with { NearArm = new(-10, 50, 50) }),
        Death = new(9, HeavyBlows.Topple),
    };

    protected override void Back(Pen pen, BipedPose pose)
    {
        if (pose.IsSmeared)
        {
            // The lean is taken off so the arc keeps its angles. It is painted before the cloak,
            // which therefore hangs over it.
            using var shoulder = pen.At(Size.NearShoulder, -pose.Lean);
            Smear.Arc(pen, radius: 76, from: -75, to: 22, width: 20, Bonework.CorpseLight);
        }

        // Three strips from the shoulders, the later ones over the earlier. The flares spread
        // their starting angles to 18, 9 and 2.
        foreach (var (x, length, flare) in new[] { (-11, 58, 6), (-6, 66, -3), (0, 62, -10) })
        {
            using var clasp = pen.At(x, -33);
            // Dividing by 20f shifts the strips out of step, by -0.55, -0.3 and 0. A whole-number
            // division would make all three shifts 0.
            var strip = Motion.Trail(length, 12 + flare, pose.Wind * 0.8f + flare, pose.Flutter + x / 20f, 16);
            // Full width of 7 up to t = 5/6, then a quick taper to a point: at 0.95 the width is
            // 2.1.
            pen.Part(Shape.Ribbon(strip, t => 7 * Math.Min(1, 6 * (1 - t))), Cloak, Finish.Hair);
        }
    }

    protected override void Torso(Pen pen, BipedPose pose)
    {
        pen.Part("M-12 -8 H12 L17 16 L11 14 L7 19 L1 15 L-5 19 L-9 15 L-16 17 Z", Palette.Steel, Finish.Mail);
        pen.Part("M-11 -4 L-16 -28 Q-12 -39 2 -39 Q16 -37 17 -25 Q16 -13 11 -4 Z", Plate, Finish.Metal);
        pen.Crease("M-12 -13 Q2 -9 14 -14 M-11 -9 Q2 -5 13 -10");
        // The hole in the plate is filled with ink first, and the two lines are then laid over it.
        pen.Fill("M-4 -27 L0 -24 L3 -26 L2 -19 L4 -15 L-2 -16 L-5 -20 Z", Palette.Ink);
        // The chest light goes dark on death; the dots on the buckle below do not depend on the
        // mood.
        pen.Line("M-3 -22.5 H1 M-3 -19.5 H1", pose.Mood == Mood.Dead ? Plate.Dark : Bonework.CorpseLight);
        pen.Part("M1 0 H11 L12 24 L9 20 L6 27 L3 21 L0 24 Z", Cloak, Finish.Hair);
        pen.Part(Shape.Box(-13, -5, 26, 5, 1), Palette.Leather);
        pen.Part(Shape.Disc(6, -2, 4.5f), Palette.Gold, Finish.Metal);
        pen.Dots(5, -3, "00/00", Bonework.CorpseLight);
    }

    protected override void Head(Pen pen, BipedPose pose)
    {
        // The back of the beard goes under the face and the front part over it, so the face sits
        // between the two.
        pen.Part("M-4 -13 Q-12 -8 -14 5 L-10 2 L-8 7 L-4 2 L0 4 Z", Beard, Finish.Hair);
        pen.Part("M-5 -14 H10 L11 -7 L10 3 H-1 Q-6 -3 -5 -14 Z", Flesh);
        pen.Crease("M-2 -5 L2 -3");
        pen.Part("M-2 -2 L3 1 H11 L13 9 L10 8 L9 21 L6 13 L3 16 L1 8 L-2 8 Z", Beard, Finish.Hair);
        // Outside the grim mood the mouth grows from two rows to five, with a second row of teeth
        // at the bottom. It must follow the front beard, which would otherwise cover it.
        var mouth = pose.Mood == Mood.Grim ? "0101010/0000000" : "0101010/0000000/0000000/0000000/0101010";
        pen.Dots(3, -2, mouth, Palette.Ink, Beard.Light);
        pen.Dots(6, -5, "00", Palette.Ink);
        Bonework.Socket(pen, 1, -10, pose.Mood, Bonework.CorpseLight);
        Bonework.Socket(pen, 7, -10, pose.Mood, Bonework.CorpseLight);
        using var marked = pen.Piece("Crown");
        pen.Part("M-6 -11 L-9 -23 L-3 -17 L-2 -25 L2 -17 L6 -27 L8 -17 L14 -23 L11 -11 Z", Palette.Gold, Finish.Metal);
        pen.Dots(-3, -14, "0...11...0../....11......", Palette.Red.Light, Bonework.CorpseLight);
    }

    protected override void UpperArm(Pen pen)
    {
        pen.Part(Shape.Limb(default, new(0, 17), 5.5f, 4.2f), Palette.Steel, Finish.Mail);
        pen.Part("M-8 2 H8 L7 9 Q0 6 -8 10 Z", Plate, Finish.Metal);
        // The shoulder plate overlaps the lower one, so it is painted after it; the gold band
        // comes last.
        pen.Part("M-10 5 L-9 -2 L-15 -10 L-5 -7 Q8 -9 9 4 Q0 1 -10 5 Z", Plate, Finish.Metal);
        pen.Inlay("M-11 3 Q0 -1 10 2 V7 H-11 Z", Palette.Gold);
    }

    protected override void Forearm(Pen pen)
    {
        pen.Part(Shape.Limb(default, new(0, 14), 4, 3.5f), Flesh);
        pen.Part("M-5.5 4 H5.5 L4 14 H-4 Z", Palette.Gold, Finish.Metal);
    }

    protected override void Hand(Pen pen)
    {
        pen.Part(Shape.Box(-4.5f, -3, 9, 8, 2.5f), Flesh);
        pen.Crease("M-1.5 1 V5 M1.5 1 V5");
    }

    protected override void Held(Pen pen, BipedPose pose)
    {
        using var marked = pen.Piece("Sword");
        pen.Part(
            "M-4.5 -7 V-32 L-2.5 -34 L-4.5 -36 V-50 L0 -59 L4.5 -50 V-24 L3 -22 L4.5 -20 V-7 Z", Plate, Finish.Flat);
        // The dark groove runs from y -49 to -7, and the runes on the next line stay inside it,
        // between -45 and -11.
        pen.Inlay(Shape.Box(-2, -49, 4, 42), Palette.Iron);
        pen.Line("M0 -11 V-16 M-1 -20 L1 -23 L-1 -26 M0 -30 V-35 M1 -39 L-1 -42 L1 -45", Bonework.CorpseLight, 1.4f);
        // The guard covers y -10 to -5 and hides the blade's square end at -7, so it is painted
        // last.
        pen.Part(
            "M-10 -10 L-6 -8 H6 L10 -10 L9 -5 H2 V7 L4 10 L0 13 L-4 10 L-2 7 V-5 H-9 Z", Palette.Gold, Finish.Metal);
    }

    protected override void Thigh(Pen pen) => pen.Part(Shape.Limb(default, new(0, 18), 6.5f, 4.5f), Flesh);

    protected override void Shin(Pen pen)
    {
        // The plate ends at y 17, the shin's length; the gold knee piece is laid over its top.
        pen.Part("M-5 0 H5 L4.5 17 H-4.5 Q-7 7 -5 0 Z", Plate, Finish.Metal);
        pen.Part("M-4 -2 L2 -5 L8 -3 L5 4 H-3 Z", Palette.Gold, Finish.Metal);
    }

    protected override void Foot(Pen pen)
    {
        pen.Part("M-5 -1 H4 L14 5 H-6 Z", Plate, Finish.Metal);
        pen.Crease("M3 0 L1 5 M7 2 L5 5");
    }
}

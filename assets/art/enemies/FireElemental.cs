/*
 * Draws a creature of fire, with most of its body made of Blaze tongues and the face and hands
 * laid on as cinder. The pose's Wind bends the flames and its Flutter makes them flicker. Burn is
 * the base for idling, moving and attacking, so its arm swing shows up in several moves.
 */
namespace Skarnholt.Baker;

/// <summary>A living flame with a white heart, a jagged grin and fists of cinder.</summary>
internal sealed class FireElemental : FloatingEnemy
{
    private static readonly Ramp Cinder = new(0x301824, 0x583038, 0x985848);

    protected override (float Top, float Bottom) Opacity => (1, 0.9f);

    protected override Measures Size { get; } = new(
        Height: 26, Neck: new(2, -8), NearShoulder: new(-7, -2), FarShoulder: new(7, -2), UpperArm: 7, Forearm: 8);

    protected override Repertoire<FloatingPose> Moves => base.Moves with
    {
        Idle = new(8, 13, Burn),
        Move = new(8, 14, phase => Burn(phase) with { Lean = 14, Nod = -12, Wind = 55 }),
        Attack = new(13, Flare()),
    };

    protected override void Shroud(Pen pen, FloatingPose pose)
    {
        // The first fire hangs below, since angle 0 points down, and wind sweeps it back. The
        // second rises over it half a cycle later, so the two do not pulse together.
        Blaze.Paint(pen, Blaze.Hot, pose.Wind * 0.6f, pose.Flutter, new(0, 4, 23, 7.5f, -15), new(-3, 4, 14, 4, 30));
        Blaze.Paint(pen, Blaze.Hot, Updraught(pose), pose.Flutter + 0.5f,
            new(-8, -2, 19, 5, -35), new(8, -2, 15, 4.5f, 45), new(0, 1, 16, 9.5f));
    }

    protected override void Chest(Pen pen) => pen.Part(Shape.Oval(1, 3, 5, 6), Blaze.Hot, Finish.Glow);

    protected override void Head(Pen pen, FloatingPose pose)
    {
        var swell = pose.Mood == Mood.Roaring ? 1.3f : 1;
        // Subtracting Lean and Nod undoes the turns of body and head, so the flames still rise:
        // Wind 55, Lean 14 and Nod -12 give 153.25. Roaring lengthens the tongues by 30 percent
        // but not their radius. One call for all three lets them melt together, tone by tone.
        Blaze.Paint(pen, Blaze.Hot, Updraught(pose) - pose.Lean - pose.Nod, pose.Flutter,
            new(0, -3, 28 * swell, 10), new(-5, -5, 19 * swell, 5, -35), new(5, -6, 17 * swell, 4.5f, 35));
        var eyes = pose.Mood is Mood.Afraid or Mood.Pained
            ? ".00....00./0000..0000/0010..0100/.00....00."
            : "00.......0/0000...000/00100.0100/.000...00.";
        pen.Dots(-3, -8, eyes, Cinder.Deep, Palette.White);
        // The grim mouth is a closed, jagged line of four rows. Other moods get five rows, with
        // the digit 1 marking the glow inside.
        var mouth = pose.Mood == Mood.Grim
            ? "0.......0/00.0.0.00/.0000000./..0.0.0.."
            : ".0.0.0.0./.0000000./.0011100./.0000000./..0.0.0..";
        pen.Dots(-2, -2, mouth, Cinder.Deep, Blaze.Hot.Dark);
    }

    protected override void UpperArm(Pen pen) => Stream(pen, 7);

    protected override void Forearm(Pen pen, FloatingPose pose, float upright)
    {
        Stream(pen, 8);
        // The flame starts at the end of the 8-unit forearm. The pen is first turned by upright,
        // so Updraught is used here without taking off Lean.
        using var wrist = pen.At(0, 8, upright);
        Blaze.Paint(pen, Blaze.Hot, Updraught(pose), pose.Flutter + 0.3f, new Blaze.Tongue(0, 0, 13, 4.6f));
    }

    protected override void Hand(Pen pen)
    {
        pen.Part("M-3 -1 L0 -2 L3 -1 L4 5 L1.5 3 L0 7 L-1.5 3 L-4 5 Z", Cinder, Finish.Flat);
        pen.Dots(-1, 0, "00", Blaze.Hot.Light);
    }

    /// <summary>
    /// Still air gives 180, straight up; a Wind of 80 gives 144, leaning back.
    /// </summary>
    private static float Updraught(FloatingPose pose) => 180 - pose.Wind * 0.45f;

    private static void Stream(Pen pen, float length)
    {
        using var lit = pen.Near();
        pen.Part(Shape.Limb(default, new(0, length), 2.8f, 2.4f), Blaze.Hot, Finish.Glow);
    }

    private static FloatingPose Burn(float phase) => FloatingMoves.Hover(phase) with
    {
        NearArm = new(-50 + 10 * Motion.Wave(phase - 0.2f), 45, 20),
        FarArm = new(60 + 10 * Motion.Wave(phase - 0.4f), 45, 10),
    };

    /// <summary>Shrinks into itself, flares up with arms flung wide, and embraces.</summary>
    private static FloatingPose[] Flare()
    {
        // Both held poses keep the roaring mood. Hug inherits the near arm flung back at -110, so
        // its two uses below must set NearArm to close the embrace. Flutter is stepped by hand
        // there, 0.5, 0.7, 0.9, to keep the fire moving while the body barely does.
        var wide = Burn(0.3f) with { Mood = Mood.Roaring, Lean = -10, NearArm = new(-110, -20), FarArm = new(120, 20) };
        var hug = wide with { Body = new(0.3f, 0), Lean = 24, Nod = -20, Wind = 80, FarArm = new(105, 15) };
        return
        [
            Burn(0.1f) with { Body = new(-0.1f, 0.15f), Nod = 14, NearArm = new(20, 90), FarArm = new(-10, 60) },
            wide with { Body = new(-0.1f, -0.15f), Wind = 0 },
            wide with { Body = new(0, -0.2f), Flutter = 0.5f },
            hug with { NearArm = new(70, 20), Flutter = 0.7f },
            hug with { NearArm = new(75, 40), Flutter = 0.9f },
            Burn(0.1f) with { Body = new(0.1f, 0) },
        ];
    }
}

/*
 * Draws a boar and poses it for idling, charging and goring. Moves hands pose functions and
 * finished poses to the base class, and the overrides for trunk, head, tail and paw each paint one
 * part of the body. Poses start from a QuadrupedMoves gait and are altered by with-expressions, so
 * whatever they do not name keeps the gait's value.
 */
namespace Skarnholt.Baker;

/// <summary>A wedge of a boar: all shoulder, with a black bristled hump, a pink snout and great tusks.</summary>
internal sealed class Boar : QuadrupedEnemy
{
    private static readonly Ramp Bristle = new(0x281824, 0x482c30, 0x7c5040);
    private static readonly Ramp Tusk = Palette.Bone.Toward(Palette.White, 0.5f);
    private static readonly Ramp Snout = new(0x8c4450, 0xd07c78, 0xf4b0a0);

    /// <summary>
    /// Gore uses this twice: unchanged as its fourth pose, and as its fifth with Body, Pitch and
    /// Nod replaced. The open jaw and the roaring mood carry over, so a change to them alters two
    /// frames.
    /// </summary>
    private static readonly QuadrupedPose Tossing = QuadrupedMoves.Gallop(0.85f) with
    {
        Body = new(0.5f, -0.25f),
        Pitch = -17,
        Nod = -32,
        Jaw = 42,
        Mood = Mood.Roaring,
    };

    protected override Ramp Coat { get; } = new(0x54302c, 0x915634, 0xc88a4c);

    protected override Measures Size { get; } = new(
        Height: 18.5f, Neck: new(11, -1), Tail: new(-19, -3), AnkleGirth: 1.5f,
        Fore: new(Root: new(5, 3), Upper: 6, Lower: 6.5f, Pastern: 3, Girth: 5),
        Hind: new(Root: new(-13, 2), Upper: 6.5f, Lower: 7, Pastern: 3.5f, Girth: 5.4f));

    protected override Repertoire<QuadrupedPose> Moves => base.Moves with
    {
        Idle = new(8, 9, PawTheGround),
        Move = new(8, 18, Charge),
        Attack = new(14, Gore()),
    };

    /// <summary>
    /// Hide, shine and bristles all go through bent; a shape painted without it would stay rigid
    /// and come away from the back when the trunk bends.
    /// </summary>
    protected override void Trunk(Pen pen, Func<Shape, Shape> bent)
    {
        const string Back = "M-20 0 Q-20 -7 -11 -8 Q-3 -13 5 -12 Q14 -10 15 0";
        pen.Part(bent(Back + " Q14 9 4 9 L1 10.5 L-1 8.5 L-5 9.5 L-7 7.5 Q-20 9 -20 0 Z"), Coat, Finish.Fur);
        pen.Gleam(bent("M-6 -2 L-3 4 M-3 -3 L0 3"));
        const string Crest = "M-15 -6 L-17 -10 L-12 -9 L-13 -13 L-8 -11 L-8 -16 L-3 -13 L-2 -18 L2 -14 L4 -18";
        pen.Part(bent(Crest + " L7 -13 L10 -15 L14 -7 L8 -4 L6 -7 L2 -4 L0 -7.5 L-4 -5 L-6 -7.5 Z"),
            Bristle, Finish.Hair);
    }

    protected override void Head(Pen pen, QuadrupedPose pose)
    {
        var hinge = new Vector2(4, 4);
        // Maw and jaw share hinge and angle, 25.2 degrees for a Jaw of 42, or the gullet would not
        // fit the gap. Both come before the skull, which then covers the hinge.
        BeastFace.Maw(pen, hinge, 9, pose.Jaw * 0.6f);
        using (pen.At(hinge, pose.Jaw * 0.6f))
        {
            pen.Part("M-5 -1 L10 0.5 L9 3 L2 4 L0 7 L-2 4.5 L-5 6 Z", Bristle);
        }

        pen.Part("M12 0 Q15.5 -3 14.5 -8 Q19 -3 14 1 Z", Tusk.Far, Finish.Flat);
        pen.Part("M-3 -8 Q4 -9 8 -4 L17 -1.5 V4 L6 4 L1 6.5 L-4 5 L-2 3 L-6 1 L-3 -1 L-5 -4 Z", Coat);
        pen.Crease("M11 -2.5 V-0.5 M13 -2 V0");
        pen.Part(Shape.Box(16, -2.5f, 3.4f, 6.5f, 1.4f), Snout);
        pen.Dots(17.5f, 0, "0/0", Snout.Deep);
        pen.Part("M6 4 Q11.5 2 9.5 -8 Q15 2 7.5 6.2 Z", Tusk, Finish.Flat);
        BeastFace.Eye(pen, 2, -4, pose.Mood, BeastFace.Amber);
        // A grim mood leaves the ear upright, any other lays it back by 35 degrees. The pen stays
        // turned until the method ends, so what is added below tilts too.
        using var ear = pen.At(-1, -6, pose.Mood == Mood.Grim ? 0 : -35);
        pen.Part("M-2 2 Q-5 -2 -4 -7 Q1 -5 2.5 0 Z", Coat, Finish.Flat);
        pen.Inlay("M-1.5 1 L-3 -4 L0.5 0 Z", Snout);
    }

    protected override void Tail(Pen pen, QuadrupedPose pose)
    {
        var spine = Motion.Trail(8, 100, pose.Tail * 1.5f, pose.Flutter, 45);
        pen.Part(Shape.Ribbon(spine, _ => 0.8f) + Shape.Limb(spine[^2], spine[^1], 1.8f, 1.2f), Bristle, Finish.Flat);
    }

    protected override void Paw(Pen pen) => pen.Part("M-1.8 -2 H1.6 L3 0.6 H-1.8 Z", Palette.Stone, Finish.Flat);

    /// <summary>
    /// The near foreleg follows the trot at the same phase while the other feet keep standing. Nod
    /// runs from 5 to 13 as the wave goes from -1 to 1.
    /// </summary>
    private static QuadrupedPose PawTheGround(float phase) => QuadrupedMoves.Stand(phase) with
    {
        Nod = 9 + 4 * Motion.Wave(phase),
        Jaw = 4,
        NearFore = QuadrupedMoves.Trot(phase).NearFore,
    };

    /// <summary>Head down on drumming legs, rocking from end to end.</summary>
    private static QuadrupedPose Charge(float phase) => QuadrupedMoves.Trot(phase) with
    {
        Pitch = 4 + 4 * Motion.Wave(phase),
        Nod = 10 + 4 * Motion.Wave(phase - 0.2f),
    };

    /// <summary>Digs its snout in, drives forward, and tosses.</summary>
    private static QuadrupedPose[] Gore() =>
    [
        QuadrupedMoves.Coiled with { Body = new(-0.2f, 0.1f), Arch = 6, Nod = 22, Jaw = 0 },
        QuadrupedMoves.Coiled with { Body = new(-0.42f, 0.1f), Arch = 12, Nod = 32, Jaw = 0 },
        QuadrupedMoves.Gallop(0.8f) with { Body = new(0.3f, 0), Pitch = 2, Nod = 18 },
        Tossing,
        Tossing with { Body = new(0.45f, -0.35f), Pitch = -22, Nod = -50 },
        QuadrupedMoves.Stand(0.25f) with { Body = new(0.15f, 0.12f), Nod = 0 },
    ];
}

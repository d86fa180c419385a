/*
 * Supplies proportions, coat, gaits and drawing steps for a burning four-legged beast. Moves
 * replaces idle and running and leaves the rest of the base repertoire as it is. Mane and tail
 * flame follow the pose's flutter and are left out once the mood is Dead. Within each method
 * shapes are laid from back to front, so moving a call changes what hides what.
 */
namespace Skarnholt.Baker;

/// <summary>An ash-grey mastiff, cracked like a coal, with a spiked collar and spine and a mane of fire.</summary>
internal sealed class HellHound : QuadrupedEnemy
{
    protected override Ramp Coat { get; } = new(0x6c5858, 0xbcaca0, 0xf0e4d0);

    protected override Measures Size { get; } = new(
        Height: 26, Neck: new(17, -4), Tail: new(-21, -3), AnkleGirth: 2.5f,
        Fore: new(Root: new(9, 3), Upper: 10, Lower: 10, Pastern: 4, Girth: 7),
        Hind: new(Root: new(-16, 1), Upper: 10.5f, Lower: 10, Pastern: 6, Girth: 6.2f));

    /// <summary>
    /// The idle jaw pants around 18, between 10 and 26 as the wave goes from -1 to 1; the gallop
    /// holds it open at 28.
    /// </summary>
    protected override Repertoire<QuadrupedPose> Moves => base.Moves with
    {
        Idle = new(6, 10, phase => QuadrupedMoves.Stand(phase) with { Jaw = 18 + 8 * Motion.Wave(phase) }),
        Move = new(8, 20, phase => QuadrupedMoves.Gallop(phase) with { Jaw = 28, Flutter = phase }),
    };

    /// <summary>
    /// Spikes, body and cracks all pass through bent, so they follow the same curve; a shape drawn
    /// without it would come adrift from the back. The spikes come first so the coat hides their
    /// roots.
    /// </summary>
    protected override void Trunk(Pen pen, Func<Shape, Shape> bent)
    {
        const string Spikes = "M-20 -3 L-23 -11 L-15 -6 L-16 -15 L-9 -7 L-9 -19 L-2 -9 L0 -20 L5 -9 Z";
        pen.Part(bent(Spikes), Bonework.Bleached, Finish.Flat);
        pen.Part(bent("M-23 0 Q-22 -7 -12 -7 Q0 -9 8 -13 Q21 -12 21 1 Q19 13 7 13 Q-3 11 -9 5 Q-22 8 -23 0 Z"), Coat);
        Blaze.Vein(pen, bent("M0 -6 L-2 0 L1 8 M-5 -5 L-7 -1 L-4 5 M-10 -4 L-11 0"));
    }

    protected override void Head(Pen pen, QuadrupedPose pose)
    {
        // Painted before collar and skull so the fire stands behind them. Subtracting the nod
        // keeps the flames' direction from following the head.
        if (pose.Mood != Mood.Dead)
        {
            Blaze.Paint(pen, Blaze.Hot, 128 - pose.Nod, pose.Flutter,
                new(-4, -8, 30, 7.5f, 25), new(2, -9, 22, 5, 50), new(-8, -4, 25, 6), new(-5, 5, 16, 5, -20));
        }

        pen.Part("M-3 -8 L-8 -7 L-3 -4 V-2 L-9 1 L-3 3 V5 L-7 11 L0 8 L1 15 L4 8 Z", Palette.Steel, Finish.Flat);
        pen.Part(Shape.Box(-3.5f, -10, 7, 20, 2), Palette.Iron, Finish.Metal);
        pen.Dots(-3, -6, "0/././0/././0/././0/././0", Palette.Gold.Light);
        // The maw and the lower jaw turn on this one point, so the gap and the bone that opens it
        // stay together.
        var hinge = new Vector2(6, 2);
        BeastFace.Maw(pen, hinge, 15, pose.Jaw);
        pen.Fill(Shape.Oval(9, 3, 3, 2), Blaze.Hot.Mid);
        // The block ends the turned frame before the upper fang and snout are drawn; otherwise
        // they would swing down with the jaw.
        using (pen.At(hinge, pose.Jaw))
        {
            pen.Part("M12 1 L14.5 -4.5 L15 1 Z", Bonework.Bleached, Finish.Flat);
            pen.Part("M-5 -1 L3 1 H15 L13 4 L2 5 L-2 9 L-3 5 Z", Coat);
            pen.Dots(5, -1, "0..0./00.00", Palette.White);
        }

        pen.Part("M17 0 L18.5 7 L21 0 Z", Bonework.Bleached, Finish.Flat);
        pen.Part("M0 -7 Q5 -12 12 -9 L14 -6 L22 -5.5 L24 -3 L22 1 H12 L7 2.5 L0 3 Z", Coat);
        pen.Crease("M15 -5 L14 -2 M18 -4 L17 -2");
        pen.Dots(21, -6, "000/000/.0.", Palette.Ink);
        pen.Dots(10, 1, "00.00/0..0.", Palette.White);
        // The glaring pattern uses the digits 0 to 2 for the three colours passed below; the other
        // uses 0 alone, so no glow shows.
        var eye = pose.Mood is Mood.Grim or Mood.Roaring
            ? "00...../01100../.012100/..0000."
            : "......./.00.00./..000../.......";
        pen.Dots(6, -8, eye, Palette.Ink, Blaze.Hot.Mid, Blaze.Hot.Shine);
        pen.Part("M0 -6 L-1 -19 L7 -9 Z", Coat, Finish.Flat);
        pen.Inlay("M1.5 -8 L0.5 -15 L4.5 -9 Z", Palette.Red);
    }

    protected override void Tail(Pen pen, QuadrupedPose pose)
    {
        var spine = Motion.Trail(12, 100, 50 + pose.Tail, pose.Flutter, 25);
        // The width falls from 2.2 at t = 0 to 1.2 at t = 1, leaving a blunt end for the flame set
        // on the spine's last point.
        pen.Part(Shape.Ribbon(spine, t => 2.2f - t), Coat);
        if (pose.Mood != Mood.Dead)
        {
            Blaze.Paint(pen, Blaze.Hot, 135, pose.Flutter, new Blaze.Tongue(spine[^1].X, spine[^1].Y, 11, 3.2f));
        }
    }

    protected override void Paw(Pen pen)
    {
        pen.Part("M-3 -3 H2 Q6 -2 6 1 H-3 Z", Coat);
        pen.Dots(2, -1, "0.0./0.00", Blaze.Hot.Light);
    }
}

namespace Skarnholt.Baker;

/// <summary>An ash-grey mastiff, cracked like a coal, with a spiked collar and spine and a mane of fire.</summary>
internal sealed class HellHound : QuadrupedEnemy
{
    protected override Ramp Coat { get; } = new(0x54445c, 0x948490, 0xd8c8c0);

    protected override Measures Size { get; } = new(
        Height: 26, Neck: new(17, -4), Tail: new(-21, -3), AnkleGirth: 2.5f,
        Fore: new(Root: new(9, 3), Upper: 10, Lower: 10, Pastern: 4, Girth: 7),
        Hind: new(Root: new(-16, 1), Upper: 10.5f, Lower: 10, Pastern: 6, Girth: 6.2f));

    protected override Repertoire<QuadrupedPose> Moves => base.Moves with
    {
        Idle = new(6, 10, phase => QuadrupedMoves.Stand(phase) with { Jaw = 18 + 8 * Motion.Wave(phase) }),
        Move = new(8, 20, phase => QuadrupedMoves.Gallop(phase) with { Jaw = 28, Flutter = phase }),
    };

    protected override void Trunk(Pen pen, Func<Shape, Shape> bent)
    {
        const string Spikes = "M-20 -3 L-23 -11 L-15 -6 L-16 -15 L-9 -7 L-9 -19 L-2 -9 L0 -20 L5 -9 Z";
        pen.Part(bent(Spikes), Bonework.Bleached, Finish.Flat);
        pen.Part(bent("M-23 0 Q-22 -7 -12 -7 Q0 -9 8 -13 Q21 -12 21 1 Q19 13 7 13 Q-3 11 -9 5 Q-22 8 -23 0 Z"), Coat);
        Blaze.Vein(pen, bent("M0 -6 L-2 0 L1 8 M-5 -5 L-7 -1 L-4 5 M-10 -4 L-11 0"));
    }

    protected override void Head(Pen pen, QuadrupedPose pose)
    {
        if (pose.Mood != Mood.Dead)
        {
            Blaze.Paint(pen, Blaze.Hot, 128 - pose.Nod, pose.Flutter,
                new(-3, -8, 25, 6.5f, 25), new(2, -9, 17, 4.5f, 50), new(-7, -4, 21, 5.5f), new(-5, 3, 13, 4, -20));
        }

        pen.Part("M-3 -8 L-8 -7 L-3 -4 V-2 L-9 1 L-3 3 V5 L-7 11 L0 8 L1 15 L4 8 Z", Palette.Steel, Finish.Flat);
        pen.Part(Shape.Box(-3.5f, -10, 7, 20, 2), Palette.Iron, Finish.Metal);
        pen.Dots(-3, -6, "0/././0/././0/././0/././0", Palette.Gold.Light);
        var hinge = new Vector2(5, 3);
        pen.Fill(Shape.Polygon(hinge, new(19, 1), hinge + new Vector2(14, 1).Turned(pose.Jaw)), Blaze.Hot.Mid);
        using (pen.At(hinge, pose.Jaw))
        {
            pen.Part("M-4 -1 L3 1 H16 Q17 6 12 6.5 H0 Q-5 4 -4 -1 Z", Coat);
            pen.Part("M12 1.5 L15.5 -5 L16 1.5 Z", Bonework.Bleached, Finish.Flat);
            pen.Dots(5, -1, "0..0./00.00", Palette.White);
        }

        pen.Part("M0 -7 Q5 -13 12 -9 L14 -6 H19 Q21 -2 19 2 H13 Q10 7 6 4 L0 3 Z", Coat);
        pen.Inlay("M13 -7 H22 V4 H11 Z", Coat.Far);
        pen.Crease("M12 -5 L10 0 M6 -8 L13 -6");
        pen.Dots(17, -6, "000/.00", Palette.Ink);
        pen.Dots(13, 2, "00.0/0...", Palette.White);
        Bonework.Socket(pen, 7, -7, pose.Mood, Blaze.Hot.Light);
        pen.Part("M1 -7 Q-2 -14 3 -19 Q2 -13 6 -10 Z", Bonework.Bleached, Finish.Flat);
    }

    protected override void Tail(Pen pen, QuadrupedPose pose)
    {
        var spine = Motion.Trail(12, 100, 50 + pose.Tail, pose.Flutter, 25);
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

namespace Skarnholt.Baker;

/// <summary>A lean grey wolf with raised hackles, a pale ruff and bared fangs.</summary>
internal sealed class Wolf : QuadrupedEnemy
{
    private static readonly Ramp Saddle = new(0x2c2c44, 0x484c68, 0x747c98);
    private static readonly Ramp Cream = new(0x948c9c, 0xd8d4d0, 0xf8f4e8);

    protected override Ramp Coat { get; } = new(0x4c506c, 0x868ca4, 0xbcc2cc);

    protected override Measures Size { get; } = new(
        Height: 22, Neck: new(15, -2), Tail: new(-15, -3), AnkleGirth: 1.25f,
        Fore: new(Root: new(8, 2), Upper: 7, Lower: 9, Pastern: 4, Girth: 4),
        Hind: new(Root: new(-11, 1), Upper: 8, Lower: 8.5f, Pastern: 6, Girth: 4.8f));

    protected override void Trunk(Pen pen, Func<Shape, Shape> bent)
    {
        const string Back = "M-17 0 Q-16 -6 -9 -5 L-3 -5 L-4 -7.5 L1 -6.5 L0 -10 L5 -8 L5 -11.5 L10 -8.5 L16 -6";
        pen.Part(bent(Back + " Q19 2 14 7 L11 10 L9 8 L4 9 L3 7 L0 7 Q-3 3 -7 2.5 Q-15 6 -17 0 Z"), Coat, Finish.Fur);
        pen.Inlay(bent("M-18 -13 H16 V-4 L9 -2 L6 -4 L2 0 L0 -2 L-4 0 L-6 -2.5 L-18 -2 Z"), Saddle);
        pen.Inlay(bent("M-7 2 L3 5 L12 3 L20 0 V12 H-7 Z"), Cream);
    }

    protected override void Head(Pen pen, QuadrupedPose pose)
    {
        var hinge = new Vector2(5, 2);
        pen.Part("M3 -6 L-5 -7 L-3 -4 L-8 -2 L-4 0 L-7 4 L-3 4 L-4 8 L0 6 L1 9 L6 3 Z", Coat, Finish.Fur);
        pen.Inlay("M-8 2 L6 -1 V10 H-8 Z", Cream);
        BeastFace.Maw(pen, hinge, 9, pose.Jaw);
        using (pen.At(hinge, pose.Jaw))
        {
            pen.Part("M-2 0 L9.5 0.5 L9 2.4 L-1 3.5 Z", Cream, Finish.Flat);
            pen.Dots(5, -1.5f, "..0/0.0", Palette.White);
        }

        Ears(pen, pose.Mood);
        pen.Part("M-1 -5 Q4 -7.5 8 -4.5 L10 -3 L16 -2 V1 L7 1.5 L4 3 L-2 3 L0 0 L-3 -1 Z", Coat, outlined: true);
        pen.Inlay("M-3 1 L5 -1 L17 -0.5 V4 H-3 Z", Cream);
        pen.Crease("M9.5 -3 L10.5 -1.5 M11.5 -3 L12.5 -1.5");
        pen.Dots(15, -2.5f, "00/00", Palette.Ink);
        pen.Dots(9, 1, "0.0.0/....0", Palette.White);
        BeastFace.Eye(pen, 4, -4.5f, pose.Mood, BeastFace.Amber);
    }

    protected override void Tail(Pen pen, QuadrupedPose pose)
    {
        var spine = Motion.Trail(18, 50 + pose.Tail * 0.6f, pose.Tail, pose.Flutter, 26);
        pen.Part(Shape.Ribbon(spine, t => 1.6f * (1 - t) + 2.7f * Motion.Wave(t * t * 0.2f + t * 0.3f)), Coat, Finish.Fur);
        pen.Inlay(Shape.Disc(spine[^1].X, spine[^1].Y, 5), Cream);
    }

    protected override void Paw(Pen pen) => pen.Part("M-1.5 -2 H1.5 Q4 -1.5 4 0.6 H-1.5 Z", Cream, Finish.Flat);

    /// <summary>Laid flat by pain or fright.</summary>
    private static void Ears(Pen pen, Mood mood)
    {
        using var root = pen.At(2, -5, mood == Mood.Grim ? -8 : -48);
        pen.Part("M1 0 L3 -7 L5.5 1 Z", Saddle.Far);
        pen.Part("M-3 1 L-1.5 -8 L3 0 Z", Saddle, Finish.Flat);
    }
}

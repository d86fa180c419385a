/*
 * Paints a four-legged wolf from its own shapes, colours and measurements, and leaves the movement
 * to the base class. The trunk is shaped by the bent function it is handed, while the head and
 * tail read Jaw, Mood, Tail and Flutter from the pose.
 */
namespace Skarnholt.Baker;

/// <summary>A lean grey wolf with raised hackles, a pale ruff and bared fangs.</summary>
internal sealed class Wolf : QuadrupedEnemy
{
    private static readonly Ramp Saddle = new(0x302c44, 0x504c64, 0x848094);
    private static readonly Ramp Cream = new(0x948c9c, 0xd8d4d0, 0xf8f4e8);

    protected override Ramp Coat { get; } = new(0x585470, 0x9894a4, 0xd0ccc8);

    protected override Measures Size { get; } = new(
        Height: 22, Neck: new(17, -3), Tail: new(-15, -3), AnkleGirth: 1.25f,
        Fore: new(Root: new(8, 2), Upper: 7, Lower: 9, Pastern: 4, Girth: 4),
        Hind: new(Root: new(-11, 1), Upper: 8, Lower: 8.5f, Pastern: 6, Girth: 4.8f));

    protected override void Trunk(Pen pen, Func<Shape, Shape> bent)
    {
        const string Back = "M-17 0 Q-16 -6 -9 -5 L-3 -5 L-4 -7.5 L1 -6.5 L0 -10 L5 -8 L5 -11.5 L10 -8.5 L18 -7";
        // Coat, saddle and belly all go through the same bent function; a marking painted without
        // it would stay stiff while the trunk curves.
        pen.Part(bent(Back + " Q21 2 15 6 L12 10 L9 8 L4 9 L3 7 L0 7 Q-3 3 -7 2.5 Q-15 6 -17 0 Z"), Coat);
        pen.Inlay(bent("M-18 -13 H19 V-4 L9 -2 L6 -4 L2 0 L0 -2 L-4 0 L-6 -2.5 L-18 -2 Z"), Saddle);
        pen.Inlay(bent("M-7 2 L3 5 L12 3 L20 0 V12 H-7 Z"), Cream);
    }

    protected override void Head(Pen pen, QuadrupedPose pose)
    {
        var hinge = new Vector2(5, 2);
        pen.Part("M4 -2 L-3 -2 L-7 3 L-3 2.5 L-5 7 L-1 5 L-1 8.5 L6 3 Z", Cream, Finish.Flat, outlined: false);
        BeastFace.Maw(pen, hinge, 9, pose.Jaw);
        // The lower teeth are painted inside this block so that they ride on the jaw. Leaving it
        // restores the pen for the skull, which has to stay still.
        using (pen.At(hinge, pose.Jaw))
        {
            pen.Part("M-2 0 L9.5 0.5 L9 2.4 L-1 3.5 Z", Cream, Finish.Flat);
            pen.Dots(5, -1.5f, "..0/..0", Palette.White);
        }

        Ears(pen, pose.Mood);
        pen.Part("M-2 -5 Q4 -7.5 8 -4.5 L10 -2.8 L16 -1.5 L15 1 L7 1.5 L4 3 L-4 3 L-1 0 L-5 -1 Z", Coat);
        pen.Inlay("M-4 2 L4 -0.5 L17 -0.2 V4 H-4 Z", Cream.Toward(Palette.White, 0.4f));
        pen.Inlay("M-5 -8 H9 L10 -2 L6 -1 L1 -3 L-5 -2 Z", Saddle);
        pen.Crease("M9.5 -3 L10.5 -1.5 M11.5 -3 L12.5 -1.5");
        pen.Dots(14, -2, "00/.0", Palette.Ink);
        pen.Dots(9, 1.5f, "0...0/....0", Palette.White);
        BeastFace.Eye(pen, 4, -4.5f, pose.Mood, BeastFace.Amber);
    }

    protected override void Tail(Pen pen, QuadrupedPose pose)
    {
        // The second argument follows Tail at 0.6 of its rate and the third follows it fully, so
        // the tail curves as it moves: a Tail of 50 gives 80 and 50.
        var spine = Motion.Trail(20, 50 + pose.Tail * 0.6f, pose.Tail, pose.Flutter, 26);
        pen.Part(BeastTail.Brush(spine, 2.2f), Coat);
        // Centred on the last point of the spine, so the dark tip follows the wag.
        pen.Inlay(Shape.Disc(spine[^1].X, spine[^1].Y, 6), Saddle);
    }

    protected override void Paw(Pen pen) => pen.Part("M-1.5 -2 H1.5 Q4 -1.5 4 0.6 H-1.5 Z", Cream, Finish.Flat);

    /// <summary>Laid flat by pain or fright.</summary>
    private void Ears(Pen pen, Mood mood)
    {
        // Grim alone keeps the ears up; any other mood turns them 30 degrees further back. Head
        // calls this before it paints the skull, which then covers the roots of the ears.
        using var root = pen.At(2, -5, mood == Mood.Grim ? -6 : -36);
        pen.Part("M0 0 L3.5 -6.5 L5.5 1 Z", Saddle);
        pen.Part("M-4.5 1 L-2.5 -8 L3 0 Z", Coat, Finish.Flat);
        pen.Inlay("M-2 0 L-1.8 -4.5 L1 0 Z", Palette.Red);
    }
}

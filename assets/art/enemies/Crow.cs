/*
 * Draws a crow part by part and leaves its poses to WingedEnemy. Frame takes the finished drawing
 * from the base class and adds the pale rim, while Paint enlarges whatever the base class paints.
 * The part methods therefore work in unscaled units, and a change to Bulk resizes them together.
 */
namespace Skarnholt.Baker;

/// <summary>A big hooded crow: black against the sky, and edged with light so that it shows against trees.</summary>
internal sealed class Crow : WingedEnemy
{
    private const float Bulk = 1.2f;

    private static readonly Ramp Plume = new(0x14101e, 0x28243c, 0x5c6098);
    private static readonly Ramp Sheen = new(0x201c38, 0x383860, 0x8c94d0);
    private static readonly Ramp Horn = new(0xb86c1c, 0xf8b830, 0xffec90);
    private static readonly Ramp Ash = new(0x747090, 0xb8b4c4, 0xece8e8);

    protected override Measures Size { get; } = new(
        Height: 16, Neck: new(8, -2), Shoulder: new(1, -2), Hip: new(-2, 3), Tail: new(-8, 0), Wrist: 9);

    public override Drawing Frame(WingedPose pose) => base.Frame(pose).Rimmed(Ash.Shine.Faded(0.6f));

    protected override void Paint(Pen pen, WingedPose pose)
    {
        // Moving down by 16 * 0.2 = 3.2 before scaling holds the flying height: a point at y -16
        // becomes -19.2 and lands at -16 again. Scaling first would stretch the shift as well, to
        // 3.84.
        using var lowered = pen.At(0, Size.Height * (Bulk - 1));
        using var grown = pen.Scaled(Bulk, Bulk);
        base.Paint(pen, pose);
    }

    protected override void Body(Pen pen)
    {
        pen.Part("M-11 0 Q-4 -5 4 -5 Q10 -4 9 1 Q6 6 -1 5 L-4 5.5 L-5 3.5 Z", Ash, Finish.Fur);
        pen.Inlay("M6 -6 L5 0 L3 2 L5 3 L4 7 H12 V-6 Z", Plume);
    }

    protected override void Head(Pen pen, WingedPose pose)
    {
        // The lower bill turns by the full Jaw and the upper by 40 percent the other way, so a Jaw
        // of 20 gapes 28 degrees.
        using (pen.At(4, 0, pose.Jaw))
        {
            pen.Part("M0 0 H9 L6 1.6 L0 2.6 Z", Horn, Finish.Flat);
        }

        pen.Part(
            "M-3 -2 L-5 -5 L-1 -4.5 L-2 -6.5 L3 -4.5 Q6.5 -3 6 1 L3 3.5 L1 5.5 L0 3.5 L-3 3 Z", Plume, Finish.Flat);
        using (pen.At(5, 0, -pose.Jaw * 0.4f))
        {
            pen.Part("M0 -3 Q6 -3 8.5 0.8 L0 0.3 Z", Horn, Finish.Flat);
        }

        BeastFace.Eye(pen, 0.5f, -3.5f, pose.Mood, BeastFace.Blood);
    }

    protected override void Tail(Pen pen)
    {
        pen.Part("M1 -2 L-11 -4 L-9.5 -1.5 L-13 0 L-9.5 1.5 L-11 4 L1 2 Z", Plume, Finish.Flat);
        pen.Gleam("M-3 0 H-11");
    }

    protected override void Leg(Pen pen) =>
        pen.Part(((Shape)"M0 2 V5 L1.5 7 M0 5 L-1.5 7").Stroked(1.2f), Horn, Finish.Flat);

    protected override void Wing(Pen pen, Func<Shape, Shape> beaten)
    {
        const string Fingers = "L2 -17 L-3 -24 L-2.5 -18 L-8 -22 L-6 -16 L-12 -18 L-8.5 -13 L-13 -12.5";
        // Outline, shine and both inlays pass through the same beaten function, which keeps the
        // markings on the feathers as the wing moves. Ash comes last and covers the sheen near the
        // root.
        pen.Part(beaten($"M3 1 Q3 -4 5.5 -9 {Fingers} L-9 -9 L-11.5 -7 L-8 -5 L-9 -2 L-6 1 Z"), Plume, Finish.Flat);
        pen.Gleam(beaten("M1 -12 L-6 -19 M0 -10 L-9 -15.5 M-1 -8 L-9 -11"));
        pen.Inlay(beaten("M5 2 L7 -9 L2 -18 L0 -12 L-2 -10 L0 -7 L-3 -5 L-1 -3 L-3 2 Z"), Sheen);
        pen.Inlay(beaten("M5 2 L5 -4 L1 -3 L-1 -5 L-3 -2 L-7 -2 V2 Z"), Ash);
    }
}

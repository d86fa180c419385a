/*
 * Draws a skeletal bird for WingedEnemy, which takes the measures and part drawings from here; no
 * moves are set. Within each part, what lies behind is painted first: the glow before the ribs,
 * the rags before the bones.
 */
namespace Skarnholt.Baker;

/// <summary>A great bird's skeleton: a hooked skull, a light in its ribs, and violet rags on its wings.</summary>
internal sealed class SkeletonCrow : WingedEnemy
{
    private static readonly Ramp Bone = Bonework.Bleached;
    private static readonly Ramp Rag = new(0x50307c, 0x8858bc, 0xc098e8);

    protected override Measures Size { get; } = new(
        Height: 16, Neck: new(11, -4), Shoulder: new(1, -4), Hip: new(-5, 2), Tail: new(-8, -2), Wrist: 11);

    protected override void Body(Pen pen)
    {
        // The glow must come before the ribs, so that it shows between them.
        pen.Part(Shape.Oval(1, 2, 7, 5.5f), Palette.Rune, Finish.Glow);
        const string Ribs = "M6 -3 Q9 2 5 6 M1 -3 Q3 2 0 7 M-4 -3 Q-3 1 -5 5";
        pen.Part(((Shape)$"M-9 -2 Q0 -5 6 -3 L11 -5 {Ribs}").Stroked(1.7f), Bone, Finish.Flat);
    }

    protected override void Head(Pen pen, WingedPose pose)
    {
        // The added 8 keeps the beak a little open even when Jaw is 0.
        using (pen.At(3, 2, pose.Jaw + 8))
        {
            pen.Part("M-2 -1 L11 0 L7 1.6 L-1 2 Z", Bone, Finish.Flat);
        }

        pen.Part("M-3 -2 L-8 -7 L-2 -5 L-3 -10 L2 -5 Z", Rag, Finish.Flat);
        pen.Part("M-3 -1 Q-3 -6 2 -6 Q6 -6 7 -3.5 Q15 -3 16 3 L13 1 H5 L1 3 Q-3 3 -3 -1 Z", Bone);
        pen.Dots(8, -2, "00", Palette.Ink);
        Bonework.Socket(pen, 0, -4, pose.Mood, Bonework.CorpseLight);
    }

    protected override void Tail(Pen pen)
    {
        pen.Part("M-7 0 L-16 -5 L-14 -1 L-20 1 L-14 2 L-16 6 Z", Rag, Finish.Flat);
        pen.Part(((Shape)"M0 0 H-13 M-3 -2 V2 M-7 -1.5 V1.5").Stroked(1.5f), Bone, Finish.Flat);
    }

    protected override void Leg(Pen pen) =>
        pen.Part(((Shape)"M0 0 L-1 4 L0 8 L3 10 M0 8 L-2 11").Stroked(1.3f), Bone, Finish.Flat);

    /// <summary>
    /// Each shape must pass through beaten, or rags, quills and bones would part company as the
    /// wing moves. The bones are stroked after that, so their thickness is not bent along with the
    /// path.
    /// </summary>
    protected override void Wing(Pen pen, Func<Shape, Shape> beaten)
    {
        const string Feathers = "L-3 -29 L-4 -22 L-13 -27 L-10 -19 L-18 -18 L-11 -13 L-16 -8 L-9 -7 L-9 -2";
        pen.Part(beaten($"M1 0 L5 -11 {Feathers} Z"), Rag, Finish.Flat);
        pen.Line(beaten("M4 -12 L-11 -25 M4 -11 L-15 -17 M3 -9 L-12 -9"), Bone.Mid);
        pen.Part(beaten("M1 0 L5 -11 L-2 -30 M5 -11 L8 -14").Stroked(1.9f), Bone, Finish.Flat);
    }
}

/*
 * Draws a floating skeleton in trailing cloth, with proportions and drawing steps that fill in
 * FloatingEnemy's overrides. Its rags, veil and sleeves are ribbons run along Motion.Trail spines,
 * so lean, wind and flutter from the pose move them without separate frames. Frame takes the base
 * drawing and adds a glowing rim while the ghost is fully present.
 */
namespace Skarnholt.Baker;

/// <summary>One who froze to death: a skull crowned with icicles, over bare ribs and rose-lined rags.</summary>
internal sealed class IceGhost : FloatingEnemy
{
    private static readonly Ramp Linen = new(0x9088c8, 0xe4e4f8, 0xffffff);
    private static readonly Ramp Lining = new(0x681858, 0xb83080, 0xf068a8);
    private static readonly Ramp Frost = new(0x90b4d8, 0xe0f4fc, 0xffffff);
    private static readonly Color32 Hollow = Pigment.Hex(0x141840);
    private static readonly Color32 Glare = Pigment.Hex(0xff58a0);

    protected override Measures Size { get; } = new(
        Height: 29, Neck: new(2, -6), NearShoulder: new(-4, -3), FarShoulder: new(4, -3), UpperArm: 7, Forearm: 8);

    protected override (float Top, float Bottom) Opacity => (1, 0.85f);

    /// <summary>
    /// Once Gone rises above 0 the base drawing is returned without the rim, so no bright outline
    /// is laid round a vanishing figure.
    /// </summary>
    public override Drawing Frame(FloatingPose pose) =>
        pose.Gone > 0 ? base.Frame(pose) : base.Frame(pose).Rimmed(Glare.Faded(0.55f));

    /// <summary>
    /// Both lining strips go down before the linen ones, so the rose shows from beneath. Flares of
    /// opposite sign spread each pair to both sides.
    /// </summary>
    protected override void Shroud(Pen pen, FloatingPose pose)
    {
        Tatter(pen, pose, new(-4, -4), length: 33, width: 5, flare: 26, Lining);
        Tatter(pen, pose, new(4, 2), length: 24, width: 4.4f, flare: -22, Lining);
        Tatter(pen, pose, new(-3, 0), length: 28, width: 4.8f, flare: 6, Linen);
        Tatter(pen, pose, new(1, 1), length: 28, width: 4.6f, flare: -8, Linen);
    }

    protected override void Chest(Pen pen)
    {
        pen.Part("M-7 -4 Q0 -9 7 -4 L7 4 L5 10 L2 7 L-1 12 L-3 7 L-7 10 Z", Linen, Finish.Hair);
        pen.Fill("M0 -3 H6 V4 L3 7 L0 3 Z", Hollow);
        pen.Line("M1 -0.5 H5.5 M1 1.5 H5.5 M2 3.5 H4.5", Frost.Mid);
    }

    protected override void Head(Pen pen, FloatingPose pose)
    {
        // Turning back by lean and nod frees the veil from the head's tilt, leaving its hang to
        // the wind. The block closes before the skull, which must keep that tilt.
        using (pen.At(-3, -7, -pose.Lean - pose.Nod))
        {
            var veil = Motion.Trail(21, 60, 30 + pose.Wind, pose.Flutter + 0.3f, 35);
            pen.Part(Shape.Ribbon(veil, t => 5 * (1 - t)), Lining);
        }

        pen.Part("M-5 -9 L-8 -17 L-3 -13 L-2 -20 L1 -13.5 L4 -19 L5 -13 L8.5 -16 L7 -8 Z", Palette.Rune, Finish.Flat);
        pen.Part("M-6 1 Q-8 -12 1 -12.5 Q8 -12 8 -6 L6 2 Z", Linen);
        pen.Fill(Shape.Oval(3, -4.5f, 5, 6), Hollow);
        // Sets the mouth's depth and its lower teeth together: the box ends at y = gape and the
        // teeth start one above, at 0 when grim and 3 otherwise.
        var gape = pose.Mood is Mood.Grim ? 1 : 4;
        pen.Fill(Shape.Box(2, -2, 5, gape + 2), Hollow);
        pen.Part("M0 -8 Q4 -11 8 -8 V-3 L7 -1 H2 L0 -4 Z", Frost, Finish.Flat, outlined: false);
        pen.Dots(1, -7, "00...00/011.110/000.000/...0.../......./..0.0..", Hollow, Glare);
        pen.Dots(2, gape - 1, "0.0.0/00000", Frost.Mid);
    }

    protected override void UpperArm(Pen pen) => pen.Part(Shape.Limb(default, new(0, 7), 2.6f, 2.2f), Linen);

    /// <summary>
    /// The sleeve hangs in a frame turned by upright, while the bone drawn after the block keeps
    /// the arm's own angle. Adding 0.5 to the flutter puts it out of step with the veil's 0.3.
    /// </summary>
    protected override void Forearm(Pen pen, FloatingPose pose, float upright)
    {
        using (pen.At(0, 3, upright))
        {
            var rag = Motion.Trail(11, pose.Wind * 0.4f, pose.Wind, pose.Flutter + 0.5f, 30);
            pen.Part(Shape.Ribbon(rag, t => 2.8f * (1 - t)), Lining, Finish.Flat);
        }

        pen.Part("M-2.2 -1 H2.2 L3 6 H-3 Z", Linen);
    }

    protected override void Hand(Pen pen) => pen.Part(
        ((Shape)"M0 -2 V1 L-3 5.5 M0 1 L0.5 4 L0 8 M0 0 L3 3 V6.5").Stroked(1.3f), Frost, Finish.Flat);

    /// <summary>
    /// Flare bends both ends of the spine and shifts its flutter, 26 by about 0.37, so strips do
    /// not wave in unison. The squared taper keeps three quarters of the width at the middle and
    /// closes to nothing at the tip.
    /// </summary>
    private static void Tatter(
        Pen pen, FloatingPose pose, Vector2 root, float length, float width, float flare, Ramp ramp)
    {
        using var atRoot = pen.At(root);
        var spine = Motion.Trail(length, pose.Lean + flare, pose.Wind + flare, pose.Flutter + flare / 70, 42);
        pen.Part(Shape.Ribbon(spine, t => width * (1 - t * t)), ramp, Finish.Hair);
    }
}

namespace Skarnholt.Baker;

/// <summary>The skeleton of spirits: a chest, a head and arms over a shroud that thins toward the ground.</summary>
internal abstract class Floating : Puppet<FloatingPose>
{
    protected abstract Measures Size { get; }

    /// <summary>At the chest and at the ground.</summary>
    protected virtual (float Top, float Bottom) Opacity => (0.95f, 0.45f);

    public override Drawing Frame(FloatingPose pose)
    {
        var frame = base.Frame(pose);
        frame.Raster.Repaint((x, y, color) =>
        {
            var at = new Vector2(x, y) - frame.Pivot;
            var height = Maths.Clamp01(-at.Y / Size.Height);
            var holds = 0.7f * Noise.Smooth(at.X / 2.5f, at.Y / 6) + 0.3f * height;
            return holds < pose.Gone ? default : color.Faded(float.Lerp(Opacity.Bottom, Opacity.Top, height));
        });
        return frame;
    }

    protected override void Paint(Pen pen, FloatingPose pose)
    {
        using var chest = pen.At((pose.Body - Vector2.UnitY) * Size.Height, pose.Lean);
        using (pen.Far())
        {
            Arm(pen, "FarArm", Size.FarShoulder, pose.FarArm, pose);
        }

        using (pen.Piece("Shroud"))
        using (pen.At(0, 0, -pose.Lean))
        {
            Shroud(pen, pose);
        }

        using (pen.Piece("Chest"))
        {
            Chest(pen);
        }

        Arm(pen, "NearArm", Size.NearShoulder, pose.NearArm, pose);
        using var marked = pen.Piece("Head");
        using var neck = pen.At(Size.Neck, pose.Nod);
        Head(pen, pose);
    }

    /// <summary>At the chest, unturned, so that it hangs in the wind.</summary>
    protected abstract void Shroud(Pen pen, FloatingPose pose);

    protected abstract void Chest(Pen pen);

    protected abstract void Head(Pen pen, FloatingPose pose);

    /// <summary>Limbs are painted pointing straight down.</summary>
    protected abstract void UpperArm(Pen pen);

    /// <param name="upright">The pen angle that undoes the arm's turning, for a sleeve that hangs.</param>
    protected abstract void Forearm(Pen pen, FloatingPose pose, float upright);

    protected abstract void Hand(Pen pen);

    private void Arm(Pen pen, string piece, Vector2 shoulder, BipedPose.Arm arm, FloatingPose pose)
    {
        using var marked = pen.Piece(piece);
        using var atShoulder = pen.At(shoulder, -arm.Swing);
        UpperArm(pen);
        using var atElbow = pen.At(0, Size.UpperArm, -arm.Bend);
        Forearm(pen, pose, arm.Swing + arm.Bend - pose.Lean);
        using var atWrist = pen.At(0, Size.Forearm, arm.Wrist);
        Hand(pen);
    }

    /// <summary>In pixels, from the chest, which is so high above the ground.</summary>
    protected sealed record Measures(
        float Height, Vector2 Neck, Vector2 NearShoulder, Vector2 FarShoulder, float UpperArm, float Forearm);
}

namespace Skarnholt.Baker;

/// <summary>
/// The skeleton of everything on two legs. A kind gives its measures and paints each part with the pen at that
/// part's joint; limbs are painted pointing straight down.
/// </summary>
internal abstract class Biped : Puppet<BipedPose>
{
    protected abstract Measures Size { get; }

    protected override void Paint(Pen pen, BipedPose pose)
    {
        var hip = new Vector2(0, -Size.Leg - Size.Ankle) + pose.Hip * Size.Leg;
        using var body = pen.At(hip, pose.Roll);
        Upper(pen, pose, "Back", () => Back(pen, pose));
        using (pen.Far())
        {
            Upper(pen, pose, "FarArm", () => Arm(pen, Size.FarShoulder, pose.FarArm, () => FarHeld(pen, pose)));
            Leg(pen, "FarLeg", Size.HipWidth / 2, pose.FarFoot, hip);
        }

        Leg(pen, "NearLeg", -Size.HipWidth / 2, pose.NearFoot, hip);
        Upper(pen, pose, "Torso", () => Torso(pen, pose));
        Upper(pen, pose, "Head", () =>
        {
            using var neck = pen.At(Size.Neck, pose.Nod);
            Head(pen, pose);
        });
        Upper(pen, pose, "NearArm", () => Arm(pen, Size.NearShoulder, pose.NearArm, () => Held(pen, pose)));
        Upper(pen, pose, "Torso", () => Mantle(pen, pose));
    }

    /// <summary>At the hip, behind all else: a cape, a tail, wings.</summary>
    protected virtual void Back(Pen pen, BipedPose pose) { }

    /// <summary>At the hip, rising to the neck.</summary>
    protected abstract void Torso(Pen pen, BipedPose pose);

    /// <summary>At the hip, over the near shoulder.</summary>
    protected virtual void Mantle(Pen pen, BipedPose pose) { }

    protected abstract void Head(Pen pen, BipedPose pose);

    protected abstract void UpperArm(Pen pen);

    protected abstract void Forearm(Pen pen);

    protected abstract void Hand(Pen pen);

    /// <summary>In the near hand, with the grip at the origin and the business end up.</summary>
    protected virtual void Held(Pen pen, BipedPose pose) { }

    /// <summary>The same for the far hand.</summary>
    protected virtual void FarHeld(Pen pen, BipedPose pose) { }

    protected abstract void Thigh(Pen pen);

    protected abstract void Shin(Pen pen);

    /// <summary>At the ankle, toes to the right.</summary>
    protected abstract void Foot(Pen pen);

    private static void Upper(Pen pen, BipedPose pose, string piece, Action paint)
    {
        using var waist = pen.At(0, 0, pose.Lean);
        using var marked = pen.Piece(piece);
        paint();
    }

    private void Arm(Pen pen, Vector2 shoulder, BipedPose.Arm arm, Action held)
    {
        using var atShoulder = pen.At(shoulder, -arm.Swing);
        UpperArm(pen);
        using var atElbow = pen.At(0, Size.UpperArm, -arm.Bend);
        Forearm(pen);
        using (pen.At(0, Size.Forearm, 90 + arm.Wrist))
        {
            held();
        }

        using var atWrist = pen.At(0, Size.Forearm);
        Hand(pen);
    }

    private void Leg(Pen pen, string piece, float side, BipedPose.Foot foot, Vector2 hip)
    {
        var root = new Vector2(side, 0);
        var target = new Vector2(foot.X, foot.Y) * Size.Leg - new Vector2(0, Size.Ankle) - hip;
        var (knee, ankle) = Motion.Reach(root, target, Size.Thigh, Size.Shin);
        using var marked = pen.Piece(piece);
        using (pen.At(root, Motion.Aim(root, knee)))
        {
            Thigh(pen);
        }

        using (pen.At(knee, Motion.Aim(knee, ankle)))
        {
            Shin(pen);
        }

        using var atAnkle = pen.At(ankle, foot.Tip);
        Foot(pen);
    }

    /// <summary>In pixels. The neck and the shoulders are given from the hip.</summary>
    protected sealed record Measures(
        float Thigh, float Shin, float Ankle, float HipWidth, float UpperArm, float Forearm,
        Vector2 Neck, Vector2 NearShoulder, Vector2 FarShoulder)
    {
        public float Leg => Thigh + Shin;
    }
}

namespace Skarnholt.Baker;

/// <summary>
/// The skeleton of everything on four legs. A kind draws its trunk straight, about the middle of the spine, and the
/// rig bends it; the legs are grown from their measures.
/// </summary>
internal abstract class Quadruped : Puppet<QuadrupedPose>
{
    /// <summary>The arch, in degrees, that would gather the spine to nothing.</summary>
    private const float FullGather = 190;

    protected abstract Measures Size { get; }

    /// <summary>What the legs are covered with.</summary>
    protected abstract Ramp Coat { get; }

    protected override void Paint(Pen pen, QuadrupedPose pose)
    {
        using (pen.Far())
        {
            Leg(pen, "FarHind", Size.Hind, pose.FarHind, pose);
            Leg(pen, "FarFore", Size.Fore, pose.FarFore, pose);
        }

        using (pen.Piece("Tail"))
        using (pen.At(Place(Size.Tail, pose)))
        {
            Tail(pen, pose);
        }

        using (pen.Piece("Trunk"))
        using (pen.At(Middle(pose), pose.Pitch))
        {
            Trunk(pen, shape => shape.Warped(point => Bend(point, pose.Arch)));
        }

        Leg(pen, "NearHind", Size.Hind, pose.NearHind, pose);
        Leg(pen, "NearFore", Size.Fore, pose.NearFore, pose);
        using var marked = pen.Piece("Head");
        using var neck = pen.At(Place(Size.Neck, pose), pose.Nod);
        Head(pen, pose);
    }

    /// <param name="bent">Curves a shape with the spine.</param>
    protected abstract void Trunk(Pen pen, Func<Shape, Shape> bent);

    /// <summary>At the neck, nose to the right.</summary>
    protected abstract void Head(Pen pen, QuadrupedPose pose);

    /// <summary>At its root, unturned.</summary>
    protected abstract void Tail(Pen pen, QuadrupedPose pose);

    /// <summary>With its sole on the origin, toes to the right.</summary>
    protected abstract void Paw(Pen pen);

    private Vector2 Middle(QuadrupedPose pose) => new Vector2(0, -Size.Height) + pose.Body * Size.Leg;

    private Vector2 Place(Vector2 onTrunk, QuadrupedPose pose) =>
        Middle(pose) + Bend(onTrunk, pose.Arch).Turned(pose.Pitch);

    private Vector2 Bend(Vector2 point, float arch)
    {
        var turn = arch * point.X / Size.Neck.X;
        var alongSpine = new Vector2(point.X * (1 - arch / FullGather), 0).Turned(turn / 2);
        return alongSpine + new Vector2(0, point.Y).Turned(turn);
    }

    private void Leg(Pen pen, string piece, Bones bones, QuadrupedPose.Foot foot, QuadrupedPose pose)
    {
        var root = Place(bones.Root, pose);
        var pastern = new Vector2(0, bones.Pastern).Turned(foot.Fold);
        var target = new Vector2(bones.Root.X, -1) + new Vector2(foot.X, foot.Y) * Size.Leg - pastern;
        var (joint, ankle) = Motion.Reach(root, target, bones.Upper, bones.Lower, bones.Root.X < 0 ? 1 : -1);
        var (middle, thin) = (float.Lerp(bones.Girth, Size.AnkleGirth, 0.62f), Size.AnkleGirth);
        var upper = Shape.Limb(root, joint, bones.Girth, middle);
        var lower = Shape.Limb(joint, ankle, middle, thin) + Shape.Limb(ankle, ankle + pastern, thin, thin);

        // Only the lower leg is outlined, so that the shoulder and the haunch grow out of the trunk.
        using var marked = pen.Piece(piece);
        pen.Part(lower + (upper - Shape.Disc(root.X, root.Y, bones.Girth + 1.5f)), Coat);
        pen.Part(upper + lower, Coat, outlined: false);
        using var atToe = pen.At(ankle + pastern, foot.Y < 0 ? foot.Fold * 0.8f + 15 : 0);
        Paw(pen);
    }

    /// <summary>In pixels. Places are given from the middle of the spine, which is so high above the ground.</summary>
    protected sealed record Measures(float Height, Vector2 Neck, Vector2 Tail, Bones Fore, Bones Hind, float AnkleGirth)
    {
        public float Leg => Height - Fore.Root.Y;
    }

    /// <param name="Girth">The leg's radius at its root.</param>
    protected sealed record Bones(Vector2 Root, float Upper, float Lower, float Pastern, float Girth);
}

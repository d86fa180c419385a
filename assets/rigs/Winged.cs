namespace Skarnholt.Baker;

/// <summary>The skeleton of all that flies. A kind draws one wing, spread upward, and the rig beats it.</summary>
internal abstract class Winged : Puppet<WingedPose>
{
    private const float FarWingTilt = 22;

    protected abstract Measures Size { get; }

    protected override void Paint(Pen pen, WingedPose pose)
    {
        using var body = pen.At((pose.Body - Vector2.UnitY) * Size.Height, pose.Pitch);
        using (pen.Far())
        {
            Beat(pen, "FarWing", Size.Shoulder + new Vector2(2, -1), FarWingTilt * pose.Wings.Arm, pose.Wings);
            using var hidden = pen.Piece("Body");
            using var farHip = pen.At(Size.Hip + new Vector2(2, 0), pose.Legs - 15);
            Leg(pen);
        }

        using (pen.Piece("Tail"))
        using (pen.At(Size.Tail, pose.Tail))
        {
            Tail(pen);
        }

        using (pen.Piece("Body"))
        {
            Body(pen);
            using var hip = pen.At(Size.Hip, pose.Legs);
            Leg(pen);
        }

        using (pen.Piece("Head"))
        using (pen.At(Size.Neck, pose.Nod))
        {
            Head(pen, pose);
        }

        Beat(pen, "NearWing", Size.Shoulder, 0, pose.Wings);
    }

    protected abstract void Body(Pen pen);

    protected abstract void Head(Pen pen, WingedPose pose);

    /// <summary>At its root, pointing left.</summary>
    protected abstract void Tail(Pen pen);

    /// <summary>At the hip, pointing down.</summary>
    protected abstract void Leg(Pen pen);

    /// <summary>At the shoulder, spread straight up with its leading edge to the right.</summary>
    /// <param name="beaten">Moves a shape with the stroke.</param>
    protected abstract void Wing(Pen pen, Func<Shape, Shape> beaten);

    private void Beat(Pen pen, string piece, Vector2 shoulder, float tilt, WingedPose.Stroke stroke)
    {
        using var marked = pen.Piece(piece);
        using var atShoulder = pen.At(shoulder, tilt);
        Wing(pen, shape => shape.Warped(point =>
        {
            var (inner, outer) = (Math.Min(-point.Y, Size.Wrist), Math.Max(-point.Y - Size.Wrist, 0));
            var swept = stroke.Sweep * (inner * 0.2f + outer * 1.5f);
            return new(point.X + swept, -inner * stroke.Arm - outer * stroke.Hand);
        }));
    }

    /// <summary>In pixels, from the middle of the body, which is so high above the pivot.</summary>
    /// <param name="Wrist">How far out the wing bends.</param>
    protected sealed record Measures(
        float Height, Vector2 Neck, Vector2 Shoulder, Vector2 Hip, Vector2 Tail, float Wrist);
}

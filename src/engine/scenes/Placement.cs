namespace Skarnholt.Engine;

/// <summary>
/// Where an object is, relative to its parent. X runs right, y up and z away from the viewer; angles are in
/// degrees, and a positive angle about z turns anticlockwise.
/// </summary>
public sealed partial class Placement
{
    private Matrix4x4 toWorld = Matrix4x4.Identity;
    private bool isStale;

    internal Placement(SceneObject owner) => Owner = owner;

    public SceneObject Owner { get; }

    public Vector3 LocalPosition { get; set => Change(ref field, value); }

    public Quaternion LocalRotation { get; set => Change(ref field, value); } = Quaternion.Identity;

    public Vector3 LocalScale { get; set => Change(ref field, value); } = Vector3.One;

    /// <summary>The local rotation as turns about z, then x, then y.</summary>
    public Vector3 LocalAngles
    {
        get => Rotations.ToAngles(LocalRotation);
        set => LocalRotation = Rotations.FromAngles(value);
    }

    public Vector3 Position
    {
        get => Parent is null ? LocalPosition : ToWorld.Translation;
        set => LocalPosition = Parent?.PointFromWorld(value) ?? value;
    }

    /// <summary>The world position in the plane. Writing it keeps the depth.</summary>
    public Vector2 Position2D
    {
        get => Position.XY();
        set => Position = value.WithZ(Position.Z);
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>The world rotation about z.</summary>
    public float Angle
    {
        get => Rotations.ToAngles(Rotation).Z;
        set => Rotation = Rotations.FromAngles(new Vector3(0, 0, value));
    }

    /// <summary>The product of the scales down the tree; exact unless a scaled parent has a turned child.</summary>
    public Vector3 Scale => Parent is null ? LocalScale : Parent.Scale * LocalScale;

    public ref readonly Matrix4x4 ToWorld
    {
        get
        {
            if (isStale)
            {
                isStale = false;
                var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
                local.Translation = LocalPosition;
                toWorld = Parent is null ? local : local * Parent.ToWorld;
            }

            return ref toWorld;
        }
    }

    /// <summary>Set whenever the world placement changes. Whoever watches it clears it.</summary>
    public bool HasChanged { get; set; } = true;

    /// <summary>Counts changes of the world placement, for engine services that keep a copy of it.</summary>
    internal int Version { get; private set; }

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, ToWorld);

    public Vector3 PointFromWorld(Vector3 world)
    {
        // Not by the inverse matrix: a scale of 0 on one axis is legal and has none.
        var inParent = Parent?.PointFromWorld(world) ?? world;
        return Divide(Vector3.Transform(inParent - LocalPosition, Quaternion.Inverse(LocalRotation)), LocalScale);
    }

    /// <summary>Turns the object about its own axes.</summary>
    public void Rotate(Vector3 degrees) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.FromAngles(degrees));

    private static Vector3 Divide(Vector3 value, Vector3 by) =>
        Vector3.ConditionalSelect(Vector3.Equals(by, Vector3.Zero), Vector3.Zero, value / by);

    private void Change<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (!part.Equals(value))
        {
            part = value;
            Invalidate();
        }
    }

    private void Invalidate()
    {
        isStale = HasChanged = true;
        Version++;
        Owner.AnnounceChange();
        foreach (var child in children)
        {
            child.Invalidate();
        }
    }
}

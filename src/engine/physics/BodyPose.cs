namespace Skarnholt.Engine;

/// <summary>A body's true place after its last two steps, kept apart from the placement, which lies between.</summary>
internal sealed class BodyPose(Placement placement)
{
    // The solver never quite settles. Less than this, in units or radians, is no movement.
    private const float Stillness = 0.0001f;

    // Each is (x, y, spin).
    private Vector3 previous;
    private Vector3 current;
    private Vector3 shown;

    private Quaternion rotationWithoutSpin;

    // The placement as it was last left here. Any difference is someone else's doing.
    private int? knownVersion;
    private Vector2? knownPosition;
    private Quaternion? knownRotation;

    public Vector2 Position => current.XY();

    /// <summary>Radians that the solver has turned the body since its rotation was last written.</summary>
    public float Spin => current.Z;

    /// <summary>Counts the writes of position or rotation, which the solver has to follow.</summary>
    public int Teleports { get; private set; }

    /// <summary>The number of parents above the body.</summary>
    public int Depth { get; private set; }

    public bool IsStill => previous == current && shown == current;

    /// <summary>Takes over a position or rotation that was written to the placement.</summary>
    public void FollowPlacement()
    {
        if (placement.Version == knownVersion)
        {
            return;
        }

        if (placement.Position2D != knownPosition)
        {
            var position = placement.Position2D;
            (previous, current) = (position.WithZ(previous.Z), position.WithZ(current.Z));
            shown = position.WithZ(shown.Z);
            Teleports++;
        }

        if (placement.Rotation != knownRotation)
        {
            rotationWithoutSpin = placement.Rotation;
            previous.Z = current.Z = shown.Z = 0;
            Teleports++;
        }

        Depth = 0;
        for (var above = placement.Parent; above is not null; above = above.Parent)
        {
            Depth++;
        }

        RememberPlacement();
    }

    public void Advance(Vector2 position, float spin)
    {
        previous = current;
        if (Vector3.Distance(position.WithZ(spin), current) > Stillness)
        {
            current = position.WithZ(spin);
        }
    }

    /// <summary>Drops the last step's movement, so that a body that comes back starts where it was last seen.</summary>
    public void Halt() => (knownVersion, knownPosition) = (null, null);

    /// <summary>Puts the object that far through the last step.</summary>
    public void Show(float fraction)
    {
        var wanted = fraction < 1 ? previous + (current - previous) * fraction : current;
        if (wanted == shown && placement.Version == knownVersion)
        {
            return;
        }

        placement.Position2D = wanted.XY();
        if (wanted.Z != shown.Z || placement.Rotation != knownRotation)
        {
            placement.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, wanted.Z) * rotationWithoutSpin;
        }

        shown = wanted;
        RememberPlacement();
    }

    private void RememberPlacement() =>
        (knownVersion, knownPosition, knownRotation) = (placement.Version, placement.Position2D, placement.Rotation);
}

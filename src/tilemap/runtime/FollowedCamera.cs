namespace Tesselvane;

/// <summary>What the driver last saw of a camera, and how it keeps that camera turned.</summary>
internal sealed class FollowedCamera
{
    private readonly Camera camera;
    private float previousOrthoSize;

    public FollowedCamera(Placement placement)
    {
        camera = placement.Owner.Require<Camera>();
        (PreviousPosition, previousOrthoSize) = (placement.Position, camera.OrthographicSize);
    }

    public bool IsAlive => camera.IsAlive();

    public bool IsOrthographic => camera.Orthographic;

    public Placement Placement => camera.Placement;

    public Vector3 PreviousPosition { get; private set; }

    public Quaternion Rotation { get; private set; } = Quaternion.Identity;

    /// <summary>The rotation that scrolling allows for, which leaves out a turn about the line of sight.</summary>
    public Quaternion Tilt { get; private set; } = Quaternion.Identity;

    public void Turn(CamRotation axis, float degrees)
    {
        Rotation = Rotations.FromAngles(degrees * axis switch
        {
            CamRotation.X => Vector3.UnitX,
            CamRotation.Y => Vector3.UnitY,
            CamRotation.Z => Vector3.UnitZ,
            _ => Vector3.Zero,
        });
        Tilt = axis == CamRotation.Z ? Quaternion.Identity : Rotation;
    }

    /// <summary>Whether the camera has zoomed since this was last asked.</summary>
    public bool TakeZoom()
    {
        var hasZoomed = camera.Orthographic && camera.OrthographicSize != previousOrthoSize;
        previousOrthoSize = camera.OrthographicSize;
        return hasZoomed;
    }

    /// <summary>How far the camera has moved in the world since this was last asked.</summary>
    public Vector3 TakeMove()
    {
        var move = Placement.Position - PreviousPosition;
        PreviousPosition = Placement.Position;
        return move;
    }
}

namespace Skarnholt.Game;

/// <summary>Keeps level with a camera along one axis or both.</summary>
public sealed class FollowCamera : Component
{
    private Vector3 startPosition;

    /// <summary>Null for the main camera's.</summary>
    public Placement? cameraTransform { get; init; }

    public bool followX { get; init; }

    public bool followY { get; init; }

    /// <summary>Rises in every frame by <see cref="dragMagnitude"/> of its distance from the camera's height.</summary>
    public bool dragFollowY { get; init; }

    public float dragMagnitude { get; init; }

    protected override void WhenCreated() => startPosition = Placement.Position;

    protected override void EachFrame()
    {
        if ((cameraTransform ?? Camera.Main?.Placement)?.Position is not { } camera)
        {
            return;
        }

        if (followX)
        {
            Placement.Position = startPosition with { X = camera.X };
        }

        if (followY)
        {
            MoveToHeight(camera.Y);
        }

        if (dragFollowY)
        {
            var height = Placement.Position.Y;
            MoveToHeight(height + Math.Abs(height - camera.Y) * dragMagnitude);
        }
    }

    private void MoveToHeight(float y) => Placement.Position = new Vector3(Placement.Position.X, y, startPosition.Z);
}

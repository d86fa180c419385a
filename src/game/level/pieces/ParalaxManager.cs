namespace Skarnholt.Game;

/// <summary>Scrolls a backdrop whose children are equal panels side by side, and wraps them round for ever.</summary>
public sealed class ParalaxManager : Component
{
    private Placement cameraTransform = null!;
    private Placement[] layers = [];
    private int leftIndex;
    private int rightIndex;
    private float lastCameraX;

    /// <summary>Moves with the camera.</summary>
    public bool ParalaxEnabled { get; set; }

    /// <summary>Drifts by itself.</summary>
    public bool AutoScroll { get; set; }

    /// <summary>The share of the camera's travel that the backdrop follows, and its drift in units a second.</summary>
    public float ParalaxSpeed { get; set; }

    /// <summary>The width of one panel.</summary>
    public float BackgroundSize { get; set; } = 9.6f;

    /// <summary>How near the camera may come to an outer panel's origin before another is put beyond it.</summary>
    public float viewZone { get; set; }

    public void ScrollLeft()
    {
        PutBeside(layers[rightIndex], layers[leftIndex], -BackgroundSize);
        (leftIndex, rightIndex) = (rightIndex, (rightIndex + layers.Length - 1) % layers.Length);
    }

    public void ScrollRight()
    {
        PutBeside(layers[leftIndex], layers[rightIndex], BackgroundSize);
        (rightIndex, leftIndex) = (leftIndex, (leftIndex + 1) % layers.Length);
    }

    protected override void WhenStarted()
    {
        cameraTransform = Camera.Main!.Placement;
        lastCameraX = cameraTransform.Position.X;
        layers = [.. Placement.Children];
        (leftIndex, rightIndex) = (0, layers.Length - 1);
    }

    protected override void EachFrame()
    {
        var cameraX = cameraTransform.Position.X;
        if (AutoScroll)
        {
            Placement.Position += Vector3.UnitX * Clock.Delta * ParalaxSpeed;
        }

        if (ParalaxEnabled)
        {
            Placement.Position += Vector3.UnitX * (cameraX - lastCameraX) * ParalaxSpeed;
            lastCameraX = cameraX;
        }

        if (cameraX < layers[leftIndex].Position.X + viewZone)
        {
            ScrollLeft();
        }

        if (cameraX > layers[rightIndex].Position.X - viewZone)
        {
            ScrollRight();
        }
    }

    private static void PutBeside(Placement panel, Placement neighbour, float distance) =>
        panel.LocalPosition = new Vector3(neighbour.LocalPosition.X + distance, 0, 0);
}

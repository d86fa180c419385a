namespace Skarnholt.Game;

/// <summary>Keeps a backdrop layer level with the camera, and lets it sink a little as the camera climbs.</summary>
public sealed class Horizon : Component
{
    /// <summary>The camera's height over the lowest ground. Below it the layer follows exactly.</summary>
    private const float RestingHeight = 6.25f;

    private Placement camera = null!;

    /// <summary>How far the layer drops in the view for each unit that the camera climbs.</summary>
    public float Sinking { get; set; }

    /// <summary>Units a second to the right.</summary>
    public float Drift { get; set; }

    protected override void WhenStarted()
    {
        // From a far runestone the panels would otherwise need many frames to catch up.
        camera = Camera.Main!.Placement;
        Placement.Position2D = camera.Position2D;
    }

    protected override void EachLateFrame()
    {
        var climbed = Math.Max(camera.Position.Y - RestingHeight, 0);
        Placement.Position2D = new(Placement.Position.X + Drift * Clock.Delta, camera.Position.Y - climbed * Sinking);
    }
}

namespace Skarnholt.Game;

/// <summary>Keeps a backdrop layer level with the camera, and lets it sink a little as the camera climbs.</summary>
public sealed class Horizon : Component
{
    /// <summary>The camera's height over the lowest ground. Below it the layer follows exactly.</summary>
    private const float RestingHeight = 6.25f;

    private Placement? camera;

    /// <summary>How far the layer drops in the view for each unit that the camera climbs.</summary>
    public float Sinking { get; set; }

    /// <summary>Units a second to the right.</summary>
    public float Drift { get; set; }

    protected override void EachLateFrame()
    {
        if (camera is null)
        {
            // Only now has the camera found the warrior. From a far runestone the panels would take long to catch up.
            camera = Camera.Main!.Placement;
            Placement.Position2D = camera.Position2D;
        }

        var climbed = Math.Max(camera.Position.Y - RestingHeight, 0);
        Placement.Position2D = new(Placement.Position.X + Drift * Clock.Delta, camera.Position.Y - climbed * Sinking);
    }
}

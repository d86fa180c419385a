namespace Skarnholt.Content;

/// <summary>A level's camera. The root travels, its child shakes, and the camera inside that zooms.</summary>
internal static class CameraRig
{
    private const float Distance = 10;

    /// <summary>The camera trails its target by the warrior's speed over this.</summary>
    private const float FollowRate = 3.5f;

    /// <summary>Less the trailing, this keeps the warrior about a third of the way across the view.</summary>
    private static readonly Vector2 Lead = new(5.25f, 2.6f);

    /// <summary>The view ends at the lower edge of the map's lowest cells.</summary>
    private const float LowestCentre = CameraFollow.HalfViewHeight - 0.5f;

    /// <summary>The band along the top of the view that the health, power and score panels cover.</summary>
    private const float PanelBand = 2;

    /// <summary>
    /// Over the warrior's position: his head, and the band of the panels, which would hide him and whatever he meets
    /// up there.
    /// </summary>
    private const float Clearance = Warrior.Top + PanelBand;

    public static CameraFollow Build()
    {
        var rig = new SceneObject("Camera rig");
        rig.Placement.Position = new Vector3(0, 0, -Distance);

        // Before the follower, whose bounds they set.
        rig.Add<CameraFraming>();
        rig.Add<FootingInView>();
        rig.Add(new WarriorInView { Clearance = Clearance });
        var follow = rig.Add(new CameraFollow { offset = Lead, speed = FollowRate, MinY = LowestCentre });
        follow.setCameraStrength(CameraFollow.UsualStrength);

        var shaker = rig.AddChild("Shaker");
        shaker.Add<Screenshake>();

        var lens = shaker.AddChild("Camera");
        lens.Tag = Camera.MainTag;
        lens.Add(new Camera
        {
            OrthographicSize = CameraFollow.HalfViewHeight,
            Sees = GameLayers.World,
            ArtPixelsPerUnit = Baked.PixelsPerUnit,
        });
        lens.Add<Zoom>();
        lens.Add<CameraShake>();
        return follow;
    }
}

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

    /// <summary>
    /// Over the warrior's position: his head, and as far again as he rises in a frame of his fastest leap, for the
    /// bound is set before he moves.
    /// </summary>
    private const float Clearance = Warrior.Top + 0.25f;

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
        lens.Add(new Camera { OrthographicSize = CameraFollow.HalfViewHeight, Sees = GameLayers.World });
        lens.Add<Zoom>();
        lens.Add<CameraShake>();
        return follow;
    }
}

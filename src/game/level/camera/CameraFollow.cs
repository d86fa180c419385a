namespace Skarnholt.Game;

/// <summary>Carries the level's camera after the warrior, looking further down the higher he climbs.</summary>
public sealed class CameraFollow : Singleton<CameraFollow>
{
    /// <summary>Half the height of the view, in units.</summary>
    public const float HalfViewHeight = 6.75f;

    /// <summary>As a left bound: stop where the view meets the map's left edge.</summary>
    public const int MapEdge = -1;

    public const float UsualStrength = 9;

    /// <summary>The warrior's height at which the downward look begins: he stands on the lowest ground.</summary>
    private const float startY = 3.38f;

    /// <summary>His height at which the downward look reaches <see cref="extraYStrength"/>.</summary>
    private const float maxYOffset = 25;

    /// <summary>Like <see cref="speed"/>, for the move to a <see cref="Stage"/>.</summary>
    private const float StageRate = 2.5f;

    private Placement playerTransform = null!;
    private CharacterMovement playerCharMove = null!;
    private Vector2 centered;
    private bool hasHadAFrame;

    /// <summary>Added to <see cref="offset"/> for the first placement only.</summary>
    public Vector2 startPosOffset { get; set; }

    /// <summary>From the warrior to the camera, right now.</summary>
    public Vector2 offset { get; set; }

    /// <summary>What <see cref="offset"/> eases to unless the warrior is centred.</summary>
    public Vector2 SavedOffset { get; set; }

    public float extraYStrength { get; private set; }

    /// <summary>The share of the way to its target that the camera covers in a second, at the present rate.</summary>
    public float speed { get; set; } = 1;

    public float MinX { get; private set; } = float.MinValue;

    public float MaxX { get; private set; } = float.MaxValue;

    public float MinY { get; set; } = float.MinValue;

    public float MaxY { get; set; } = float.MaxValue;

    public bool centerOnThor { get; private set; }

    public bool onBoss { get; private set; }

    /// <summary>A part of the world to keep in view, in place of following the warrior.</summary>
    public Rect? Stage { get; set; }

    public bool active { get; set; }

    /// <summary>The downward look at the warrior's present height. It grows without end as he climbs.</summary>
    public Vector2 extraYOffset =>
        new(0, -extraYStrength * Math.Max((playerTransform.Position.Y - startY) / (maxYOffset - startY), 0));

    private Vector2 Target => playerTransform.Position2D + offset + extraYOffset;

    /// <param name="mapSize">The map's width in cells.</param>
    /// <param name="_MinX">The left bound of the camera's centre, or <see cref="MapEdge"/>.</param>
    public void UpdateRange(int mapSize, int _MinX)
    {
        var halfWidth = GetInChildren<Camera>()!.Aspect * HalfViewHeight;
        MinX = _MinX == MapEdge ? halfWidth : _MinX;
        MaxX = mapSize - halfWidth - 1;
    }

    public void setCameraStrength(float val) => extraYStrength = val;

    public void CenterOnThor(bool tf) => centerOnThor = tf;

    public void OnBoss() => onBoss = true;

    protected override void WhenCreated()
    {
        playerCharMove = Player.Instance!.Require<CharacterMovement>();
        playerTransform = playerCharMove.Placement;
    }

    protected override void WhenStarted()
    {
        (centered, SavedOffset, active) = (offset with { X = 0 }, offset, true);
        MoveTo(Target + startPosOffset);
    }

    protected override void EachFrame()
    {
        // The runestones that place the warrior, and the bounds, may have started after this.
        if (!hasHadAFrame)
        {
            hasHadAFrame = true;
            MoveTo(Target + startPosOffset);
        }

        if (active && Stage is { } stage)
        {
            Placement.Position2D = Maths.Lerp(Placement.Position2D, CentreFor(stage), StageRate * Clock.Delta);
        }
        else if (active && !playerCharMove.isStationary)
        {
            MoveTo(Maths.Lerp(Placement.Position2D, Target, speed * Clock.Delta));
            offset = Maths.Lerp(offset, centerOnThor || onBoss ? centered : SavedOffset, Clock.Delta);
        }
    }

    // A view too narrow for the stage slides just as far as the warrior's place on it asks, whichever way he faces.
    private Vector2 CentreFor(Rect stage)
    {
        var slack = Math.Max(stage.Width / 2 - Camera.Main!.Aspect * HalfViewHeight, 0);
        var side = Math.Clamp((playerTransform.Position.X - stage.Center.X) / (stage.Width / 2), -1, 1);
        return stage.Center + new Vector2(side * slack, 0);
    }

    // Not Clamp: a map may be narrower than the view, which puts the bounds in the wrong order.
    private void MoveTo(Vector2 position) =>
        Placement.Position2D = Vector2.Max(Vector2.Min(position, new Vector2(MaxX, MaxY)), new Vector2(MinX, MinY));
}

namespace Skarnholt.Game;

/// <summary>Keeps the follower's lead on the side that the warrior faces, and its view inside the map.</summary>
public sealed class CameraFraming : Component
{
    private CameraFollow follow = null!;
    private CharacterMovement warrior = null!;

    /// <summary>In cells; null leaves the follower's bounds alone.</summary>
    public int? MapWidth { get; set; }

    protected override void WhenCreated() =>
        (follow, warrior) = (Require<CameraFollow>(), Player.Instance!.Require<CharacterMovement>());

    protected override void EachFrame()
    {
        var lead = Math.Abs(follow.SavedOffset.X);
        follow.SavedOffset = follow.SavedOffset with { X = warrior.isFacingRight ? lead : -lead };

        // The downward look waits for the run: it would lift a warrior on high ground behind the hammer panel.
        follow.startPosOffset = -follow.extraYOffset;

        // Every frame, since the view's width changes with the window's shape.
        if (MapWidth is { } width)
        {
            follow.UpdateRange(width, CameraFollow.MapEdge);
        }
    }
}

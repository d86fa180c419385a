namespace Skarnholt.Game;

/// <summary>Keeps the camera from rising with a leap so far that the warrior cannot see where he will land.</summary>
public sealed class FootingInView : Component
{
    /// <summary>The camera's greatest height over where he last stood. That ground stays above the shields.</summary>
    private const float AboveFooting = 3.1f;

    /// <summary>However high he is thrown, he gets no further than this above the camera.</summary>
    private const float Headroom = 3;

    private CameraFollow follow = null!;
    private GroundCheck warrior = null!;
    private float? footing;

    protected override void WhenCreated() =>
        (follow, warrior) = (Require<CameraFollow>(), Player.Instance!.Require<GroundCheck>());

    protected override void EachFrame()
    {
        var (cameraY, warriorY) = (Placement.Position.Y, warrior.Placement.Position.Y);
        if (warrior.IsGrounded)
        {
            (footing, follow.MaxY) = (warriorY, float.MaxValue);
        }
        else if (footing is { } stoodAt)
        {
            // The bound eases at the follower's own rate and never pulls it down, so that there is no jolt.
            var highest = Math.Max(stoodAt + AboveFooting, warriorY - Headroom);
            follow.MaxY = Math.Max(cameraY, Maths.Lerp(cameraY, highest, follow.speed * Clock.Delta));
        }
    }
}

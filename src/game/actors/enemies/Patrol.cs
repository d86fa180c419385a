namespace Skarnholt.Game;

/// <summary>Keeps an enemy near its post: it turns at walls, at hazards, at drops and at the end of its beat.</summary>
public sealed class Patrol : CharacterBehaviour
{
    private const float UprightNormal = 0.9f;

    // Both from the root, which is half a unit above the feet.
    private const float LevelDepth = 1;
    private const float SlopeDepth = 2.5f;

    private CharacterMovement movement = null!;
    private GroundCheck groundCheck = null!;
    private float post;

    /// <summary>How far it strays to either side.</summary>
    [InstanceParameter]
    public float range { get; set; }

    /// <summary>How far ahead of its root it feels its way.</summary>
    public float Lookahead { get; init; }

    /// <summary>Walls and hazards.</summary>
    public LayerMask Obstacles { get; init; }

    /// <summary>A flier has no fear of drops.</summary>
    public bool Flies { get; init; }

    private Vector2 Heading => new(movement.isFacingRight ? 1 : -1, 0);

    /// <summary>Whether there is safe ground that far ahead, level with its feet or down a slope.</summary>
    public bool HasFootingAt(float distance)
    {
        var mask = new LayerMask(groundCheck.layerMask.Bits | Obstacles.Bits);
        var above = Placement.Position2D + Heading * distance;
        if (Physics.Raycast(above, -Vector2.UnitY, SlopeDepth, mask) is not { Collider.IsTrigger: false } hit)
        {
            return false;
        }

        var isDownhill = groundCheck.onSlope || groundCheck.slopeMask.Contains(hit.Collider.Owner.Layer);
        return isDownhill || hit.Distance <= LevelDepth;
    }

    protected override void WhenStarted()
    {
        movement = Require<CharacterMovement>();
        groundCheck = Require<GroundCheck>();
        post = Placement.Position.X;
        range = InstanceParameters.GetFloat("range", range);
    }

    protected override void EachStep()
    {
        if (movement is { isStationary: false, isShocked: false, blocked: false }
            && (Flies || groundCheck.IsGrounded)
            && (HasStrayed() || FacesObstacle() || !(Flies || HasFootingAt(Lookahead))))
        {
            Dispatcher?.CommandRequested.Raise(Command.Turn);
        }
    }

    private bool HasStrayed() => (Placement.Position.X - post) * Heading.X > range;

    private bool FacesObstacle() =>
        Physics.Raycast(Placement.Position2D, Heading, Lookahead, Obstacles) is { } hit
        && (Flies || hit.Collider.IsTrigger || Math.Abs(hit.Normal.X) > UprightNormal);
}

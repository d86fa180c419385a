namespace Skarnholt.Game;

/// <summary>
/// Keeps a flier on its beat, which no trigger on the ground can do: it turns at walls and hazards, and where it has
/// flown its range from its post.
/// </summary>
public sealed class FlightBeat : CharacterBehaviour
{
    private CharacterMovement movement = null!;
    private float post;

    /// <summary>How far it strays to either side.</summary>
    [InstanceParameter]
    public float range { get; set; }

    /// <summary>How far ahead of its root it looks for a wall.</summary>
    public float Lookahead { get; init; }

    /// <summary>Walls and hazards.</summary>
    public LayerMask Obstacles { get; init; }

    private float Heading => movement.isFacingRight ? 1 : -1;

    protected override void WhenStarted()
    {
        movement = Require<CharacterMovement>();
        post = Placement.Position.X;
        range = InstanceParameters.GetFloat("range", range);
    }

    protected override void EachStep()
    {
        if (movement is { isStationary: false, isShocked: false, blocked: false } && (HasStrayed() || FacesObstacle()))
        {
            Dispatcher?.CommandRequested.Raise(Command.Turn);
        }
    }

    private bool HasStrayed() => (Placement.Position.X - post) * Heading > range;

    private bool FacesObstacle() =>
        Physics.Raycast(Placement.Position2D, new Vector2(Heading, 0), Lookahead, Obstacles) is not null;
}

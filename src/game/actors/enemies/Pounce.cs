namespace Skarnholt.Game;

/// <summary>Makes a running enemy leap at the warrior when he is close ahead, if it has ground to land on.</summary>
public sealed class Pounce : CharacterBehaviour
{
    private const float RestSeconds = 1.6f;
    private const float HighestPrey = 4;

    private double restedAt;

    /// <summary>How near he must be.</summary>
    public float Distance { get; init; }

    /// <summary>The upward speed of the leap.</summary>
    public float Lift { get; init; }

    protected override void EachStep()
    {
        var movement = Require<CharacterMovement>();
        if (Clock.Time < restedAt
            || movement is not { isStationary: false, isShocked: false, blocked: false }
            || !Require<GroundCheck>().IsGrounded
            || !IsPreyAhead(movement.isFacingRight))
        {
            return;
        }

        var secondsInAir = 2 * Lift / -Physics.Gravity.Y;
        var patrol = Require<Patrol>();
        if (patrol.HasFootingAt(movement.movementSpeed * secondsInAir)
            && patrol.HasFootingAt(movement.movementSpeed * secondsInAir + patrol.Lookahead))
        {
            restedAt = Clock.Time + RestSeconds;
            Require<CharacterJumping>().JumpForce = new Vector2(0, Lift);
            Dispatcher?.CommandRequested.Raise(Command.Jump);
        }
    }

    private bool IsPreyAhead(bool isFacingRight)
    {
        if (Player.Instance is not { IsOutOfPlay: false } prey)
        {
            return false;
        }

        var way = prey.Placement.Position2D - Placement.Position2D;
        return way.X > 0 == isFacingRight && Math.Abs(way.X) < Distance && Math.Abs(way.Y) < HighestPrey;
    }
}

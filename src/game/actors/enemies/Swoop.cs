namespace Skarnholt.Game;

/// <summary>Makes a weightless enemy dive at the warrior ahead, and climb back to its height behind him.</summary>
public sealed class Swoop : Component
{
    /// <summary>It stays level until it is this far past him.</summary>
    private const float FollowThrough = 1.5f;

    private const float DeepestDive = 6;

    private float cruisingHeight;
    private float? diveHeight;

    /// <summary>How near he must be.</summary>
    public float Distance { get; init; }

    /// <summary>Of the dive and of the climb.</summary>
    public float Speed { get; init; }

    protected override void WhenStarted() => cruisingHeight = Placement.Position.Y;

    protected override void EachStep()
    {
        var movement = Require<CharacterMovement>();
        if (movement.blocked)
        {
            return;
        }

        Aim(movement);
        var goal = movement.isShocked ? Placement.Position.Y : diveHeight ?? cruisingHeight;
        Require<Body>().ClimbToward(goal, Speed);
    }

    // The dive never turns upward, so that a jump can dodge it.
    private void Aim(CharacterMovement movement)
    {
        if (movement.isStationary || Player.Instance is not { IsOutOfPlay: false } prey)
        {
            diveHeight = null;
            return;
        }

        var target = prey.Placement.Position;
        var ahead = (target.X - Placement.Position.X) * (movement.isFacingRight ? 1 : -1);
        var isInReach = ahead > -FollowThrough && ahead < Distance && cruisingHeight - target.Y < DeepestDive;
        diveHeight = isInReach ? Math.Min(diveHeight ?? cruisingHeight, target.Y) : null;
    }
}

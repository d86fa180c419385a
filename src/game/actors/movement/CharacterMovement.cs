namespace Skarnholt.Game;

/// <summary>Keeps a character running the way it faces. The only steering is to turn around.</summary>
public sealed class CharacterMovement : CharacterBehaviour
{
    private const float CountedDistance = 100;

    private Body rigidBody = null!;
    private SpriteRenderer? spriteRenderer;
    private GroundCheck? groundCheck;
    private bool isPlayer;

    [InstanceParameter]
    public bool isFacingRight { get; set; } = true;

    [InstanceParameter]
    public float movementSpeed { get; set; } = 1;

    /// <summary>Multiplies the speed once, at the start.</summary>
    public float baseMovement { get; init; } = 1;

    [InstanceParameter]
    public bool isStationary { get; set; }

    /// <summary>When false, a turn in the air takes effect on landing.</summary>
    public bool canTurnInAir { get; set; } = true;

    public bool isShocked { get; set; }

    /// <summary>Pins the character to <see cref="totalLockPosition"/>, unless that is the origin.</summary>
    public bool totalLock { get; set; }

    public Vector2 totalLockPosition { get; set; }

    public bool blocked { get; private set; }

    /// <summary>The way that the last run step went.</summary>
    public Vector2 currentDirection { get; private set; } = Vector2.UnitX;

    /// <summary>How far the warrior has run since the last stretch that was counted.</summary>
    public float playerDistance { get; private set; }

    public void Move()
    {
        if (blocked)
        {
            return;
        }

        currentDirection = new Vector2(isFacingRight ? 1 : -1, 0);
        spriteRenderer?.FlipX = !isFacingRight;
        RunAt(currentDirection.X * movementSpeed);
        if (isPlayer)
        {
            CountDistance();
        }
    }

    public void Turn()
    {
        if (blocked)
        {
            return;
        }

        isFacingRight = !isFacingRight;
        if (isPlayer)
        {
            AchievementManager.INSTANCE?.Turn();
        }
    }

    /// <summary>Sets the character running and starts the run's timer.</summary>
    public void AllowMovement()
    {
        isStationary = false;
        PlayerScore.TimerPaused = false;
    }

    protected override void WhenCreated()
    {
        rigidBody = Require<Body>();
        spriteRenderer = GetInChildren<SpriteRenderer>();
        groundCheck = Get<GroundCheck>();
        isPlayer = Get<Player>() is not null;
        Obey(Command.Turn, Turn);
        Dispatcher?.ControlBlockToggled.Add(OnControlBlockToggled);
    }

    protected override void WhenStarted()
    {
        isFacingRight = InstanceParameters.GetBool("isFacingRight", isFacingRight);
        movementSpeed = baseMovement * InstanceParameters.GetFloat("movementSpeed", movementSpeed);
        isStationary = InstanceParameters.GetBool("isStationary", isStationary);
        spriteRenderer?.FlipX = !isFacingRight;
    }

    protected override void EachStep()
    {
        if (totalLock && totalLockPosition != Vector2.Zero)
        {
            rigidBody.Velocity = Vector2.Zero;
            Placement.Position = totalLockPosition.WithZ(0);
        }
        else if (isShocked && !blocked)
        {
            RunAt(0);
        }
        else if (!isStationary && (canTurnInAir || groundCheck is { IsGrounded: true }))
        {
            Move();
        }
    }

    protected override void WhenDisabled() => RunAt(0);

    private void RunAt(float speed) => rigidBody.Velocity = rigidBody.Velocity with { X = speed };

    private void CountDistance()
    {
        playerDistance += Math.Abs(rigidBody.Velocity.X) * Clock.Step;
        if (playerDistance >= CountedDistance)
        {
            playerDistance = 0;
            AchievementManager.INSTANCE?.Distance();
        }
    }

    private void OnControlBlockToggled(bool isBlocked)
    {
        blocked = isBlocked;
        if (isBlocked)
        {
            rigidBody.Velocity = Vector2.Zero;
        }
    }
}

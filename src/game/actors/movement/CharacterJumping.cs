namespace Skarnholt.Game;

/// <summary>Jumps on command: once from the ground, perhaps once more in the air, and higher while held.</summary>
public sealed class CharacterJumping : CharacterBehaviour
{
    public const int DEFAULT_JUMP_FORCE_LIMIT = 12;

    private const float Cooldown = 0.15f;

    private Body rigidBody = null!;
    private GroundCheck groundCheck = null!;
    private CharacterHP? hp;
    private float jumpTimer;
    private float longJumpDelayRuntime;
    private float maxRuntimeStepLongJumping;

    /// <summary>Raised at every jump; true for the one in the air.</summary>
    public BoolEvent CharacterJumped { get; } = new();

    /// <summary>Raised for the warrior only.</summary>
    public VoidEvent CharacterDoubleJumped { get; } = new();

    /// <summary>The highest upward speed straight after a jump; 0 for the default.</summary>
    public int individualJumpForceLimit { get; init; }

    /// <summary>The first value of <see cref="JumpForce"/>.</summary>
    public Vector2 jumpForce { get; init => JumpForce = field = value; } = Vector2.UnitY;

    /// <summary>The first value of <see cref="DoubleJumpForce"/>.</summary>
    public Vector2 doubleJumpForce { get; init => DoubleJumpForce = field = value; } = Vector2.UnitY;

    public Vector2 JumpForce { get; set; } = Vector2.UnitY;

    public Vector2 DoubleJumpForce { get; set; } = Vector2.UnitY;

    public bool canDoubleJump { get; init; }

    public bool isPlayer { get; init; }

    /// <summary>A jump while falling first cancels the fall.</summary>
    public bool resetDownwardVelocity { get; init; }

    public bool longJumpEnabled { get; init; }

    /// <summary>Seconds of holding before the boost begins.</summary>
    public float longJumpDelay { get; init; }

    /// <summary>The whole boost of one jump, as an impulse.</summary>
    public float maxLongJumping { get; init; }

    /// <summary>The boost of one physics step.</summary>
    public float stepLongJumping { get; init; }

    /// <summary>Walking off a ledge keeps the first jump.</summary>
    public bool canJump { get; private set; }

    public bool isDoubleJumping { get; private set; }

    /// <summary>The jump control is held.</summary>
    public bool longJump { get; private set; }

    private int jumpForceLimit => individualJumpForceLimit != 0 ? individualJumpForceLimit : DEFAULT_JUMP_FORCE_LIMIT;

    public void SwitchJump(bool pressed) => longJump = pressed;

    public void TryJumping()
    {
        if (jumpTimer > 0)
        {
            return;
        }

        if (canJump)
        {
            Jump();
            canJump = false;
            longJumpDelayRuntime = longJumpDelay;
            maxRuntimeStepLongJumping = maxLongJumping;
        }
        else if (canDoubleJump && !isDoubleJumping)
        {
            isDoubleJumping = true;
            Jump();
        }
    }

    public void Jump()
    {
        jumpTimer = Cooldown;
        var impulse = isDoubleJumping ? DoubleJumpForce : JumpForce;
        Log.Info(impulse.ToString());
        if (resetDownwardVelocity && rigidBody.Velocity.Y < 0)
        {
            rigidBody.Velocity = rigidBody.Velocity with { Y = 0 };
        }

        rigidBody.AddImpulse(impulse);
        rigidBody.Velocity = rigidBody.Velocity with { Y = Math.Min(rigidBody.Velocity.Y, jumpForceLimit) };
        CharacterJumped.Raise(isDoubleJumping);
        if (!isPlayer)
        {
            return;
        }

        if (isDoubleJumping)
        {
            CharacterDoubleJumped.Raise();
        }

        AchievementManager.INSTANCE?.Jumping(isDoubleJumping);
    }

    /// <summary>Renews both jumps on the ground.</summary>
    public void PerformGroundCheck()
    {
        if (groundCheck.IsGrounded && jumpTimer <= 0)
        {
            (canJump, isDoubleJumping) = (true, false);
        }
    }

    protected override void WhenCreated()
    {
        rigidBody = Require<Body>();
        groundCheck = Require<GroundCheck>();
        hp = Get<CharacterHP>();
        Obey(Command.Jump, JumpIfAlive);
    }

    protected override void EachStep()
    {
        jumpTimer -= Clock.Step;
        PerformGroundCheck();
        if (longJump && longJumpEnabled)
        {
            Boost();
        }
    }

    private void JumpIfAlive()
    {
        if (hp is not { IsDead: true })
        {
            TryJumping();
        }
    }

    private void Boost()
    {
        longJumpDelayRuntime -= Clock.Step;
        if (longJumpDelayRuntime <= 0 && !isDoubleJumping)
        {
            var step = Math.Min(stepLongJumping, maxRuntimeStepLongJumping);
            rigidBody.AddImpulse(new Vector2(0, step));
            maxRuntimeStepLongJumping -= step;
        }
    }
}

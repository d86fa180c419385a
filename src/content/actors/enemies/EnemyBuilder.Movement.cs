namespace Skarnholt.Content;

// The ways of getting about. Choose one of Runs, Lurks, Flies and Shoots.
internal sealed partial class EnemyBuilder
{
    /// <summary>Just beyond the edge of the view.</summary>
    private const float UsualWakingDistance = 16;

    private const float SensesHeight = 16;
    private const float UsualFlightRange = 12;
    private const float Whiskers = 0.2f;

    /// <summary>What a marker tile makes it jump with: enough for a step of two cells.</summary>
    private const float JumpSpeed = 11;

    /// <param name="wakesAt">How near the warrior must come. Give less for one that is seen lying in wait.</param>
    public EnemyBuilder Runs(float speed, float wakesAt = UsualWakingDistance)
    {
        Roam(speed, wakesAt);
        root.Add<Foothold>();
        var jumping = root.Add(new CharacterJumping { jumpForce = new(0, JumpSpeed), resetDownwardVelocity = true });

        // A jump keeps the speed that its trigger gave it. At all other times the legs must drive, or they would
        // stall at the foot of a slope, where the ground check wavers.
        var movement = root.Require<CharacterMovement>();
        jumping.CharacterJumped.Add(_ => movement.canTurnInAir = false);
        root.Add(new Cue(() => jumping.canJump, () => movement.canTurnInAir = true));
        return this;
    }

    /// <summary>A runner's every jump is a bite: place a jump trigger where it is to spring at the warrior.</summary>
    public EnemyBuilder Pounces()
    {
        root.Require<CharacterJumping>().CharacterJumped.Add(_ =>
        {
            figure.Require<Animator>().SetTrigger(CharacterAttackAnimation.attackParameterKey);
            voice.PlayOnce(family.Attack);
        });
        return this;
    }

    /// <summary>At the height at which it is placed.</summary>
    public EnemyBuilder Flies(float speed)
    {
        Roam(speed, UsualWakingDistance);
        root.Add(new FlightBeat
        {
            range = UsualFlightRange,
            Lookahead = size.X / 2 + Whiskers,
            Obstacles = LayerMask.Of(GameLayers.Ground, GameLayers.Slope, GameLayers.NeutralDamageSources),
        });
        root.Require<Body>().GravityScale = 0;
        root.Require<Collider>().Material = new PhysicsMaterial(Friction: 0);
        return this;
    }

    /// <summary>A flier rises by that height and sinks again, once in every period.</summary>
    public EnemyBuilder Swells(float height, float period)
    {
        root.Add(new Swell { Height = height, Period = period });
        return this;
    }

    /// <summary>A flier dives to the warrior's level from that distance, and climbs back behind him.</summary>
    public EnemyBuilder Swoops(float from, float speed)
    {
        root.Add(new Swoop { Distance = from, Speed = speed });
        return this;
    }

    /// <summary>
    /// A runner that lies buried until the warrior is within that distance or, given a "Key", its call.
    /// </summary>
    public EnemyBuilder Lurks(Flipbook buried, Flipbook rise, float within, float speed)
    {
        graph = EnemyAnimations.AmbushGraph;
        Runs(speed, wakesAt: within);
        var animator = figure.Require<Animator>();
        animator.ClipSet = EnemyAnimations.Clips(art, buried, rise);
        sprite.Sprite = buried.Frames[0];
        root.Add(new StartTriggerListener { animator = animator, Key = Ambush.NoKey });
        root.Add(new Ambush(animator, family.Attack));
        return this;
    }

    private void Roam(float speed, float wakesAt)
    {
        root.Add(new CharacterMovement { movementSpeed = speed, isFacingRight = false, isStationary = true });
        AddSenses(wakesAt).Add<ProximityActivation>();
        Animate();
    }

    private SceneObject AddSenses(float distance) =>
        root.AddZone("Senses", GameLayers.PlayerTriggers, new Vector2(2 * distance, SensesHeight));
}

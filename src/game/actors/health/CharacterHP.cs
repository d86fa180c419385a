namespace Skarnholt.Game;

/// <summary>A character's hit points: what a hit does to it, and its death.</summary>
public sealed partial class CharacterHP : CharacterBehaviour
{
    private const float HitShakeSeconds = 0.1f;
    private const float HeavyHitShake = 1f;
    private const float LightHitShake = 0.615f;

    private Zoom? zoom;
    private CharacterMovement? movementComponent;
    private GroundCheck? groundCheck;
    private PlayerLightning? power;

    /// <summary>A hit has been survived, or an over-time source has begun to touch.</summary>
    public VoidEvent CharacterTookDamage { get; } = new();

    public VoidEvent CharacterDied { get; } = new();

    /// <summary>Raised just before <see cref="CharacterDied"/> if the character is blown apart.</summary>
    public VoidEvent CharacterExploded { get; } = new();

    public bool isBoss { get; init; }

    public bool isPlayer { get; init; }

    [InstanceParameter]
    public int maxHP { get; set; }

    /// <summary>Seconds without control after a hit. Only the warrior gets it back, so enemies leave it 0.</summary>
    public float blockControlDuration { get; init; }

    public bool turnTowardsDamage { get; init; }

    public ParticleSystem? takeDamageParticle { get; init; }

    public ParticleSystem? DeathParticle { get; init; }

    /// <summary>Emits one particle for each point of damage.</summary>
    public ParticleSystem? loseHPParticle { get; init; }

    /// <summary>Left at 0, it starts full.</summary>
    public int CurrentHP { get; set; }

    public int MaxHP => maxHP;

    public bool IsInvulnerable { get; set; }

    public bool IsDead { get; private set; }

    public bool IsExploded { get; private set; }

    public void ReadInstanceParameters() => maxHP = InstanceParameters.GetInt("maxHP", maxHP);

    public void EmitParticle() => takeDamageParticle?.Play();

    /// <summary>A hit and its effects: turning, waking both parties, or the shock of a lasting source.</summary>
    /// <param name="other">The source's collider, if it came through one.</param>
    public void FullTakeDamage(Collider? other, DamageSource? damageSource)
    {
        if (damageSource is { IsDamageOverTime: true })
        {
            StartRoutine(Shock(ShockSeconds));
            CharacterTookDamage.Raise();
        }
        else if (damageSource is { IsEnabled: true } && !IsDead)
        {
            TurnTowards(damageSource);
            TakeDamage(damageSource, overTime: false);
            if (zoom.IfAlive() is { zoom: true } zoomedIn)
            {
                zoomedIn.DoZoom(false);
            }

            movementComponent?.isStationary = false;
            other?.GetInParents<CharacterMovement>()?.isStationary = false;
        }

        // A source may be plain data, on no object.
        damageSource?.Owner?.Get<NighoggFire>()?.Explode();
    }

    /// <summary>Takes the hit points, whatever protection the character has. The dead are past harm.</summary>
    public void TakeDamage(DamageSource damageSource, bool overTime)
    {
        if (IsDead)
        {
            return;
        }

        if (!isBoss)
        {
            IsExploded = damageSource.CausesExplosion;
        }

        if (isPlayer)
        {
            AchievementManager.INSTANCE?.TakenDamage();
        }

        Shaking.Screen(HitShakeSeconds, isPlayer || isBoss ? HeavyHitShake : LightHitShake);
        CurrentHP = Math.Max(CurrentHP - damageSource.Damage, 0);
        (CurrentHP > 0 ? takeDamageParticle : DeathParticle)?.Play();
        loseHPParticle?.Emit(damageSource.Damage);
        if (CurrentHP > 0)
        {
            Survive(overTime);
        }
        else
        {
            Die(damageSource);
        }
    }

    public void DisableDamageSources() =>
        Owner.GetAllInChildren<DamageSource>().ForEach(static source => source.IsEnabled = false);

    protected override void WhenStarted()
    {
        ReadInstanceParameters();
        groundCheck = Get<GroundCheck>();
        movementComponent = Get<CharacterMovement>();
        power = Get<PlayerLightning>();
        zoom = isPlayer ? Zoom.Instance : null;
        if (CurrentHP == 0 && !IsDead)
        {
            CurrentHP = maxHP;
        }
    }

    private void TurnTowards(DamageSource source)
    {
        if (turnTowardsDamage)
        {
            Log.Info("turn towards damage");
            movementComponent?.isFacingRight = source.Placement.Position.X > Placement.Position.X;
        }
    }

    private void Survive(bool overTime)
    {
        if (isPlayer && !IsInvulnerable)
        {
            StartRoutine(BecomeInvulnerable(ProtectionSeconds));
        }

        if (blockControlDuration > 0 && !isBoss)
        {
            StartRoutine(BlockControl());
        }

        if (!overTime)
        {
            CharacterTookDamage.Raise();
        }
    }
}

/*
 * Runs the king's fight as a state machine: each frame and each hit asks the current state for a
 * successor, and CheckNewState swaps it in. Hits come through the king's own trigger or through
 * HurtBoxCastle, and both ways end in GetHit. The static members let the states and DoSpawn reach
 * the king's settings without holding him; WhenStarted fills them from the instance. Every change
 * needs a new state object, because a state counts down its own time and cannot be used twice.
 */
using Skarnholt.Game.Statemachine;

namespace Skarnholt.Game;

/// <summary>The king on his castle: he sends out his men, parries the hammer, and fears only lightning.</summary>
public sealed class CastleBoss : Boss
{
    public const int UsualHealth = 200;

    private const int LastingLightningDamage = 50;
    private const float SecondsToCompletion = 1.5f;

    private Dictionary<string, AudioClip> keyValuePairs = [];
    private UnitAnimator animator_king = null!;

    /// <summary>
    /// Statics belong to the class and not to one king, so this reset puts all six back; a new
    /// static must join the list or it keeps its old value.
    /// </summary>
    static CastleBoss() => FreshStart.Register(() =>
        (INSTANCE, reference, animator_castle, enemiesToSpawn, landUnitSpawnPoint, playerFound) =
        (null, null, null, [], default, false));

    public static CastleBoss? INSTANCE { get => field.IfAlive(); private set; }

    /// <summary>The king who runs the spawn routines.</summary>
    public static CastleBoss? reference { get => field.IfAlive(); private set; }

    public static List<Template> enemiesToSpawn { get; private set; } = [];

    public static Vector3 landUnitSpawnPoint { get; private set; }

    public static UnitAnimator? animator_castle { get; private set; }

    public static bool playerFound { get; set; }

    /// <summary>At least one. Each carries an <see cref="EnemyScore"/> and a <see cref="CharacterMovement"/>.</summary>
    public required Template[] _enemiesToSpawn { get; init; }

    /// <summary>The castle's door.</summary>
    public required Placement landUnitSpawn { get; init; }

    public required UnitAnimator _animator_castle { get; init; }

    public AudioSource? audioPlayer { get; init; }

    /// <summary>Found by their names, in any case: laugh, parry, rage, rally, spawn, damage and death.</summary>
    public IReadOnlyList<AudioClip>? sfxList { get; init; }

    /// <summary>Left at 0, it starts at <see cref="UsualHealth"/>.</summary>
    public int health { get; set; }

    public State? currentState { get; private set; }

    /// <summary>
    /// The routine runs on the king in reference; without one, nothing is spawned.
    /// </summary>
    public static void Spawn(Template obj, float waitTime) => reference?.StartRoutine(DoSpawn(obj, waitTime));

    public void GetHit(DamageSource source)
    {
        if (health <= 0)
        {
            Log.Info("dead");
            return;
        }

        if (currentState is not { } struck)
        {
            return;
        }

        // The state answers before health is lost, but the damage check asks struck, the state
        // that was hit. So lightning on an idle king enters TakeDamageState, which takes no damage
        // itself, and still costs him health.
        CheckNewState(struck.HandleEvent(source.isLightning ? StateEvent.Lightning : StateEvent.Damage));
        if (source.isLightning && struck.CanTakeDamage())
        {
            Log.Info("can take damage");
            // Lasting damage costs a flat 50 in place of the source's own figure: four such hits
            // that count use up 200 health.
            health -= source.IsDamageOverTime ? LastingLightningDamage : source.Damage;
        }

        if (health <= 0)
        {
            // A killing bolt has just entered TakeDamageState, which is left again at once here.
            // Later hits stop at the first check, so score and completion are not repeated.
            CheckNewState(new DeadState(animator_king));
            GivePlayerScore();
            CallAfter(SecondsToCompletion, CompleteLevel);
        }
    }

    /// <summary>Breaks off whatever he is doing, unless he is dead.</summary>
    public void ForceIdle()
    {
        if (currentState is not (null or DeadState))
        {
            CheckNewState(new IdleState(animator_king));
        }
    }

    public void PlaySFX(string sfx) => audioPlayer?.PlayOnce(keyValuePairs.GetValueOrDefault(sfx.ToLowerInvariant()));

    public void GivePlayerScore() => Player.Instance?.Get<PlayerScore>()?.AddScore(Require<EnemyScore>().scoreWorth);

    protected override void WhenCreated()
    {
        if (!this.GivesWayTo(INSTANCE))
        {
            INSTANCE = this;
        }
    }

    protected override void WhenStarted()
    {
        // Two clips whose names differ only in case would make ToDictionary throw; a missing list
        // gives an empty table.
        keyValuePairs = (sfxList ?? []).ToDictionary(clip => clip.Name.ToLowerInvariant());
        (playerFound, reference, enemiesToSpawn) = (false, this, [.. _enemiesToSpawn]);
        (landUnitSpawnPoint, animator_castle) = (landUnitSpawn.Position, _animator_castle);
        animator_king = Require<UnitAnimator>();
        currentState = new IdleState(animator_king);
        currentState.Enter();
        health = health == 0 ? UsualHealth : health;
    }

    protected override void EachFrame() => CheckNewState(currentState?.Update(Clock.Delta));

    protected override void WhenTriggerEntered(Collider other)
    {
        // The flag is only ever raised here, so a later touch by something else does not clear it.
        // IdleState reads it when its time is up.
        playerFound |= other.Owner.Tag == Player.Tag;
        if (other.Get<DamageSource>() is { } source)
        {
            GetHit(source);
        }
    }

    private static IEnumerator<Wait> DoSpawn(Template unit, float waitTime)
    {
        Log.Info("do spawn");
        animator_castle?.SetAnimation("Open");
        yield return Wait.Seconds(waitTime);
        unit.Spawn(soldier =>
        {
            // EnemyDeath pays out scoreWorth, so 0 keeps the endless supply of summoned men from
            // earning points.
            soldier.Require<EnemyScore>().scoreWorth = 0;
            soldier.Require<CharacterMovement>().isFacingRight = false;
            soldier.Placement.Position = landUnitSpawnPoint;
        });
    }

    private void CheckNewState(State? returnedState)
    {
        // Null means "stay as you are". Exit runs before the switch and Enter after it, so
        // currentState is already the new state while that state enters.
        if (returnedState is not null && returnedState != currentState)
        {
            currentState?.Exit();
            currentState = returnedState;
            Log.Info($"New State: {currentState.GetType().Name}");
            currentState.Enter();
        }
    }
}

/*
 * Runs the rush from command to recovery. A command from the dispatcher reaches TryRush, which
 * checks footing and power and empties the meter; DoRush then freezes the warrior, summons a
 * Vorgaunt against each enemy found and frightens it. GiveBackMovement undoes the freeze on a
 * timer, without waiting for the summoned warriors to finish. The fields filled in WhenStarted
 * must be set before DoRush runs.
 */
using Skarnholt.Game.Statemachine;

namespace Skarnholt.Game;

/// <summary>The rush: the warrior stands untouchable while a fallen comrade leaps at every enemy around.</summary>
public sealed class VorgauntRush : Component
{
    public const float radius = 25;
    public const int PowerNeeded = 100;
    public const string FearParameterKey = "Vorgaunts";

    private const float Seconds = 2.5f;

    private CharacterMovement move = null!;
    private PlayerDispatcher playerDispatcher = null!;
    private Body rigBod = null!;

    /// <summary>Carries a <see cref="Vorgaunt"/>.</summary>
    public required Template vorgaunt { get; init; }

    public required HurtBox hurtbox { get; init; }

    public required Animator animator { get; init; }

    /// <summary>Where enemies are looked for.</summary>
    public LayerMask layerMask { get; init; }

    public VoidEvent RushStarted { get; } = new();

    private bool IsOutOfPlay => Require<Player>().IsOutOfPlay;

    public void TryRush()
    {
        var power = Require<CharacterPower>();
        if (Require<GroundCheck>().IsGrounded && power.CurrentPower >= PowerNeeded)
        {
            // The whole meter goes, even if it held more than PowerNeeded.
            power.CurrentPower = 0;
            DoRush();
        }
    }

    public void DoRush()
    {
        Log.Info("do rush");
        hurtbox.inUse = false;
        var targets = FindAllEnemiesInRange();
        move.Enabled = false;
        playerDispatcher.BlockControl();
        (rigBod.Kind, rigBod.Velocity) = (BodyKind.Kinematic, Vector2.Zero);
        // Set directly, because a rush does not raise LightningStruck, the event that otherwise
        // sets this trigger.
        animator.SetTrigger(PlayerLightningAnimations.strikeLightningParameterKey);
        foreach (var target in targets)
        {
            target.isShocked = true;
            SummonAgainst(target);
            Frighten(target);
            if (target.Get<CastleBoss>() is { } king)
            {
                // With the two calls below, the boss faces three warriors, each with his own
                // hesitation and leap.
                king.ForceIdle();
                SummonAgainst(target);
                SummonAgainst(target);
            }
        }

        CallAfter(Seconds, GiveBackMovement);
        RushStarted.Raise();
    }

    /// <summary>Each character once, and none that is still asleep.</summary>
    public List<CharacterMovement> FindAllEnemiesInRange() =>
    [
        .. Physics.OverlapCircle(Placement.Position2D, radius, layerMask)
            .Select(collider => collider.GetInParents<CharacterMovement>())
            .OfType<CharacterMovement>()
            .Where(movement => movement.Enabled)
            .Distinct(),
    ];

    public void GiveBackMovement()
    {
        // If he went out of play during the rush, his hurt box, movement, body and control stay as
        // DoRush left them.
        if (!IsOutOfPlay)
        {
            hurtbox.inUse = move.Enabled = true;
            rigBod.Kind = BodyKind.Dynamic;
            playerDispatcher.ReleaseControl();
        }

        AchievementManager.INSTANCE?.Lightning();
    }

    protected override void WhenStarted()
    {
        move = Require<CharacterMovement>();
        rigBod = Require<Body>();
        playerDispatcher = Require<PlayerDispatcher>();
        playerDispatcher.CommandRequested.Add(OnCommandRequested);
    }

    protected override void EachFrame()
    {
        if (Keyboard.WentDown(Key.U) && !IsOutOfPlay)
        {
            DoRush();
        }
    }

    private static void Frighten(CharacterMovement target)
    {
        // A target without an EnemyType gives null, which is neither Archer nor King, so it gets
        // the animator trigger. The king gets no fright at all.
        var kind = target.Get<EnemyType>()?.myType;
        if (kind == EnemyType.Type.Archer)
        {
            target.GetInParents<Archer>()?.HandleEvent(StateEvent.Lightning);
        }
        else if (kind != EnemyType.Type.King)
        {
            target.GetInChildren<Animator>()?.SetTrigger(FearParameterKey);
        }
    }

    private void OnCommandRequested(Command command)
    {
        if (command == Command.VorgauntRush)
        {
            Log.Info("try rush");
            TryRush();
        }
    }

    private void SummonAgainst(CharacterMovement target)
    {
        var warrior = vorgaunt.Spawn().Require<Vorgaunt>();
        warrior.Initialize();
        // Must follow Initialize before the next frame: he is already Running, and a timer still
        // at 0 would send him off at once, without a target.
        warrior.SetTarget(target);
        warrior.GivePlayerPosition(Placement.Position);
    }
}

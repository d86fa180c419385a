/*
 * Runs the archer as a state machine over a fixed pool of arrows. Each frame's Update and each
 * event may yield a new state, which ChangeTo swaps in; null means stay. CharacterHP's listeners
 * bring in damage and death, ArcherActivator brings in the first sight of the warrior, and
 * ArcherFire calls back into FireProjectile for the shot. Death enters a final state that yields
 * no successor, so the quiver can then be emptied for good.
 */
using Skarnholt.Game.Statemachine;

namespace Skarnholt.Game;

/// <summary>An enemy that stands its ground and, once it has seen the warrior, shoots at a steady rhythm.</summary>
public sealed class Archer : Component
{
    /// <summary>
    /// In an undisturbed rhythm a shot takes 0.95 s of idling and 0.25 s of drawing, so the fifth
    /// shot, which reuses the first arrow, comes about 4.8 s after it.
    /// </summary>
    public const int poolSize = 4;

    private const float BowHeight = 0.133f;
    private const float SlopeReach = 5;
    private const float LingerSeconds = 2;

    private readonly Queue<SceneObject> quiver = [];
    private UnitAnimator anim = null!;
    private CharacterHP? hp;
    private CharacterMovement movement = null!;

    /// <summary>Carries an <see cref="Arrow"/>.</summary>
    public required Template projectile { get; init; }

    /// <summary>What it bursts into if it dies above a slope.</summary>
    public Template? bodyParts { get; init; }

    public LayerMask slopeLayerMask { get; init; }

    public State? currentState { get; private set; }

    public UnitAnimator GetAnimator() => anim;

    public void HandleEvent(StateEvent _event) => ChangeTo(currentState?.HandleEvent(_event));

    /// <summary>Shoots the arrows in turn, taking back the oldest wherever it is.</summary>
    public void FireProjectile()
    {
        // An arrow that no longer exists is not put back, so the quiver shrinks by one.
        if (!quiver.TryDequeue(out var arrow) || !arrow.IsAlive())
        {
            Log.Error("no arrow");
            return;
        }

        arrow.Active = true;
        quiver.Enqueue(arrow);
        arrow.Require<Arrow>().FireMe(movement.isFacingRight);
        arrow.Placement.Position = Placement.Position + Vector3.UnitY * BowHeight;
    }

    protected override void WhenStarted()
    {
        anim = GetInChildren<UnitAnimator>()!;
        hp = Require<CharacterHP>();
        movement = Require<CharacterMovement>();
        hp.CharacterTookDamage.Add(TookDamage);
        hp.CharacterDied.Add(Die);
        // The state's constructor reads GetAnimator, so anim must be set by now. Enter is not
        // called here, and with playerFound false the idle time does not run down.
        currentState = new ArcherIdle(this, playerFound: false, ArcherState.IdleSeconds);
        for (var i = 0; i < poolSize; i++)
        {
            var arrow = projectile.Spawn();
            arrow.Active = false;
            quiver.Enqueue(arrow);
        }
    }

    protected override void EachFrame() => ChangeTo(currentState?.Update(Clock.Delta));

    protected override void WhenDisabled()
    {
        // Still null if disabling comes before the start.
        hp?.CharacterTookDamage.Remove(TookDamage);
        hp?.CharacterDied.Remove(Die);
    }

    private void ChangeTo(State? recievedState)
    {
        if (recievedState is not null)
        {
            currentState?.Exit();
            currentState = recievedState;
            currentState.Enter();
        }
    }

    private void TookDamage() => HandleEvent(StateEvent.Damage);

    private void Die()
    {
        // The final state comes first: from here on damage events yield null and no state asks for
        // an arrow.
        ChangeTo(new ArcherDead(this));
        DiscardArrows();
        if (Physics.Raycast(Placement.Position2D, -Vector2.UnitY, SlopeReach, slopeLayerMask) is not null)
        {
            anim.Require<SpriteRenderer>().Enabled = false;
            CallAfter(LingerSeconds, DestroyMe);
            bodyParts?.Spawn(Placement.Position);
        }
    }

    private void DestroyMe() => Owner.Destroy();

    private void DiscardArrows()
    {
        foreach (var arrow in quiver.Where(Existence.IsAlive))
        {
            // A countdown would never start on an arrow that is switched off.
            if (arrow.Active)
            {
                arrow.Add(new SelfDestruct { delay = LingerSeconds });
            }
            else
            {
                arrow.Require<Arrow>().RemoveMe();
            }
        }

        quiver.Clear();
    }
}

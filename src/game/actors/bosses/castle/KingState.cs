using Skarnholt.Game.Statemachine;

namespace Skarnholt.Game;

/// <summary>What the king's states share: a clip, a sound, a time to run, and his usual answers to a hit.</summary>
public abstract class KingState(UnitAnimator king, string clip, string? sound, float seconds) : State(king)
{
    public override void Enter()
    {
        animator.SetAnimation(clip);
        if (sound is not null)
        {
            CastleBoss.INSTANCE?.PlaySFX(sound);
        }
    }

    public override void Exit() { }

    public override State? Update(float t)
    {
        seconds -= t;
        return seconds > 0 ? null : WhenTimeIsUp();
    }

    public override State? HandleEvent(StateEvent _event) => _event switch
    {
        _ when !CanTakeDamage() => null,
        StateEvent.Damage => new ParryState(animator),
        StateEvent.Lightning => new TakeDamageState(animator),
        _ => null,
    };

    public override bool CanTakeDamage() => true;

    /// <summary>Asked in every frame from then on, until it names the next state.</summary>
    protected abstract State? WhenTimeIsUp();
}

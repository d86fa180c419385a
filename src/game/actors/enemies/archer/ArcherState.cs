using Skarnholt.Game.Statemachine;

namespace Skarnholt.Game;

/// <summary>What an archer's states share: each shows one clip, and all but the final ones react to harm.</summary>
public abstract class ArcherState(Archer archer, string clip, bool isFinal = false) : State(archer.GetAnimator())
{
    public const float IdleSeconds = 0.95f;
    public const float DrawSeconds = 0.25f;
    public const float FlinchSeconds = 1f;

    protected Archer archer { get; } = archer;

    public override void Enter() => animator.SetAnimation(clip);

    public override void Exit() { }

    public override State? Update(float t) => null;

    public override State? HandleEvent(StateEvent _event) => _event switch
    {
        _ when isFinal => null,
        StateEvent.Damage => new ArcherTakeDamage(archer, FlinchSeconds),
        StateEvent.Lightning => new ArcherRushed(archer),
        _ => null,
    };

    public override bool CanTakeDamage() => !isFinal;
}

using Skarnholt.Game.Statemachine;

namespace Skarnholt.Game;

/// <summary>The king waits: for a moment, or until the warrior comes.</summary>
public sealed class IdleState(UnitAnimator king, float idleTimer = 2) : KingState(king, "Idle", sound: null, idleTimer)
{
    public override State? HandleEvent(StateEvent _event) =>
        _event == StateEvent.PlayerFound ? new RallyState(animator) : base.HandleEvent(_event);

    protected override State? WhenTimeIsUp() => CastleBoss.playerFound ? new LaughState(animator) : null;
}

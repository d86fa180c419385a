/*
 * Plays the laugh for its time, then leads to RallyState if it is part of an attack, and otherwise
 * back to IdleState.
 */
using Skarnholt.Game.Statemachine;

namespace Skarnholt.Game;

/// <summary>The king mocks the warrior.</summary>
public sealed class LaughState : KingState
{
    public const int LAUGH_DEPTH_LIMIT = 3;

    private readonly bool partOfAttack;
    private readonly int depth;

    public LaughState(UnitAnimator king, float fullLaughTime = 2, bool partOfAttack = true, int depth = 0)
        : base(king, "Laugh", "laugh", fullLaughTime)
    {
        (this.partOfAttack, this.depth) = (partOfAttack, depth);
        Log.Info($"{depth}");
    }

    public override void Enter()
    {
        // From a depth of 3 on, clip and sound are left out, but the time still runs.
        if (depth < LAUGH_DEPTH_LIMIT)
        {
            base.Enter();
        }
    }

    protected override State? WhenTimeIsUp() => partOfAttack ? new RallyState(animator) : new IdleState(animator);
}

/*
 * Ends the state machine: hits and elapsed time both get null, so no successor follows.
 */
using Skarnholt.Game.Statemachine;

namespace Skarnholt.Game;

/// <summary>The king has fallen.</summary>
public sealed class DeadState(UnitAnimator king) : KingState(king, "Dead", "Death", seconds: 0)
{
    public override bool CanTakeDamage() => false;

    protected override State? WhenTimeIsUp() => null;
}

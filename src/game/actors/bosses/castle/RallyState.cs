/*
 * Holds the rally for its time, then hands CastleBoss.enemiesToSpawn, read at that moment, to
 * SpawnState.
 */
using Skarnholt.Game.Statemachine;

namespace Skarnholt.Game;

/// <summary>The king calls his men together.</summary>
public sealed class RallyState(UnitAnimator king, float timer = 2) : KingState(king, "Rally", "Rally", timer)
{
    protected override State? WhenTimeIsUp() => new SpawnState(animator, CastleBoss.enemiesToSpawn);
}

using Skarnholt.Game.Statemachine;

namespace Skarnholt.Game;

/// <summary>The king calls his men together.</summary>
public sealed class RallyState(UnitAnimator king) : KingState(king, "Rally", "Rally", seconds: 2)
{
    protected override State? WhenTimeIsUp() => new SpawnState(animator, CastleBoss.enemiesToSpawn);
}

using Skarnholt.Game.Statemachine;

namespace Skarnholt.Game;

/// <summary>The king fumes after being hurt.</summary>
public sealed class RageState(UnitAnimator king) : KingState(king, "Rage", "Rage", seconds: 1.25f)
{
    protected override State? WhenTimeIsUp() => new RallyState(animator);
}

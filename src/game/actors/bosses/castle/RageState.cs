using Skarnholt.Game.Statemachine;

namespace Skarnholt.Game;

/// <summary>The king fumes after being hurt.</summary>
public sealed class RageState(UnitAnimator king, float rageTimer = 1.25f) : KingState(king, "Rage", "Rage", rageTimer)
{
    protected override State? WhenTimeIsUp() => new RallyState(animator);
}

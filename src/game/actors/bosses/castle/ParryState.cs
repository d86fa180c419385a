using Skarnholt.Game.Statemachine;

namespace Skarnholt.Game;

/// <summary>The king knocks the hammer aside.</summary>
public sealed class ParryState(UnitAnimator king, float parryTime = 0.5f) : KingState(king, "Parry", "parry", parryTime)
{
    protected override State? WhenTimeIsUp() => new LaughState(animator);
}

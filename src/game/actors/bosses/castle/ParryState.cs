using Skarnholt.Game.Statemachine;

namespace Skarnholt.Game;

/// <summary>The king knocks the hammer aside.</summary>
public sealed class ParryState(UnitAnimator king) : KingState(king, "Parry", "parry", seconds: 0.5f)
{
    protected override State? WhenTimeIsUp() => new LaughState(animator);
}

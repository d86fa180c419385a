using Skarnholt.Game.Statemachine;

namespace Skarnholt.Game;

/// <summary>The king reels from lightning, and takes no more of it meanwhile.</summary>
public sealed class TakeDamageState(UnitAnimator king, float takeDamageTimer = 1.5f)
    : KingState(king, "TakeDamage", "Damage", takeDamageTimer)
{
    public override void Exit() => Log.Info("Exit");

    public override bool CanTakeDamage() => false;

    protected override State? WhenTimeIsUp() => new RageState(animator);
}

namespace Skarnholt.Game;

/// <summary>On Hel's attack state: has her summon.</summary>
public sealed class HelAttack : StateScript
{
    protected override void WhenEntered(Animator animator) => HelBoss.BossAttack.Raise();
}

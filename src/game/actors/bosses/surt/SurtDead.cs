namespace Skarnholt.Game;

/// <summary>On Surt's last state: ends the level.</summary>
public sealed class SurtDead : BossAIState
{
    protected override void WhenEntered(Animator animator)
    {
        base.WhenEntered(animator);
        SurtBoss.SurtIsDead.Raise();
        animator.SetBool(Boss.DeadParameterKey, false);
    }
}

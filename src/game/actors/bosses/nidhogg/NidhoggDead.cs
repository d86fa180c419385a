namespace Skarnholt.Game;

/// <summary>On the dragon's last state: ends the level.</summary>
public sealed class NidhoggDead : BossAIState
{
    protected override void WhenEntered(Animator animator)
    {
        base.WhenEntered(animator);
        NidhoggBoss.NidhoggIsDead.Raise();
        animator.SetBool(Boss.DeadParameterKey, false);
    }
}

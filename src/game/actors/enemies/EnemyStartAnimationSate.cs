namespace Skarnholt.Game;

/// <summary>On the state of an enemy's entrance: notes in the animator that it is over.</summary>
public sealed class EnemyStartAnimationSate : StateScript
{
    public const string DoneParameterKey = "StartAnimationDone";

    protected override void WhenLeft(Animator animator) => animator.SetBool(DoneParameterKey, true);
}

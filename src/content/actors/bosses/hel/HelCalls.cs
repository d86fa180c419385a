namespace Skarnholt.Content;

/// <summary>On a state in which Hel calls her dead: her ward and the grave-light go up as they rise.</summary>
internal sealed class HelCalls : StateScript
{
    protected override void WhenEntered(Animator animator) => animator.GetInParents<HelsWard>()!.Invoke();
}

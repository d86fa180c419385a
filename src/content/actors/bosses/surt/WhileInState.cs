namespace Skarnholt.Content;

/// <summary>On states of a graph: something that holds while one of them plays, such as a collider being on.</summary>
internal sealed class WhileInState(Action<bool> holds) : StateScript
{
    protected override void WhenEntered(Animator animator) => holds(true);

    protected override void WhenLeft(Animator animator) => holds(false);
}

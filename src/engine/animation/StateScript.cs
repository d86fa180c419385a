namespace Skarnholt.Engine;

/// <summary>Behaviour tied to a state of a graph. Every animator that runs the graph shares it.</summary>
public abstract class StateScript
{
    protected internal virtual void WhenEntered(Animator animator) { }

    protected internal virtual void WhenLeft(Animator animator) { }
}

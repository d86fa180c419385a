namespace Skarnholt.Engine;

// Contact callbacks run after the solver, on the collider's object and on its body's object, also on disabled
// components. "other" is the collider that was met.
public abstract partial class Component
{
    /// <summary>Two colliders, at least one of them a trigger, have begun to overlap.</summary>
    protected internal virtual void WhenTriggerEntered(Collider other) { }

    /// <summary>In every further step for which they overlap.</summary>
    protected internal virtual void WhileInTrigger(Collider other) { }

    /// <summary>Two solid colliders, at least one of them on a dynamic body, have begun to touch.</summary>
    protected internal virtual void WhenCollided(Collider other) { }
}

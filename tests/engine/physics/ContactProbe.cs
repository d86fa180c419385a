/*
 * Lists the colliders its object meets, in order and with repeats, so that tests can compare whole
 * lists.
 */
namespace Skarnholt.Engine.Tests;

/// <summary>Records the contact callbacks of its object.</summary>
internal sealed class ContactProbe : Component
{
    public List<Collider> Entered { get; } = [];

    public List<Collider> Stayed { get; } = [];

    public List<Collider> Collided { get; } = [];

    public Action<Collider>? OnEntering { get; init; }

    protected internal override void WhenTriggerEntered(Collider other)
    {
        // Listed first, so that the entry stands whatever OnEntering does, even if it throws.
        Entered.Add(other);
        OnEntering?.Invoke(other);
    }

    protected internal override void WhileInTrigger(Collider other) => Stayed.Add(other);

    protected internal override void WhenCollided(Collider other) => Collided.Add(other);
}

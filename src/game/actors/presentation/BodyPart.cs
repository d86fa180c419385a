namespace Skarnholt.Game;

/// <summary>One piece of a burst body. Two seconds after it first hits something it is stopped.</summary>
public sealed class BodyPart : Component
{
    private const float SlidingSeconds = 2;

    private Action? action;

    public Listeners OnGroundHit { get; } = new();

    public required Body Rigidbody { get; init; }

    /// <summary>The listener hears of the first collision only.</summary>
    public void SubscribeOnCollisionEnter2D(Action _action)
    {
        action = _action;
        OnGroundHit.Add(action);
    }

    /// <summary>Takes the part's speed away; it is still a body, and gravity keeps it on the ground.</summary>
    public void ForceStop()
    {
        Rigidbody.Velocity = Vector2.Zero;
        Enabled = false;
    }

    protected override void WhenCollided(Collider other)
    {
        OnGroundHit.Raise();
        if (action is not null)
        {
            OnGroundHit.Remove(action);
        }

        CallAfter(SlidingSeconds, ForceStop);
    }
}

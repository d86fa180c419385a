namespace Skarnholt.Game;

/// <summary>One piece of a burst body. It comes to rest soon after it lands, and then lies where it is.</summary>
public sealed class BodyPart : Component
{
    private const float SlidingSeconds = 2;

    // Slower than this for a few steps running, a landed part lies still. One in flight gains more each step.
    private const float StillSpeed = 0.05f;
    private const float StillSpin = 5;
    private const int StepsToLieStill = 3;

    private Action? action;
    private bool hasLanded;
    private int stillSteps;

    public Listeners OnGroundHit { get; } = new();

    public required Body Rigidbody { get; init; }

    /// <summary>The listener hears of the first collision only.</summary>
    public void SubscribeOnCollisionEnter2D(Action _action)
    {
        action = _action;
        OnGroundHit.Add(action);
    }

    /// <summary>Holds the part where it is, out of the solver's way.</summary>
    public void ForceStop()
    {
        (Rigidbody.Velocity, Rigidbody.AngularVelocity, Rigidbody.Kind) = (Vector2.Zero, 0, BodyKind.Kinematic);
        Enabled = false;
    }

    protected override void EachStep()
    {
        var isStill = Rigidbody.Velocity.Length() < StillSpeed && MathF.Abs(Rigidbody.AngularVelocity) < StillSpin;
        stillSteps = hasLanded && isStill ? stillSteps + 1 : 0;
        if (stillSteps >= StepsToLieStill)
        {
            ForceStop();
        }
    }

    protected override void WhenCollided(Collider other)
    {
        OnGroundHit.Raise();
        if (action is not null)
        {
            OnGroundHit.Remove(action);
        }

        hasLanded = true;
        CallAfter(SlidingSeconds, ForceStop);
    }
}

namespace Skarnholt.Engine;

/// <summary>
/// Moves its object, with the colliders on and below it. Between steps the object is shown part of the way through
/// the last step; step and contact callbacks see the true position, and writing a position teleports.
/// </summary>
/// <remarks>
/// <see cref="Component.Enabled"/> has no effect on a body: it moves for as long as its object is active. To hold
/// one still, make it kinematic and clear its velocity.
/// </remarks>
public sealed class Body : Component
{
    private const float LeastMass = 0.0001f;

    private Vector2 force;

    public BodyKind Kind { get; set; }

    public Vector2 Velocity { get; set; }

    /// <summary>Degrees a second, anticlockwise. Held at 0 under <see cref="FixedRotation"/>.</summary>
    public float AngularVelocity { get; set; }

    public float Mass { get; set => field = Math.Max(value, LeastMass); } = 1;

    public float GravityScale { get; set; } = 1;

    /// <summary>Slows the body: the share of its velocity that it loses in a second, at the present rate.</summary>
    public float Drag { get; set; }

    public bool FixedRotation { get; set; } = true;

    /// <summary>
    /// Whether a fast body is swept for the moment it strikes something, so that it cannot pass through thin ground.
    /// Loose debris may go without, which spares the solver most of its work in a shower of it.
    /// </summary>
    public bool IsSweptForImpacts { get; set; } = true;

    internal BodyPose Pose { get; private set; } = null!;

    internal SolverTwin Twin { get; private set; } = null!;

    internal bool IsSimulated => this.IsAlive() && Owner.IsActiveInScene;

    /// <summary>Changes the velocity of a dynamic body at once.</summary>
    public void AddImpulse(Vector2 impulse)
    {
        if (Kind == BodyKind.Dynamic)
        {
            Velocity += impulse / Mass;
        }
    }

    /// <summary>Pushes a dynamic body throughout the next step.</summary>
    public void AddForce(Vector2 push) => force += push;

    internal override void WhenAttached()
    {
        (Pose, Twin) = (new BodyPose(Placement), new SolverTwin(this));
        Bodies.Add(this);
        RegroupColliders();
    }

    internal void Accelerate()
    {
        if (Kind == BodyKind.Dynamic)
        {
            var acceleration = Physics.Gravity * GravityScale + force / Mass;
            Velocity = (Velocity + acceleration * Clock.Step) / (1 + Drag * Clock.Step);
        }

        force = Vector2.Zero;
        if (FixedRotation)
        {
            AngularVelocity = 0;
        }
    }

    protected internal override void WhenDestroyed() => RegroupColliders();

    private void RegroupColliders() => Owner.GetAllInChildren<Collider>().ForEach(ColliderIndex.NoteChange);
}

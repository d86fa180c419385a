/*
 * Keeps its particles in one list in world space and steps them through Simulate, which Animate
 * calls with the frame's time, Advance with a given time and WhenStarted for the head start. A
 * step first moves the living particles and removes the finished ones, then emits the steady flow,
 * and last reports homing arrivals. Play and Stop only switch that flow, though Play also emits
 * the burst. The collisions list holds the latest step alone, so it has to be read before the next
 * one.
 */
using System.Runtime.InteropServices;

namespace Skarnholt.Engine;

/// <summary>Emits, moves and draws many small sprites. Deactivating its object clears them.</summary>
public sealed partial class ParticleSystem : Renderer
{
    private const float SwayRadiansPerSecond = 2.2f;
    private const float HeadStartStep = 0.1f;

    private readonly List<Particle> particles = [];
    private readonly List<ParticleCollision> collisions = [];
    /// <summary>
    /// The part of a particle that is due but not yet born, carried from step to step so that low
    /// rates work: at 0.5 a step, one is born every second step.
    /// </summary>
    private float owed;
    /// <summary>
    /// Null until the first step after enabling, so that no trail is drawn from where the object
    /// was before.
    /// </summary>
    private Vector2? lastOrigin;

    public bool IsPlaying { get; private set; }

    public int Count => particles.Count;

    private Vector2 Origin => Placement.Position2D;

    /// <summary>Emits the burst and turns the steady flow on, here and in the systems of child objects.</summary>
    public void Play()
    {
        PlayAlone();
        // Each child passes the call on to its own children, so the chain ends at a child without
        // a system.
        for (var i = 0; i < Placement.Children.Count; i++)
        {
            Placement.Children[i].Owner.Get<ParticleSystem>()?.Play();
        }
    }

    /// <summary>Turns this system's steady flow off. Its particles live on.</summary>
    public void Stop() => IsPlaying = false;

    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Emit(new ParticleStart());
        }
    }

    /// <summary>
    /// A value that is given replaces the random pick. The position is in world space, so a
    /// particle does not follow the object afterwards.
    /// </summary>
    public void Emit(ParticleStart start) => particles.Add(new Particle
    {
        Position = start.Position ?? Origin + Area * new Vector2(Dice.Value - 0.5f, Dice.Value - 0.5f),
        Velocity = start.Velocity ?? PickHeading() * StartSpeed.Pick(),
        Lifetime = start.Lifetime ?? StartLifetime.Pick(),
        Size = start.Size ?? StartSize.Pick(),
        Angle = StartAngle.Pick(),
        Spin = Spin.Pick(),
        Variety = Dice.Value,
    });

    /// <summary>Lets time pass, here and in the systems of child objects.</summary>
    public void Advance(float seconds)
    {
        Simulate(seconds);
        for (var i = 0; i < Placement.Children.Count; i++)
        {
            Placement.Children[i].Owner.Get<ParticleSystem>()?.Advance(seconds);
        }
    }

    /// <summary>Fills the list with this frame's collisions with an object, and returns their number.</summary>
    public int ReadCollisions(SceneObject other, List<ParticleCollision> into)
    {
        // Emptied even for another object, which then reads zero. Only the root can be hit, as
        // homing steers there.
        into.Clear();
        if (other == Owner.Root)
        {
            into.AddRange(collisions);
        }

        return into.Count;
    }

    protected internal override void WhenEnabled()
    {
        if (PlaysAtOnce)
        {
            PlayAlone();
        }
    }

    protected internal override void WhenStarted()
    {
        // Goes in short steps, rounded up: 0.25 seconds take three, 0.3 in all. The steady flow
        // adds particles here only if the system is already playing.
        for (var passed = 0f; passed < HeadStart; passed += HeadStartStep)
        {
            Simulate(HeadStartStep);
        }
    }

    protected internal override void WhenDisabled()
    {
        particles.Clear();
        (IsPlaying, owed, lastOrigin) = (false, 0, null);
    }

    internal override void Animate()
    {
        if (!IsAdvancedByHand)
        {
            Simulate(Clock.Delta);
        }
    }

    /// <summary>
    /// Leaves the children out. If WhenEnabled called Play, a child that plays at once as well
    /// would emit its burst twice.
    /// </summary>
    private void PlayAlone()
    {
        IsPlaying = true;
        Emit(Burst);
    }

    private Vector2 PickHeading()
    {
        var heading = Vector2.UnitX.Turned(Direction.Pick());
        // TransformNormal applies the object's turn and mirroring but not its position.
        return Vector2.TransformNormal(heading, Placement.ToWorld).Direction();
    }

    private void Simulate(float seconds)
    {
        // Comes before the test of the time, so that a step of no length does not leave old
        // collisions to be read again.
        collisions.Clear();
        if (seconds <= 0)
        {
            return;
        }

        // Moving comes first, so newborns are not moved in the step of their birth; Flow places
        // them itself. Listeners are told last, when a handler that emits can no longer disturb
        // the span in MoveAll.
        MoveAll(seconds);
        Flow(seconds);
        if (collisions.Count > 0)
        {
            Owner.Notify(static (component, other) => component.WhenParticlesHit(other), Owner.Root);
        }
    }

    private void MoveAll(float seconds)
    {
        // The span looks straight into the list's storage, so nothing may be added to the list
        // while it is in use.
        var all = CollectionsMarshal.AsSpan(particles);
        var kept = 0;
        foreach (ref var particle in all)
        {
            particle.Age += seconds;
            // Without homing, age ends a particle; with it, only arrival does. Survivors are
            // copied down over the gaps in their old order, and the tail is cut off below.
            if (Homing is null ? particle.Age < particle.Lifetime : !Arrives(Homing, ref particle, seconds))
            {
                Move(ref particle, seconds);
                all[kept++] = particle;
            }
        }

        CollectionsMarshal.SetCount(particles, kept);
    }

    private bool Arrives(Homing homing, ref Particle particle, float seconds)
    {
        var arrives = homing.Steer(ref particle, Owner.Root.Placement.Position2D, seconds);
        if (arrives)
        {
            // This is the point before the step's move, since a particle that arrives is not moved
            // again.
            collisions.Add(new ParticleCollision(particle.Position));
        }

        return arrives;
    }

    private void Move(ref Particle particle, float seconds)
    {
        particle.Velocity.Y -= Gravity * seconds;
        // The exponential makes the loss independent of the step length. With a Drag of 2, half a
        // second leaves e^-1 ≈ 0.37 of the speed.
        particle.Velocity *= MathF.Exp(-Drag * seconds);
        // Added to the position only, so drag does not wear it down. Variety shifts the phase,
        // which keeps particles from swinging together.
        var sway = Sway * MathF.Sin(particle.Age * SwayRadiansPerSecond + particle.Variety * MathF.Tau);
        particle.Position += (particle.Velocity + VelocityOverLifetime + new Vector2(sway, 0)) * seconds;
        particle.Angle += particle.Spin * seconds;
        if (WrapsAround)
        {
            // With an Area 10 wide about 0, a particle at 6 rounds to one width and comes back at
            // -4. Both sides of Area must be above zero.
            particle.Position -= Area * Vector2.Round((particle.Position - Origin) / Area);
        }
    }

    /// <summary>Spreads the births along the way that the object has come, so that a fast trail has no gaps.</summary>
    private void Flow(float seconds)
    {
        var wayBack = (lastOrigin ?? Origin) - Origin;
        lastOrigin = Origin;
        owed += IsPlaying ? Rate * seconds : 0;
        while (owed >= 1)
        {
            owed--;
            Emit(1);
            // With four due in a step and nothing carried over, the births lie 0.75, 0.5, 0.25 and
            // 0 of the way back to the last origin, and are aged by the same shares of the step.
            var earliness = owed / Math.Max(Rate * seconds, 1);
            // Taken after Emit, because adding may move the list's storage.
            ref var born = ref CollectionsMarshal.AsSpan(particles)[^1];
            (born.Position, born.Age) = (born.Position + wayBack * earliness, seconds * earliness);
        }
    }
}

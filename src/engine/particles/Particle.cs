namespace Skarnholt.Engine;

/// <summary>One particle of a <see cref="ParticleSystem"/>, in the system's space.</summary>
internal struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Age;
    public float Lifetime;
    public float Size;
    public float Angle;
    public float Spin;

    /// <summary>From 0 to 1. Picks the particle's sprite and the phase of its sway.</summary>
    public float Variety;

    public readonly float Progress => Lifetime > 0 ? Math.Min(Age / Lifetime, 1) : 1;
}

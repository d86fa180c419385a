namespace Skarnholt.Engine;

/// <summary>How one particle begins, in its system's space. The system chooses whatever is left out.</summary>
public readonly record struct ParticleStart(
    Vector2? Position = null,
    Vector2? Velocity = null,
    float? Lifetime = null,
    float? Size = null);

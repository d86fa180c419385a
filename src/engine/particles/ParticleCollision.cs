namespace Skarnholt.Engine;

/// <summary>A homing particle has reached its target, at this point of the world.</summary>
public readonly record struct ParticleCollision(Vector2 Point);

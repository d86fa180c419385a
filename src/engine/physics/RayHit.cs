namespace Skarnholt.Engine;

/// <summary>Where a ray met a collider. If it starts inside, the normal points back along the ray.</summary>
public readonly record struct RayHit(Collider Collider, Vector2 Point, Vector2 Normal, float Distance);

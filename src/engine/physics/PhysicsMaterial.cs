namespace Skarnholt.Engine;

/// <summary>The surface of a solid collider.</summary>
/// <param name="Friction">Two surfaces rub with the geometric mean of theirs, so 0 always slides.</param>
/// <param name="Bounciness">The share of speed kept in a bounce. The higher of two counts.</param>
public sealed record PhysicsMaterial(float Friction = 0.4f, float Bounciness = 0)
{
    public static readonly PhysicsMaterial Default = new();
}

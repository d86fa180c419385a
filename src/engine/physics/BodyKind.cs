namespace Skarnholt.Engine;

/// <summary>What moves a <see cref="Body"/>.</summary>
public enum BodyKind
{
    /// <summary>Its velocity, gravity, forces and collisions.</summary>
    Dynamic,

    /// <summary>Its velocity alone. It pushes dynamic bodies and passes through everything else.</summary>
    Kinematic,
}

namespace Skarnholt.Game;

/// <summary>Spins scenery.</summary>
public sealed class Rotate : Component
{
    /// <summary>Degrees a second about the object's own axes.</summary>
    public Vector3 m_RotationSpeed { get; set; }

    protected override void EachFrame() => Placement.Rotate(m_RotationSpeed * Clock.Delta);
}

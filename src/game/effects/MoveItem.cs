namespace Skarnholt.Game;

/// <summary>Drifts in a straight line, at depth 0.</summary>
public sealed class MoveItem : Component
{
    /// <summary>Units a second.</summary>
    public Vector2 m_Speed { get; set; }

    protected override void EachFrame() => Placement.Position = (Placement.Position2D + m_Speed * Clock.Delta).WithZ(0);
}

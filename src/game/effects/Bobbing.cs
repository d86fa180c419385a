namespace Skarnholt.Game;

/// <summary>Floats up and down about the place in the world where it started.</summary>
public sealed class Bobbing : Component
{
    private Vector3 startPosition;
    private float time;

    /// <summary>Radians a second.</summary>
    public float sineSpeed { get; init; }

    /// <summary>Units to either side.</summary>
    public float sineStrength { get; init; }

    protected override void WhenStarted() => startPosition = Placement.Position;

    protected override void EachFrame()
    {
        time += Clock.Delta * sineSpeed;
        var sine = MathF.Sin(time) * sineStrength;
        Placement.Position = startPosition + Vector3.UnitY * sine;
    }
}

namespace Skarnholt.Game;

/// <summary>Bobs scenery up and down, each piece out of step with the others.</summary>
public sealed class Rock : Component
{
    private const float LatestStartingPhase = 10;

    private Vector2 start;
    private float time;

    /// <summary>Radians a second.</summary>
    public float speed { get; set; }

    /// <summary>The amplitude, in units.</summary>
    public float str { get; set; }

    protected override void WhenStarted() =>
        (time, start) = (Dice.Between(0, LatestStartingPhase), Placement.Position2D);

    protected override void EachFrame()
    {
        time += Clock.Delta * speed;
        Placement.Position = new Vector3(start.X, start.Y + MathF.Sin(time) * str, 0);
    }
}

namespace Skarnholt.Baker;

/// <summary>A pose for anything that flies. Angles are in degrees.</summary>
internal record WingedPose
{
    /// <summary>From where the body hovers, in hovering heights: at y = 1 its middle is on the ground.</summary>
    public Vector2 Body { get; init; }

    /// <summary>The whole body, nose down.</summary>
    public float Pitch { get; init; }

    /// <summary>The head on the body, downward.</summary>
    public float Nod { get; init; }

    public float Jaw { get; init; }

    /// <summary>The tail, upward.</summary>
    public float Tail { get; init; }

    /// <summary>The legs: 0 hang, 70 are tucked behind, -70 strike ahead.</summary>
    public float Legs { get; init; } = 65;

    public Stroke Wings { get; init; } = new(1, 1, 0);

    public Mood Mood { get; init; }

    /// <param name="Arm">The inner wing, from 1 (straight up) to -1 (straight down).</param>
    /// <param name="Hand">The same for the outer wing, which lags.</param>
    /// <param name="Sweep">How far the tip is carried forward, in wing lengths.</param>
    public readonly record struct Stroke(float Arm, float Hand, float Sweep);
}

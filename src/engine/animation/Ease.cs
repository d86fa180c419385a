namespace Skarnholt.Engine;

/// <summary>Turns the share of a tween's time that has passed into the share of the way that it has gone.</summary>
public delegate float Easing(float progress);

/// <summary>The easings.</summary>
public static class Ease
{
    private const float PunchSwings = 3;
    private const float PunchDamping = 4;

    // Lifts the first, highest swing to the full way.
    private const float PunchGain = 1.48f;

    public static Easing Linear { get; } = static t => t;

    /// <summary>A damped swing out to the goal and back, which ends where it began.</summary>
    public static Easing Punch { get; } = static t =>
        PunchGain * (1 - t) * MathF.Exp(-PunchDamping * t) * MathF.Sin(MathF.Tau * PunchSwings * t);
}

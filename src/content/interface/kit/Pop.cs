/*
 * Runs progress from 0 to 1 and writes the scale in each late frame, even at rest, so a scale set
 * elsewhere is overwritten.
 */
namespace Skarnholt.Content;

/// <summary>Springs a widget from another size to its own, in real time.</summary>
public sealed class Pop : Component
{
    private const float Overshoot = 1.7f;

    private float progress = 1;

    public required float From { get; init; }

    public float Seconds { get; init; } = 0.2f;

    public bool PlaysWhenShown { get; init; }

    public void Play() => progress = 0;

    protected override void WhenEnabled() => progress = PlaysWhenShown ? 0 : 1;

    protected override void EachLateFrame()
    {
        progress = Math.Min(progress + Clock.RealDelta / Seconds, 1);
        var left = 1 - progress;
        // Starts at From, overshoots and settles at 1. With From 0 and half the time left, it is 1
        // + 0.0875.
        var scale = 1 + (From - 1) * left * left * ((Overshoot + 1) * left - Overshoot);
        Placement.LocalScale = new Vector3(scale, scale, 1);
    }
}

using System.Runtime.CompilerServices;

namespace Skarnholt.Engine;

/// <summary>A two-pole state-variable filter, which stays stable and quiet while it is retuned.</summary>
public struct Filter
{
    /// <summary>The sharpness at which a low-pass or high-pass has no hump.</summary>
    public const float Flat = 0.707f;

    private const float HighestHertz = AudioClip.SampleRate * 0.48f;

    /// <summary>Keeps a silent filter out of the denormal numbers, which are very slow.</summary>
    private const float Bias = 1e-18f;

    private float a1, a2, a3;
    private float inputShare, bandShare, lowShare;
    private float bandState, lowState;

    public Filter(FilterShape shape, float hertz, float sharpness = Flat, float decibels = 0) =>
        Tune(shape, hertz, sharpness, decibels);

    public void Tune(FilterShape shape, float hertz, float sharpness = Flat, float decibels = 0)
    {
        var lift = MathF.Pow(10, decibels / 40);
        var damping = 1 / (sharpness * lift);
        var slope = MathF.Tan(MathF.PI * Math.Clamp(hertz, 1, HighestHertz) / AudioClip.SampleRate);
        a1 = 1 / (1 + (slope * (slope + damping)));
        (a2, a3) = (slope * a1, slope * slope * a1);
        (inputShare, bandShare, lowShare) = shape switch
        {
            FilterShape.LowPass => (0f, 0f, 1f),
            FilterShape.HighPass => (1f, -damping, -1f),
            FilterShape.BandPass => (0f, damping, 0f),
            _ => (1f, damping * ((lift * lift) - 1), 0f),
        };
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Pass(float input)
    {
        var rest = input + Bias - lowState;
        var band = (a1 * bandState) + (a2 * rest);
        var low = lowState + (a2 * bandState) + (a3 * rest);
        bandState = (2 * band) - bandState;
        lowState = (2 * low) - lowState;
        return (inputShare * input) + (bandShare * band) + (lowShare * low);
    }
}

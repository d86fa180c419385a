using System.Runtime.CompilerServices;

namespace Skarnholt.Engine;

/// <summary>
/// Four narrow band-pass filters, which ring at once on one input. Side by side they cost little more than one, which
/// is what lets a cymbal take many modes. The filter is <see cref="Filter"/>'s, in four lanes.
/// </summary>
internal struct FourModes
{
    private const float Sharpness = 180;
    private const float Damping = 1 / Sharpness;

    private readonly Vector4 a1, a2, a3;
    private Vector4 bandState, lowState;

    public FourModes(Vector4 hertz)
    {
        var slope = new Vector4(Slope(hertz.X), Slope(hertz.Y), Slope(hertz.Z), Slope(hertz.W));
        a1 = Vector4.One / (Vector4.One + (slope * (slope + new Vector4(Damping))));
        (a2, a3) = (slope * a1, slope * slope * a1);
    }

    /// <summary>The four modes' answers to one sample, summed.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Pass(float input)
    {
        var rest = new Vector4(input) - lowState;
        var band = (a1 * bandState) + (a2 * rest);
        var low = lowState + (a2 * bandState) + (a3 * rest);
        (bandState, lowState) = ((2 * band) - bandState, (2 * low) - lowState);
        return Vector4.Sum(band) * Damping;
    }

    private static float Slope(float hertz) => MathF.Tan(MathF.PI * hertz / AudioClip.SampleRate);
}

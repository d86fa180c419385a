namespace Skarnholt.Engine;

/// <summary>A high-gain amplifier and its speaker cabinet.</summary>
/// <param name="middle">Decibels at 650 Hz: scooped for rhythm, raised for a lead that sings.</param>
/// <param name="presence">The hertz at which the cabinet bites.</param>
internal sealed class Amplifier(float gain, float middle, float presence)
{
    private const float SecondGain = 5;

    /// <summary>Makes the clipping lopsided, which adds the warm, even harmonics.</summary>
    private const float Lean = 0.25f;

    private static readonly float LeanAtRest = Lean / MathF.Sqrt(1 + (Lean * Lean));

    // Lows are taken out before the distortion, where they would turn to mud, and put back by the cabinet.
    private Filter tighten = new(FilterShape.HighPass, 130, 0.5f);
    private Filter push = new(FilterShape.Bell, 900, 0.6f, 7);
    private Filter pickup = new(FilterShape.LowPass, 4200, 1.1f);
    private Filter coupling = new(FilterShape.HighPass, 40, 0.5f);
    private Valve first = new();
    private Valve second = new();
    private Filter thump = new(FilterShape.HighPass, 92, 1.3f);
    private Filter body = new(FilterShape.Bell, 650, 0.7f, middle);
    private Filter bite = new(FilterShape.Bell, presence, 1, 4);
    private Filter cone = new(FilterShape.LowPass, 5000, 1.1f);
    private Filter cloth = new(FilterShape.LowPass, 6200, 0.6f);

    public float Pass(float input)
    {
        var boosted = pickup.Pass(push.Pass(tighten.Pass(input))) * gain;
        var distorted = second.Pass(coupling.Pass(first.Pass(boosted + Lean) - LeanAtRest) * SecondGain);
        return cloth.Pass(cone.Pass(bite.Pass(body.Pass(thump.Pass(distorted))))) * 0.6f;
    }
}

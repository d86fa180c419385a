namespace Skarnholt.Engine;

/// <summary>
/// Turns the music down under the effects, so that a jump or a catch is heard in front of a band that fills the same
/// band of pitch. The music dips at once and comes back slowly, which the ear takes for the effect being loud.
/// </summary>
internal sealed class Ducker
{
    /// <summary>The most that the music gives way: 9 dB.</summary>
    private const float Deepest = 0.35f;

    /// <summary>How far the music dips for each unit of the effects' level.</summary>
    private const float Depth = 2.5f;

    private static readonly float Rise = Coefficient(0.004f);
    private static readonly float Fall = Coefficient(0.25f);

    private float level;

    /// <summary>Adds the music, ducked under the effects, to the effects.</summary>
    public void Apply(Span<Vector2> effects, ReadOnlySpan<Vector2> music)
    {
        for (var i = 0; i < effects.Length; i++)
        {
            var heard = Math.Max(Math.Abs(effects[i].X), Math.Abs(effects[i].Y));
            level += (heard - level) * (heard > level ? Rise : Fall);
            effects[i] += music[i] * Math.Max(Deepest, 1 - (level * Depth));
        }
    }

    /// <summary>The share of the way to a new level that is gone in one frame, for a time constant.</summary>
    private static float Coefficient(float seconds) => 1 - MathF.Exp(-1 / (seconds * AudioClip.SampleRate));
}

namespace Skarnholt.Engine;

/// <summary>A fall by e in each <paramref name="life"/> seconds, a sample at a time: cheaper than exp.</summary>
internal struct Fading(float life)
{
    private readonly float factor = MathF.Exp(-1 / (life * AudioClip.SampleRate));
    private float level = 1;

    public float Next()
    {
        var now = level;
        level *= factor;
        return now;
    }
}

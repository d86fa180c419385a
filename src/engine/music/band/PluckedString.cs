namespace Skarnholt.Engine;

/// <summary>A string as a wave that goes round a loop one period long, and grows duller each time.</summary>
internal sealed class PluckedString(int seed)
{
    private const int Size = 2048;
    private const int Mask = Size - 1;
    private const float DampedSeconds = 0.06f;
    private const float Scrape = 0.45f;
    private const float Silence = 1e-6f;

    private readonly float[] loop = new float[Size];
    private WhiteNoise noise = new(seed);
    private Touch touch;
    private int cursor;
    private float period;
    private float keep;
    private float wave;
    private float level;
    private float pick;
    private float pickPlace;
    private int age;

    /// <summary>The length of the string, where 1 is its length when plucked. Shorter is higher.</summary>
    public float Stretch { get; set; } = 1;

    public void Pluck(float pitch, Touch how)
    {
        period = Math.Min(AudioClip.SampleRate / Note.Hertz(pitch), Size * 0.85f);
        touch = how with { Strength = how.Strength * (1 + (noise.Next() * 0.12f)) };
        pickPlace = 0.17f + (noise.Next() * 0.04f);
        (age, level, keep) = (0, 1, KeepFor(how.Seconds));
    }

    public void Damp() => keep = KeepFor(DampedSeconds);

    public float Next()
    {
        if (level < Silence)
        {
            return 0;
        }

        var length = period * Stretch;
        float arriving;
        if (age < length)
        {
            // A pickup hears a plucked string as a pulse, as narrow as the pick is near the bridge.
            var pulse = (age++ < length * pickPlace ? 1 : 0) - pickPlace;
            pick += (((pulse + (noise.Next() * Scrape)) * touch.Strength) - pick) * touch.Bite;
            arriving = pick;
        }
        else
        {
            // The loss of highs delays the wave too, and would make the note flat.
            arriving = Behind(length - ((1 - touch.Brightness) / touch.Brightness)) * keep;
            level *= 1 - ((1 - keep) / length);
            age = Size;
        }

        wave += (arriving - wave) * touch.Brightness;
        loop[cursor] = wave;
        cursor = (cursor + 1) & Mask;
        return wave;
    }

    private float KeepFor(float seconds) => MathF.Pow(0.001f, period / (seconds * AudioClip.SampleRate));

    /// <summary>By cubic interpolation, since a straight line would choke the high notes.</summary>
    private float Behind(float frames)
    {
        var (at, t) = (cursor - (int)frames, frames - (int)frames);
        var (a, b, c, d) = (loop[(at + 1) & Mask], loop[at & Mask], loop[(at - 1) & Mask], loop[(at - 2) & Mask]);
        return b + (t / 2 * (c - a + (t * ((2 * a) - (5 * b) + (4 * c) - d + (t * ((3 * (b - c)) + d - a))))));
    }
}

using System.Runtime.InteropServices;

namespace Skarnholt.Baker;

/// <summary>
/// One take of a sound, built up in layers. A layer lasts <c>seconds</c>, begins <c>at</c> a time, and peaks at
/// <c>gain</c>; <c>swell</c> is the share of its length that it takes to get there. Pitches are in hertz.
/// </summary>
internal sealed partial class Foley(int seed, float pitch)
{
    private const float Rate = AudioClip.SampleRate;
    private const float Inaudible = 0.002f;

    private readonly List<float> samples = [];
    private WhiteNoise noise = new(seed);

    /// <summary>Saturates the layers so far, which fuses them and adds weight.</summary>
    public Foley Drive(float amount)
    {
        var scale = amount / PeakOf(samples);
        foreach (ref var sample in CollectionsMarshal.AsSpan(samples))
        {
            sample = MathF.Tanh(sample * scale);
        }

        return this;
    }

    /// <summary>Puts the layers so far in a room that rings for so long.</summary>
    public Foley Echo(float seconds, float gain = 0.25f)
    {
        var room = new Room(seconds);
        Lengthen(samples.Count + (int)(seconds * Rate * 0.7f));
        foreach (ref var sample in CollectionsMarshal.AsSpan(samples))
        {
            sample += room.Answer(sample).X * gain;
        }

        return this;
    }

    /// <summary>The take without rumble below hearing and without its silent tail.</summary>
    public short[] Finish(float peak)
    {
        var rumble = new Filter(FilterShape.HighPass, 28);
        var clean = samples.ConvertAll(sample => rumble.Pass(sample));
        var highest = PeakOf(clean);
        var length = clean.FindLastIndex(sample => Math.Abs(sample) > highest * Inaudible) + 1;
        return [.. clean.Take(length).Select(sample => (short)(sample / highest * peak * short.MaxValue))];
    }

    private static float PeakOf(List<float> values) => Math.Max(values.Max(), -values.Min());

    /// <summary>Rises for the share <paramref name="swell"/> and then dies away to nothing.</summary>
    private static float Struck(float progress, float swell)
    {
        var level = progress < swell ? progress / swell : (1 - progress) / (1 - swell);
        return progress < swell ? level * level : level * level * level;
    }

    /// <summary>Rises quickly, holds, and lets go over the last third.</summary>
    private static float Held(float progress) => Math.Min(1, Math.Min(progress * 12, (1 - progress) * 3));

    private float Glide(float from, float to, float progress) => pitch * from * MathF.Pow(to / from, progress);

    /// <param name="next">Is given the progress, from 0 to 1, and returns the next sample.</param>
    private Foley Layer(float seconds, float gain, float at, Func<float, float> next)
    {
        var (start, length) = ((int)(at * Rate), (int)(seconds * Rate));
        var layer = new List<float>(length);
        for (var i = 0; i < length; i++)
        {
            layer.Add(next((float)i / length));
        }

        Lengthen(start + length);
        var scale = gain / PeakOf(layer);
        for (var i = 0; i < length; i++)
        {
            samples[start + i] += layer[i] * scale;
        }

        return this;
    }

    private void Lengthen(int length) => samples.AddRange(new float[Math.Max(0, length - samples.Count)]);
}

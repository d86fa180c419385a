namespace Skarnholt.Engine;

/// <summary>Makes one hit of each piece of the kit. Times are in seconds and pitches in hertz.</summary>
internal static class DrumSounds
{
    private const float Rate = AudioClip.SampleRate;

    /// <summary>Short and clicky, so that sixteenths on two pedals stay apart.</summary>
    public static float[] Kick()
    {
        var (noise, beater) = (new WhiteNoise(1), new Filter(FilterShape.BandPass, 3600, 0.9f));
        return Hit(0.17f, time => MathF.Tanh(1.5f * (
            (Skin(time, 54, drop: 150, 0.014f) * Dying(time, 0.05f))
            + (beater.Pass(noise.Next()) * 1.5f * Dying(time, 0.006f)))));
    }

    public static float[] Snare()
    {
        var noise = new WhiteNoise(2);
        var (wires, crack) = (new Filter(FilterShape.BandPass, 3800, 0.45f), new Filter(FilterShape.BandPass, 1100));
        return Hit(0.4f, time => MathF.Tanh(1.4f * (
            (Skin(time, 188, drop: 90, 0.01f) * Dying(time, 0.05f))
            + (Skin(time, 335, drop: 60, 0.01f) * 0.4f * Dying(time, 0.035f))
            + (crack.Pass(noise.Next()) * 2 * Dying(time, 0.025f))
            + (wires.Pass(noise.Next()) * 1.3f * Dying(time, 0.075f)))));
    }

    public static float[] Tom(float hertz)
    {
        var (noise, stick) = (new WhiteNoise((int)hertz), new Filter(FilterShape.BandPass, 2200, 0.6f));
        return Hit(0.6f, time => MathF.Tanh(1.3f * (
            (Skin(time, hertz, drop: hertz * 0.6f, 0.045f) * Dying(time, 0.14f))
            + (Skin(time, hertz * 1.6f, drop: hertz, 0.03f) * 0.35f * Dying(time, 0.06f))
            + (stick.Pass(noise.Next()) * 1.4f * Dying(time, 0.014f)))));
    }

    /// <param name="lowest">Where its sound begins.</param>
    /// <param name="ring">The time in which it falls to about a third.</param>
    /// <param name="ping">How much the stick stands out from the wash.</param>
    public static float[] Cymbal(float lowest, float ring, float ping)
    {
        const int ModeCount = 20;
        var noise = new WhiteNoise((int)lowest);
        var modes = new Filter[ModeCount];
        for (var i = 0; i < modes.Length; i++)
        {
            var hertz = float.Lerp(lowest * 0.7f, 12000, (i + 0.5f + (noise.Next() / 2)) / ModeCount);
            modes[i] = new Filter(FilterShape.BandPass, hertz, sharpness: 180);
        }

        var (edge, air) = (new Filter(FilterShape.HighPass, lowest, 0.6f), new Filter(FilterShape.LowPass, 12000));
        return Hit(ring * 4, time =>
        {
            var hiss = noise.Next() * (Dying(time, ring) + (ping * Dying(time, 0.015f)));
            var metal = 0f;
            foreach (ref var mode in modes.AsSpan())
            {
                metal += mode.Pass(hiss);
            }

            return air.Pass(edge.Pass((hiss * 0.6f) + (metal * 2.5f)));
        });
    }

    private static float Dying(float time, float life) => MathF.Exp(-time / life);

    /// <summary>A drum skin, which starts sharp by <paramref name="drop"/> and settles.</summary>
    private static float Skin(float time, float hertz, float drop, float settling) =>
        MathF.Sin(MathF.Tau * ((hertz * time) + (drop * settling * (1 - Dying(time, settling)))));

    private static float[] Hit(float seconds, Func<float, float> sampleAt)
    {
        var samples = new float[(int)(seconds * Rate)];
        for (var i = 0; i < samples.Length; i++)
        {
            var fadeOut = Math.Min(1, 4f * (samples.Length - i) / samples.Length);
            samples[i] = sampleAt(i / Rate) * fadeOut;
        }

        return samples;
    }
}

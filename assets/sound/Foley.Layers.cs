namespace Skarnholt.Baker;

// The kinds of layer.
internal sealed partial class Foley
{
    private const float Instant = 0.01f;

    /// <summary>Filters are retuned once in so many samples, which is often enough and far cheaper.</summary>
    private const int TuningInterval = 16;

    private static readonly float[] AnvilPartials = [1, 1.58f, 2.32f, 2.76f, 4.07f, 5.4f];
    private static readonly float[] BellPartials = [1, 2, 3.01f, 4.2f];

    /// <summary>A gliding pure tone. Low and falling, it is the body of a blow.</summary>
    public Foley Tone(float from, float to, float seconds, float gain = 1, float at = 0, float swell = Instant)
    {
        var phase = 0f;
        return Layer(seconds, gain, at, progress =>
        {
            phase = (phase + (Glide(from, to, MathF.Sqrt(progress)) / Rate)) % 1;
            return MathF.Sin(phase * MathF.Tau) * Struck(progress, swell);
        });
    }

    /// <summary>A gliding band of noise, which throbs <paramref name="spin"/> times a second.</summary>
    public Foley Air(
        float from, float to, float seconds, float gain = 1, float at = 0, float swell = Instant, float spin = 0)
    {
        var (band, count) = (default(Filter), 0);
        return Layer(seconds, gain, at, progress =>
        {
            if (count++ % TuningInterval == 0)
            {
                band.Tune(FilterShape.BandPass, Glide(from, to, progress), sharpness: 1.6f);
            }

            var throb = 0.6f + (0.4f * MathF.Cos(MathF.Tau * spin * seconds * progress));
            return band.Pass(noise.Next()) * Struck(progress, swell) * throb;
        });
    }

    /// <summary>Struck iron.</summary>
    public Foley Clang(float hertz, float seconds, float gain = 1, float at = 0) =>
        Partials(AnvilPartials, hertz, seconds, gain, at, falloff: 0.8f);

    /// <summary>Small bells, one after another, <paramref name="gap"/> seconds apart.</summary>
    public Foley Chimes(float[] notes, float gap, float seconds, float gain = 1, float at = 0)
    {
        for (var i = 0; i < notes.Length; i++)
        {
            Partials(BellPartials, notes[i], seconds, gain, at + (i * gap), falloff: 0.4f);
        }

        return this;
    }

    /// <summary>A scatter of knocks that thins out: splinters, gravel, bones, sparks.</summary>
    public Foley Scatter(float hertz, int knocks, float seconds, float gain = 1, float at = 0)
    {
        for (var i = 0; i < knocks; i++)
        {
            var progress = Math.Max(0, (i + (noise.Next() / 2)) / knocks);
            var (own, level) = (hertz * MathF.Pow(1.7f, noise.Next()), gain * (1 - (0.85f * progress)));
            var when = at + (seconds * MathF.Pow(progress, 1.5f));
            Air(own * 1.5f, own, 0.02f, level * 0.7f, when).Tone(own, own * 0.93f, 0.035f, level * 0.5f, when);
        }

        return this;
    }

    /// <summary>A cry whose pitch passes through three points while the mouth goes from one vowel to another.</summary>
    public Foley Cry(Throat throat, Vector3 pitches, Vowel from, Vowel to, float seconds, float gain = 1, float at = 0)
    {
        var (formants, phase, jitter, count) = (new Filter[3], 0f, 1f, 0);
        return Layer(seconds, gain, at, progress =>
        {
            if (count++ % TuningInterval == 0)
            {
                var mouth = Vector3.Lerp(from.Formants, to.Formants, progress) / throat.Size;
                for (var i = 0; i < formants.Length; i++)
                {
                    formants[i].Tune(FilterShape.BandPass, mouth[i], sharpness: 5);
                }
            }

            var hertz = progress < 0.25f
                ? Glide(pitches.X, pitches.Y, progress * 4)
                : Glide(pitches.Y, pitches.Z, (progress - 0.25f) / 0.75f);
            phase += hertz * jitter / Rate;
            if (phase >= 1)
            {
                (phase, jitter) = (phase - 1, 1 + (noise.Next() * throat.Rasp * 0.2f));
            }

            var growl = 1 + (throat.Rasp * MathF.Sin(MathF.Tau * throat.Flutter * seconds * progress));
            var breath = ((1 - (2 * phase)) + (noise.Next() * throat.Rasp * 2 * (1 - phase))) * growl;
            var voice = formants[0].Pass(breath) - (0.9f * formants[1].Pass(breath))
                + (0.5f * formants[2].Pass(breath));
            return MathF.Tanh(voice * 2.5f) * Held(progress) * (1 - (progress / 2));
        });
    }

    /// <summary>A war horn, which scoops up to its note and grows brighter as it grows louder.</summary>
    public Foley Horn(float hertz, float seconds, float gain = 1, float at = 0)
    {
        var phase = 0f;
        return Layer(seconds, gain, at, progress =>
        {
            var (time, level) = (progress * seconds, Held(progress));
            var lip = 1 - (0.07f * MathF.Exp(-time * 30)) + (0.003f * MathF.Sin(time * 33)) + (0.02f * noise.Next());
            phase = (phase + (hertz * pitch * lip / Rate)) % 1;
            var angle = phase * MathF.Tau;

            // The sum of all harmonics, each weaker than the last by this factor.
            var blare = 0.4f + (0.4f * level);
            return MathF.Sin(angle) / (1 + (blare * blare) - (2 * blare * MathF.Cos(angle))) * level;
        });
    }

    private Foley Partials(float[] ratios, float hertz, float seconds, float gain, float at, float falloff)
    {
        for (var i = 0; i < ratios.Length; i++)
        {
            var partial = hertz * ratios[i];
            Tone(partial, partial, seconds / (1 + (0.4f * i)), gain * MathF.Pow(falloff, i) / 2, at, swell: 0.003f);
        }

        return this;
    }
}

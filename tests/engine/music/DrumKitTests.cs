namespace Skarnholt.Engine.Tests;

public sealed class DrumKitTests
{
    private const int Rate = AudioClip.SampleRate;

    /// <summary>Enough of a hit to hear it by.</summary>
    private const int Kept = Rate * 4 / 10;

    /// <summary>As a beat writes them.</summary>
    private static readonly Dictionary<char, Stroke> Strokes =
        new() { ['g'] = Stroke.Soft, ['x'] = Stroke.Open, ['X'] = Stroke.Accented };

    [Theory]
    [InlineData("Kick", 'x')]
    [InlineData("Kick", 'X')]
    [InlineData("Hat", 'x')]
    [InlineData("Snare", 'g')]
    public void NoTwoHitsOfABarOfSixteenthsAreTheSameSound(string piece, char stroke)
    {
        var hits = BarOfSixteenths(Enum.Parse<Drum>(piece), Strokes[stroke]);

        foreach (var (first, second) in Pairs(hits.Length))
        {
            // What is left of one hit once the other, at its best gain, is taken away. A louder copy leaves nothing.
            var (a, b) = (hits[first].Sound, hits[second].Sound);
            var shared = Dot(a, b) * Dot(a, b) / (Dot(a, a) * Dot(b, b));
            Assert.True(1 - shared > 0.01, $"hits {first} and {second} are one sound, {shared:0.00000} alike");
        }
    }

    /// <summary>The score fixes beat and stroke; the drummer is a little late and a little off in both.</summary>
    [Theory]
    [InlineData("Kick", 1.5)]
    [InlineData("Hat", 1.5)]
    [InlineData("Snare", 5)]
    [InlineData("Crash", 6)]
    public void HitsDriftByAFewMillisecondsAndAFewPercentAndNoFurther(string piece, double mostMilliseconds)
    {
        var hits = BarOfSixteenths(Enum.Parse<Drum>(piece), Stroke.Open);

        var lateness = hits.Select(hit => hit.Onset * 1000.0 / Rate).ToArray();
        Assert.All(lateness, late => Assert.InRange(late, 0, mostMilliseconds));
        Assert.True(lateness.Distinct().Count() > hits.Length / 2, string.Join(", ", lateness));

        // How hard each was struck, by the first ten milliseconds: the takes ring out for longer or shorter.
        var strengths = hits.Select(hit => hit.Sound[..(Rate / 100)]).Select(start => Math.Sqrt(Dot(start, start)));
        var average = strengths.Average();
        Assert.All(strengths, strength => Assert.InRange(strength / average, 0.85, 1.15));
    }

    [Fact]
    public void ASofterStrokeIsDarkerAndShorterAndAnAccentBrighterWithASharperStart()
    {
        var (soft, plain, accent) = (Snares(Stroke.Soft), Snares(Stroke.Open), Snares(Stroke.Accented));

        Assert.True(soft.Brightness < 0.85 * plain.Brightness, $"{soft.Brightness} against {plain.Brightness}");
        Assert.True(accent.Brightness > 1.1 * plain.Brightness, $"{accent.Brightness} against {plain.Brightness}");
        Assert.True(soft.Length < 0.8 * plain.Length, $"{soft.Length} s against {plain.Length} s");
        Assert.True(accent.Start > 1.1 * plain.Start, $"{accent.Start} against {plain.Start}");

        static (double Brightness, double Length, double Start) Snares(Stroke stroke)
        {
            var hits = BarOfSixteenths(Drum.Snare, stroke).Select(hit => hit.Sound).ToArray();
            return (hits.Average(Brightness), hits.Average(EnergyLasts), hits.Average(EnergyInFirst5Ms));
        }
    }

    /// <summary>
    /// Modes that ring at the same pitches at every hit stand out of the spectrum of many hits as sharp peaks; modes
    /// that move with each hit melt into a wash.
    /// </summary>
    [Theory]
    [InlineData("Hat")]
    [InlineData("Ride")]
    [InlineData("Crash")]
    [InlineData("China")]
    public void ACymbalsPartialsMoveFromHitToHit(string cymbal)
    {
        const double Lowest = 4000, Highest = 12000, Step = 10;
        var hits = BarOfSixteenths(Enum.Parse<Drum>(cymbal), Stroke.Open);

        var bins = (int)((Highest - Lowest) / Step);
        var spectrum = new double[bins];
        foreach (var hit in hits)
        {
            var window = Windowed(hit.Sound[..(Rate / 10)]);
            for (var bin = 0; bin < bins; bin++)
            {
                spectrum[bin] += Power(window, Lowest + (bin * Step));
            }
        }

        const int Neighbours = 50;
        for (var bin = Neighbours; bin < bins - Neighbours; bin++)
        {
            var around = spectrum[(bin - Neighbours)..(bin + Neighbours)].Order().ElementAt(Neighbours);
            var hertz = (int)(Lowest + (bin * Step));
            Assert.True(spectrum[bin] < 8 * around, $"a line at {hertz} Hz: {spectrum[bin] / around:0} times around");
        }
    }

    /// <summary>
    /// The first <see cref="Kept"/> of each hit of a bar of sixteenths heard alone, from where its sound begins, and
    /// how many frames after its note that is. Each hit rings out before the next is played.
    /// </summary>
    private static (float[] Sound, int Onset)[] BarOfSixteenths(Drum drum, Stroke stroke)
    {
        // Small blocks, so that the test leaves the heap as quiet as the band leaves it.
        var (kit, block) = (new DrumKit(), new Vector2[1024]);
        var hits = new (float[], int)[16];
        for (var i = 0; i < hits.Length; i++)
        {
            kit.Play(new Note(i * Note.Sixteenth, Note.Sixteenth, (int)drum, stroke));
            var (sound, onset, heard) = (new float[Kept], -1, 0);
            for (var frame = 0; onset < 0 || block.Any(sample => sample != Vector2.Zero); frame += block.Length)
            {
                Assert.True(frame < 4 * Rate, "The hit still rings after four seconds");
                kit.Render(block);
                var start = Array.FindIndex(block, sample => sample.X != 0);
                if (onset < 0 && start >= 0)
                {
                    onset = frame + start;
                }

                var from = onset < 0 ? block.Length : Math.Max(0, onset - frame);
                foreach (var sample in block.AsSpan(from, Math.Min(block.Length - from, Kept - heard)))
                {
                    sound[heard++] = sample.X;
                }
            }

            hits[i] = (sound, onset);
        }

        return hits;
    }

    private static IEnumerable<(int, int)> Pairs(int count) =>
        from first in Enumerable.Range(0, count)
        from second in Enumerable.Range(first + 1, count - first - 1)
        select (first, second);

    private static double Dot(float[] a, float[] b)
    {
        var sum = 0.0;
        for (var i = 0; i < Math.Min(a.Length, b.Length); i++)
        {
            sum += a[i] * (double)b[i];
        }

        return sum;
    }

    /// <summary>How much of a sound's energy is in its steps from sample to sample, which grow with highs.</summary>
    private static double Brightness(float[] sound) =>
        sound.Zip(sound[1..], (a, b) => (double)(b - a) * (b - a)).Sum() / Dot(sound, sound);

    /// <summary>The seconds in which a sound gives nine tenths of its energy.</summary>
    private static double EnergyLasts(float[] sound)
    {
        var (whole, sum) = (Dot(sound, sound), 0.0);
        var end = 0;
        while (sum < 0.9 * whole)
        {
            sum += sound[end] * (double)sound[end++];
        }

        return end / (double)Rate;
    }

    private static double EnergyInFirst5Ms(float[] sound)
    {
        var start = sound[..(Rate / 200)];
        return Dot(start, start) / Dot(sound, sound);
    }

    /// <summary>Faded in and out, so that the edges of a stretch of sound do not smear its spectrum.</summary>
    private static double[] Windowed(float[] sound) =>
        [.. sound.Select((sample, i) => sample * (0.5 - (0.5 * Math.Cos(Math.Tau * i / sound.Length))))];

    /// <summary>The power of one pitch in a stretch of sound, by Goertzel's recurrence.</summary>
    private static double Power(double[] sound, double hertz)
    {
        var turn = 2 * Math.Cos(Math.Tau * hertz / Rate);
        var (last, beforeLast) = (0.0, 0.0);
        foreach (var sample in sound)
        {
            (last, beforeLast) = (sample + (turn * last) - beforeLast, last);
        }

        return (last * last) + (beforeLast * beforeLast) - (turn * last * beforeLast);
    }
}

/*
 * Play plucks the string and restarts the clock that bend and vibrato run on. For each frame,
 * Render turns that clock into a string length, which must be set before the string's next sample
 * is taken, then sends the sample through the amplifier, a low-pass and the echo.
 */
namespace Skarnholt.Engine;

/// <summary>One singing string, with bends, and a vibrato that grows as a note is held.</summary>
internal sealed class LeadGuitar(int seed, double echoSeconds) : Instrument
{
    private const float VibratoDepth = 0.017f;
    private const float VibratoWait = 0.16f;
    private const float VibratoRise = 0.3f;
    /// <summary>
    /// A string 1.1225 times as long sounds about two semitones lower, so a bent note starts there
    /// and rises to its own pitch.
    /// </summary>
    private const float BendDepth = 0.1225f;
    private const float BendSeconds = 0.11f;

    private static readonly Touch Singing = new(Strength: 1, Bite: 0.5f, Brightness: 0.85f, Seconds: 7);
    private static readonly Touch Muted = new(Strength: 0.6f, Bite: 0.4f, Brightness: 0.4f, Seconds: 0.2f);

    private readonly float vibratoHertz = 5.2f + (seed % 2 * 0.5f);
    private readonly PluckedString wire = new(seed);
    private readonly Amplifier amplifier = new(gain: 12, middle: 4, presence: 1800);
    private readonly StereoDelay delay = new(echoSeconds, share: 0.28f);
    private Filter smooth = new(FilterShape.LowPass, 4200);
    private float bend;
    private int age;

    public override void Play(Note note)
    {
        wire.Pluck(note.Pitch, note.Is(Stroke.PalmMuted) ? Muted : Singing);
        (age, bend) = (0, note.Is(Stroke.Bent) ? BendDepth : 0);
    }

    public override void Release() => wire.Damp();

    public override void Render(Span<Vector2> block)
    {
        foreach (ref var frame in block)
        {
            var time = age++ / Rate;
            // No vibrato for the first 0.16 s, then a straight rise to full depth at 0.46 s.
            var feeling = Maths.Clamp01((time - VibratoWait) / VibratoRise);
            var vibrato = feeling * MathF.Sin(MathF.Tau * vibratoHertz * time);
            var slack = Maths.Clamp01(1 - (time / BendSeconds));
            // The bend leaves its low pitch gently and speeds up: halfway, at 0.055 s, slack is
            // 0.5 and three quarters of it remains.
            wire.Stretch = 1 + (vibrato * VibratoDepth) + (bend * slack * (2 - slack));
            frame = delay.Pass(smooth.Pass(amplifier.Pass(wire.Next())));
        }
    }
}

namespace Skarnholt.Engine;

/// <summary>A note, timed in ticks.</summary>
/// <param name="Pitch">In semitones, where 69 is A4. For the drums, a <see cref="Drum"/>.</param>
internal readonly record struct Note(int Start, int Length, int Pitch, Stroke Stroke)
{
    /// <summary>Enough for sixteenths and for triplets.</summary>
    public const int TicksPerBar = 48;

    public const int Sixteenth = TicksPerBar / 16;
    public const int Octave = 12;

    /// <summary>The scale of the section that the note is in.</summary>
    public Scale? Scale { get; init; }

    public int End => Start + Length;

    public static float Hertz(float pitch) => 440 * MathF.Pow(2, (pitch - 69) / Octave);

    /// <summary>The pitch, moved by octaves to the first place at or above <paramref name="lowest"/>.</summary>
    public int InOctaveFrom(int lowest) => lowest + ((((Pitch - lowest) % Octave) + Octave) % Octave);

    public Note Later(int ticks) => this with { Start = Start + ticks };

    // Not HasFlag, which allocates in a development build.
    public bool Is(Stroke stroke) => (Stroke & stroke) != 0;
}

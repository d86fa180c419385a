/*
 * Plays notes on up to three strings that share one amplifier. Play only sets strings going;
 * Render then draws a sample from each of the three, sums them and passes the sum on, so both
 * methods work on the same string state. A note that is no power chord plucks the root alone and
 * leaves the other two as they were.
 */
namespace Skarnholt.Engine;

/// <summary>Three strings into one amplifier: single notes, power chords and palm mutes.</summary>
internal sealed class RhythmGuitar(int seed, float presence) : Instrument
{
    /// <summary>
    /// A pure fifth, 12 · log2(3/2) ≈ 7.02 semitones, where a tempered one has 7.
    /// </summary>
    private const float Fifth = 7.02f;
    private const float MostOutOfTune = 0.04f;

    private static readonly Touch Open = new(Strength: 1, Bite: 0.6f, Brightness: 0.75f, Seconds: 5);
    private static readonly Touch Muted = new(Strength: 0.6f, Bite: 0.25f, Brightness: 0.13f, Seconds: 0.38f);

    private readonly PluckedString root = new(seed * 11);
    private readonly PluckedString fifth = new(seed * 13);
    private readonly PluckedString octave = new(seed * 17);
    private readonly Amplifier amplifier = new(gain: 15, middle: -6, presence);
    private WhiteNoise fingers = new(seed);

    public override float Looseness => 0.009f;

    public override void Play(Note note)
    {
        var touch = note.Is(Stroke.PalmMuted) ? Muted : Open;
        Pluck(root, note.Pitch, touch);
        if (note.Is(Stroke.PowerChord))
        {
            // The factors apply to the chosen touch, so a muted chord's fifth has strength 0.6 ·
            // 0.8 = 0.48.
            Pluck(fifth, note.Pitch + Fifth, touch with { Strength = touch.Strength * 0.8f });
            Pluck(octave, note.Pitch + Note.Octave, touch with { Strength = touch.Strength * 0.45f });
        }
    }

    public override void Release()
    {
        root.Damp();
        fifth.Damp();
        octave.Damp();
    }

    public override void Render(Span<Vector2> block)
    {
        foreach (ref var frame in block)
        {
            // One pass per frame, since the amplifier takes the mixed strings; both ears get the
            // same value.
            frame = new Vector2(amplifier.Pass(root.Next() + fifth.Next() + octave.Next()));
        }
    }

    private void Pluck(PluckedString wire, float pitch, Touch touch) =>
        wire.Pluck(pitch + (fingers.Next() * MostOutOfTune), touch);
}

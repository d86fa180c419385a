/*
 * Sends one plucked string down two paths, a compressed low end and a distorted midrange, then
 * sums them through shared cabinet filters into the same signal for both ears.
 */
namespace Skarnholt.Engine;

/// <summary>A growling bass. It plays any note in its lowest octave, so it can share a guitar's riff.</summary>
internal sealed class BassGuitar : Instrument
{
    private const int LowE = 28;

    private static readonly Touch Open = new(Strength: 1, Bite: 0.15f, Brightness: 0.3f, Seconds: 4);
    private static readonly Touch Muted = Open with { Seconds = 0.9f };

    private readonly PluckedString wire = new(seed: 31);
    private Filter depth = new(FilterShape.LowPass, 140);
    private Filter growl = new(FilterShape.BandPass, 900, 0.8f);
    private Filter cabinet = new(FilterShape.LowPass, 2400);
    private Filter rumble = new(FilterShape.HighPass, 38);
    private Valve squeeze = new();
    private Valve grit = new();

    public override void Play(Note note) =>
        wire.Pluck(note.InOctaveFrom(LowE), note.Is(Stroke.PalmMuted) ? Muted : Open);

    public override void Release() => wire.Damp();

    public override void Render(Span<Vector2> block)
    {
        foreach (ref var frame in block)
        {
            var plain = wire.Next();
            // The lows are filtered before their valve, so the pick's highs never drive it. The
            // growl is filtered after its own valve, which keeps only the overtones around 900 Hz
            // and leaves the low end to the other path.
            var sound = squeeze.Pass(depth.Pass(plain) * 3) + (growl.Pass(grit.Pass(plain * 6)) * 0.5f);
            frame = new Vector2(rumble.Pass(cabinet.Pass(sound)));
        }
    }
}

namespace Skarnholt.Engine;

/// <summary>The kit as the audience hears it. Hits ring over one another, and no two are equally hard.</summary>
internal sealed class DrumKit : Instrument
{
    private const int HitsPerDrum = 8;

    // In the order of Drum.
    private static readonly (float[] Samples, Vector2 Gain)[] Pieces =
    [
        (DrumSounds.Kick(), Panned(0) * 0.72f),
        (DrumSounds.Snare(), Panned(0) * 0.75f),
        (DrumSounds.Tom(150), Panned(0.45f) * 0.55f),
        (DrumSounds.Tom(112), Panned(0) * 0.55f),
        (DrumSounds.Tom(78), Panned(-0.45f) * 0.6f),
        (DrumSounds.Cymbal(lowest: 6000, ring: 0.06f, ping: 1), Panned(0.5f) * 0.2f),
        (DrumSounds.Cymbal(lowest: 4600, ring: 0.3f, ping: 3), Panned(-0.5f) * 0.09f),
        (DrumSounds.Cymbal(lowest: 3200, ring: 0.6f, ping: 0.5f), Panned(0.35f) * 0.25f),
        (DrumSounds.Cymbal(lowest: 2100, ring: 0.25f, ping: 0.8f), Panned(-0.6f) * 0.19f),
    ];

    private readonly (int FramesLeft, float Force)[] hits = new (int, float)[Pieces.Length * HitsPerDrum];
    private readonly int[] turns = new int[Pieces.Length];
    private WhiteNoise arm = new(51);

    public override float Looseness => 0.002f;

    public override void Play(Note note)
    {
        var force = note.Is(Stroke.Accented) ? 1 : note.Is(Stroke.Soft) ? 0.45f : 0.78f;
        force *= 1 + (arm.Next() * 0.08f);
        var turn = turns[note.Pitch]++ % HitsPerDrum;
        hits[(note.Pitch * HitsPerDrum) + turn] = (Pieces[note.Pitch].Samples.Length, force);
    }

    public override void Render(Span<Vector2> block)
    {
        block.Clear();
        for (var slot = 0; slot < hits.Length; slot++)
        {
            ref var hit = ref hits[slot];
            var (samples, gain) = Pieces[slot / HitsPerDrum];
            for (var i = 0; i < block.Length && hit.FramesLeft > 0; i++)
            {
                block[i] += gain * (samples[^hit.FramesLeft--] * hit.Force);
            }
        }
    }
}

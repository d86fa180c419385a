namespace Skarnholt.Engine;

/// <summary>
/// The kit as the audience hears it. Hits ring over one another, each from another take than the last, a little off in
/// pitch, time and strength, and shaded by how hard the stroke is.
/// </summary>
internal sealed class DrumKit : Instrument
{
    private const int HitsPerDrum = 8;
    private const int SkinTakes = 6, CymbalTakes = 4, MostTakes = SkinTakes;

    // How far the drummer's strength wanders over a few bars, and from one hit to the next.
    private const float StrengthDrift = 0.04f, StrengthJitter = 0.025f;

    // The kick and the hats keep the grid; the rest may lay back. The figures are those of DrumFeel, in its order:
    // lateness (s), pitch spread, corner (Hz), brightening, shortening, punch, scuff.
    private static readonly DrumFeel Pedal = new(0.0012f, 0.012f, 1500, 0.5f, 6, 0.6f, 0.3f);
    private static readonly DrumFeel Wires = new(0.004f, 0.01f, 1800, 0.7f, 5, 0.5f, 0.2f);
    private static readonly DrumFeel Shell = new(0.004f, 0.012f, 1200, 0.6f, 4, 0.6f, 0.2f);
    private static readonly DrumFeel Hats = new(0.0012f, 0.03f, 7000, 0.35f, 8, 0.3f, 0.1f);
    private static readonly DrumFeel Plates = new(0.005f, 0.04f, 6000, 0.3f, 1.5f, 0.3f, 0.1f);

    // In the order of Drum.
    private static readonly DrumPiece[] Pieces = DrumPiece.Record(
        (SkinTakes, DrumSounds.Kick, Panned(0) * 0.72f, Pedal),
        (SkinTakes, DrumSounds.Snare, Panned(0) * 0.75f, Wires),
        (SkinTakes, take => DrumSounds.Tom(150, take), Panned(0.45f) * 0.55f, Shell),
        (SkinTakes, take => DrumSounds.Tom(112, take), Panned(0) * 0.55f, Shell),
        (SkinTakes, take => DrumSounds.Tom(78, take), Panned(-0.45f) * 0.6f, Shell),
        (CymbalTakes, Cymbal(lowest: 6000, ring: 0.06f, ping: 1), Panned(0.5f) * 0.2f, Hats),
        (CymbalTakes, Cymbal(lowest: 4600, ring: 0.3f, ping: 3), Panned(-0.5f) * 0.09f, Plates),
        (CymbalTakes, Cymbal(lowest: 3200, ring: 0.6f, ping: 0.5f), Panned(0.35f) * 0.25f, Plates),
        (CymbalTakes, Cymbal(lowest: 2100, ring: 0.25f, ping: 0.8f), Panned(-0.6f) * 0.19f, Plates));

    private readonly DrumHit[] hits = new DrumHit[Pieces.Length * HitsPerDrum];
    private readonly int[] turns = new int[Pieces.Length];
    private readonly int[] lastTakes = new int[Pieces.Length];
    private readonly int[] uses = new int[Pieces.Length * MostTakes];

    public override float Looseness => 0.001f;

    public override void Play(Note note)
    {
        var piece = Pieces[note.Pitch];
        var dice = new WhiteNoise((note.Start * Pieces.Length) + note.Pitch + 1);
        var force = note.Is(Stroke.Accented) ? DrumHit.Accented : note.Is(Stroke.Soft) ? DrumHit.Soft : DrumHit.Plain;
        force *= 1 + (StrengthDrift * Drift(note, 0)) + (StrengthJitter * dice.Next());
        var late = piece.Feel.Lateness * (0.5f + (0.3f * Drift(note, 1)) + (0.2f * dice.Next()));
        var takes = piece.Takes;
        var take = lastTakes[note.Pitch] = NextTake(lastTakes[note.Pitch], takes.Length, ref dice);
        var pitch = 1 + (piece.Feel.PitchSpread * Apart(uses[(note.Pitch * MostTakes) + take]++, take));
        var slot = (note.Pitch * HitsPerDrum) + (turns[note.Pitch]++ % HitsPerDrum);
        hits[slot].Start(takes[take], piece.Feel, force, pitch, late, seed: (int)(dice.Next() * int.MaxValue));
    }

    public override void Render(Span<Vector2> block)
    {
        block.Clear();
        for (var slot = 0; slot < hits.Length; slot++)
        {
            hits[slot].Render(block, Pieces[slot / HitsPerDrum].Gain);
        }
    }

    private static Func<int, float[]> Cymbal(float lowest, float ring, float ping) =>
        take => DrumSounds.Cymbal(lowest, ring, ping, take);

    /// <summary>
    /// From -1 to 1: where a take's pitch goes at its nth use. Steps by the golden ratio spread any few uses far
    /// apart, so that a take played twice in a bar is never played at the same pitch.
    /// </summary>
    private static float Apart(int use, int take)
    {
        var along = (use * 0.618034f) + (take * 0.29f);
        return (2 * (along - MathF.Floor(along))) - 1;
    }

    /// <summary>Any take but the last one.</summary>
    private static int NextTake(int last, int count, ref WhiteNoise dice) =>
        (last + 1 + Math.Min(count - 2, (int)(MathF.Abs(dice.Next()) * (count - 1)))) % count;

    /// <summary>From -1 to 1, wandering smoothly from bar to bar, on its own way for each piece and each use.</summary>
    private static float Drift(Note note, int use)
    {
        var bars = note.Start / (float)Note.TicksPerBar;
        var bar = (int)bars;
        var along = bars - bar;
        var (from, to) = (Knot(bar), Knot(bar + 1));
        return float.Lerp(from, to, along * along * (3 - (2 * along)));

        float Knot(int at) => new WhiteNoise((at * 64) + (note.Pitch * 4) + use + 1000).Next();
    }
}

namespace Skarnholt.Engine;

/// <summary>One musician's way through a score: starts and ends each note on the instrument at its frame.</summary>
internal sealed class Track(Score score, Musician musician, Instrument instrument, (Vector2 Gain, float Room) seat)
{
    private const long Never = long.MaxValue;
    private const int GainFrames = 256;

    private readonly Note[] notes = score.PartOf(musician);
    private int next;
    private long releaseAt = Never;

    public (Vector2 Gain, float Room) Seat => seat;

    private long NextStart => next < notes.Length ? FrameOf(notes[next].Start) + Lateness(notes[next].Start) : Never;

    /// <summary>A note that would be sounding at this frame is struck anew.</summary>
    public void Seek(long frame)
    {
        (next, releaseAt) = (0, frame);
        while (next < notes.Length && FrameOf(notes[next].End) <= frame)
        {
            next++;
        }
    }

    public void Render(long frame, Span<Vector2> block)
    {
        Play(frame, block);

        // The gain is found at fixed frames and moves evenly between them: a section that begins louder does not
        // click, and blocks of any size hear the same.
        for (var (i, gains) = (0, (From: 0f, To: 0f)); i < block.Length; i++, frame++)
        {
            var along = frame % GainFrames;
            if (along == 0 || i == 0)
            {
                var grid = frame - along;
                gains = (GainAt(grid), GainAt(grid + GainFrames));
            }

            block[i] *= float.Lerp(gains.From, gains.To, (float)along / GainFrames);
        }
    }

    private void Play(long frame, Span<Vector2> block)
    {
        while (!block.IsEmpty)
        {
            if (releaseAt <= frame)
            {
                instrument.Release();
                releaseAt = Never;
            }

            while (NextStart <= frame)
            {
                instrument.Play(notes[next]);
                releaseAt = Math.Max(FrameOf(notes[next++].End), frame + 1);
            }

            var length = (int)Math.Min(block.Length, Math.Min(NextStart, releaseAt) - frame);
            instrument.Render(block[..length]);
            block = block[length..];
            frame += length;
        }
    }

    private float GainAt(long frame) =>
        score.GainAt(musician, frame / (AudioClip.SampleRate * score.SecondsPerTick));

    private long FrameOf(int tick) => AudioClip.FramesIn(tick * score.SecondsPerTick);

    /// <summary>No two players strike quite together, which is what makes two guitars sound wide.</summary>
    private long Lateness(int tick) =>
        AudioClip.FramesIn(instrument.Looseness * Math.Abs(new WhiteNoise((tick * 8) + (int)musician).Next()));
}

namespace Skarnholt.Engine;

/// <summary>The band on its stage, playing one score: who stands where, how loud, and in what room.</summary>
internal sealed class Performance : IAudioStream
{
    private const int BlockFrames = 256;
    private const float RoomSeconds = 1.7f;

    // The music stays well under the effects. The ceiling is high enough that the limiter only catches the odd peak of
    // a loud chorus, and leaves the songs their quiet and loud parts.
    private const float Level = 0.157f;
    private const float Ceiling = 0.7f;

    private readonly Track[] tracks;
    private readonly Room room = new(RoomSeconds);
    private readonly Limiter limiter = new(Ceiling);
    private readonly Vector2[] part = new Vector2[BlockFrames];
    private readonly float[] toRoom = new float[BlockFrames];
    private Filter roomRumble = new(FilterShape.HighPass, 250);
    private long nextFrame;

    public Performance(Score score)
    {
        var dottedEighth = score.SecondsPerTick * Note.Sixteenth * 3;
        tracks =
        [
            new(score, Musician.Left, new RhythmGuitar(seed: 1, presence: 2300), Seat(0.5f, -0.9f, room: 0.05f)),
            new(score, Musician.Right, new RhythmGuitar(seed: 2, presence: 2900), Seat(0.5f, 0.9f, room: 0.05f)),
            new(score, Musician.Bass, new BassGuitar(), Seat(0.62f, 0, room: 0)),
            new(score, Musician.Drums, new DrumKit(), Seat(1.1f, 0, room: 0.15f)),
            new(score, Musician.Lead, new LeadGuitar(seed: 3, dottedEighth), Seat(0.235f, -0.2f, room: 0.25f)),
            new(score, Musician.Twin, new LeadGuitar(seed: 4, dottedEighth), Seat(0.17f, 0.45f, room: 0.25f)),
            new(score, Musician.Clean, new CleanGuitar(dottedEighth), Seat(0.85f, 0, room: 0.4f)),
            new(score, Musician.Choir, new Choir(), Seat(0.2f, 0, room: 0.6f)),
        ];
    }

    public void Read(long firstFrame, Span<Vector2> block)
    {
        if (firstFrame != nextFrame)
        {
            foreach (var track in tracks)
            {
                track.Seek(firstFrame);
            }
        }

        for (var done = 0; done < block.Length; done += BlockFrames)
        {
            Mix(firstFrame + done, block.Slice(done, Math.Min(BlockFrames, block.Length - done)));
        }

        nextFrame = firstFrame + block.Length;
    }

    /// <param name="pan">From -1 on the left to 1 on the right.</param>
    private static (Vector2 Gain, float Room) Seat(float volume, float pan, float room) =>
        (Instrument.Panned(pan) * volume * Level, room);

    private void Mix(long firstFrame, Span<Vector2> mix)
    {
        mix.Clear();
        Array.Clear(toRoom);
        foreach (var track in tracks)
        {
            track.Render(firstFrame, part.AsSpan(0, mix.Length));
            var (gain, send) = track.Seat;
            for (var i = 0; i < mix.Length; i++)
            {
                var frame = part[i] * gain;
                mix[i] += frame;
                toRoom[i] += (frame.X + frame.Y) * send / 2;
            }
        }

        for (var i = 0; i < mix.Length; i++)
        {
            mix[i] += room.Answer(roomRumble.Pass(toRoom[i]));
        }

        limiter.Apply(mix);
    }
}

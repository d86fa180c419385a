/*
 * Mixes a fixed pool of voices into blocks of stereo frames. The internal methods start, cut and
 * update voices for the audio sources, while Read mixes the busy ones, holding songs apart from
 * effects so that the ducker can lower them, and limits the sum last. Both sides share the voices,
 * whose array stays the same; the buffers, ducker and limiter are used by Read alone.
 */
namespace Skarnholt.Engine;

/// <summary>All that is playing, mixed. One thread, which need not be the game's, may <see cref="Read"/> it.</summary>
public sealed class AudioOutput
{
    private const int MostLiveVoices = 24;
    private const int BlockFrames = 256;
    private const float Ceiling = 0.95f;

    /// <summary>The same sound twice within this time would only be louder.</summary>
    private const double EchoSeconds = 0.03;

    // The spare ones are for sounds that have been cut and are fading out.
    private readonly Voice[] voices = [.. Enumerable.Range(0, MostLiveVoices * 2).Select(_ => new Voice())];
    private readonly Vector2[] scratch = new Vector2[BlockFrames];
    private readonly Vector2[] music = new Vector2[BlockFrames];
    private readonly Ducker ducker = new();
    private readonly Limiter limiter = new(Ceiling);

    internal AudioOutput() { }

    /// <summary>Fills the block with the next frames.</summary>
    public void Read(Span<Vector2> block)
    {
        block.Clear();
        // The buffers hold 256 frames, so a longer block goes in pieces: 600 frames become 256,
        // 256 and 88.
        for (var done = 0; done < block.Length; done += BlockFrames)
        {
            var part = block.Slice(done, Math.Min(BlockFrames, block.Length - done));
            var songs = music.AsSpan(0, part.Length);
            // The buffer still holds the last piece's songs, and the ducker adds it even when no
            // song plays.
            songs.Clear();
            foreach (var voice in voices)
            {
                if (voice.IsBusy)
                {
                    voice.MixInto(voice.IsMusic ? songs : part, scratch);
                }
            }

            ducker.Apply(part, songs);
        }

        limiter.Apply(block);
    }

    internal void StartClip(AudioSource source, AudioClip clip, float seconds) =>
        FindRoom()?.Start(source, clip, seconds, isOneShot: false);

    internal void StartOneShot(AudioSource source, AudioClip clip)
    {
        // The squares of both ears summed: 2 at full volume in the centre, 0 out of earshot, where
        // no voice is spent.
        var loudness = source.VolumeAtEars().LengthSquared();
        if (loudness > 0 && !HasJustStarted(clip, loudness))
        {
            FindRoom()?.Start(source, clip, 0, isOneShot: true);
        }
    }

    internal void CutClipOf(AudioSource source)
    {
        foreach (var voice in voices)
        {
            if (voice.Source == source && !voice.IsOneShot)
            {
                voice.Cut();
            }
        }
    }

    internal void FollowSources()
    {
        foreach (var voice in voices)
        {
            if (voice.IsLive)
            {
                voice.FollowSource();
            }
        }
    }

    private bool HasJustStarted(AudioClip clip, float loudness)
    {
        foreach (var voice in voices)
        {
            var isRecent = voice.IsLive && Clock.RealTime - voice.StartedAt < EchoSeconds;
            // A clearly louder repeat still gets through: a voice at 0.9 holds back a new 1.8, but
            // not a new 2.
            if (isRecent && voice.Clip == clip && voice.Loudness >= loudness / 2)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>An idle voice. When too many are live, the oldest one-shot gives way.</summary>
    private Voice? FindRoom()
    {
        Voice? idle = null, oldest = null;
        var live = 0;
        foreach (var voice in voices)
        {
            if (voice.IsLive)
            {
                live++;
                // Only one-shots can give way, so a source's own clip is not cut to make room.
                oldest = voice.IsOneShot && (oldest is null || voice.StartedAt < oldest.StartedAt) ? voice : oldest;
            }
            else if (!voice.IsBusy)
            {
                idle = voice;
            }
        }

        // With no idle voice the new sound is dropped, so cutting another would gain nothing.
        if (idle is not null && live >= MostLiveVoices)
        {
            oldest?.Cut();
        }

        return idle;
    }
}

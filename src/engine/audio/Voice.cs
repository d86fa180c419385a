namespace Skarnholt.Engine;

/// <summary>
/// One sound on its way out. The game's thread starts an idle voice and steers it; the speaker's thread mixes it and
/// makes it idle again. <see cref="IsBusy"/> hands it over, so that neither thread ever waits for the other.
/// </summary>
internal sealed class Voice
{
    /// <summary>Every change of volume takes 4 ms, which is too slow to click and too quick to blunt a hit.</summary>
    private const float GainStep = 250f / AudioClip.SampleRate;

    /// <summary>A song that is cut fades out over 0.4 s, which covers a scene load until the next song starts.</summary>
    private const float SongFadeStep = 2.5f / AudioClip.SampleRate;

    private volatile bool isBusy;
    private volatile bool isCut;
    private IAudioStream? stream;
    private long frame;
    private long frames;
    private bool loops;
    private Vector2 volume;
    private Vector2 wantedGain;
    private Vector2 gain;
    private float cutoff;
    private Filter left;
    private Filter right;

    public bool IsBusy => isBusy;

    /// <summary>Busy, and not fading out.</summary>
    public bool IsLive => isBusy && !isCut;

    public AudioSource Source { get; private set; } = null!;

    public AudioClip Clip { get; private set; } = null!;

    public bool IsOneShot { get; private set; }

    public double StartedAt { get; private set; }

    public float Loudness => volume.LengthSquared();

    /// <summary>The clip of a source in the "Music" group, which effects take the lead from.</summary>
    public bool IsMusic { get; private set; }

    public void Start(AudioSource source, AudioClip clip, float seconds, bool isOneShot)
    {
        (Source, Clip, IsOneShot, StartedAt) = (source, clip, isOneShot, Clock.RealTime);
        (stream, frames, loops) = (clip.Open(), clip.Frames, source.Loop && !isOneShot);
        IsMusic = !isOneShot && source.Group == AudioMixer.Main.Music;
        frame = loops ? AudioClip.FramesIn(seconds) % frames : AudioClip.FramesIn(seconds);
        (volume, gain, cutoff) = (source.VolumeAtEars(), Vector2.Zero, LowPassFilter.Open);
        (left, right) = (default, default);
        FollowSource();
        isCut = false;
        isBusy = true;
    }

    public void Cut() => isCut = true;

    /// <summary>A one-shot keeps the place where it began, since its object may be gone or used again.</summary>
    public void FollowSource()
    {
        if (!IsOneShot)
        {
            volume = Source.VolumeAtEars();
            cutoff = Source.Get<LowPassFilter>()?.Cutoff ?? LowPassFilter.Open;
        }

        var group = IsOneShot ? null : Source.Group;
        wantedGain = volume * (group ?? AudioMixer.Main.Sound).Gain;
    }

    public void MixInto(Span<Vector2> mix, Span<Vector2> scratch)
    {
        var wasCut = isCut;
        var (target, step) = wasCut ? (Vector2.Zero, IsMusic ? SongFadeStep : GainStep) : (wantedGain, GainStep);
        if (target == Vector2.Zero && gain == Vector2.Zero && !wasCut)
        {
            // Nothing of it would be heard, so it only keeps its place.
            Skip(mix.Length);
            mix = [];
        }

        while (!mix.IsEmpty && frame < frames)
        {
            var part = scratch[..(int)Math.Min(mix.Length, frames - frame)];
            stream!.Read(frame, part);
            Muffle(part);
            Add(part, mix, target, step);
            mix = mix[part.Length..];
            frame = loops ? (frame + part.Length) % frames : frame + part.Length;
        }

        if (frame >= frames || (wasCut && gain == Vector2.Zero))
        {
            stream = null;
            isBusy = false;
        }
    }

    private void Skip(int length) => frame = loops ? (frame + length) % frames : Math.Min(frame + length, frames);

    private void Muffle(Span<Vector2> part)
    {
        if (IsOneShot)
        {
            return;
        }

        left.Tune(FilterShape.LowPass, cutoff);
        right.Tune(FilterShape.LowPass, cutoff);
        foreach (ref var sample in part)
        {
            sample = new Vector2(left.Pass(sample.X), right.Pass(sample.Y));
        }
    }

    private void Add(Span<Vector2> part, Span<Vector2> mix, Vector2 target, float stepSize)
    {
        var step = new Vector2(stepSize);
        for (var i = 0; i < part.Length; i++)
        {
            gain += Vector2.Clamp(target - gain, -step, step);
            var ending = loops ? 1 : Math.Min((frames - frame - i) * GainStep, 1);
            mix[i] += part[i] * gain * ending;
        }
    }
}

namespace Skarnholt.Engine;

/// <summary>Plays one clip, and any number of one-shots over it. It keeps real time, heard or not.</summary>
public sealed class AudioSource : Component
{
    private const float WidestPan = 0.5f;

    private bool isStarted;
    private double realTimeAtZero;

    /// <summary>Another clip stops the one that plays.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (value != field)
            {
                Stop();
                field = value;
            }
        }
    }

    /// <summary>The group of <see cref="Clip"/>; null for "Sound". One-shots always belong to "Sound".</summary>
    public AudioGroup? Group { get; set; }

    /// <summary>Read when the clip starts.</summary>
    public bool Loop { get; set; }

    public bool PlaysWhenEnabled { get; set; }

    /// <summary>In full within the main camera's view, and fading to silence over the next half of a view.</summary>
    public bool FadesWithDistance { get; set; }

    /// <summary>Whether <see cref="Clip"/> plays. One-shots do not count.</summary>
    public bool IsPlaying => isStarted && (Loop || Elapsed < Clip!.Seconds);

    /// <summary>Seconds into the clip. It is 0, and stays so, while nothing plays.</summary>
    public float Position
    {
        get => IsPlaying ? (float)(Elapsed % Clip!.Seconds) : 0;
        set
        {
            if (IsPlaying)
            {
                PlayFrom(Math.Max(value, 0));
            }
        }
    }

    private double Elapsed => Clock.RealTime - realTimeAtZero;

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play() => PlayFrom(0);

    public void Stop()
    {
        isStarted = false;
        AudioMixer.Main.Output?.CutClipOf(this);
    }

    /// <summary>The sound rings out even if the object goes. Null plays nothing.</summary>
    public void PlayOnce(AudioClip? clip)
    {
        if (clip is not null)
        {
            AudioMixer.Main.Output?.StartOneShot(this, clip);
        }
    }

    /// <summary>The volume in each ear, from where the camera stands.</summary>
    internal Vector2 VolumeAtEars()
    {
        if (!FadesWithDistance || Camera.Main is not { } camera)
        {
            return Vector2.One;
        }

        var halfView = new Vector2(camera.OrthographicSize * camera.Aspect, camera.OrthographicSize);
        var offset = (Placement.Position2D - camera.Placement.Position2D) / halfView;
        var nearness = Maths.Clamp01(2 - Math.Max(Math.Abs(offset.X), Math.Abs(offset.Y)));
        var pan = Math.Clamp(offset.X, -1, 1) * WidestPan;
        return Vector2.Min(new Vector2(1 - pan, 1 + pan), Vector2.One) * (nearness * nearness);
    }

    protected internal override void WhenEnabled()
    {
        if (PlaysWhenEnabled)
        {
            Play();
        }
    }

    protected internal override void WhenDisabled() => Stop();

    private void PlayFrom(float seconds)
    {
        // A song's length is known once its score is read, which takes a while: the old clip plays on meanwhile.
        var playable = Clip is { Seconds: > 0 };
        Stop();
        if (playable)
        {
            (isStarted, realTimeAtZero) = (true, Clock.RealTime - seconds);
            AudioMixer.Main.Output?.StartClip(this, Clip!, seconds);
        }
    }
}

namespace Skarnholt.Engine;

/// <summary>Something to hear. A frame of sound is a <see cref="Vector2"/>: X is left and Y right.</summary>
public abstract class AudioClip(string name)
{
    /// <summary>Frames a second, in every clip and in the output.</summary>
    public const int SampleRate = 44100;

    public string Name { get; } = name;

    public abstract float Seconds { get; }

    public long Frames => FramesIn(Seconds);

    public static long FramesIn(double seconds) => (long)Math.Round(seconds * SampleRate);

    /// <summary>Called on the game's thread each time that the clip is played to a listener.</summary>
    public abstract IAudioStream Open();

    public override string ToString() => Name;
}

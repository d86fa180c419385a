namespace Skarnholt.Engine;

/// <summary>The groups that all sound goes through, and their parameters "MusicVolume" and "SoundVolume".</summary>
public sealed class AudioMixer
{
    static AudioMixer() => FreshStart.Register(() =>
    {
        (Main.Music.Decibels, Main.Sound.Decibels) = (0, 0);
        Main.Output = null;
    });

    private AudioMixer() { }

    public static AudioMixer Main { get; } = new();

    public AudioGroup Music { get; } = new("Music");

    public AudioGroup Sound { get; } = new("Sound");

    /// <summary>Null while nobody listens. Then nothing is mixed, and sources only keep time.</summary>
    internal AudioOutput? Output { get; private set; }

    public AudioGroup? FindGroup(string name) => name == Music.Name ? Music : name == Sound.Name ? Sound : null;

    public void SetParameter(string name, float decibels) => GroupOf(name).Decibels = decibels;

    public float GetParameter(string name) => GroupOf(name).Decibels;

    /// <summary>Whatever is played from now on is heard in the output.</summary>
    public AudioOutput Listen() => Output = new AudioOutput();

    private AudioGroup GroupOf(string parameter) => parameter switch
    {
        "MusicVolume" => Music,
        "SoundVolume" => Sound,
        _ => throw new ArgumentException($"The mixer has no parameter \"{parameter}\".", nameof(parameter)),
    };
}

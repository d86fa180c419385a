namespace Skarnholt.Game;

/// <summary>
/// The one music source of the whole run, with the song list, the two volumes and the music's low-pass.
/// Where there is no controller, its static operations do nothing.
/// </summary>
public sealed class AudioController : Singleton<AudioController>
{
    private const float MuffledHertz = 750;
    private const float OpenHertz = 22000;
    private const float MufflingRate = 6;
    private const float OpeningRate = 2;

    private LowPassFilter? lowPassFilter;

    public AudioMixer GameAudioMixer { get; set; } = AudioMixer.Main;

    public List<Song> Songs { get; set; } = [];

    public string MenuSong { get; set; } = "";

    /// <summary>Whether the music is to be muffled.</summary>
    public bool lowPass { get; set; }

    public AudioSource Source => field ??= Require<AudioSource>();

    public static void ChangeSoundMute(bool enabled) => SetVolume("SoundVolume", enabled);

    /// <summary>Music that comes back on starts again from the beginning.</summary>
    public static void ChangeMusicMute(bool enabled)
    {
        SetVolume("MusicVolume", enabled);
        if (enabled)
        {
            Instance?.Source.Position = 0;
        }
    }

    public static void ChangeGroupMute(string groupName, bool enabled)
    {
        if (groupName == Settings.Sound)
        {
            ChangeSoundMute(enabled);
        }
        else if (groupName == Settings.Music)
        {
            ChangeMusicMute(enabled);
        }
    }

    /// <summary>Leaves the menu song alone if it is on already.</summary>
    public static void PlayMenuMusic()
    {
        if (Instance is { } controller && controller.Source.Clip != GetSong(controller.MenuSong))
        {
            PlaySong(controller.MenuSong);
        }
    }

    /// <summary>Null for a name that is not in the list.</summary>
    public static AudioClip? GetSong(string name) => Instance?.Songs.Find(song => song.Name == name)?.Clip;

    /// <summary>Empty for a clip that is not in the list.</summary>
    public static string GetSongName(AudioClip? clip) => Instance?.Songs.Find(song => song.Clip == clip)?.Name ?? "";

    public static void PlaySong(string songName) => PlaySong(GetSong(songName));

    public static void PlaySong(AudioClip? clip)
    {
        if (Instance?.Source is { } source)
        {
            // A song's score is read when its length is first asked, which takes a while: the last song plays on.
            _ = clip?.Seconds;
            source.Stop();
            source.Clip = clip;
            source.Play();
        }
    }

    /// <summary>Plays over the music.</summary>
    public static void PlayAudioClip(AudioClip? clip)
    {
        if (clip is not null)
        {
            Instance?.Source.PlayOnce(clip);
        }
    }

    public void LowPass(bool tf) => lowPass = tf;

    protected override void WhenCreated()
    {
        if (Instance != this)
        {
            Owner.Destroy();
            return;
        }

        Owner.Persist();
        ChangeSoundMute(Settings.GetBoolSettings(Settings.Sound));
        ChangeMusicMute(Settings.GetBoolSettings(Settings.Music));
        lowPassFilter = Get<LowPassFilter>();
    }

    protected override void EachFrame()
    {
        var (target, rate) = lowPass ? (MuffledHertz, MufflingRate) : (OpenHertz, OpeningRate);
        lowPassFilter?.Cutoff = Maths.Lerp(lowPassFilter.Cutoff, target, rate * Clock.Delta);
    }

    private static void SetVolume(string parameter, bool enabled) =>
        Instance?.GameAudioMixer.SetParameter(parameter, Settings.GetVolume(enabled ? 100 : 0));
}

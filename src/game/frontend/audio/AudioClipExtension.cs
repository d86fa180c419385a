namespace Skarnholt.Game;

/// <summary>Plays a clip that must outlast the object that caused it.</summary>
public static class AudioClipExtension
{
    private const float SpareSeconds = 0.1f;

    /// <summary>Plays it on an object of its own, which goes when the clip is over.</summary>
    public static void Play(this AudioClip? clip)
    {
        if (clip is null)
        {
            return;
        }

        var source = new SceneObject(clip.Name).Add<AudioSource>();
        // Through the sound group, so that switching the sound off silences it too.
        source.Group = AudioController.Instance?.GameAudioMixer.FindGroup(Settings.Sound);
        source.PlayOnce(clip);
        source.CallAfter(clip.Seconds + SpareSeconds, source.Owner.Destroy);
    }
}

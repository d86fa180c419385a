using Skarnholt.Content;

namespace Skarnholt.Dev.Bench;

/// <summary>What the mixing thread spends on a song that nobody hears.</summary>
internal static class MixBenchmarks
{
    private const int CallsInABlock = 20;

    /// <summary>A song with the music switched off, beside an output in which nothing plays.</summary>
    internal static Measurement MutedSongToSilence() =>
        Measurement.OfRatio(() => MutedMixing(Songs.All[0]), () => MutedMixing(song: null), CallsInABlock);

    /// <returns>The read of one frame's worth of the mix.</returns>
    private static Action MutedMixing(AudioClip? song)
    {
        FreshStart.ResetEverything();
        var output = AudioMixer.Main.Listen();
        AudioMixer.Main.SetParameter("MusicVolume", AudioGroup.SilentDecibels);
        new SceneObject("Music").Add(new AudioSource { Group = AudioMixer.Main.Music, Clip = song }).Play();
        var block = new Vector2[AudioClip.SampleRate / 60];
        output.Read(block);
        return () => output.Read(block);
    }
}

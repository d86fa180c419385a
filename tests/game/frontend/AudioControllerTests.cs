/*
 * Tests the music controller: songs that last across scenes, muting, the low pass filter and songs
 * entered in the middle. Controller builds an object with an audio source in the music group, a
 * filter and the controller itself, and Music reaches that source through the static instance, so
 * a controller must exist first. One test clip refuses to be opened and the other records where it
 * is read, which tells a song that merely advances from one that is heard.
 */
namespace Skarnholt.Game.Tests;

public sealed class AudioControllerTests : EngineTest
{
    private static AudioSource Music => AudioController.Instance!.Source;

    [Fact]
    public void TheMenuSongPlaysOnAcrossScenesUntilMusicIsSwitchedBackOn()
    {
        Preferences.SetInt("Sound", 0);
        Scenes.BuildList = [new("Menu", () => Controller())];
        // Each visit builds another controller, of which one may remain. Asking for the same song
        // again must not restart it: 1 s + 1 s gives position 2, where a restart would give 1.
        for (var visit = 0; visit < 2; visit++)
        {
            Scenes.Load(0);
            RunFrames();
            AudioController.PlayMenuMusic();
            RunFor(1);
        }

        Assert.Single(Find.All<AudioController>());
        Assert.Equal(2, Music.Position, 0.05);
        // Sound was stored as off and is turned down to -80; Music has nothing stored and stays at
        // 0.
        Assert.Equal(-80, AudioMixer.Main.GetParameter("SoundVolume"));
        Assert.Equal(0, AudioMixer.Main.GetParameter("MusicVolume"));
        AudioController.ChangeGroupMute("Music", enabled: true);
        Assert.Equal(0, Music.Position, 0.01);
    }

    [Fact]
    public void MutedMusicIsNotPlayedAndComesBackFromTheStart()
    {
        var output = AudioMixer.Main.Listen();
        var song = new ListenedSong();
        Preferences.SetInt("Music", 0);
        Spawn(() => Controller(song));
        AudioController.PlaySong("Menu");
        // Holds one frame's worth of sound, so the mixer is read at the pace of the clock.
        var block = new Vector2[AudioClip.FramesIn(FrameSeconds)];
        for (var frame = 0; frame < 100; frame++)
        {
            RunFrames();
            output.Read(block);
        }

        // A muted song's samples are not read at all, yet its position moves on with the clock, to
        // about 1 s after 100 frames.
        Assert.Empty(song.FramesRead);
        Assert.Equal(1, Music.Position, 0.05);

        AudioController.ChangeGroupMute("Music", enabled: true);
        output.Read(block);
        // Reading begins at sample frame 0, not at the second the position had reached.
        Assert.Equal(0, song.FramesRead[0]);
    }

    [Fact]
    public void TheLowPassClosesInGameTime()
    {
        var filter = Spawn(Controller).Require<LowPassFilter>();
        AudioController.Instance!.LowPass(true);
        Clock.Scale = 0;
        RunFor(1);
        // The filter has been told to close but does not move while game time stands; it needs the
        // two seconds below to come down to 750.
        Assert.True(filter.Cutoff > 20_000);
        Clock.Scale = 1;
        RunFor(2);
        Assert.Equal(750, filter.Cutoff, 1.0);
    }

    /// <summary>
    /// The tolerance of 0.15 covers the 0.1 s played after the jump.
    /// </summary>
    [Theory]
    [InlineData(2, 126.5)]
    [InlineData(3, 0)]
    public void SomeLevelsEnterTheirSongInTheMiddle(int level, double seconds)
    {
        Spawn(Controller);
        AudioController.PlaySong("Menu");
        new SceneObject("Mover").Add(new MusicMover { levelID = level });
        RunFor(0.1);
        Assert.Equal(seconds, Music.Position, 0.15);
    }

    private static SceneObject Controller() => Controller(new UnheardSong());

    private static SceneObject Controller(AudioClip menuSong)
    {
        var holder = new SceneObject("Audio");
        holder.Add(new AudioSource { Group = AudioMixer.Main.Music });
        holder.Add<LowPassFilter>();
        holder.Add(new AudioController { Songs = [new("Menu", menuSong)], MenuSong = "Menu" });
        return holder;
    }

    private sealed class UnheardSong() : AudioClip("Unheard")
    {
        public override float Seconds => 200;

        /// <summary>
        /// Tests with this clip follow only its position and take no sound from the mixer, so
        /// opening it is an error that should fail them.
        /// </summary>
        public override IAudioStream Open() => throw new NotSupportedException();
    }

    /// <summary>Notes where each read of it began.</summary>
    private sealed class ListenedSong() : AudioClip("Listened"), IAudioStream
    {
        public List<long> FramesRead { get; } = [];

        public override float Seconds => 200;

        /// <summary>
        /// The clip is its own stream, so FramesRead gathers the reads of all openings.
        /// </summary>
        public override IAudioStream Open() => this;

        public void Read(long firstFrame, Span<Vector2> block)
        {
            FramesRead.Add(firstFrame);
            block.Fill(new Vector2(0.1f));
        }
    }
}

/*
 * Plays generated tones through the main mixer and measures what comes out. Hear runs the game a
 * frame at a time and reads the output after each one, so sound and game time advance together.
 * Ear then picks single pitches out of the block, which is why sounds that play together get
 * different ones. Many tests throw away a short Hear first, to let a fade settle before they
 * measure.
 */
namespace Skarnholt.Engine.Tests;

public sealed class MixerTests : EngineTest
{
    private readonly AudioOutput output;
    private readonly AudioSource source;

    public MixerTests()
    {
        output = AudioMixer.Main.Listen();
        source = new SceneObject("Music").Add(new AudioSource { Group = AudioMixer.Main.FindGroup("Music") });
    }

    [Theory]
    [InlineData("MusicVolume", -80, 0, 0.3)]
    [InlineData("SoundVolume", -80, 0.3, 0)]
    [InlineData("MusicVolume", -6, 0.15 * 0.35, 0.3)]
    public void AVolumeMovesItsOwnGroupAndOneShotsAreSounds(string parameter, float decibels, double song, double click)
    {
        Play(Tone(400));
        // Comes from the source in the music group, yet follows the volume of the sounds.
        source.PlayOnce(Tone(1500));
        AudioMixer.Main.SetParameter(parameter, decibels);
        Hear(0.05);

        var heard = Hear(0.1);
        Assert.Equal(song, Ear.Level(heard, 400), tolerance: 0.002);
        Assert.Equal(click, Ear.Level(heard, 1500), tolerance: 0.002);
    }

    [Theory]
    [InlineData(0.3, 0.35)]
    [InlineData(0.1, 0.76)]
    [InlineData(0.01, 0.976)]
    public void TheMusicGivesWayToAnEffectAsFarAsItIsLoudAndComesBack(double effect, double share)
    {
        Play(Tone(400, seconds: 5));
        Hear(0.1);
        source.PlayOnce(new Formula(0.2f, time => effect * Math.Sin(Math.Tau * 1500 * time)));
        // Skips the time in which the music sinks. The next 0.1 seconds still lie within the
        // effect's 0.2.
        Hear(0.05);

        Assert.Equal(0.3 * share, Ear.Level(Hear(0.1), 400), tolerance: 0.006);
        Hear(1.5);
        Assert.Equal(0.3, Ear.Level(Hear(0.1), 400), tolerance: 0.002);
    }

    [Theory]
    [InlineData("MusicVolume")]
    [InlineData("SoundVolume")]
    public void AMutedGroupIsNotReadAndKeepsItsPlace(string parameter)
    {
        var clip = new Formula(5, time => Sine(400, time));
        if (parameter == "MusicVolume")
        {
            Play(clip);
        }
        else
        {
            source.PlayOnce(clip);
        }

        AudioMixer.Main.SetParameter(parameter, -80);
        Hear(0.05);
        // Counted only once the fade to silence is over, since the clip must still be read during
        // it.
        var readsWhenSilent = clip.Reads;
        Hear(1);
        Assert.Equal(readsWhenSilent, clip.Reads);

        AudioMixer.Main.SetParameter(parameter, 0);
        Hear(0.05);
        // The place in the clip runs on unread: 0.05 seconds of fading, 1 of silence and 0.05
        // after add up to 1.1.
        Assert.Equal(1.1, (double)clip.LastFrameRead / AudioClip.SampleRate, tolerance: 0.02);
        Assert.Equal(0.3, Ear.Level(Hear(0.1), 400), tolerance: 0.002);
    }

    [Fact]
    public void AStoppedSongFadesOverASceneLoadAndTheNextTakesOverWithoutAGap()
    {
        Play(Tone(400, seconds: 5));
        Hear(0.1);
        source.Stop();
        var load = Hear(0.2);
        Play(Tone(600, seconds: 5));
        var heard = Hear(0.5);

        // The fade is slow at first: the opening quarter is still near full level, and the last
        // tenth is not yet silent when the next song starts.
        Assert.InRange(Ear.Level(load[..(load.Length / 4)], 400), 0.25, 0.3);
        Assert.InRange(Ear.Peak(load[^(load.Length / 10)..]), 0.1, 0.2);
        Assert.Equal(0, Ear.Level(heard[^(heard.Length / 4)..], 400), tolerance: 0.002);
        Assert.Equal(0.3, Ear.Level(heard[^(heard.Length / 4)..], 600), tolerance: 0.002);
    }

    [Fact]
    public void TheLowPassRemovesTheHighs()
    {
        var filter = source.Owner.Add<LowPassFilter>();
        Play(new Formula(1, time => Sine(200, time) + Sine(8000, time)));
        // Until a cutoff is set, the filter lets the high tone through.
        Assert.InRange(Ear.Level(Hear(0.1), 8000), 0.29, 0.31);

        filter.Cutoff = 750;
        var muffled = Hear(0.1);
        Assert.InRange(Ear.Level(muffled, 8000), 0, 0.004);
        Assert.InRange(Ear.Level(muffled, 200), 0.29, 0.31);
    }

    [Fact]
    public void ASeekLandsWhereAskedAndTimeRunsOnWhileTheGameIsPaused()
    {
        // Each sample holds its own time in thousandths, so the sample heard tells which place in
        // the clip it came from.
        Play(new Formula(200, time => time / 1000));
        Clock.Scale = 0;
        source.Position = 126.5f;

        // Half a second on from 126.5, though the game clock stands still.
        Assert.Equal(127, Hear(0.5)[^1].X * 1000, tolerance: 0.005);
        Assert.Equal(127, source.Position, tolerance: 0.005);
    }

    [Theory]
    [InlineData(false, 0, 0)]
    [InlineData(true, 0.05, 0.3)]
    public void AClipEndsUnlessItLoops(bool loops, double position, double level)
    {
        source.Loop = loops;
        Play(new Formula(0.1f, time => Sine(400, time)));
        Hear(0.15);

        Assert.Equal(level, Ear.Level(Hear(0.1), 400), tolerance: 0.002);
        Assert.Equal(loops, source.IsPlaying);
        Assert.Equal(position, source.Position, tolerance: 0.001);
    }

    [Fact]
    public void NoStartCutOrEndClicks()
    {
        var heard = new List<Vector2>();
        Action[] events =
        [
            () => Play(new Formula(1, time => time < 0.5 ? 0.5 : -0.5)),
            () => source.Position = 0.6f,
            () => AudioMixer.Main.SetParameter("MusicVolume", -80),
            () => AudioMixer.Main.SetParameter("MusicVolume", 0),
            source.Stop,
            () => source.PlayOnce(new Formula(0.02f, _ => 0.5)),
        ];
        foreach (var happen in events)
        {
            happen();
            heard.AddRange(Hear(0.05));
        }

        // An unsmoothed start would step by 0.5. The lower limit makes sure that anything was
        // heard at all, since silence has no steps.
        Assert.InRange(Ear.SharpestStep([.. heard]), 0.001, 0.01);
    }

    [Fact]
    public void AFloodOfSoundsNeitherClipsNorDropsTheMusic()
    {
        Play(Tone(100, seconds: 5));
        for (var i = 0; i < 100; i++)
        {
            // The sounds last a second and start 0.01 seconds apart, so without a limit all
            // hundred would overlap by the end.
            source.PlayOnce(Tone(1000 + (i * 50)));
            Assert.InRange(Ear.Peak(Hear(0.01)), 0.1, 0.99);
        }

        var heard = Hear(0.1);
        Assert.InRange(Ear.Level(heard, 1000 + (99 * 50)), 0.01, 1);
        // The sound from the middle of the flood had half a second left, so its silence means that
        // it was dropped for newer ones.
        Assert.InRange(Ear.Level(heard, 1000 + (50 * 50)), 0, 0.002);
        Assert.InRange(Ear.Level(heard, 100), 0.01, 1);
    }

    [Fact]
    public void WhenItsObjectGoesAClipStopsAndAOneShotRingsOut()
    {
        Play(Tone(400));
        source.PlayOnce(Tone(1500));
        source.Owner.Destroy();
        Hear(0.05);

        var heard = Hear(0.1);
        Assert.Equal(0, Ear.Level(heard, 400), tolerance: 0.002);
        Assert.Equal(0.3, Ear.Level(heard, 1500), tolerance: 0.002);
    }

    [Theory]
    [InlineData(0.9f, 0.3)]
    [InlineData(1.5f, 0.075)]
    [InlineData(2.1f, 0)]
    public void ASourceFadesBeyondTheEdgeOfTheView(float halfViewsToTheLeft, double level)
    {
        var camera = new SceneObject("Camera") { Tag = Camera.MainTag }.Add<Camera>();
        RunFrames();
        source.FadesWithDistance = true;
        source.Placement.Position2D = new Vector2(-halfViewsToTheLeft * camera.OrthographicSize * camera.Aspect, 0);
        source.PlayOnce(Tone(400));

        Assert.Equal(level, Ear.Level(Hear(0.1), 400), tolerance: 0.002);
    }

    private static double Sine(double hertz, double time) => 0.3 * Math.Sin(Math.Tau * hertz * time);

    private static Formula Tone(double hertz, float seconds = 1) => new(seconds, time => Sine(hertz, time));

    private void Play(AudioClip clip)
    {
        source.Clip = clip;
        source.Play();
    }

    /// <summary>Runs frames, and reads the output after each as a speaker would.</summary>
    private Vector2[] Hear(double seconds)
    {
        var heard = new Vector2[AudioClip.FramesIn(seconds)];
        var size = (int)AudioClip.FramesIn(FrameSeconds);
        // The length asked for must be a whole number of frames, or the last slice would reach
        // past the end of the array.
        for (var done = 0; done < heard.Length; done += size)
        {
            RunFrames();
            output.Read(heard.AsSpan(done, size));
        }

        return heard;
    }

    /// <summary>
    /// A clip worked out from a function of time. It is its own stream, so its counters cover every
    /// read, and it keeps no position, as the reader names the first frame each time.
    /// </summary>
    private sealed class Formula(float seconds, Func<double, double> sampleAt) : AudioClip("Formula"), IAudioStream
    {
        public override float Seconds => seconds;

        public int Reads { get; private set; }

        public long LastFrameRead { get; private set; }

        public override IAudioStream Open() => this;

        public void Read(long firstFrame, Span<Vector2> block)
        {
            (Reads, LastFrameRead) = (Reads + 1, firstFrame + block.Length);
            for (var i = 0; i < block.Length; i++)
            {
                block[i] = new Vector2((float)sampleAt((double)(firstFrame + i) / SampleRate));
            }
        }
    }
}

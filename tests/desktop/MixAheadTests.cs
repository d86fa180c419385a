/*
 * Checks that sound mixed ahead of playback fades to silence when it runs out and returns without
 * a jump. The test plays a constant level, pauses the mixing, takes frames until none are left,
 * resumes, and then looks for the sharpest step in all that it took.
 */
namespace Skarnholt.Desktop.Tests;

public sealed class MixAheadTests : EngineTest
{
    /// <summary>
    /// A fiftieth of a second, counted in frames.
    /// </summary>
    private const int Lead = AudioClip.SampleRate / 50;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhereTheMixRunsDryItFadesOutAndComesBackWithoutAClick(bool atTheEndOfABlock)
    {
        var output = AudioMixer.Main.Listen();
        new SceneObject("Hum").Add(new AudioSource { Clip = new Steady(), Loop = true }).Play();
        using var mix = new MixAhead(output);
        WaitForTheLead(mix);

        mix.IsPaused = true;
        // Lets mixing that is already under way come to an end before FramesInHand is read.
        Thread.Sleep(10);
        // One case asks for exactly what is in hand, so the fade must be over by the last of those
        // frames.
        var dry = new Vector2[atTheEndOfABlock ? mix.FramesInHand : Lead * 2];
        mix.Take(dry);
        var silence = new Vector2[Lead];
        mix.Take(silence);
        mix.IsPaused = false;
        WaitForTheLead(mix);
        var resumed = new Vector2[Lead];
        mix.Take(resumed);

        Assert.Equal(Steady.Level, dry[Lead / 2].X);
        Assert.InRange(dry[^1].X, 0, 0.01f);
        Assert.Equal(Vector2.Zero, silence[0]);
        Assert.Equal(Steady.Level, resumed[^1].X);
        // The clip itself is level, so any step comes from a fade. At most 0.01 a frame, the way
        // down from 0.5 takes 50 frames or more; the lower bound shows that there was a change to
        // measure.
        Assert.InRange(SharpestStep([.. dry, .. silence, .. resumed]), 0.001f, 0.01f);
    }

    private static void WaitForTheLead(MixAhead mix) =>
        Assert.True(SpinWait.SpinUntil(() => mix.FramesInHand >= Lead, TimeSpan.FromSeconds(10)));

    private static float SharpestStep(Vector2[] frames) =>
        frames.Zip(frames[1..], (a, b) => Math.Abs(a.X - b.X)).Max();

    private sealed class Steady() : AudioClip("Steady"), IAudioStream
    {
        public const float Level = 0.5f;

        public override float Seconds => 10;

        public override IAudioStream Open() => this;

        public void Read(long firstFrame, Span<Vector2> block) => block.Fill(new Vector2(Level));
    }
}

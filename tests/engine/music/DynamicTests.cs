/*
 * Checks how the dynamics written on sections and lines change the loudness of rendered songs. The
 * tests build a score with Song, read stretches of it with Hear and compare levels between
 * stretches or between scores, so the band's own loudness drops out.
 */
namespace Skarnholt.Engine.Tests;

public sealed class DynamicTests : EngineTest
{
    private const string HeldA4 = "riff held /1\n A4 | -\n";

    /// <summary>
    /// Section and line add up, as +6 and -18 give -12, while the dynamic on another musician's
    /// line leaves clean alone.
    /// </summary>
    [Theory]
    [InlineData("section all 2 -12dB\n clean held", -12)]
    [InlineData("section all 2\n clean held -12dB", -12)]
    [InlineData("section all 2 -6dB\n clean held -6dB", -12)]
    [InlineData("section all 2 +6dB\n clean held -18dB", -12)]
    [InlineData("section all 2 +3dB\n clean held", 3)]
    [InlineData("section all 2 0dB\n clean held 0dB", 0)]
    [InlineData("section all 2\n clean held\n lead rest -12dB", 0)]
    [InlineData("section all 2\n clean held -12dB\n lead rest -12dB\n drums rest", -12)]
    public void ASectionAndALineAddTheirDynamics(string section, double decibels)
    {
        var asWritten = Ear.Level(Hear(Song(HeldA4 + "section all 2\n clean held", "all"), 0.5, 1), 440);

        var marked = Ear.Level(Hear(Song(HeldA4 + section, "all"), 0.5, 1), 440);

        Assert.InRange(20 * Math.Log10(marked / asWritten), decibels - 0.3, decibels + 0.3);
    }

    [Theory]
    [InlineData("-20dB>0dB", 5)]
    [InlineData("0dB>-20dB", -5)]
    public void ASwellMovesEvenlyFromTheFirstBarToTheLast(string dynamic, double decibelsPerBar)
    {
        var song = Song($"riff held /1\n E3 | - | - | -\nsection all 4 {dynamic}\n choir held", "all");

        // Bar 0, where the note sets in, is left out; three bars give two steps, and 20 dB over
        // four bars makes 5 a bar.
        var bars = Enumerable.Range(1, 3).Select(bar => Loudness(Hear(song, from: bar * 2, seconds: 2))).ToArray();

        var steps = bars.Zip(bars[1..], (before, after) => after - before);
        Assert.All(steps, step => Assert.InRange(step, decibelsPerBar - 1, decibelsPerBar + 1));
    }

    [Fact]
    public void ASectionThatBeginsLouderDoesNotClick()
    {
        var song = Song(
            "riff held /1\n E3\nsection soft 1 -20dB\n choir held\nsection loud 1\n choir held", order: "soft loud");

        // The sections meet at 2 s, in the middle of the first stretch; the second lies wholly in
        // the loud one.
        var (across, loud) = (Hear(song, from: 1.9, seconds: 0.2), Hear(song, from: 2.5, seconds: 0.2));

        Assert.InRange(Ear.SharpestStep(across), 0, Ear.SharpestStep(loud) * 1.2);
    }

    /// <summary>A bar lasts two seconds.</summary>
    private static SongClip Song(string body, string order) =>
        new("Test", () => $"title Test\ntempo 120\nkey E minor\n{body}\norder\n {order}");

    /// <summary>
    /// The mean square is a power, hence 10 and not 20 before the logarithm.
    /// </summary>
    private static double Loudness(Vector2[] frames) =>
        10 * Math.Log10(frames.Average(frame => frame.LengthSquared()));

    private static Vector2[] Hear(AudioClip song, double from, double seconds)
    {
        var heard = new Vector2[AudioClip.FramesIn(seconds)];
        song.Open().Read(AudioClip.FramesIn(from), heard);
        return heard;
    }
}

/*
 * Renders short scores and judges the samples by pitch, level and exact equality, and checks the
 * complaints about faulty scores. Song wraps a test's lines in a fixed head and order, Hear reads
 * a stretch of the clip's stream into an array, and Ear measures how strong a pitch is in it.
 */
using System.Runtime;

namespace Skarnholt.Engine.Tests;

public sealed class BandTests : EngineTest
{
    /// <summary>
    /// The expected pitch is the one that sounds, not always the one written: the bass plays A3
    /// (220 Hz) two octaves down at 55. Above E4 comes G4, three semitones up, but above G4 comes
    /// B4, four up, so the interval follows the key of E minor.
    /// </summary>
    [Theory]
    [InlineData("left tune", "A2O", 110)]
    [InlineData("bass tune", "A3", 55)]
    [InlineData("lead tune", "A5", 880)]
    [InlineData("clean tune +low", "Bb4", 233.08)]
    [InlineData("twin tune +above", "E4", 392)]
    [InlineData("twin tune +above", "G4", 493.88)]
    public void EachMusicianPlaysTheWrittenPitch(string part, string note, double hertz)
    {
        var heard = Hear(Song($"riff tune /1\n {note}\nsection all 1\n {part}"), from: 0, seconds: 0.2);

        // Tries offsets from -150 to 150 cents, 1200 to the octave, and keeps the loudest.
        var cents = Enumerable.Range(-150, 301).MaxBy(off => Ear.Level(heard, hertz * Math.Pow(2, off / 1200.0)));
        Assert.InRange(cents, -10, 10);
    }

    [Fact]
    public void ASeekTakesUpTheNoteThatIsHeldThere()
    {
        // The riff lasts four bars, or 8 s, and starts over, so 12.5 s lies in the bar from 12 to
        // 14 s that holds the A4 struck at 10 s.
        var song = Song("riff tune /1\n E4 | A4 | - | C5\nsection all 8\n clean tune");

        var heard = Hear(song, from: 12.5, seconds: 0.2);

        Assert.True(Ear.Level(heard, 440) > 20 * Math.Max(Ear.Level(heard, 329.6), Ear.Level(heard, 523.3)));
    }

    [Fact]
    public void TheWholeBandPlaysWithoutAllocatingAndTheSameInBlocksOfAnySize()
    {
        var song = Song("""
            riff tune /8
              E2X-XX G3O- B4^ .
            beat all /4
              kick  X.x.
              crash X..g
            section all 2 -9dB>0dB
              guitars,bass,lead,twin,clean,choir tune
              drums all
            """);
        var whole = Hear(song, from: 0, seconds: 2);
        var (stream, pieces) = (song.Open(), new Vector2[whole.Length]);

        // A collection that another test sets off would count what is left of this thread's allocation block.
        var quiet = GC.TryStartNoGCRegion(64_000_000);
        var before = GC.GetAllocatedBytesForCurrentThread();
        // The length must be a multiple of 100, or the last AsSpan would throw.
        for (var done = 0; done < pieces.Length; done += 100)
        {
            stream.Read(done, pieces.AsSpan(done, 100));
        }

        var after = GC.GetAllocatedBytesForCurrentThread();
        // EndNoGCRegion throws if the region has already ended, hence the second condition.
        if (quiet && GCSettings.LatencyMode == GCLatencyMode.NoGCRegion)
        {
            GC.EndNoGCRegion();
        }

        Assert.Equal(before, after);
        Assert.InRange(Ear.Peak(whole), 0.1, 0.6);
        Assert.Equal(whole, pieces);
    }

    [Theory]
    [InlineData("riff a /4\n E2-- | E2---", "line 5: the bar \"E2--\" has 3 steps, not 4")]
    [InlineData("riff a /2\n . -", "line 5: there is no note to hold")]
    [InlineData("riff a /1\n H2", "line 5: \"H2\" is neither")]
    [InlineData("beat a /4\n kick x...\n snare x..", "line 6: the lanes")]
    [InlineData("section all 4\n lead rest*3", "line 5: 3 bars do not go into")]
    [InlineData("riff a /1\n E2\nsection all 1\n drums a", "line 7: \"a\" is not defined")]
    [InlineData("section all 1\n flute rest", "line 5: there is no musician \"flute\"")]
    [InlineData("section all 1 loud\n lead rest", "line 4: \"loud\" is not a dynamic")]
    [InlineData("section all 1 -6dB>\n lead rest", "line 4: \"-6dB>\" is not a dynamic")]
    [InlineData("section all 1 6dB\n lead rest", "line 4: \"6dB\" is not a dynamic")]
    [InlineData("section all 1\n lead rest -6db", "line 5: \"-6db\" is not a dynamic")]
    [InlineData("section all 1\n lead rest -6dB +3dB", "line 5: a line has one dynamic at most")]
    [InlineData("section all 1\n drums rest -6dB\n drums rest -3dB", "line 6: another line of drums")]
    public void AMistakeInAScoreIsNamedWithItsLine(string body, string complaint) =>
        Assert.StartsWith(complaint, Assert.Throws<FormatException>(() => Song(body).Seconds).Message);

    /// <summary>A bar lasts two seconds.</summary>
    private static SongClip Song(string body) =>
        new("Test", () => $"title Test\ntempo 120\nkey E minor\n{body}\norder\n all");

    private static Vector2[] Hear(AudioClip song, double from, double seconds)
    {
        var heard = new Vector2[AudioClip.FramesIn(seconds)];
        song.Open().Read(AudioClip.FramesIn(from), heard);
        return heard;
    }
}

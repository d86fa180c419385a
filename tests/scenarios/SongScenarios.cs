/*
 * Checks that the songs are assigned without gaps and that they play on without long silences. The
 * first test compares the catalogue with the list of songs; the second starts the menu or a level,
 * reads the mixed output and measures the quiet stretches in it, both at the entry point and
 * across the end of the clip.
 */
namespace Skarnholt.Scenarios;

/// <summary>The songs, as the menu and the levels play them.</summary>
public sealed class SongScenarios : ScenarioTest
{
    /// <summary>
    /// Marks the rows that load the menu scene instead of starting a level.
    /// </summary>
    private const int Menu = 0;
    private const float Audible = 0.003f;

    public SongScenarios() => GameContent.Install();

    private static AudioSource Music => AudioController.Instance!.Source;

    [Fact]
    public void TheMenuAndEachLevelHaveASongOfTheirOwn()
    {
        AudioClip[] played = [Songs.Skarnholt, .. Catalogue.Chapters.SelectMany(chapter => chapter.Data.Songs)];

        Assert.Equal(13, played.DistinctBy(song => song.Name).Count());
        // Comparing sorted names finds a song that nobody plays as well as one that is used twice.
        Assert.Equal(Songs.All.Select(song => song.Name).Order(), played.Select(song => song.Name).Order());
        Assert.All(played, song => Assert.True(song.Seconds >= 100, $"{song} lasts {song.Seconds} s."));
    }

    [Theory]
    [InlineData(Menu, 0, 100)]
    [InlineData(2, 126.5, 220)]
    [InlineData(4, 118, 220)]
    [InlineData(6, 142, 220)]
    [InlineData(7, 0, 100)]
    public void ASongIsHeardFromItsEntryRunsOnAndComesRoundWithoutSilence(int level, double entry, float leastSeconds)
    {
        var output = AudioMixer.Main.Listen();
        if (level == Menu)
        {
            Scenes.Load(LevelManager.MenuSceneIndex);
        }
        else
        {
            GameContent.StartLevel(level);
        }

        RunFor(0.2);
        // The tolerance leaves room for the 0.2 seconds already played since the start.
        Assert.Equal(entry, Music.Position, tolerance: 0.3);
        Assert.InRange(Music.Clip!.Seconds, leastSeconds, float.MaxValue);
        Assert.InRange(LongestSilence(output, seconds: 2), 0, 0.5);

        // Nine seconds are read from six before the end, so the reading spans the return and about
        // three seconds beyond it.
        Music.Position = Music.Clip.Seconds - 6;
        Assert.InRange(LongestSilence(output, seconds: 9), 0, 1);
    }

    /// <summary>
    /// Counts consecutive frames below the threshold and keeps the longest run. One loud frame
    /// resets the count, and a run of half SampleRate frames gives 0.5 seconds.
    /// </summary>
    private static double LongestSilence(AudioOutput output, double seconds)
    {
        var heard = new Vector2[AudioClip.FramesIn(seconds)];
        output.Read(heard);
        var (longest, run) = (0, 0);
        foreach (var frame in heard)
        {
            run = frame.Length() < Audible ? run + 1 : 0;
            longest = Math.Max(longest, run);
        }

        return (double)longest / AudioClip.SampleRate;
    }
}

using Skarnholt.TestPlayer;

namespace Skarnholt.Dev.Bench;

/// <summary>Levels played through without a window. Each figure is that of the level where it is worst.</summary>
internal static class PlayBenchmarks
{
    /// <summary>The packs of wolves, the largest boss and the most lamps. All twelve would take minutes.</summary>
    public static readonly int[] HeaviestLevels = [2, 9, 11];

    private static readonly Lazy<PlayedLevel[]> Levels =
        new(() => [.. HeaviestLevels.Select(level => new PlayedLevel(new Recording(level)))]);

    public static Measurement BusiestFight()
    {
        var (level, fight) = Levels.Value
            .Select(level => (level.Level, Fight: level.BusiestFight()))
            .MaxBy(each => each.Fight.Percentile99);
        return new(fight.Percentile99, $"level {level} from {fight.StartSeconds:0} s on");
    }

    /// <summary>
    /// The frame of a level whose middle time of the plays is the longest. A frame is long in one play alone when the
    /// machine has run something else meanwhile; in all the plays, when the game has done something costly then.
    /// </summary>
    public static Measurement LongestFrame(int level)
    {
        var played = Array.Find(Levels.Value, each => each.Level == level)!;
        var (frame, milliseconds, inEachPlay) = played.LongestFrame();
        var times = string.Join(", ", inEachPlay.Select(each => $"{each:0.0#}"));
        return new(
            milliseconds,
            $"frame {frame}, {frame * Playthrough.FrameSeconds:0.00} s in: {times} ms in the plays; "
            + $"the longest in any one play took {played.LongestInAnyPlay:0.0#} ms");
    }

    public static Measurement Allocation()
    {
        var worst = Levels.Value.MaxBy(level => level.BytesPerFrame)!;
        return new(worst.BytesPerFrame, $"the mean over level {worst.Level}, all that it spawns included");
    }

    public static Measurement FullCollections() =>
        new(Levels.Value.Sum(level => level.FullCollections), $"in levels {string.Join(", ", HeaviestLevels)}");

    public static Measurement LargestLatePicture()
    {
        var largest = Levels.Value.Select(level => level.LargestLatePicture).MaxBy(PictureWatch.PixelsOf);
        return new(PictureWatch.PixelsOf(largest) / 1e6, Path.GetFileName(largest?.Path) ?? "there is none");
    }
}

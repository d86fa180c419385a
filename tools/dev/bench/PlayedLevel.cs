using System.Diagnostics;
using Skarnholt.TestPlayer;

namespace Skarnholt.Dev.Bench;

/// <summary>What each frame of a level cost, from the warrior's first step to the win.</summary>
internal sealed class PlayedLevel
{
    /// <summary>The length of a fight: ten seconds.</summary>
    private const int FightFrames = 1000;

    private readonly double[] milliseconds;
    private readonly PictureWatch pictures = new();
    private long bytes;

    public PlayedLevel(Recording recording)
    {
        (Level, milliseconds) = (recording.Level, new double[recording.PlayedFrames]);

        // The test player's garbage is not the game's.
        GC.Collect();
        recording.Replay(pictures, RunFrame);
    }

    public int Level { get; }

    public int FullCollections { get; private set; }

    public double BytesPerFrame => (double)bytes / milliseconds.Length;

    public double LongestFrame => milliseconds.Max();

    public FileTexture? LargestLatePicture => pictures.LargestLate;

    /// <summary>The stretch whose frames took longest together, and their 99th percentile.</summary>
    public (double StartSeconds, double Percentile99) BusiestFight()
    {
        var (start, fight) = Enumerable.Range(0, milliseconds.Length - FightFrames + 1)
            .Select(first => (First: first, Frames: new ArraySegment<double>(milliseconds, first, FightFrames)))
            .MaxBy(stretch => stretch.Frames.Sum());
        return (start * Playthrough.FrameSeconds, fight.Order().ElementAt(FightFrames * 99 / 100));
    }

    private void RunFrame(int frame)
    {
        pictures.IsInPlay = true;
        var (collections, allocated) = (GC.CollectionCount(GC.MaxGeneration), GC.GetAllocatedBytesForCurrentThread());
        var start = Stopwatch.GetTimestamp();
        GameLoop.RunFrame(Playthrough.FrameSeconds);
        milliseconds[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        FullCollections += GC.CollectionCount(GC.MaxGeneration) - collections;
    }
}

using System.Diagnostics;
using Skarnholt.TestPlayer;

namespace Skarnholt.Dev.Bench;

/// <summary>What each frame of a level cost, from the warrior's first step to the win.</summary>
/// <remarks>
/// The level is played three times, and each frame keeps the middle of its three times. The game does the same work
/// in every play, so this leaves out only what the machine was doing besides; from a single play the busiest stretch
/// is too often wherever something else was running.
/// </remarks>
internal sealed class PlayedLevel
{
    /// <summary>The length of a fight: ten seconds.</summary>
    private const int FightFrames = 1000;

    private const int Plays = 3;

    private readonly double[][] plays = new double[Plays][];
    private readonly double[] milliseconds;
    private readonly PictureWatch pictures = new();
    private long bytes;

    public PlayedLevel(Recording recording)
    {
        Level = recording.Level;
        foreach (var play in Enumerable.Range(0, Plays))
        {
            plays[play] = new double[recording.PlayedFrames];

            // The test player's garbage is not the game's.
            GC.Collect();
            pictures.IsInPlay = false;
            recording.Replay(pictures, frame => RunFrame(frame, plays[play]));
        }

        milliseconds = [.. Enumerable.Range(0, recording.PlayedFrames)
            .Select(frame => plays.Select(times => times[frame]).Order().ElementAt(Plays / 2))];
    }

    public int Level { get; }

    public int FullCollections { get; private set; }

    public double BytesPerFrame => (double)bytes / (milliseconds.Length * Plays);

    /// <summary>The longest that any frame took in any one play: mostly a measure of the machine's load.</summary>
    public double LongestInAnyPlay => plays.Max(times => times.Max());

    /// <summary>The frame whose middle time is the longest, and its time in each play.</summary>
    public (int Frame, double Milliseconds, double[] InEachPlay) LongestFrame()
    {
        var frame = Array.IndexOf(milliseconds, milliseconds.Max());
        return (frame, milliseconds[frame], [.. plays.Select(times => times[frame])]);
    }

    public FileTexture? LargestLatePicture => pictures.LargestLate;

    /// <summary>The stretch whose frames took longest together, and their 99th percentile.</summary>
    public (double StartSeconds, double Percentile99) BusiestFight()
    {
        var (start, fight) = Enumerable.Range(0, milliseconds.Length - FightFrames + 1)
            .Select(first => (First: first, Frames: new ArraySegment<double>(milliseconds, first, FightFrames)))
            .MaxBy(stretch => stretch.Frames.Sum());
        return (start * Playthrough.FrameSeconds, fight.Order().ElementAt(FightFrames * 99 / 100));
    }

    private void RunFrame(int frame, double[] times)
    {
        pictures.IsInPlay = true;
        var (collections, allocated) = (GC.CollectionCount(GC.MaxGeneration), GC.GetAllocatedBytesForCurrentThread());
        var start = Stopwatch.GetTimestamp();
        GameLoop.RunFrame(Playthrough.FrameSeconds);
        times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        FullCollections += GC.CollectionCount(GC.MaxGeneration) - collections;
    }
}

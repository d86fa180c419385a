using System.Diagnostics;

namespace Skarnholt.Dev.Bench;

/// <summary>A measured figure, and a few words on what lies behind it.</summary>
internal readonly record struct Measurement(double Value, string Detail)
{
    private const int CountedCalls = 20_000;
    private const int Turns = 16;
    private const int BlocksInATurn = 20;

    /// <summary>
    /// How many times longer one piece of work takes than another. Each turn sets both up afresh and times them one
    /// right after the other, first one and then the other leading, and the figure is the middle one of the turns'
    /// ratios. A shared machine has slow spells of a second or so, as deep as half the speed: a ratio taken between
    /// far-apart timings, as a benchmark runner takes it, strayed from 0.9 to 1.3.
    /// </summary>
    /// <param name="setUpWork">Makes ready, and returns the call to time.</param>
    public static Measurement OfRatio(Func<Action> setUpWork, Func<Action> setUpBaseline, int callsInABlock)
    {
        var (work, baseline, ratios) = (new double[Turns], new double[Turns], new double[Turns]);
        for (var turn = 0; turn < Turns; turn++)
        {
            if (turn % 2 == 0)
            {
                work[turn] = NanosecondsACall(setUpWork(), callsInABlock);
                baseline[turn] = NanosecondsACall(setUpBaseline(), callsInABlock);
            }
            else
            {
                baseline[turn] = NanosecondsACall(setUpBaseline(), callsInABlock);
                work[turn] = NanosecondsACall(setUpWork(), callsInABlock);
            }

            ratios[turn] = work[turn] / baseline[turn];
        }

        var middle = Array.IndexOf(ratios, Median(ratios));
        var (workCall, baselineCall) = (Microseconds(work[middle]), Microseconds(baseline[middle]));
        return new(ratios[middle], $"{workCall} against {baselineCall} in the middle one of {Turns} turns");
    }

    /// <summary>Counted on this thread, so that nothing else that the process does is counted.</summary>
    public static Measurement OfAllocation(Action setUp, Action call)
    {
        setUp();
        BytesAllocatedBy(call); // Lets lists and pools reach their size.
        return new(BytesAllocatedBy(call), $"in {CountedCalls} frames");
    }

    /// <summary>
    /// One of the fastest of many short blocks. A slow spell of the machine only ever adds time, and on a shared
    /// machine such spells came and went within a turn, so the middle block measured them as often as the work.
    /// </summary>
    private static double NanosecondsACall(Action call, int callsInABlock)
    {
        call(); // Lets the first call's work, such as compiling, fall outside the blocks.
        var blocks = new double[BlocksInATurn];
        for (var block = 0; block < blocks.Length; block++)
        {
            var start = Stopwatch.GetTimestamp();
            for (var i = 0; i < callsInABlock; i++)
            {
                call();
            }

            blocks[block] = Stopwatch.GetElapsedTime(start).TotalNanoseconds / callsInABlock;
        }

        return blocks.Order().ElementAt(blocks.Length / 10);
    }

    private static double Median(double[] values) => values.Order().ElementAt(values.Length / 2);

    private static string Microseconds(double nanoseconds) => $"{nanoseconds / 1000:0.#} µs";

    private static long BytesAllocatedBy(Action call)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < CountedCalls; i++)
        {
            call();
        }

        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}

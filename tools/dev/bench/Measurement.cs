using System.Diagnostics;

namespace Skarnholt.Dev.Bench;

/// <summary>A measured figure, and a few words on what lies behind it.</summary>
internal readonly record struct Measurement(double Value, string Detail)
{
    private const int CountedCalls = 20_000;
    private const int Turns = 8;
    private const int BlocksInATurn = 40;

    /// <summary>
    /// How many times longer one piece of work takes than another. They are timed by turns, each set up afresh, so
    /// that a slow spell of the machine falls on both alike: timed one after the other, as a benchmark runner does,
    /// such a ratio strayed from 0.9 to 1.3 on a shared machine.
    /// </summary>
    /// <param name="setUpWork">Makes ready, and returns the call to time.</param>
    public static Measurement OfRatio(Func<Action> setUpWork, Func<Action> setUpBaseline, int callsInABlock)
    {
        var (work, baseline) = (new double[Turns], new double[Turns]);
        for (var turn = 0; turn < Turns; turn++)
        {
            work[turn] = NanosecondsACall(setUpWork(), callsInABlock);
            baseline[turn] = NanosecondsACall(setUpBaseline(), callsInABlock);
        }

        var (workCall, baselineCall) = (Median(work), Median(baseline));
        var detail = $"{Microseconds(workCall)} against {Microseconds(baselineCall)}, the medians of {Turns} turns";
        return new(workCall / baselineCall, detail);
    }

    /// <summary>Counted on this thread, so that nothing else that the process does is counted.</summary>
    public static Measurement OfAllocation(Action setUp, Action call)
    {
        setUp();
        BytesAllocatedBy(call); // Lets lists and pools reach their size.
        return new(BytesAllocatedBy(call), $"in {CountedCalls} frames");
    }

    /// <summary>The middle of many short blocks: on a busy machine most of them still run undisturbed.</summary>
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

        return Median(blocks);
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

using System.Runtime.InteropServices;

namespace Skarnholt.Desktop;

/// <summary>
/// Puts the thread that mixes ahead of ordinary work, where the system grants it: a busy machine otherwise keeps it
/// waiting until the sound runs dry. Refused, the thread runs as it was.
/// </summary>
internal static partial class MixingPriority
{
    private const int RoundRobin = 2;
    private const int ResetOnFork = 0x40000000;
    private const int ProcessPriority = 0;
    private const int Niceness = -11;

    /// <summary>Low among the real-time ones, so that the sound server's own threads still come first.</summary>
    private const int RealTimePriority = 3;

    public static void RaiseThisThread()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        var priority = RealTimePriority;
        if (SetScheduler(0, RoundRobin | ResetOnFork, ref priority) != 0)
        {
            _ = SetNiceness(ProcessPriority, ThreadId(), Niceness);
        }
    }

    // Both take a thread's id on this system, and 0 for the calling thread.
    [LibraryImport("libc", EntryPoint = "sched_setscheduler")]
    private static partial int SetScheduler(int thread, int policy, ref int priority);

    [LibraryImport("libc", EntryPoint = "setpriority")]
    private static partial int SetNiceness(int which, int thread, int niceness);

    [LibraryImport("libc", EntryPoint = "gettid")]
    private static partial int ThreadId();
}

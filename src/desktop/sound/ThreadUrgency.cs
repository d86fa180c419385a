using System.Runtime.InteropServices;

namespace Skarnholt.Desktop;

/// <summary>
/// Puts the calling thread ahead of ordinary work. The runtime's own thread priority does nothing on Linux, so the
/// thread's niceness is lowered instead; without the right to do so, it stays as it was.
/// </summary>
internal static partial class ThreadUrgency
{
    private const int ForOneThread = 0;
    private const int Niceness = -11;

    public static void Raise()
    {
        if (OperatingSystem.IsLinux())
        {
            _ = SetPriority(ForOneThread, GetThreadId(), Niceness);
        }
    }

    [LibraryImport("libc", EntryPoint = "gettid")]
    private static partial int GetThreadId();

    [LibraryImport("libc", EntryPoint = "setpriority")]
    private static partial int SetPriority(int which, int who, int priority);
}

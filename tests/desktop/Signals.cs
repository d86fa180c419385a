using System.Diagnostics;

namespace Skarnholt.Desktop.Tests;

/// <summary>The class library can only kill a process outright.</summary>
internal static class Signals
{
    public static void Send(Process process, string signal)
    {
        using var shell = Process.Start("sh", ["-c", $"kill -{signal} {process.Id}"]);
        shell.WaitForExit();
    }
}

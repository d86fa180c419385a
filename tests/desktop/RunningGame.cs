/*
 * Starts a program on a given X display and lets a test wait for it, signal it and collect its
 * exit code and error lines. WaitUntil polls a condition from outside while the process lives;
 * WaitForExit is for a process expected to end by itself or after a signal. Both fail the test
 * once Patience runs out, and Dispose kills whatever still runs.
 */
using System.Diagnostics;

namespace Skarnholt.Desktop.Tests;

/// <summary>The real program in a process of its own.</summary>
internal sealed class RunningGame : IDisposable
{
    /// <summary>Only a hang takes this long, however busy the machine.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private static readonly string BuiltProgram = Path.Combine(AppContext.BaseDirectory, "Skarnholt.dll");

    private readonly Process process;
    private readonly Task<string> errorOutput;

    /// <summary>
    /// The folder is an argument of its own, so even an empty one reaches the program, as an empty
    /// value after --data.
    /// </summary>
    public RunningGame(string display, string dataFolder, params string[] options)
        : this(display, new ProcessStartInfo("dotnet", [BuiltProgram, "--data", dataFolder, .. options]))
    {
    }

    public RunningGame(string display, ProcessStartInfo start)
    {
        start.RedirectStandardError = true;
        start.Environment["DISPLAY"] = display;
        process = Process.Start(start)!;
        // Read from the start and in the background, since a process blocks once the pipe of its
        // error output is full.
        errorOutput = process.StandardError.ReadToEndAsync();
    }

    /// <summary>The list of the files that the process has in memory, its libraries among them.</summary>
    public string MappedFiles => File.ReadAllText($"/proc/{process.Id}/maps");

    public void WaitUntil(string what, Func<bool> condition)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            // A game that has ended fails the test at once, not after the full wait.
            Assert.False(process.HasExited, $"The game ended before {what}");
            Assert.True(waited.Elapsed < Patience, $"Gave up waiting until {what}");
            Thread.Sleep(50);
        }
    }

    public void Signal(string signal) => Signals.Send(process, signal);

    public (int ExitCode, string[] ErrorLines) WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), "The game did not end");
        // Result waits for the end of the error stream; dropping empty entries keeps the final
        // line break from counting as a line.
        return (process.ExitCode, errorOutput.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    public void Dispose()
    {
        // Kill does no harm to a process that has already ended, so this also serves after
        // WaitForExit.
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}

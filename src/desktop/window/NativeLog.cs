using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Skarnholt.Desktop;

/// <summary>Takes the window library's remarks into our log, and catches the failures that it would crash on.</summary>
internal static unsafe class NativeLog
{
    // No such interface, no such version of it, no fitting pixel format.
    private static readonly string[] NoOpenGl = ["GLFW: Error: 65542", "GLFW: Error: 65543", "GLFW: Error: 65545"];

    public static void Install()
    {
        Raylib.SetTraceLogLevel(Native.TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Receive);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Receive(int level, sbyte* format, sbyte* arguments)
    {
        var line = Native.Logging.GetLogMessage((nint)format, (nint)arguments);
        Log.Info(line);

        // After any of these the library goes on to use the window that it does not have.
        if (ReasonToStop(line) is { } reason)
        {
            Log.Error(reason);
            Environment.Exit(Refusal.Report(reason));
        }
    }

    private static string? ReasonToStop(string line) => line switch
    {
        "GLFW: Failed to initialize GLFW" => "cannot open a window: no display answers "
            + $"(DISPLAY is \"{Environment.GetEnvironmentVariable("DISPLAY")}\").",
        _ when NoOpenGl.Any(line.StartsWith) => "cannot open a window: the display offers no OpenGL 3.3.",
        _ => null,
    };
}

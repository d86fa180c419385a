using System.Runtime.InteropServices;

namespace Skarnholt.Desktop;

/// <summary>
/// Asks PulseAudio or PipeWire to keep more sound in hand. Left alone they hold about 20 ms, which runs dry whenever
/// a busy machine or a garbage collection keeps the speaker's thread waiting.
/// </summary>
internal static partial class SoundServerBuffer
{
    /// <summary>More would drop out less still, but a hit would be heard late.</summary>
    private const int Milliseconds = 60;

    /// <summary>Call it before the device is opened. A player's own setting holds.</summary>
    public static void Widen()
    {
        if (OperatingSystem.IsLinux())
        {
            _ = SetNativeVariable("PULSE_LATENCY_MSEC", $"{Milliseconds}", overwrite: 0);
        }
    }

    // The runtime keeps its own copy of the environment, which native libraries never see.
    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetNativeVariable(string name, string value, int overwrite);
}

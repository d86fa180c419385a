/*
 * Opens the sound device and lets its library call back for samples whenever it needs more.
 * TryOpen must start the device before the constructor loads a stream on it, and Dispose undoes
 * both in reverse order. The samples come from the static Speaker, since the native callback
 * carries no instance.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Skarnholt.Desktop;

/// <summary>Plays through the sound device directly, for a system without a sound server.</summary>
internal sealed unsafe class DeviceSpeaker : IDisposable
{
    /// <summary>
    /// 32 bits on two channels make 8 bytes a frame, exactly the two floats of the Vector2 that
    /// Fill writes.
    /// </summary>
    private const int BitsPerSample = 32;
    private const int Channels = 2;

    private readonly Native.AudioStream stream;

    private DeviceSpeaker()
    {
        stream = Raylib.LoadAudioStream(AudioClip.SampleRate, BitsPerSample, Channels);
        // Set before playing starts, so that the first block is already asked of Fill.
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
    }

    public static DeviceSpeaker? TryOpen()
    {
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new DeviceSpeaker() : null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    /// <summary>
    /// Native code calls this through a plain function pointer, so it must be static, and no
    /// exception may leave it.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => Speaker.Fill(new Span<Vector2>(buffer, (int)frames));
}

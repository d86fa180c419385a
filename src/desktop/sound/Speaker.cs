using System.Runtime;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Skarnholt.Desktop;

/// <summary>
/// Plays the mixer's output, which is mixed a little ahead on a thread of its own, so a long frame or a scene load
/// leaves no gap.
/// </summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int BitsPerSample = 32;
    private const int Channels = 2;

    /// <summary>12 ms: the library holds two blocks, and every frame held is a frame that a hit is heard late.</summary>
    private const int DeviceBlockFrames = 512;

    private static MixAhead? mix;
    private static bool isDeviceThreadRaised;

    private readonly Native.AudioStream stream;

    public Speaker()
    {
        AlsaChatter.Silence();
        SoundServerBuffer.Widen();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Warning("No sound device was found. The game plays on in silence.");
            return;
        }

        // A collection that stops every thread for long would stop the device's thread with them.
        GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;
        mix = new MixAhead(AudioMixer.Main.Listen());
        Raylib.SetAudioStreamBufferSizeDefault(DeviceBlockFrames);
        stream = Raylib.LoadAudioStream(AudioClip.SampleRate, BitsPerSample, Channels);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
    }

    /// <summary>While no frames run, the sound waits too, and so stays where the game believes it to be.</summary>
    public static bool IsPaused
    {
        get => mix?.IsPaused ?? false;
        set => mix?.IsPaused = value;
    }

    public void Dispose()
    {
        if (Raylib.IsAudioDeviceReady())
        {
            Raylib.UnloadAudioStream(stream);
            Raylib.CloseAudioDevice();
        }

        mix?.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames)
    {
        if (!isDeviceThreadRaised)
        {
            ThreadUrgency.Raise();
            isDeviceThreadRaised = true;
        }

        var block = new Span<Vector2>(buffer, (int)frames);
        if (mix is null)
        {
            block.Clear();
        }
        else
        {
            mix.Take(block);
        }
    }
}

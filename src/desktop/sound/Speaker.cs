using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Skarnholt.Desktop;

/// <summary>
/// Plays the mixer's output. The sound device's own thread asks for each block just before it is due, so a long
/// frame or a scene load leaves no gap.
/// </summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int BitsPerSample = 32;
    private const int Channels = 2;

    private static AudioOutput? output;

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

        output = AudioMixer.Main.Listen();
        stream = Raylib.LoadAudioStream(AudioClip.SampleRate, BitsPerSample, Channels);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
    }

    /// <summary>While no frames run, the sound waits too, and so stays where the game believes it to be.</summary>
    public static bool IsPaused { get; set; }

    public void Dispose()
    {
        if (Raylib.IsAudioDeviceReady())
        {
            Raylib.UnloadAudioStream(stream);
            Raylib.CloseAudioDevice();
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames)
    {
        var block = new Span<Vector2>(buffer, (int)frames);
        block.Clear();
        try
        {
            if (!IsPaused)
            {
                output?.Read(block);
            }
        }
        catch (Exception failure)
        {
            // Thrown on into the device's thread, it would end the process without a save.
            output = null;
            Log.Error($"The sound has failed and is now off: {failure}");
        }
    }
}

using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static Skarnholt.Desktop.PulseLibrary;

namespace Skarnholt.Desktop;

/// <summary>
/// Plays through the sound server, which says when its buffer has run dry; the buffer then grows, as far as the
/// machine needs. A player's own PULSE_LATENCY_MSEC holds over our sizes.
/// </summary>
internal sealed unsafe class PulseSpeaker : IDisposable
{
    private const string Name = "Skarnholt";
    private const int BytesPerFrame = 8;

    // The server's callbacks carry no object of ours; there is only ever one speaker.
    private static PulseSpeaker? current;

    private static readonly TimeSpan PressureCheck = TimeSpan.FromSeconds(1);

    private readonly Cushion cushion = new();
    private readonly Timer pressureWatch;
    private readonly nint loop;
    private readonly nint context;
    private nint stream;

    private PulseSpeaker()
    {
        loop = NewMainLoop();
        context = NewContext(MainLoopApi(loop), Name);
        SetContextStateCallback(context, &OnStateChanged, loop);
        pressureWatch = new Timer(_ => WeighPressure());
    }

    public static PulseSpeaker? TryOpen()
    {
        if (!OperatingSystem.IsLinux() || !IsPresent)
        {
            return null;
        }

        current = new PulseSpeaker();
        if (!current.Start())
        {
            current.Dispose();
            current = null;
        }

        current?.pressureWatch.Change(TimeSpan.Zero, PressureCheck);
        return current;
    }

    public void Dispose()
    {
        // Lets a check that is under way end before the loop goes.
        using (var stopped = new ManualResetEvent(initialState: false))
        {
            if (pressureWatch.Dispose(stopped))
            {
                stopped.WaitOne();
            }
        }

        Lock(loop);
        if (stream != 0)
        {
            _ = DisconnectStream(stream);
            ReleaseStream(stream);
        }

        Disconnect(context);
        ReleaseContext(context);
        Unlock(loop);
        StopMainLoop(loop);
        FreeMainLoop(loop);
    }

    private static uint BytesIn(int milliseconds) => (uint)(AudioClip.SampleRate * milliseconds / 1000 * BytesPerFrame);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnStateChanged(nint _, nint mainLoop) => Signal(mainLoop, 0);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnUnderflow(nint _, nint __) => current?.RanDry();

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnWrite(nint _, nuint bytes, nint __) => current?.WriteNext(bytes);

    /// <summary>Connects to the server and starts the stream; false if there is no server to play to.</summary>
    private bool Start()
    {
        if (Connect(context, 0, NoAutospawn, 0) < 0 || StartMainLoop(loop) < 0)
        {
            return false;
        }

        Lock(loop);
        try
        {
            if (!Await(() => ContextState(context), ContextReady, ContextFailed, ContextTerminated))
            {
                return false;
            }

            var format = new SampleFormat { Encoding = Float32LittleEndian, Rate = AudioClip.SampleRate, Channels = 2 };
            stream = NewStream(context, Name, format, 0);
            SetStreamStateCallback(stream, &OnStateChanged, loop);
            SetWriteCallback(stream, &OnWrite, 0);
            SetUnderflowCallback(stream, &OnUnderflow, 0);
            var attributes = Attributes();
            return ConnectPlayback(stream, 0, attributes, AdjustLatency, 0, 0) >= 0
                && Await(() => StreamState(stream), StreamReady, StreamFailed, StreamTerminated);
        }
        finally
        {
            Unlock(loop);
        }
    }

    /// <summary>Waits, with the loop locked, until the state is settled; true if it is the one hoped for.</summary>
    private bool Await(Func<int> state, int ready, int failed, int terminated)
    {
        int now;
        while ((now = state()) != ready && now != failed && now != terminated)
        {
            Wait(loop);
        }

        return now == ready;
    }

    private BufferAttributes Attributes() => new()
    {
        MaxLength = uint.MaxValue,
        TargetLength = BytesIn(cushion.Milliseconds),
        Prebuffer = uint.MaxValue,
        MinimumRequest = BytesIn(Cushion.RefillMilliseconds),
        FragmentSize = uint.MaxValue,
    };

    /// <summary>On the server's own thread.</summary>
    private void RanDry()
    {
        if (cushion.RanDry())
        {
            Resize();
            Log.Info($"The sound ran dry; the sound server now keeps {cushion.Milliseconds} ms of it in hand.");
        }
    }

    /// <summary>On a timer's thread, which must hold the server's loop while it changes the stream.</summary>
    private void WeighPressure()
    {
        var pressure = CpuPressure.LastTenSeconds();
        Lock(loop);
        try
        {
            if (stream != 0 && cushion.Weigh(pressure))
            {
                Resize();
                Log.Info($"Every core is busy; the sound server now keeps {cushion.Milliseconds} ms of sound in hand.");
            }
        }
        finally
        {
            Unlock(loop);
        }
    }

    private void Resize()
    {
        var asked = SetBufferAttributes(stream, Attributes(), 0, 0);
        if (asked != 0)
        {
            ReleaseOperation(asked);
        }
    }

    private void WriteNext(nuint wanted)
    {
        while (wanted >= BytesPerFrame)
        {
            var bytes = wanted;
            if (BeginWrite(stream, out var buffer, ref bytes) < 0 || bytes < BytesPerFrame)
            {
                return;
            }

            var block = new Span<Vector2>(buffer, (int)(Math.Min(bytes, wanted) / BytesPerFrame));
            Speaker.Fill(block);
            _ = Write(stream, buffer, (nuint)(block.Length * BytesPerFrame), 0, 0, SeekRelative);
            wanted -= (nuint)(block.Length * BytesPerFrame);
        }
    }
}

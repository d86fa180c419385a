/*
 * Binds the libpulse calls that PulseSpeaker makes, with the constants and structs they take. A
 * main loop comes first, then a context on its API, then a stream on that context; they are given
 * up in the reverse order. StartMainLoop gives the loop its own thread, which runs the callbacks
 * with the loop's lock held. Once it runs, other threads hold Lock around calls on the context or
 * the stream. A state callback signals the loop, which wakes the thread in Wait to read the state
 * again.
 */
using System.Runtime.InteropServices;

namespace Skarnholt.Desktop;

/// <summary>The few calls of the sound server's client library that a playing stream needs.</summary>
internal static unsafe partial class PulseLibrary
{
    public const int ContextReady = 4;
    public const int ContextFailed = 5;
    public const int ContextTerminated = 6;
    /// <summary>
    /// Streams are numbered apart from contexts: 4 is ready for a context but terminated for a
    /// stream.
    /// </summary>
    public const int StreamReady = 2;
    public const int StreamFailed = 3;
    public const int StreamTerminated = 4;
    /// <summary>
    /// Four bytes a sample, so two channels make the eight-byte frame that PulseSpeaker counts in.
    /// </summary>
    public const int Float32LittleEndian = 5;
    public const int NoAutospawn = 1;
    public const int AdjustLatency = 0x2000;
    /// <summary>
    /// With an offset of 0, a block lands right after the last one written.
    /// </summary>
    public const int SeekRelative = 0;

    private const string Library = "libpulse.so.0";

    /// <summary>
    /// The library reads this by address, so field order and widths must match its C struct: 4 + 4
    /// + 1 bytes, padded to 12.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct SampleFormat
    {
        public int Encoding;
        public uint Rate;
        public byte Channels;
    }

    /// <summary>Sizes in bytes; <see cref="uint.MaxValue"/> leaves one to the server.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct BufferAttributes
    {
        public uint MaxLength;
        public uint TargetLength;
        /// <summary>
        /// Playback waits until this much is queued, at the start and again after running dry.
        /// </summary>
        public uint Prebuffer;
        public uint MinimumRequest;
        public uint FragmentSize;
    }

    /// <summary>
    /// Actually loads the library, and keeps it loaded; on false, TryOpen returns before an import
    /// could throw.
    /// </summary>
    public static bool IsPresent => NativeLibrary.TryLoad(Library, out _);

    [LibraryImport(Library, EntryPoint = "pa_threaded_mainloop_new")]
    public static partial nint NewMainLoop();

    [LibraryImport(Library, EntryPoint = "pa_threaded_mainloop_get_api")]
    public static partial nint MainLoopApi(nint loop);

    [LibraryImport(Library, EntryPoint = "pa_threaded_mainloop_start")]
    public static partial int StartMainLoop(nint loop);

    /// <summary>
    /// Waits for the loop's thread to end, so calling it with the lock held would deadlock.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "pa_threaded_mainloop_stop")]
    public static partial void StopMainLoop(nint loop);

    [LibraryImport(Library, EntryPoint = "pa_threaded_mainloop_free")]
    public static partial void FreeMainLoop(nint loop);

    [LibraryImport(Library, EntryPoint = "pa_threaded_mainloop_lock")]
    public static partial void Lock(nint loop);

    [LibraryImport(Library, EntryPoint = "pa_threaded_mainloop_unlock")]
    public static partial void Unlock(nint loop);

    /// <summary>
    /// Releases the lock while asleep and holds it again on return. Waking proves nothing about the
    /// state, so callers test it in a loop.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "pa_threaded_mainloop_wait")]
    public static partial void Wait(nint loop);

    [LibraryImport(Library, EntryPoint = "pa_threaded_mainloop_signal")]
    public static partial void Signal(nint loop, int waitForAccept);

    [LibraryImport(Library, EntryPoint = "pa_context_new", StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint NewContext(nint api, string applicationName);

    [LibraryImport(Library, EntryPoint = "pa_context_set_state_callback")]
    public static partial void SetContextStateCallback(
        nint context, delegate* unmanaged[Cdecl]<nint, nint, void> callback, nint data);

    /// <summary>
    /// Zero or more means only that connecting has begun; ContextState tells how it ends.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "pa_context_connect")]
    public static partial int Connect(nint context, nint server, int flags, nint spawnApi);

    [LibraryImport(Library, EntryPoint = "pa_context_get_state")]
    public static partial int ContextState(nint context);

    [LibraryImport(Library, EntryPoint = "pa_context_disconnect")]
    public static partial void Disconnect(nint context);

    [LibraryImport(Library, EntryPoint = "pa_context_unref")]
    public static partial void ReleaseContext(nint context);

    [LibraryImport(Library, EntryPoint = "pa_stream_new", StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint NewStream(nint context, string name, in SampleFormat format, nint channelMap);

    [LibraryImport(Library, EntryPoint = "pa_stream_set_state_callback")]
    public static partial void SetStreamStateCallback(
        nint stream, delegate* unmanaged[Cdecl]<nint, nint, void> callback, nint data);

    [LibraryImport(Library, EntryPoint = "pa_stream_set_write_callback")]
    public static partial void SetWriteCallback(
        nint stream, delegate* unmanaged[Cdecl]<nint, nuint, nint, void> callback, nint data);

    [LibraryImport(Library, EntryPoint = "pa_stream_set_underflow_callback")]
    public static partial void SetUnderflowCallback(
        nint stream, delegate* unmanaged[Cdecl]<nint, nint, void> callback, nint data);

    [LibraryImport(Library, EntryPoint = "pa_stream_connect_playback")]
    public static partial int ConnectPlayback(
        nint stream, nint device, in BufferAttributes attributes, int flags, nint volume, nint syncWith);

    [LibraryImport(Library, EntryPoint = "pa_stream_get_state")]
    public static partial int StreamState(nint stream);

    /// <summary>
    /// On return, bytes holds the room granted, which may differ from the size asked for.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "pa_stream_begin_write")]
    public static partial int BeginWrite(nint stream, out void* data, ref nuint bytes);

    [LibraryImport(Library, EntryPoint = "pa_stream_write")]
    public static partial int Write(nint stream, void* data, nuint bytes, nint freeData, long offset, int seek);

    [LibraryImport(Library, EntryPoint = "pa_stream_set_buffer_attr")]
    public static partial nint SetBufferAttributes(nint stream, in BufferAttributes attributes, nint done, nint data);

    /// <summary>
    /// Drops only the caller's reference; the requested change still goes ahead.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "pa_operation_unref")]
    public static partial void ReleaseOperation(nint operation);

    [LibraryImport(Library, EntryPoint = "pa_stream_disconnect")]
    public static partial int DisconnectStream(nint stream);

    [LibraryImport(Library, EntryPoint = "pa_stream_unref")]
    public static partial void ReleaseStream(nint stream);
}

using System.Diagnostics;

namespace Skarnholt.Desktop;

/// <summary>
/// Mixes on a thread of its own, a little ahead of the sound device, whose thread then only copies. A device thread
/// that mixed for itself fell behind whenever a busy machine held it back for longer than the server's buffer.
/// </summary>
internal sealed class MixAhead : IDisposable
{
    /// <summary>20 ms, which the sound server's buffer follows: a hit is heard late by the sum.</summary>
    private const int LeastLead = AudioClip.SampleRate / 50;

    /// <summary>Each time the mix runs dry, it keeps half as much again in hand, up to 120 ms.</summary>
    private const int MostLead = LeastLead * 6;

    private const int BlockFrames = 256;

    /// <summary>
    /// The mixing thread looks in this often. Woken by the device's thread instead, it shared a lock with it, and when
    /// the busy machine stopped the mixing thread while it held that lock, the device's thread waited too.
    /// </summary>
    private const int NapMilliseconds = 2;
    private const int RingFrames = 16384;

    /// <summary>Where the mix runs dry it dies away over 2 ms, and it comes back as gently.</summary>
    private const int FadeFrames = AudioClip.SampleRate / 500;

    private readonly AudioOutput output;
    private readonly Vector2[] ring = new Vector2[RingFrames];
    private readonly Thread mixer;
    private volatile bool isRunning = true;
    private volatile bool isPaused;
    private volatile int lead = LeastLead;
    private long written;
    private long taken;
    private bool isDry;
    private int dryBlocks;
    private long lastCall;
    private TimeSpan longestWait;

    public MixAhead(AudioOutput output)
    {
        this.output = output;
        mixer = new Thread(Mix) { Name = "Mixer", IsBackground = true, Priority = ThreadPriority.Highest };
        mixer.Start();
    }

    /// <summary>While it is set, nothing more is mixed: what is in hand plays out, and the sound fades.</summary>
    public bool IsPaused
    {
        get => isPaused;
        set => isPaused = value;
    }

    /// <summary>Frames that are mixed and not yet taken.</summary>
    public int FramesInHand => (int)(Volatile.Read(ref written) - Volatile.Read(ref taken));

    /// <summary>
    /// Called by the sound device's thread. It never waits. So that a shortfall can always fade, it keeps the frames
    /// of a fade in hand, and fades already when the mix holds no more than the block and those.
    /// </summary>
    public void Take(Span<Vector2> block)
    {
        NoteTheWait();
        var start = Volatile.Read(ref taken);
        var inHand = Volatile.Read(ref written) - start;
        var count = (int)Math.Min(inHand, block.Length);
        for (var i = 0; i < count; i++)
        {
            block[i] = ring[(start + i) % RingFrames];
        }

        block[count..].Clear();
        if (count > 0 && isDry)
        {
            Fade(block[..Math.Min(count, FadeFrames)], rising: true);
        }

        isDry = inHand < block.Length + FadeFrames;
        if (isDry)
        {
            Fade(block[Math.Max(0, count - FadeFrames)..count], rising: false);
        }

        if (isDry && !isPaused)
        {
            (dryBlocks, lead) = (dryBlocks + 1, Math.Min(lead * 3 / 2, MostLead));
        }

        lead = Math.Max(lead, Math.Min(block.Length + FadeFrames + BlockFrames, RingFrames - BlockFrames));
        Volatile.Write(ref taken, start + count);
    }

    public void Dispose()
    {
        isRunning = false;
        mixer.Join();
        Log.Info($"The sound ran dry {dryBlocks} times; the device waited at most {longestWait.TotalMilliseconds:0} ms "
            + $"between blocks, and {lead * 1000 / AudioClip.SampleRate} ms were mixed ahead.");
    }

    private static void Fade(Span<Vector2> frames, bool rising)
    {
        for (var i = 0; i < frames.Length; i++)
        {
            var share = (i + 1f) / (frames.Length + 1);
            frames[i] *= rising ? share : 1 - share;
        }
    }

    private void NoteTheWait()
    {
        var now = Stopwatch.GetTimestamp();
        if (lastCall != 0 && Stopwatch.GetElapsedTime(lastCall, now) is var wait && wait > longestWait)
        {
            longestWait = wait;
        }

        lastCall = now;
    }

    private void Mix()
    {
        ThreadUrgency.Raise();
        var block = new Vector2[BlockFrames];
        while (isRunning)
        {
            while (!IsPaused && FramesInHand < lead)
            {
                Fill(block);
            }

            Thread.Sleep(NapMilliseconds);
        }
    }

    private void Fill(Vector2[] block)
    {
        try
        {
            output.Read(block);
        }
        catch (Exception failure)
        {
            // The game plays on without sound rather than end without a save.
            isRunning = false;
            Log.Error($"The sound has failed and is now off: {failure}");
            return;
        }

        var start = Volatile.Read(ref written);
        for (var i = 0; i < block.Length; i++)
        {
            ring[(start + i) % RingFrames] = block[i];
        }

        Volatile.Write(ref written, start + block.Length);
    }
}

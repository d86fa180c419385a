namespace Skarnholt.Desktop;

/// <summary>
/// Plays the mixer's output, through the sound server where there is one and the sound device where not. Each block is
/// mixed on the output's own thread just before it is due, so a long frame or a scene load leaves no gap.
/// </summary>
internal sealed class Speaker : IDisposable
{
    private static AudioOutput? output;

    [ThreadStatic]
    private static bool isRaised;

    private readonly IDisposable? device;

    public Speaker()
    {
        AlsaChatter.Silence();
        device = (IDisposable?)PulseSpeaker.TryOpen() ?? DeviceSpeaker.TryOpen();
        if (device is null)
        {
            Log.Warning("No sound device was found. The game plays on in silence.");
            return;
        }

        output = AudioMixer.Main.Listen();
    }

    /// <summary>While no frames run, the sound waits too, and so stays where the game believes it to be.</summary>
    public static bool IsPaused { get; set; }

    public void Dispose() => device?.Dispose();

    /// <summary>Called on the output's thread for the next frames.</summary>
    public static void Fill(Span<Vector2> block)
    {
        if (!isRaised)
        {
            MixingPriority.RaiseThisThread();
            isRaised = true;
        }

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
            // Thrown on into the output's thread, it would end the process without a save.
            output = null;
            Log.Error($"The sound has failed and is now off: {failure}");
        }
    }
}

namespace Skarnholt.Desktop;

/// <summary>
/// How much sound the server keeps in hand. It starts small, so that a hit is heard with the blow, and grows each time
/// the buffer runs dry: a machine that has kept the mixing thread waiting once will do it again. It grows to its most
/// at once when every core of the machine is found busy, before the buffer can run dry.
/// </summary>
internal sealed class Cushion
{
    public const int FirstMilliseconds = 60;

    /// <summary>Seen on a machine with every core busy: threads kept waiting for 100 ms at a time, once for 190.</summary>
    public const int MostMilliseconds = 300;

    /// <summary>The server asks for more this often, so that the buffer never falls far below its length.</summary>
    public const int RefillMilliseconds = 10;

    private const float Growth = 2.5f;

    /// <summary>
    /// Threads waited for a core in this share of the time, in percent, with every core kept busy by other work; with
    /// the game alone on a quiet machine, in under 1%.
    /// </summary>
    private const double BusyPressure = 10;

    public int Milliseconds { get; private set; } = FirstMilliseconds;

    /// <summary>The output ran out before more came; true when the cushion grew.</summary>
    public bool RanDry()
    {
        var wider = Math.Min(MostMilliseconds, (int)(Milliseconds * Growth));
        (var grew, Milliseconds) = (wider > Milliseconds, wider);
        return grew;
    }

    /// <param name="pressure">The share of time in which threads waited for a core, in percent.</param>
    /// <returns>Whether the cushion grew.</returns>
    public bool Weigh(double? pressure)
    {
        var grew = pressure >= BusyPressure && Milliseconds < MostMilliseconds;
        Milliseconds = grew ? MostMilliseconds : Milliseconds;
        return grew;
    }
}

using System.Globalization;

namespace Skarnholt.Game;

/// <summary>Raises an event at its start if the local time lies strictly between two dates.</summary>
public sealed class TimeDependementChange : Component
{
    /// <summary>A local date and time, such as "2026-12-21 18:00".</summary>
    public required string StartDate { get; set; }

    /// <inheritdoc cref="StartDate"/>
    public required string EndDate { get; set; }

    public VoidEvent IsInRange { get; } = new();

    protected override void WhenStarted()
    {
        var (start, end, now) = (Parse(StartDate), Parse(EndDate), Clock.LocalNow);
        if (start < now && now < end)
        {
            IsInRange.Raise();
        }
    }

    // The dates ship with the game, so the player's region must not swap their days and months.
    private static DateTime Parse(string date) => DateTime.Parse(date, CultureInfo.InvariantCulture);
}

using System.Globalization;

namespace Skarnholt.Game;

/// <summary>A run's time as text: "01:15.500". The minutes go on past 59.</summary>
public static class RunTime
{
    public static string Format(float seconds) =>
        $"{(int)(seconds / 60):00}:{(int)(seconds % 60):00}.{(int)(seconds * 1000 % 1000):000}";

    /// <summary>Null for the empty text of a run without a time, and for a damaged one.</summary>
    public static TimeSpan? Parse(string text) =>
        text.Split(':') is [var first, var rest]
        && int.TryParse(first, NumberStyles.None, CultureInfo.InvariantCulture, out var minutes)
        && TimeSpan.TryParseExact(rest, @"ss\.fff", CultureInfo.InvariantCulture, out var seconds)
            ? TimeSpan.FromMinutes(minutes) + seconds
            : null;
}

using System.Globalization;

namespace Skarnholt.Desktop;

/// <summary>
/// The share of the last ten seconds in which some thread of the machine waited for a core, as the system counts it.
/// Where every core is busy, the system keeps even a raised thread waiting, for 100 ms at a time.
/// </summary>
internal static class CpuPressure
{
    private const string Report = "/proc/pressure/cpu";
    private const string Field = "some avg10=";

    /// <summary>In percent; null where the system does not count it.</summary>
    public static double? LastTenSeconds()
    {
        try
        {
            return Parse(File.ReadAllText(Report));
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            return null;
        }
    }

    /// <param name="report">Such as "some avg10=30.69 avg60=30.19 avg300=27.73 total=5656076183".</param>
    public static double? Parse(string report)
    {
        var start = report.IndexOf(Field, StringComparison.Ordinal);
        if (start < 0)
        {
            return null;
        }

        start += Field.Length;
        var end = report.IndexOf(' ', start);
        var number = report[start..(end < 0 ? report.Length : end)];
        return double.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out var percent)
            ? percent
            : null;
    }
}

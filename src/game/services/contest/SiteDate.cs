/*
 * Turns the text of a web page, or three numbers, into a DateTime. FromPage cuts out the body,
 * splits it into month word, day and year, and lets Of build the date. WpContestLoader's TryRead
 * catches FormatException alone, so bad input has to end as one here.
 */
using System.Globalization;

namespace Skarnholt.Game;

/// <summary>Reads the dates that the contest's site gives. Any fault is a <see cref="FormatException"/>.</summary>
internal static class SiteDate
{
    private const string BodyStart = "<body>";
    private const string BodyEnd = "</body>";

    /// <summary>The date of a page whose body reads, from its first letter, as "December 17, 2026" does.</summary>
    public static DateTime FromPage(string page)
    {
        var text = string.Concat(BodyOf(page).SkipWhile(sign => !char.IsLetter(sign)));
        // "December 17, 2026" splits at the comma into "December 17" and " 2026", then at the
        // first space into "December" and "17". Text after a second comma is ignored.
        if (text.Split(',') is not [var monthAndDay, var year, ..]
            || monthAndDay.Split(' ', 2) is not [var monthWord, var day])
        {
            throw new FormatException("its body is not a month, a day, a comma and a year");
        }

        return WpContestLoader.textToEnumMonth.TryGetValue(monthWord.ToLowerInvariant(), out var month)
            ? Of(Number(year, "year"), (int)month, Number(day, "day"))
            : throw new FormatException("its first word is not a month");
    }

    public static DateTime Of(int year, int month, int day)
    {
        // DateTime rejects a day such as 30 February with an ArgumentOutOfRangeException, which
        // TryRead would let through.
        try
        {
            return new DateTime(year, month, day);
        }
        catch (ArgumentOutOfRangeException)
        {
            throw new FormatException($"{year}-{month}-{day} is not a date");
        }
    }

    private static string BodyOf(string page)
    {
        var start = page.IndexOf(BodyStart, StringComparison.Ordinal);
        var end = page.LastIndexOf(BodyEnd, StringComparison.Ordinal);
        return start >= 0 && end > start
            ? page[(start + BodyStart.Length)..end]
            : throw new FormatException("it has no body");
    }

    /// <summary>
    /// Spaces inside the text go too, so "1 7" reads as 17.
    /// </summary>
    private static int Number(string text, string meaning) =>
        int.TryParse(text.Replace(" ", ""), CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new FormatException($"its {meaning} is not a number");
}

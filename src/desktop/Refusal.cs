namespace Skarnholt.Desktop;

/// <summary>The one line with which the program says why it cannot run.</summary>
internal static class Refusal
{
    /// <returns>The program's exit code.</returns>
    public static int Report(string reason)
    {
        Console.Error.WriteLine($"Skarnholt: {reason}");
        return 1;
    }
}

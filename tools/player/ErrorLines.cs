namespace Skarnholt.TestPlayer;

/// <summary>Tells real errors from the lines that the rules write at error level in ordinary play.</summary>
public static class ErrorLines
{
    public static bool IsExpected(string line) => line is "Player found" or "OVER TIME";
}

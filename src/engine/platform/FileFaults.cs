namespace Skarnholt.Engine;

/// <summary>Tells the faults of a disk, which the game plays through, from faults of the code.</summary>
public static class FileFaults
{
    public static bool IsFileFault(this Exception exception) => exception is IOException or UnauthorizedAccessException;
}

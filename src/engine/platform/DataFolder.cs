using System.Diagnostics.CodeAnalysis;

namespace Skarnholt.Engine;

/// <summary>
/// One running game's claim on the folder that it writes to. Two copies on one folder would each save over the
/// other's progress. The system ends the claim with the process, however that ends.
/// </summary>
public sealed class DataFolder : IDisposable
{
    private const int WindowsSharingViolation = unchecked((int)0x80070020);
    private const int LinuxWouldBlock = 11;
    private const int BsdWouldBlock = 35;

    private readonly FileStream? lockFile;

    private DataFolder(FileStream? lockFile) => this.lockFile = lockFile;

    /// <summary>The game's folder among the user's data, by the system's convention.</summary>
    public static string Default => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Skarnholt");

    private static int HeldElsewhere =>
        OperatingSystem.IsWindows() ? WindowsSharingViolation
        : OperatingSystem.IsLinux() ? LinuxWouldBlock
        : BsdWouldBlock;

    /// <summary>
    /// Makes the folder if need be. False only while another copy of the game holds it: a folder that cannot be
    /// written has no progress to lose, and the game plays on.
    /// </summary>
    public static bool TryClaim(string path, [NotNullWhen(true)] out DataFolder? claim)
    {
        try
        {
            Directory.CreateDirectory(path);
            var lockPath = Path.Combine(path, "game.lock");
            claim = new DataFolder(File.Open(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (Exception exception) when (exception.IsFileFault())
        {
            claim = exception.HResult == HeldElsewhere ? null : new DataFolder(lockFile: null);
        }

        return claim is not null;
    }

    // The file stays: deleting it would let two later copies each lock a file of their own.
    public void Dispose() => lockFile?.Dispose();
}

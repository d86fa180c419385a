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
    /// Makes the folder if need be. False while another copy of the game holds it, or when something that is not a
    /// file stands where the lock belongs, so that no claim could keep a second copy out. A folder that cannot be
    /// written has no progress to lose, and the game plays on.
    /// </summary>
    /// <param name="refusal">Why it cannot be claimed, as one line.</param>
    public static bool TryClaim(
        string path, [NotNullWhen(true)] out DataFolder? claim, [NotNullWhen(false)] out string? refusal)
    {
        var lockPath = Path.Combine(path, "game.lock");
        (claim, refusal) = (null, null);
        try
        {
            Directory.CreateDirectory(path);
            claim = new DataFolder(File.Open(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (Exception exception) when (exception.IsFileFault())
        {
            refusal = exception.HResult == HeldElsewhere
                ? $"the game is already running with the data folder \"{path}\"."
                : Directory.Exists(lockPath)
                    ? $"\"{lockPath}\" is not a file, so a second copy could run on this folder. "
                        + "Remove it and start again."
                    : null;
            claim = refusal is null ? new DataFolder(lockFile: null) : null;
        }

        return claim is not null;
    }

    // The file stays: deleting it would let two later copies each lock a file of their own.
    public void Dispose() => lockFile?.Dispose();
}

/*
 * Checks that a data folder can be claimed by one holder at a time, and that a claim lasts until
 * it is disposed.
 */
namespace Skarnholt.Engine.Tests;

public sealed class DataFolderTests : DiskTest
{
    [Fact]
    public void ASecondCopyIsRefusedUntilTheFirstHasEnded()
    {
        var path = Folder.PathOf("not/yet/made");
        Assert.True(DataFolder.TryClaim(path, out var first, out _));
        Assert.False(DataFolder.TryClaim(path, out _, out var refusal));
        Assert.Equal($"the game is already running with the data folder \"{path}\".", refusal);

        // Disposing the first claim frees the folder, so the same path can be claimed again at
        // once.
        first.Dispose();
        Assert.True(DataFolder.TryClaim(path, out var second, out _));
        second.Dispose();
    }

    [Fact]
    public void AnUnwritableFolderIsNotTakenForASecondCopy()
    {
        Assert.True(DataFolder.TryClaim(Folder.Blocked(), out var claim, out _));
        claim.Dispose();
    }

    /// <summary>A lock that cannot be held would let a second copy save over the first one's progress.</summary>
    [Fact]
    public void AFolderWhoseLockIsNotAFileIsRefused()
    {
        var path = Folder.PathOf("data");
        // A directory under the lock's name makes it impossible to open the lock as a file, while
        // the data folder itself is fine.
        Directory.CreateDirectory(Path.Combine(path, "game.lock"));

        Assert.False(DataFolder.TryClaim(path, out _, out var refusal));
        Assert.Contains("game.lock\" is not a file", refusal);
    }
}

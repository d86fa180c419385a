namespace Skarnholt.Engine.Tests;

public sealed class DataFolderTests : DiskTest
{
    [Fact]
    public void ASecondCopyIsRefusedUntilTheFirstHasEnded()
    {
        var path = Folder.PathOf("not/yet/made");
        Assert.True(DataFolder.TryClaim(path, out var first));
        Assert.False(DataFolder.TryClaim(path, out _));

        first.Dispose();
        Assert.True(DataFolder.TryClaim(path, out var second));
        second.Dispose();
    }

    [Fact]
    public void AnUnwritableFolderIsNotTakenForASecondCopy()
    {
        Assert.True(DataFolder.TryClaim(Folder.Blocked(), out var claim));
        claim.Dispose();
    }
}

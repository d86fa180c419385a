namespace Skarnholt.Engine.Tests;

/// <summary>An engine test with a folder to write to.</summary>
public abstract class DiskTest : EngineTest
{
    protected TemporaryFolder Folder { get; } = new();

    public override void Dispose()
    {
        Preferences.Close();
        Folder.Dispose();
        base.Dispose();
    }

    /// <summary>Waits for another thread. The limit only keeps a failure from hanging the run.</summary>
    protected static void Eventually(Func<bool> condition) =>
        Assert.True(SpinWait.SpinUntil(condition, TimeSpan.FromSeconds(20)));

    /// <summary>Reads a file that its writer may still have open.</summary>
    protected string Read(string name)
    {
        var sharing = FileShare.ReadWrite | FileShare.Delete;
        using var reader = new StreamReader(File.Open(Folder.PathOf(name), FileMode.Open, FileAccess.Read, sharing));
        return reader.ReadToEnd();
    }
}

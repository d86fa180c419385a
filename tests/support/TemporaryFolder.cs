namespace Skarnholt.Testing;

/// <summary>An empty folder that goes when the test is over.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("skarnholt-").FullName;

    public string PathOf(string name) => Path.Combine(Root, name);

    /// <summary>A path at which no folder can be made, whoever runs the test: a file is in the way.</summary>
    public string Blocked()
    {
        File.WriteAllText(PathOf("blocked"), "");
        return PathOf("blocked");
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}

namespace Skarnholt.Abuse.Tests;

/// <summary>The real program, in a copy of its folder from which one file is gone.</summary>
public sealed class MissingFileTests : IDisposable
{
    private readonly ProgramCopy copy = new();

    public void Dispose() => copy.Dispose();

    [Fact]
    public void AMissingFileOfEachKindIsNamedInOneLine()
    {
        var baked = copy.BakedKinds;
        Assert.NotEmpty(baked);
        foreach (var file in baked)
        {
            File.Move(file, copy.Aside);
            var (exitCode, lines) = copy.Launch();
            File.Move(copy.Aside, file);

            Assert.Contains(Path.GetFileName(file), Assert.Single(lines));
            Assert.Equal(1, exitCode);
        }
    }
}

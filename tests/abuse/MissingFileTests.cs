using System.Diagnostics;

namespace Skarnholt.Abuse.Tests;

/// <summary>The real program, in a copy of its folder from which one file is gone.</summary>
public sealed class MissingFileTests : IDisposable
{
    private readonly TemporaryFolder copy = new();

    public void Dispose() => copy.Dispose();

    [Fact]
    public void AMissingFileOfEachKindIsNamedInOneLine()
    {
        var baked = CopyProgram();
        Assert.NotEmpty(baked);
        foreach (var file in baked.DistinctBy(Path.GetExtension))
        {
            File.Move(file, copy.PathOf("aside"));
            var (exitCode, lines) = Launch();
            File.Move(copy.PathOf("aside"), file);

            Assert.Contains(Path.GetFileName(file), Assert.Single(lines));
            Assert.Equal(1, exitCode);
        }
    }

    /// <returns>The copy's baked files.</returns>
    private string[] CopyProgram()
    {
        Directory.CreateDirectory(copy.PathOf("baked"));
        foreach (var folder in new[] { "", "baked" })
        {
            foreach (var file in new DirectoryInfo(Path.Join(AppContext.BaseDirectory, folder)).GetFiles())
            {
                file.CopyTo(Path.Join(copy.Root, folder, file.Name));
            }
        }

        return Directory.GetFiles(copy.PathOf("baked"));
    }

    private (int ExitCode, string[] Lines) Launch()
    {
        string[] arguments = [copy.PathOf("Skarnholt.dll"), "--data", copy.PathOf("data")];
        using var game = Process.Start(new ProcessStartInfo("dotnet", arguments)
        {
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = "" },
        })!;
        var lines = game.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        game.WaitForExit();
        return (game.ExitCode, lines);
    }
}

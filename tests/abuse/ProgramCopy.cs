using System.Diagnostics;

namespace Skarnholt.Abuse.Tests;

/// <summary>A copy of the real program's folder, to be damaged at will. It lacks the window library.</summary>
internal sealed class ProgramCopy : IDisposable
{
    private readonly TemporaryFolder copy = new();

    public ProgramCopy()
    {
        Directory.CreateDirectory(copy.PathOf("baked"));
        Directory.CreateDirectory(DataFolder);
        foreach (var folder in new[] { "", "baked" })
        {
            foreach (var file in new DirectoryInfo(Path.Join(AppContext.BaseDirectory, folder)).GetFiles())
            {
                file.CopyTo(Path.Join(copy.Root, folder, file.Name));
            }
        }
    }

    public string DataFolder => copy.PathOf("data");

    /// <summary>The copy's baked files, one of each kind.</summary>
    public string[] BakedKinds => [.. Directory.GetFiles(copy.PathOf("baked")).DistinctBy(Path.GetExtension)];

    public string Aside => copy.PathOf("aside");

    public void Dispose() => copy.Dispose();

    /// <summary>Only what the program writes on its error stream.</summary>
    public (int ExitCode, string[] Lines) Launch()
    {
        string[] arguments = [copy.PathOf("Skarnholt.dll"), "--data", DataFolder];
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

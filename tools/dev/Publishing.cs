using System.Diagnostics;
using System.Reflection;

namespace Skarnholt.Dev;

/// <summary>Publishes a project of this tree into a folder of its own, in the tool's configuration.</summary>
internal static class Publishing
{
    public static readonly string Game = ProjectFolder("src/desktop");

    public static readonly string EmptyWindow = ProjectFolder("tools/emptywindow");

    public static readonly string Tool = ProjectFolder("tools/dev");

    /// <summary>The tool's own, in which the game is already built. Through <c>./dev</c> it is Release.</summary>
    private static readonly string Configuration =
        typeof(Publishing).Assembly.GetCustomAttribute<AssemblyConfigurationAttribute>()!.Configuration;

    /// <returns>The exit code of <c>dotnet publish</c>.</returns>
    public static int Publish(string project, string folder, params string[] more)
    {
        // Build servers would outlive the tool, and hold its output open.
        string[] options = ["-c", Configuration, "-o", folder, "-v", "quiet", "--disable-build-servers", .. more];
        using var dotnet = Process.Start("dotnet", ["publish", project, .. options]);
        dotnet.WaitForExit();
        return dotnet.ExitCode;
    }

    private static string ProjectFolder(string inTree) =>
        Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../..", inTree));
}

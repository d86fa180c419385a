using System.Diagnostics;
using System.Reflection;

namespace Skarnholt.Dev;

/// <summary>Makes the folder that players are given. <c>src/desktop/Publish.targets</c> says what goes in.</summary>
internal sealed class PublishVerb : Command
{
    private static readonly string Project = Path.Combine(AppContext.BaseDirectory, "../../../../src/desktop");

    /// <summary>The tool's own, in which the game is already built. Through <c>./dev</c> it is Release.</summary>
    private static readonly string Configuration =
        typeof(PublishVerb).Assembly.GetCustomAttribute<AssemblyConfigurationAttribute>()!.Configuration;

    public PublishVerb() : base("publish", "Make a folder that runs without .NET, as DIR/Skarnholt.")
    {
        var folder = new Argument<string>("DIR");
        Arguments.Add(folder);
        SetAction(given => Publish(Path.GetFullPath(given.GetRequiredValue(folder))));
    }

    private static int Publish(string folder)
    {
        // Build servers would outlive the tool, and hold its output open.
        string[] options = ["-c", Configuration, "-o", folder, "-v", "quiet", "--disable-build-servers"];
        using var dotnet = Process.Start("dotnet", ["publish", Project, .. options]);
        dotnet.WaitForExit();
        if (dotnet.ExitCode == 0)
        {
            Console.WriteLine(Path.Combine(folder, "Skarnholt"));
        }

        return dotnet.ExitCode;
    }
}

/*
 * Publishes the game into an empty folder, starts it on a virtual display and ends it with a
 * signal. The working directory is the root, so files looked up relative to it would not be found
 * in the game's folder.
 */
using System.Diagnostics;
using Skarnholt.Desktop.Tests;

namespace Skarnholt.Dev.Tests;

public sealed class PublishTests
{
    [Fact]
    public void ThePublishedFolderPlaysOnItsOwnFromAnotherWorkingDirectory()
    {
        using var temporary = new TemporaryFolder();
        var (folder, data) = (temporary.PathOf("the game"), temporary.PathOf("data"));
        Assert.Equal(0, new PublishVerb().Parse([folder]).Invoke());

        using var display = new VirtualDisplay();
        var program = Path.Combine(folder, "Skarnholt");
        var start = new ProcessStartInfo(program, ["--data", data]) { WorkingDirectory = "/" };
        using var game = new RunningGame(display.Name, start);
        // More than 100 different colours rule out a blank or plainly filled window.
        game.WaitUntil("a picture shows", () => display.Look().Pixels.Distinct().Count() > 100);
        // The runtime must be mapped from the published folder, and not from one installed on the
        // machine.
        Assert.Contains(Path.Combine(folder, "libcoreclr.so"), game.MappedFiles);
        game.Signal("TERM");

        Assert.Equal(0, game.WaitForExit().ExitCode);
        // Read only after the exit, when the log is complete.
        Assert.DoesNotContain("[Error]", File.ReadAllText(Path.Combine(data, "game.log")));
        Assert.All(
            ["liblzf.so.1", "settings.json", "licences/liblzf.txt", "licences/dotnet-third-parties.txt"],
            name => Assert.NotEmpty(File.ReadAllBytes(Path.Combine(folder, name))));
    }
}

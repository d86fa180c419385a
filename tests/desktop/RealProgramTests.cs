/*
 * Runs the built program as a process and judges it from outside, by the pixels of a virtual
 * display, its exit code, its error output and the preferences it saves. One test plays from the
 * title to the chapters and ends the game by a signal. The others start it in ways that it must
 * refuse and share AssertRefused, which wants exit code 1 and a single line with the reason. The
 * temporary data folder is new for each test.
 */
namespace Skarnholt.Desktop.Tests;

public sealed class RealProgramTests : IDisposable
{
    private readonly string data = Directory.CreateTempSubdirectory("skarnholt-data").FullName;

    public void Dispose() => Directory.Delete(data, recursive: true);

    [Theory]
    [InlineData("key --delay 0 Return", "TERM")]
    [InlineData("mousemove 822 345 mousedown 1 mouseup 1", "HUP")]
    public void ATapShorterThanAFramePressesPlayAndASignalSavesTheGame(string tap, string signal)
    {
        using var display = new VirtualDisplay();
        using var game = new RunningGame(display.Name, data);
        // More than 10 colours down the left edge tell the drawn title from a blank window.
        game.WaitUntil("the title shows", () => ColoursAlongLeftEdge(display.Look()) > 10);
        // If this already held on the title, the wait after the tap would prove nothing.
        Assert.False(ShowsFirstChapter(display.Look()));

        display.Send(tap);
        game.WaitUntil("the chapters show", () => ShowsFirstChapter(display.Look()));
        game.Signal(signal);

        // The exit is awaited before the file is read, so that saving is over by then.
        Assert.Equal(0, game.WaitForExit().ExitCode);
        Assert.Matches("\"UnlockedLevels\": ?1", File.ReadAllText(Path.Combine(data, "preferences.json")));
    }

    [Fact]
    public void WithoutADisplayItSaysSo() => AssertRefused(new RunningGame("", data), "no display");

    [Fact]
    public void WithoutOpenGlItSaysSo()
    {
        // Without the GLX extension the X server still takes connections but offers no OpenGL.
        using var display = new VirtualDisplay("-extension", "GLX");
        AssertRefused(new RunningGame(display.Name, data), "no OpenGL");
    }

    /// <summary>
    /// No display is given here or in the tests below, so the refusal must come before the game
    /// looks for one, or its only line would name the display.
    /// </summary>
    [Fact]
    public void AnUnknownOptionIsNamed() => AssertRefused(new RunningGame("", data, "--loud"), "--loud");

    [Fact]
    public void AnEmptyDataFolderIsRefused() => AssertRefused(new RunningGame("", ""), "--data needs a folder");

    [Fact]
    public void ALevelThatCannotBeStartedIsRefused() =>
        AssertRefused(new RunningGame("", data, "--level", "99"), "level");

    [Fact]
    public void ASecondCopyOnOneDataFolderIsRefused()
    {
        // The test itself holds the claim in place of a first copy, and keeps it until the refused
        // one has ended.
        Assert.True(DataFolder.TryClaim(data, out var firstCopy, out _));
        using (firstCopy)
        {
            AssertRefused(new RunningGame("", data), "already running");
        }
    }

    /// <summary>The foot of its tile is bare parchment, where the title is dark.</summary>
    private static bool ShowsFirstChapter(Picture picture) => picture[390, 588] is { R: > 200, G: > 170 };

    private static int ColoursAlongLeftEdge(Picture picture) =>
        Enumerable.Range(0, picture.Height).Select(y => picture[0, y]).Distinct().Count();

    private static void AssertRefused(RunningGame game, string reason)
    {
        using (game)
        {
            var (exitCode, lines) = game.WaitForExit();
            Assert.Contains(reason, Assert.Single(lines));
            Assert.Equal(1, exitCode);
        }
    }
}

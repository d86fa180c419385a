namespace Skarnholt.Desktop.Tests;

public sealed class RealProgramTests : IDisposable
{
    private static readonly Color32 Square = new(0xc8, 0x4c, 0x38);

    private readonly string data = Directory.CreateTempSubdirectory("skarnholt-data").FullName;

    public void Dispose() => Directory.Delete(data, recursive: true);

    [Theory]
    [InlineData("key --delay 0 space", "TERM")]
    [InlineData("mousemove 100 100 mousedown 1 mouseup 1", "HUP")]
    public void ATapShorterThanAFrameShowsAndIsSavedOnASignal(string tap, string signal)
    {
        using var display = new VirtualDisplay();
        using var game = new RunningGame(display.Name, data);
        game.WaitUntil("the square shows", () => display.Look()[640, 216] == Square);

        display.Send(tap);
        game.WaitUntil("the square has moved", () => display.Look()[784, 216] == Square);
        game.Signal(signal);

        Assert.Equal(0, game.WaitForExit().ExitCode);
        Assert.Matches("\"taps\": ?1", File.ReadAllText(Path.Combine(data, "preferences.json")));
    }

    [Fact]
    public void WithoutADisplayItSaysSo() => AssertRefused(new RunningGame("", data), "no display");

    [Fact]
    public void WithoutOpenGlItSaysSo()
    {
        using var display = new VirtualDisplay("-extension", "GLX");
        AssertRefused(new RunningGame(display.Name, data), "no OpenGL");
    }

    [Fact]
    public void AnUnknownOptionIsNamed() => AssertRefused(new RunningGame("", data, "--loud"), "--loud");

    [Fact]
    public void ASecondCopyOnOneDataFolderIsRefused()
    {
        Assert.True(DataFolder.TryClaim(data, out var firstCopy));
        using (firstCopy)
        {
            AssertRefused(new RunningGame("", data), "already running");
        }
    }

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

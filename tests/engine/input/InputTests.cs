/*
 * Checks how key, button and wheel reports made between frames become per-frame state. The tests
 * report to the static Keyboard and Pointer first, and what they report shows once RunFrames has
 * run.
 */
namespace Skarnholt.Engine.Tests;

public sealed class InputTests : EngineTest
{
    private static (bool WentDown, bool IsDown, bool WentUp) Space =>
        (Keyboard.WentDown(Key.Space), Keyboard.IsDown(Key.Space), Keyboard.WentUp(Key.Space));

    [Fact]
    public void ATapOrClickShorterThanAFrameCountsForExactlyOneFrame()
    {
        Keyboard.Press(Key.Space);
        Keyboard.Release(Key.Space);
        Pointer.Press();
        Pointer.Release();
        Pointer.TurnWheel(1);
        Pointer.TurnWheel(2);
        RunFrames();
        Assert.Equal((true, false, true), Space);
        Assert.Equal((true, true, 3f), (Pointer.WentDown, Pointer.WentUp, Pointer.Wheel));

        // Nothing is reported before this frame, so the edges and the wheel must fall back by
        // themselves.
        RunFrames();
        Assert.Equal((false, false, false), Space);
        Assert.Equal((false, false, 0f), (Pointer.WentDown, Pointer.WentUp, Pointer.Wheel));
    }

    [Fact]
    public void AHeldKeyGoesDownOnceHoweverOftenItIsReported()
    {
        Keyboard.Press(Key.Space);
        RunFrames();
        Keyboard.Press(Key.Space);
        RunFrames();
        Assert.Equal((false, true, false), Space);
    }

    /// <summary>
    /// Left and A both push left, yet give -1 and not -2; Left and D cancel to 0.
    /// </summary>
    [Theory]
    [InlineData(Key.Left, Key.A, -1, 0)]
    [InlineData(Key.Left, Key.D, 0, 0)]
    [InlineData(Key.Right, Key.W, 1, 1)]
    public void AxesCombineArrowsAndLetters(Key first, Key second, float horizontal, float vertical)
    {
        Keyboard.Press(first);
        Keyboard.Press(second);
        RunFrames();
        Assert.Equal((horizontal, vertical), (Keyboard.Axis("Horizontal"), Keyboard.Axis("Vertical")));
    }
}

/*
 * Checks that shapes from 4:3 to 16:9 fill the window, while wider ones get bars at the sides and
 * taller ones bars above and below.
 */
namespace Skarnholt.Desktop.Tests;

public sealed class LetterboxTests
{
    [Theory]
    [InlineData(1280, 720, 0, 0, 1280, 720)]
    [InlineData(1440, 900, 0, 0, 1440, 900)]
    [InlineData(1024, 768, 0, 0, 1024, 768)]
    [InlineData(2560, 1080, 320, 0, 1920, 1080)]
    [InlineData(800, 1000, 0, 200, 800, 600)]
    public void BarsComeOnlyBeyondTheShapesThatTheGameFills(int width, int height, int x, int y, int w, int h) =>
        Assert.Equal(new Rect(x, y, w, h), Letterbox.Fit(width, height));
}

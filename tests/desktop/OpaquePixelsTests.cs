namespace Skarnholt.Desktop.Tests;

public sealed class OpaquePixelsTests
{
    // Seventy pixels a row run into a second word of bits; the one pixel short of opaque lies in it.
    private static readonly OpaquePixels Picture = new(
        [.. Enumerable.Range(0, 70 * 3).Select(at => new Color32(9, 9, 9, at == 70 + 65 ? (byte)254 : (byte)255))],
        70, 3);

    [Theory]
    [InlineData(0, 0, 64, 3, true)]
    [InlineData(0, 0, 70, 1, true)]
    [InlineData(66, 0, 4, 3, true)]
    [InlineData(60, 0, 10, 3, false)]
    [InlineData(65, 1, 1, 1, false)]
    [InlineData(0, 0, 70, 3, false)]
    [InlineData(0.5f, 0.5f, 63, 2, true)] // the pixels it touches: 0 to 63, rows 0 to 2
    [InlineData(64.5f, 2, 1, 1, true)]
    [InlineData(64.5f, 1, 1, 1, false)]
    [InlineData(-1, 0, 2, 1, false)]
    [InlineData(69, 2, 2, 1, false)]
    [InlineData(10, 1, 0, 1, false)]
    public void ARegionCoversOnlyIfEveryPixelItTouchesIsOpaque(
        float x, float y, float width, float height, bool covers) =>
        Assert.Equal(covers, Picture.Covers(new Rect(x, y, width, height)));
}

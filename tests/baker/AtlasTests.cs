/*
 * Checks that the atlas keeps each picture intact inside a border of its own edge pixels, and that
 * trimming a drawing shifts its pivot to match.
 */
namespace Skarnholt.Baker.Tests;

public sealed class AtlasTests
{
    [Fact]
    public void EveryPictureIsWholeAndRingedByItsOwnEdge()
    {
        // Sizes run from 1 to 23 by 1 to 17, and each pixel's colour holds its picture's number
        // and position, so a misplaced pixel shows.
        var pictures = Enumerable.Range(1, 40)
            .Select(n => new Raster(1 + n * 7 % 23, 1 + n * 5 % 17, (x, y) => new Color32((byte)n, (byte)x, (byte)y)))
            .ToList();

        var atlas = new Atlas(pictures);

        Assert.All(pictures, picture =>
        {
            var (left, top) = atlas.CornerOf(picture);
            var cut = new Raster(picture.Width + 2, picture.Height + 2,
                (x, y) => atlas.Raster[left + x - 1, top + y - 1]);
            // Clamping repeats the nearest edge pixel in the one-pixel ring.
            var ringed = new Raster(cut.Width, cut.Height, (x, y) =>
                picture[Math.Clamp(x - 1, 0, picture.Width - 1), Math.Clamp(y - 1, 0, picture.Height - 1)]);
            Assert.Equal(ringed.Pixels, cut.Pixels);
        });
    }

    [Fact]
    public void TrimmingKeepsThePivotOnItsPixel()
    {
        var drawing = Pen.Draw(50, pen => pen.Fill(Shape.Box(10, -20, 2, 3), Color32.White));

        Assert.Equal((4, 5), (drawing.Raster.Width, drawing.Raster.Height));
        // The 2 by 3 box gains a pixel on each side, so its corner is (9, -21) and the origin lies
        // at (-9, 21) from it.
        Assert.Equal(new Vector2(-9, 21), drawing.Pivot);
    }
}

namespace Skarnholt.Engine;

/// <summary>Pixels in memory, row by row from the top.</summary>
public sealed record Picture(int Width, int Height, Color32[] Pixels)
{
    public Color32 this[int x, int y] => Pixels[y * Width + x];

    public static Picture Filled(int width, int height, Color32 color) =>
        new(width, height, [.. Enumerable.Repeat(color, width * height)]);

    /// <param name="region">In pixels from the top left corner.</param>
    public Picture Crop(Rect region)
    {
        var (left, top, width, height) = ((int)region.X, (int)region.Y, (int)region.Width, (int)region.Height);
        var pixels = new Color32[width * height];
        for (var y = 0; y < height; y++)
        {
            Array.Copy(Pixels, (top + y) * Width + left, pixels, y * width, width);
        }

        return new Picture(width, height, pixels);
    }
}

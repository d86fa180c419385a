namespace Skarnholt.Engine;

/// <summary>Pixels in memory, row by row from the top.</summary>
public sealed record Picture(int Width, int Height, Color32[] Pixels)
{
    public Color32 this[int x, int y] => Pixels[y * Width + x];

    public static Picture Filled(int width, int height, Color32 color) =>
        new(width, height, [.. Enumerable.Repeat(color, width * height)]);
}

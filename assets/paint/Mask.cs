namespace Skarnholt.Baker;

/// <summary>The pixels that a shape covers, in a box with at least one uncovered pixel all round.</summary>
internal sealed class Mask(int left, int top, int width, int height, bool[] covered)
{
    public IEnumerable<(int X, int Y)> Inside => Box.Where(pixel => this[pixel.X, pixel.Y]);

    /// <summary>The uncovered pixels that share a side with a covered one.</summary>
    public IEnumerable<(int X, int Y)> Rim => Box.Where(pixel => pixel is var (x, y)
        && !this[x, y] && (this[x - 1, y] || this[x + 1, y] || this[x, y - 1] || this[x, y + 1]));

    private IEnumerable<(int X, int Y)> Box =>
        Enumerable.Range(0, width * height).Select(index => (left + index % width, top + index / width));

    public bool this[int x, int y] =>
        (uint)(x - left) < (uint)width && (uint)(y - top) < (uint)height && covered[(y - top) * width + x - left];

    /// <summary>How many steps from the pixel, in a direction, the mask ends.</summary>
    public int Reach(int x, int y, Vector2 direction)
    {
        var steps = 1;
        while (this[x + Maths.RoundToInt(direction.X * steps), y + Maths.RoundToInt(direction.Y * steps)])
        {
            steps++;
        }

        return steps;
    }
}

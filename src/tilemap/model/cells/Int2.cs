/*
 * Pairs two whole numbers, works on each axis separately and compares by both, so that a map can
 * key its records by cell.
 */
namespace Tesselvane;

/// <summary>A cell's coordinates, or a size in cells; y grows upward.</summary>
public record struct Int2(int x, int y)
{
    public static readonly Int2 zero = new(0, 0);
    public static readonly Int2 one = new(1, 1);
    public static readonly Int2 up = new(0, 1);
    public static readonly Int2 down = new(0, -1);
    public static readonly Int2 left = new(-1, 0);
    public static readonly Int2 right = new(1, 0);
    public static readonly Int2 upLeft = new(-1, 1);
    public static readonly Int2 upRight = new(1, 1);
    public static readonly Int2 downLeft = new(-1, -1);
    public static readonly Int2 downRight = new(1, -1);

    public int x = x;
    public int y = y;

    /// <summary>Truncates toward zero.</summary>
    public Int2(Vector2 vector) : this((int)vector.X, (int)vector.Y)
    {
    }

    public static Int2 operator +(Int2 a, Int2 b) => new(a.x + b.x, a.y + b.y);

    public static Int2 operator -(Int2 a, Int2 b) => new(a.x - b.x, a.y - b.y);

    public static Int2 operator *(Int2 a, int factor) => new(a.x * factor, a.y * factor);

    /// <summary>
    /// Cuts toward zero, so (-3, 3) / 2 gives (-1, 1); a divisor of 0 throws.
    /// </summary>
    public static Int2 operator /(Int2 a, int divisor) => new(a.x / divisor, a.y / divisor);

    /// <summary>
    /// Takes each axis by itself, so the Min of (1, 5) and (3, 2) is (1, 2), which is neither of
    /// them.
    /// </summary>
    public static Int2 Min(Int2 a, Int2 b) => new(Math.Min(a.x, b.x), Math.Min(a.y, b.y));

    public static Int2 Max(Int2 a, Int2 b) => new(Math.Max(a.x, b.x), Math.Max(a.y, b.y));

    public readonly Vector2 ToVector2() => new(x, y);

    /// <summary>
    /// Equal pairs hash alike, as a dictionary key needs; different ones may collide, as (4, 0) and
    /// (0, 1) both give 4.
    /// </summary>
    public override readonly int GetHashCode() => x ^ (y << 2);

    public override readonly string ToString() => $"({x}, {y})";
}

/*
 * Keeps a picture as one array of colours, row after row, and copies, composites and measures on
 * it. Blend, Mirrored and Enlarged go through the bounds-checked indexer, while Repaint and
 * PaintedBounds walk the array itself. Repaint and the stamps change the raster in place; Mirrored
 * and Enlarged return new ones.
 */
using System.Runtime.InteropServices;

namespace Skarnholt.Baker;

/// <summary>Pixels to paint on, y running down. Outside its edges it reads clear and ignores what is written.</summary>
internal sealed class Raster(int width, int height)
{
    public Raster(int width, int height, Func<int, int, Color32> paint) : this(width, height) =>
        Repaint((x, y, _) => paint(x, y));

    /// <summary>
    /// At any width above 0, equal widths and equally many bytes mean equal heights, so the height
    /// is not compared. The hash leaves out the width, which costs only a collision. It follows the
    /// pixels, so a raster must not change while it is a key in a set or dictionary.
    /// </summary>
    public static IEqualityComparer<Raster> SamePixels { get; } = EqualityComparer<Raster>.Create(
        (a, b) => a!.Width == b!.Width && a.Bytes.SequenceEqual(b.Bytes),
        raster =>
        {
            var hash = new HashCode();
            hash.AddBytes(raster.Bytes);
            return hash.ToHashCode();
        });

    public int Width => width;

    public int Height => height;

    public Color32[] Pixels { get; } = new Color32[width * height];

    private ReadOnlySpan<byte> Bytes => MemoryMarshal.AsBytes(Pixels.AsSpan());

    public Color32 this[int x, int y]
    {
        get => Holds(x, y) ? Pixels[y * width + x] : default;
        set
        {
            if (Holds(x, y))
            {
                Pixels[y * width + x] = value;
            }
        }
    }

    public bool IsPainted(int x, int y) => this[x, y].A > 0;

    /// <summary>Lays a colour over what is there.</summary>
    public void Blend(int x, int y, Color32 color) => this[x, y] = color.Over(this[x, y]);

    public void Stamp(Raster picture, int left, int top)
    {
        // Visits only the overlap: with top at -3, y starts at 3 and lands on row 0.
        for (var y = Math.Max(0, -top); y < Math.Min(picture.Height, height - top); y++)
        {
            for (var x = Math.Max(0, -left); x < Math.Min(picture.Width, width - left); x++)
            {
                Blend(left + x, top + y, picture[x, y]);
            }
        }
    }

    /// <summary>Stamps a drawing with its pivot on the point.</summary>
    public void Stamp(Drawing drawing, int x, int y) =>
        Stamp(drawing.Raster, x - (int)drawing.Pivot.X, y - (int)drawing.Pivot.Y);

    public Raster Repaint(Func<int, int, Color32, Color32> paint)
    {
        // Works in row order on the live array, so a paint function that reads earlier pixels of
        // this raster finds them already changed.
        for (var i = 0; i < Pixels.Length; i++)
        {
            Pixels[i] = paint(i % width, i / width, Pixels[i]);
        }

        return this;
    }

    public Raster Mirrored() => new(width, height, (x, y) => this[width - 1 - x, y]);

    public Raster Enlarged(int times) => new(width * times, height * times, (x, y) => this[x / times, y / times]);

    /// <summary>The first and last painted column and row; one pixel's worth if there are none.</summary>
    public (int Left, int Top, int Right, int Bottom) PaintedBounds()
    {
        var (left, top, right, bottom) = (width, height, -1, -1);
        for (var i = 0; i < Pixels.Length; i++)
        {
            if (Pixels[i].A > 0)
            {
                // The index rises row by row, so the latest y is also the lowest row.
                var (y, x) = Math.DivRem(i, width);
                (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x), y);
            }
        }

        return right < 0 ? default : (left, top, right, bottom);
    }

    /// <summary>
    /// A negative number cast to uint becomes huge, so one comparison checks both ends.
    /// </summary>
    private bool Holds(int x, int y) => (uint)x < (uint)width && (uint)y < (uint)height;
}

namespace Skarnholt.Baker;

/// <summary>
/// One layer of a backdrop while it is painted. Its columns wrap, so whatever is painted repeats without a seam. Its
/// rows are those of the view from the lowest ground, whose top is at row 336; more lie above, for when the layer
/// sinks.
/// </summary>
internal sealed class Panorama
{
    public const int Width = 1024;
    public const int Top = -96;

    /// <summary>A little below the view, for a camera that shakes.</summary>
    public const int Bottom = 456;

    private const int MiddleOfView = 216;

    private readonly Raster raster = new(Width, Bottom - Top);

    public Color32 this[int x, int y]
    {
        get => raster[Noise.Wrap(x, Width), y - Top];
        set => raster[Noise.Wrap(x, Width), y - Top] = value;
    }

    /// <summary>Noise with features of about this size that wraps as the layer does.</summary>
    public static float Grain(float x, float y, float width, float height, int seed, int octaves = 1)
    {
        var period = Maths.RoundToInt(Width / width);
        return Noise.Rough(x * period / Width, y / height, seed, period, 0, octaves);
    }

    public void Blend(int x, int y, Color32 color) => this[x, y] = color.Over(this[x, y]);

    public void Repaint(int top, int bottom, Func<int, int, Color32, Color32> paint)
    {
        for (var y = top; y < bottom; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                raster[x, y - Top] = paint(x, y, raster[x, y - Top]);
            }
        }
    }

    /// <summary>Stamps a drawing with its pivot on the point.</summary>
    public void Stamp(Drawing drawing, int x, int y)
    {
        for (var row = 0; row < drawing.Raster.Height; row++)
        {
            for (var column = 0; column < drawing.Raster.Width; column++)
            {
                Blend(x - (int)drawing.Pivot.X + column, y - (int)drawing.Pivot.Y + row, drawing.Raster[column, row]);
            }
        }
    }

    /// <summary>The first painted row of a column.</summary>
    public int SkylineAt(int x)
    {
        var y = Top;
        while (y < Bottom && this[x, y].A == 0)
        {
            y++;
        }

        return y;
    }

    /// <summary>A piece of the layer, its pivot where the finished layer's lies, so that the two line up.</summary>
    /// <param name="shows">Whether a point of the layer is part of the piece; the rest is clear.</param>
    public Drawing Piece(int left, int top, int width, int height, Func<int, int, bool> shows) => new(
        new Raster(width, height, (x, y) => shows(left + x, top + y) ? this[left + x, top + y] : default),
        new Vector2(Width / 2 - left, MiddleOfView - top));

    /// <summary>
    /// Without its empty rows, which would cost as much to draw as full ones. The pivot is the view's middle.
    /// </summary>
    public Drawing Finished()
    {
        var (_, first, _, last) = raster.PaintedBounds();
        var cut = new Raster(Width, last - first + 2, (x, y) => raster[x, first - 1 + y]);
        return new Drawing(cut, new Vector2(Width / 2, MiddleOfView - Top - first + 1));
    }
}

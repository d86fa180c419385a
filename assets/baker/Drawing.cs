namespace Skarnholt.Baker;

/// <summary>A finished picture that becomes one sprite.</summary>
/// <param name="Pivot">The point that sits on the object's position, in pixels from the top left corner.</param>
/// <param name="Border">The pixels along each edge that keep their size in a stretched frame.</param>
internal sealed record Drawing(Raster Raster, Vector2 Pivot, int Border = 0)
{
    public static Drawing Centered(Raster raster, int border = 0) =>
        new(raster, new Vector2(raster.Width / 2, raster.Height / 2), border);

    /// <summary>With a line of light round it, which parts it from a backdrop of its own tone.</summary>
    public Drawing Rimmed(Color32 light)
    {
        bool Touches(int x, int y) =>
            Raster.IsPainted(x - 1, y) || Raster.IsPainted(x + 1, y)
            || Raster.IsPainted(x, y - 1) || Raster.IsPainted(x, y + 1);

        var lit = new Raster(
            Raster.Width, Raster.Height, (x, y) => !Raster.IsPainted(x, y) && Touches(x, y) ? light : Raster[x, y]);
        return (this with { Raster = lit }).Trimmed();
    }

    /// <summary>Without its empty margins, but for one clear pixel in which the edge can be smoothed.</summary>
    public Drawing Trimmed()
    {
        var (left, top, right, bottom) = Raster.PaintedBounds();
        var cut = new Raster(right - left + 3, bottom - top + 3);
        cut.Stamp(Raster, 1 - left, 1 - top);
        return this with { Raster = cut, Pivot = Pivot - new Vector2(left - 1, top - 1) };
    }
}

namespace Skarnholt.Baker;

/// <summary>Pictures packed into one texture, in shelves from the tallest down. Equal pictures share a place.</summary>
internal sealed class Atlas
{
    /// <summary>What every graphics card that can run the game takes.</summary>
    private const int LargestSide = 4096;

    /// <summary>What a picture grows by in each direction: a repeated pixel on either side.</summary>
    private const int Padding = 2;

    /// <summary>Shelves leave gaps; allowing this much room for them keeps the texture about square.</summary>
    private const double Slack = 1.1;

    private readonly Dictionary<Raster, (int X, int Y)> corners = new(Raster.SamePixels);

    public Atlas(IEnumerable<Raster> pictures)
    {
        var distinct = pictures.Distinct(Raster.SamePixels).OrderByDescending(picture => picture.Height).ToList();
        var area = distinct.Sum(picture => (picture.Width + Padding) * (picture.Height + Padding));
        var width = Math.Max(distinct.Max(picture => picture.Width + Padding), (int)Math.Sqrt(area * Slack));

        var (x, y, height) = (0, 0, 0);
        foreach (var picture in distinct)
        {
            if (x + picture.Width + Padding > width)
            {
                (x, y) = (0, height);
            }

            corners[picture] = (x + 1, y + 1);
            x += picture.Width + Padding;
            height = Math.Max(height, y + picture.Height + Padding);
        }

        if (Math.Max(width, height) > LargestSide)
        {
            throw new InvalidOperationException($"An atlas of {width}x{height} is too large; split its sheet");
        }

        Raster = new Raster(width, height);
        distinct.ForEach(PasteExtruded);
    }

    public Raster Raster { get; }

    public (int X, int Y) CornerOf(Raster picture) => corners[picture];

    /// <summary>
    /// Repeats the edge pixels once all round, so that sampling at a tile's edge never meets its neighbour.
    /// </summary>
    private void PasteExtruded(Raster picture)
    {
        var (left, top) = corners[picture];
        for (var y = -1; y <= picture.Height; y++)
        {
            for (var x = -1; x <= picture.Width; x++)
            {
                var (column, row) = (Math.Clamp(x, 0, picture.Width - 1), Math.Clamp(y, 0, picture.Height - 1));
                Raster[left + x, top + y] = picture[column, row];
            }
        }
    }
}

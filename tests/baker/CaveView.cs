namespace Skarnholt.Baker.Tests;

/// <summary>
/// A ledge in a cave, between a floor and a ceiling, as a terrain's tiles draw it: how light its ground and its back
/// wall are, and the ground alone.
/// </summary>
internal sealed class CaveView
{
    private const int Size = Terrain.TileSize;

    /// <summary>Ground this far from the open air is its fill: below the snow and the icicles, past the rim.</summary>
    private const int FillInset = 14;

    /// <summary>The ledge's rows alone begin with the back wall.</summary>
    private const string Map = """
        # A ledge in a cave.
        [Cave]
        %%%%%%%%%%%%%%%%
        ################
        ::::::::::::::::
        :::::######:::::
        :::::######:::::
        ::::::::::::::::
        ::::::::::::::::
        ################
        """;

    private CaveView(Raster walls, Raster ground, Box ledge, Func<int, int, bool> isDeep)
    {
        (Ground, Ledge) = (ground, ledge);
        var (ledgeFill, deep, wall) = (new List<float>(), new List<float>(), new List<float>());
        for (var y = 0; y < ground.Height; y++)
        {
            for (var x = 0; x < ground.Width; x++)
            {
                var list = isDeep(x, y) ? deep : ledge.Holds(x, y) && IsFill(x, y) ? ledgeFill
                    : !ground.IsPainted(x, y) && walls.IsPainted(x, y) ? wall
                    : null;
                list?.Add(Luma(list == wall ? walls[x, y] : ground[x, y]));
            }
        }

        (LedgeFill, Deep, Wall) = (ledgeFill.Average(), deep.Average(), wall.Average());
    }

    public Raster Ground { get; }

    /// <summary>The ledge's cells, in pixels.</summary>
    public Box Ledge { get; }

    /// <summary>The mean value of the ledge's fill.</summary>
    public float LedgeFill { get; }

    /// <summary>The mean value of the ground where it is as deep as ground gets.</summary>
    public float Deep { get; }

    /// <summary>The mean value of the back wall where no ground covers it.</summary>
    public float Wall { get; }

    public static CaveView Of(Terrain terrain)
    {
        var tiles = new TileSet(terrain);
        var layout = new Layout(new MapText("Cave", Map), tiles);
        var map = layout.Map;
        var height = map.Height * Size;
        Raster Drawn(params MapLayer[] layers)
        {
            var picture = new Raster(map.Width * Size, height);
            foreach (var (_, x, y, number) in layout.Tiles.Where(cell => layers.Contains(cell.Layer)))
            {
                picture.Stamp(tiles.Tiles[number].Raster, x * Size, height - (y + 1) * Size);
            }

            return picture;
        }

        bool IsGround(int x, int y) => map[x, y] is Signs.Ground or Signs.Roof;
        var ledge = map.Cells.Where(cell => IsGround(cell.X, cell.Y) && map[0, cell.Y] == Signs.Wall).ToList();
        var box = new Box(ledge.Min(cell => cell.X) * Size, height - (ledge.Max(cell => cell.Y) + 1) * Size,
            (ledge.Max(cell => cell.X) + 1) * Size, height - ledge.Min(cell => cell.Y) * Size);
        const int Reach = Relief.DeepestCell;
        var near = Enumerable.Range(0, (2 * Reach + 1) * (2 * Reach + 1))
            .Select(i => (X: i % (2 * Reach + 1) - Reach, Y: i / (2 * Reach + 1) - Reach))
            .ToList();
        var deep = map.Cells.Where(cell => near.All(step => IsGround(cell.X + step.X, cell.Y + step.Y))).ToHashSet();
        bool IsDeep(int x, int y) => deep.Contains((x / Size, map.Height - 1 - y / Size));

        return new(Drawn(MapLayer.Walls), Drawn(MapLayer.Ground, MapLayer.Slopes), box, IsDeep);
    }

    /// <summary>How light a colour looks, on the scale of a channel.</summary>
    public static float Luma(Color32 color) => 0.299f * color.R + 0.587f * color.G + 0.114f * color.B;

    public readonly record struct Box(int Left, int Top, int Right, int Bottom)
    {
        public bool Holds(int x, int y) => x >= Left && x < Right && y >= Top && y < Bottom;
    }

    private bool IsFill(int x, int y)
    {
        if (!Ground.IsPainted(x, y))
        {
            return false;
        }

        for (var dy = -FillInset; dy <= FillInset; dy++)
        {
            for (var dx = -FillInset; dx <= FillInset; dx++)
            {
                var (atX, atY) = (x + dx, y + dy);
                var isInPicture = atX >= 0 && atX < Ground.Width && atY >= 0 && atY < Ground.Height;
                if (isInPicture && !Ground.IsPainted(atX, atY))
                {
                    return false;
                }
            }
        }

        return true;
    }
}

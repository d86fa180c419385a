namespace Skarnholt.Baker;

/// <summary>A terrain's tiles, each painted when a map first needs it. The liquid's frames come first.</summary>
internal sealed class TileSet
{
    public const int LiquidSurface = 0;
    public const int LiquidBody = Terrain.LiquidFrames;

    private const int Size = Terrain.TileSize;
    private const int SpikeVariants = 3;

    /// <summary>A platform's pattern repeats after so many cells.</summary>
    private const int PlatformPeriod = 4;

    private static readonly Vector2[] PlatformOutline =
        [new(-0.5f, 0.2f), new(0.5f, 0.2f), new(0.5f, 0.5f), new(-0.5f, 0.5f)];

    // Smaller than the drawing, so that a near miss is a miss.
    private static readonly Vector2[] SpikesOutline =
        [new(-0.35f, -0.5f), new(0.35f, -0.5f), new(0.25f, -0.05f), new(-0.25f, -0.05f)];

    private readonly Terrain terrain;
    private readonly Dictionary<object, int?> numberByKey = [];
    private readonly Dictionary<Raster, int> numberByLook = new(Raster.SamePixels);

    public TileSet(Terrain terrain)
    {
        this.terrain = terrain;
        for (var i = 0; i < 2 * Terrain.LiquidFrames; i++)
        {
            var (row, frame) = Math.DivRem(i, Terrain.LiquidFrames);
            var phase = (float)frame / Terrain.LiquidFrames;
            Tiles.Add((new Raster(Size, Size, (x, y) => terrain.Liquid(x, row * Size + y, phase)), []));
        }
    }

    /// <summary>The outline is the collider's, about the cell's centre; empty for none.</summary>
    public List<(Raster Raster, Vector2[] Outline)> Tiles { get; } = [];

    /// <summary>Null where there is nothing to show. Air beside the ground may hold grass or an overhang.</summary>
    public int? Ground(Relief relief, int x, int y) =>
        Cut(MapLayer.Ground, relief, x, y, terrain.Ground, relief[x, y].Outline());

    public int? Wall(Relief relief, int x, int y) => Cut(MapLayer.Walls, relief, x, y, terrain.Wall, []);

    public int? Platform(int x, bool isLeftEnd, bool isRightEnd)
    {
        var left = x % PlatformPeriod * Size;

        // Where it goes on, it is drawn a cell further, so that no end shows in this tile.
        var (from, to) = (isLeftEnd ? left : left - Size, isRightEnd ? left + Size : left + 2 * Size);
        return Number((left, isLeftEnd, isRightEnd), PlatformOutline, () =>
            Drawn(new Vector2(-left, 0), pen => terrain.Platform(pen, from, to)));
    }

    public int? Spikes(int x) => Number(x % SpikeVariants, SpikesOutline, () =>
        Drawn(new Vector2(Size / 2, Size), pen => terrain.Spikes(pen, x % SpikeVariants)));

    private static Raster Drawn(Vector2 origin, Action<Pen> paint)
    {
        var tile = new Raster(Size, Size);
        paint(new Pen(tile, origin));
        return tile;
    }

    private int? Cut(MapLayer layer, Relief relief, int x, int y, Func<GroundPixel, Color32> painter, Vector2[] outline)
    {
        var surroundings = Surroundings.Of(relief, x, y);
        return surroundings.IsOpenAir
            ? null
            : Number((layer, surroundings), outline, () => surroundings.Paint(painter));
    }

    private int? Number(object key, Vector2[] outline, Func<Raster> paint)
    {
        if (!numberByKey.TryGetValue(key, out var number))
        {
            numberByKey[key] = number = Add(paint(), outline);
        }

        return number;
    }

    private int? Add(Raster raster, Vector2[] outline)
    {
        if (outline.Length == 0 && raster.Pixels.All(pixel => pixel.A == 0))
        {
            return null;
        }

        if (!numberByLook.TryGetValue(raster, out var number) || !Tiles[number].Outline.SequenceEqual(outline))
        {
            numberByLook[raster] = number = Tiles.Count;
            Tiles.Add((raster, outline));
        }

        return number;
    }
}

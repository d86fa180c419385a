namespace Skarnholt.Content;

/// <summary>Every tile of the game: set 0 holds the markers, and each terrain fills the next few sets.</summary>
internal static class TileSets
{
    public const float LiquidFramesPerSecond = 8;

    /// <summary>The sorting layer of each of the <see cref="MapLayers"/>.</summary>
    public static readonly string[] LayerPlanes =
        [Planes.Walls, Planes.Props, Planes.Props, Planes.Liquid, Planes.Ground, Planes.Ground, Planes.Effects];

    public static readonly TileInfo Blocking = new(0, 0);
    public static readonly TileInfo Blood = new(0, 3);

    private static readonly List<Entry[]> Sets = [Markers()];
    private static readonly List<TileInfo> LiquidStarts = [];

    static TileSets()
    {
        foreach (var (sprites, outlines) in BakedTiles.Terrains)
        {
            // A terrain's tiles begin with the frames of its liquid: the surface's, then those of what lies under it.
            LiquidStarts.AddRange(new TileInfo(Sets.Count, 0), new TileInfo(Sets.Count, BakedTiles.LiquidFrames));
            var tiles = sprites.Zip(outlines, (sprite, outline) => new Entry(sprite, BakedTiles.Outlines[outline]));
            Sets.AddRange(tiles.Chunk(BakedTiles.TilesPerSet));
        }
    }

    /// <summary>The first tile of each animated range.</summary>
    public static IReadOnlyList<TileInfo> Liquids => LiquidStarts;

    public static Entry At(TileInfo tile) => Sets[tile.set][tile.tile];

    /// <summary>Registers the tile-set asset and the materials that Tesselvane asks for by name.</summary>
    public static void Register()
    {
        Resources.Register(TileManager.ResourceName, BuildAsset);

        // The game has no lamps but the tile lights, which work through the cells' colours: lit equals unlit.
        Resources.Register("Default", () => Material.Default);
        Resources.Register("Diffuse", () => new Material("Diffuse"));
        Resources.Register("DefaultNonTransparent", () => new Material("DefaultNonTransparent", blend: Blend.Opaque));
        Resources.Register("DiffuseNonTransparent", () => new Material("DiffuseNonTransparent", blend: Blend.Opaque));
    }

    private static Entry[] Markers() =>
    [
        new(Art.Markers.Blocking, []),
        new(Art.Markers.JumpTile, []),
        new(Art.Markers.TurnTile, []),
        new(Art.Markers.BloodTile, []),
    ];

    private static TileManager BuildAsset() => new()
    {
        sortingLayerNames = LayerPlanes,
        spriteDataList = Sets.ConvertAll(set => new SpriteDataList { spriteList = [.. set.Select(SpriteDataOf)] }),
        goList = [.. BakedTiles.Templates.Select((template, guid) => new GOid(template, guid))],
        masterID = BakedTiles.Templates.Length,
    };

    private static SpriteData SpriteDataOf(Entry tile, int number) => new(tile.Sprite, spriteCount: 1, number)
    {
        usePhysics = tile.Outline.Length > 0,
        paths = tile.Outline.Length > 0 ? [new ColliderPath(tile.Outline)] : [],
    };

    /// <param name="Outline">The collider's corners about the cell's centre; empty for none.</param>
    public sealed record Entry(Sprite Sprite, Vector2[] Outline);
}

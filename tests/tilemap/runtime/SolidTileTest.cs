namespace Tesselvane.Tests;

/// <summary>A started runtime with three tile types to build from, and ways to save and load what was built.</summary>
public abstract class SolidTileTest : TileTest
{
    protected static readonly TileInfo Square = new(0, SolidTile);

    /// <summary>A slope with its pivot at the lower left.</summary>
    protected static readonly TileInfo Wedge = new(1, 2);

    /// <summary>A tile without an outline.</summary>
    protected static readonly TileInfo Scenery = new(0, 3);

    protected SolidTileTest()
    {
        var wedge = Asset.GetSpriteData(Wedge.set, Wedge.tile);
        (wedge.usePhysics, wedge.paths) = (true, [new ColliderPath([new(0, 0), new(1, 0), new(1, 1)])]);
        StartRuntime();
    }

    protected static void Begin(Int2 size, int layers = 2, Vector2? tileSize = null) =>
        Tile.NewLevel(
            [.. Enumerable.Repeat(new LevelData(size, 0, tileSize ?? Vector2.One, 0, LayerLock.None), layers)]);

    protected static byte[] Saved() => Tile.GetLevelBytes()!;
}

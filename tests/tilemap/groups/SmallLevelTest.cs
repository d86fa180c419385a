namespace Tesselvane.Tests;

/// <summary>An empty level of two layers, wholly in view.</summary>
public abstract class SmallLevelTest : TileTest
{
    protected const int Side = 8;

    protected SmallLevelTest()
    {
        Cam.Placement.Position2D = new Vector2(Side / 2);
        StartRuntime();
        Tile.NewLevel([Layer(z: 0), Layer(z: 3)]);
        RunFrames();

        static LevelData Layer(float z) => new(new Int2(Side, Side), 0, Vector2.One, z, LayerLock.None);
    }

    /// <summary>A block whose tiles count up from 0, row by row from the bottom.</summary>
    protected static MapData NumberedBlock(int width, int height)
    {
        var block = new MapData(new Int2(width, height), clear: true);
        foreach (var p in new CellRange(Int2.zero, block.maxMapPos))
        {
            block.SetTile(p, 0, (short)block.IndexOf(p));
        }

        return block;
    }

    /// <summary>
    /// The tile numbers from the origin to the last filled cell, top row first: ". 2 / 0 1". Also checks that the
    /// screen shows them.
    /// </summary>
    protected static string Picture(int layer = 0)
    {
        var rows = Enumerable.Range(0, Side).Reverse()
            .Select(y => string.Join(' ', Enumerable.Range(0, Side).Select(x => Cell(x, y))).TrimEnd(' ', '.'));
        return string.Join(" / ", rows.SkipWhile(row => row == "").Select(row => row == "" ? "." : row));

        string Cell(int x, int y)
        {
            var tile = Tile.GetTile(new Int2(x, y), layer);
            Assert.Same(tile.tile < 0 ? null : SpriteOf(tile.set, tile.tile), ShownAt(x, y, layer)?.Sprite);
            return tile.tile < 0 ? "." : $"{tile.tile}";
        }
    }

    /// <summary>Whether the layer has any collider shape after the next frame.</summary>
    protected static bool HasColliderShapes(int layer = 0)
    {
        RunFrames();
        return Tile.Colliders[layer].Any(block => block.Owner.IfAlive()?.Get<PolygonCollider>()?.Paths.Count > 0);
    }

    protected void AssertRefused(string line, Action call)
    {
        call();
        Assert.Equal([line], TakeErrors());
    }
}

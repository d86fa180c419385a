namespace Tesselvane.Tests;

public sealed class MapBlockTests : SmallLevelTest
{
    [Fact]
    public void APastedBlockLooksAndCollidesLikeItsSource()
    {
        Tile.SetTile(Int2.zero, 0, SolidTile);
        Tile.SetCollider(Int2.zero, true);
        Tile.SetTile(Int2.one, 0, 5);
        Tile.SetRotation(Int2.one, 30);
        Tile.SetFlip(Int2.one, Flip.X);
        Tile.SetTile(new Int2(2, 0), 1, 0, 9);

        Tile.SetMapBlock(Int2.right, 1, Tile.GetMapBlock(Int2.up, Int2.right));

        Assert.Equal(". . 5 / . 1", Picture(1));
        Assert.Equal(ShownAt(1, 1)!.Placement.Rotation, ShownAt(2, 1, layer: 1)!.Placement.Rotation);
        Assert.True(HasColliderShapes(1));
    }

    [Fact]
    public void BlocksMustLieInsideTheMap()
    {
        AssertRefused("Position (8, 0) out of bounds. Map size for layer 0 is (8, 8)",
            () => Assert.Null(Tile.GetMapBlock(Int2.zero, new Int2(8, 0))));
        AssertRefused("SetLayerBlock: position (6, 5) is out of bounds for the supplied map data. " +
            "Map size for layer 0 is (8, 8), supplied mapData block size is (3, 3)",
            () => Tile.SetMapBlock(new Int2(6, 5), NumberedBlock(3, 3)));
        Assert.Equal("", Picture());

        Tile.SetMapBlock(new Int2(5, 5), NumberedBlock(3, 3));
        Assert.Equal(8, Tile.GetTile(new Int2(7, 7)).tile);
    }

    [Fact]
    public void EveryPasteThatAsksSpawnsTheBlocksObjects()
    {
        List<SceneObject> made = [];
        var block = NumberedBlock(2, 1);
        block.SetRotation(Int2.right, 90);
        block.propertyDictionary[Int2.right] = new PropertyInfo(0, null, (Template)Crate, PropertyInfo.NoGuid);

        Tile.SetMapBlock(Int2.zero, block);
        Tile.SetMapBlock(new Int2(2, 3), 1, block, spawn: true);
        Tile.SetMapBlock(new Int2(4, 4), block, spawn: true);

        Assert.Equal([new(3, 3, 3), new(5, 4, 0)], made.Select(crate => crate.Placement.Position));
        Assert.Equal(90, made[0].Placement.Angle, tolerance: 0.01);

        SceneObject Crate()
        {
            made.Add(new SceneObject("Crate"));
            return made[^1];
        }
    }

    [Fact]
    public void ATileSetSwitchHappensWhollyOrNotAtAll()
    {
        Tile.SetMapBlock(Int2.zero, NumberedBlock(3, 1));
        Tile.SetCollider(Int2.right, true);
        Assert.True(HasColliderShapes());

        Tile.SetMapTileset(1);
        Assert.Equal(("0 1 2", 1), (Picture(), Tile.GetTile(Int2.zero).set));
        Assert.False(HasColliderShapes());

        Tile.spriteSets[0].RemoveRange(2, TilesPerSet - 2);
        AssertRefused("MapSet: Attempting to switch map in layer 0 to set 0 exceeds the number of tiles in that set",
            () => Tile.SetMapTileset(0));
        AssertRefused("set must be >= 0 and < 2", () => Tile.SetMapTileset(9, 2));
        Assert.Equal(("0 1 2", 1), (Picture(), Tile.GetTile(Int2.zero).set));
    }
}

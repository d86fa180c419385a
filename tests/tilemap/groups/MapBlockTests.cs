/*
 * Checks that a rectangle of cells read with GetMapBlock and pasted with SetMapBlock brings along
 * its tiles, colliders, properties and lights, and that a rectangle reaching outside the map is
 * refused with an error line. The last test switches a whole map to another tile set. The tests
 * share the static Tile map, which the base constructor rebuilds as two 8 by 8 layers, and read
 * results back through Picture, which compares the map with the screen as it goes.
 */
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
        // Lies where an empty cell of the block lands: the block's (1, 0) is pasted at (2, 0) of
        // layer 1, so this 9 must vanish.
        Tile.SetTile(new Int2(2, 0), 1, 0, 9);

        // The corners here are top left and bottom right: (0, 1) and (1, 0) span the cells (0, 0)
        // to (1, 1).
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

        // From (5, 5) a 3 by 3 block ends exactly on the last cell, (7, 7), where its tile 2 + 2 *
        // 3 = 8 lands.
        Tile.SetMapBlock(new Int2(5, 5), NumberedBlock(3, 3));
        Assert.Equal(8, Tile.GetTile(new Int2(7, 7)).tile);
    }

    [Fact]
    public void EveryPasteThatAsksSpawnsTheBlocksObjects()
    {
        List<SceneObject> made = [];
        var block = NumberedBlock(2, 1);
        block.SetRotation(Int2.right, 90);
        Asset.goList = [new GOid(Crate, guid: 7)];
        block.propertyDictionary[Int2.right] = new PropertyInfo(0, null, (Template)Crate, 7);

        // Without spawn no crate is made, so the three pastes below account for the whole list.
        Tile.SetMapBlock(Int2.zero, block);
        Tile.SetMapBlock(new Int2(2, 3), 1, block, spawn: true);
        Tile.SetMapBlock(new Int2(4, 4), block, spawn: true);
        Tile.SetMapBlock(Int2.up, Tile.GetMapBlock(new Int2(4, 4), new Int2(5, 4)), spawn: true);

        Assert.Equal([new(3, 3, 3), new(5, 4, 0), new(1, 1, 0)], made.Select(crate => crate.Placement.Position));
        Assert.Equal(90, made[0].Placement.Angle, tolerance: 0.01);
        Assert.Equal(made, Tile.RuntimeGameObjects);

        block.SetProperty(Int2.right, "{broken");
        Tile.SetMapBlock(Int2.zero, block, spawn: true);
        Assert.StartsWith("SetMapBlock: bad parameters at (1, 0)", Assert.Single(TakeErrors()));

        SceneObject Crate()
        {
            made.Add(new SceneObject("Crate"));
            return made[^1];
        }
    }

    [Fact]
    public void EachPastedLightKeepsTheShadowsOfItsOwnPlace()
    {
        Tile.SetAmbient(new Color32(0, 0, 0));
        var lamp = Tile.AddLightStyle(
            new LightInfo(LightStyle.Box, new Int2(5, 5), new Color32(100, 0, 0), 1, 1, ShadowType.Fast));
        var (open, walled) = (new Int2(2, 1), new Int2(2, 6));
        // This collider shades (4, 6) from the lamp pasted at (2, 6), whereas the lamp's source at
        // (2, 1) has no wall beside it.
        Tile.SetCollider(walled + Int2.right, true);
        Tile.SetTile(walled + Int2.left, 0, 0);
        Tile.SetLight(open, lamp);
        var block = Tile.GetMapBlock(open, open);

        Tile.SetMapBlock(walled, block);
        Tile.SetMapBlock(new Int2(6, 3), block);
        Assert.Equal(100 / 255f, ShownAt(1, 6)!.Color.R, tolerance: 0.001);

        // Relights part of each lamp's area from the shadows that it remembers.
        Tile.SetLight(new Int2(4, 4), lamp);
        Tile.DeleteLight(new Int2(4, 4));
        // Shadows carried over from (2, 1) would turn the first value into 100. The lamp at (6, 3)
        // reaches two cells each way, so it touches neither cell.
        Assert.Equal((0, 100), (Tile.GetColor(new Int2(4, 6)).R, Tile.GetColor(new Int2(0, 6)).R));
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

        // Leaves only tiles 0 and 1 in set 0, so the map's tile 2 has no counterpart there and no
        // cell may change.
        Tile.spriteSets[0].RemoveRange(2, TilesPerSet - 2);
        AssertRefused("MapSet: Attempting to switch map in layer 0 to set 0 exceeds the number of tiles in that set",
            () => Tile.SetMapTileset(0));
        AssertRefused("set must be >= 0 and < 2", () => Tile.SetMapTileset(9, 2));
        Assert.Equal(("0 1 2", 1), (Picture(), Tile.GetTile(Int2.zero).set));
    }
}

/*
 * Checks the round trip between a map cell and a scene object: GrabSprite turns a cell into an
 * object with a sprite renderer, and PutSprite writes such an object back into the cell nearest to
 * it. The constructor furnishes one cell of layer 1 with a solid tile, an order and a collider,
 * and the tests follow these through the trip or check that a refused call leaves them alone.
 */
namespace Tesselvane.Tests;

public sealed class SpriteObjectTests : SmallLevelTest
{
    private static readonly Int2 Cell = new(2, 0);

    public SpriteObjectTests()
    {
        Tile.SetTile(Cell, 1, 0, SolidTile);
        Tile.SetOrder(Cell, 1, 6);
        Tile.SetCollider(Cell, 1, true);
    }

    [Fact]
    public void AGrabbedCellBecomesAnObjectThatCanBePutElsewhere()
    {
        var grabbed = Tile.GrabSprite(Cell, 1)!;

        var renderer = grabbed.Require<SpriteRenderer>();
        Assert.Equal((SpriteOf(0, SolidTile), 6, "Middle"), (renderer.Sprite, renderer.Order, renderer.SortingLayer));
        Assert.Equal(new Vector3(2, 0, 3), grabbed.Placement.Position);
        Assert.Equal(("", false), (Picture(1), Tile.GetCollider(Cell, 1)));

        // Rounds to cell (1, 1), and PutSprite writes to layer 0 when it is given no layer.
        grabbed.Placement.Position2D = new Vector2(0.6f, 1.4f);
        Tile.PutSprite(grabbed);
        RunFrames();

        Assert.Equal((". 1 / .", 6, true), (Picture(), Tile.GetOrder(Int2.one), Tile.GetCollider(Int2.one)));
        Assert.False(grabbed.IsAlive());
    }

    [Fact]
    public void EveryAngleOfACellSurvivesGrabbingAndPuttingBack()
    {
        // The tile has to stay in place for the first SetRotation of the loop.
        var carrier = Tile.GrabSprite(Cell, 1, deleteTile: false)!;
        for (var step = 0; step < 1800; step++)
        {
            // The 1800 steps of 0.2 degrees run from 0 to 359.8, and each angle must come back as
            // exactly the same float.
            Tile.SetRotation(Cell, 1, step / 5f);
            Tile.GrabSprite(Cell, 1, carrier);
            Assert.True(carrier.Active);

            Tile.PutSprite(carrier, 1, Tesselvane.Dispose.Deactivate);
            Assert.Equal((step / 5f, false), (Tile.GetRotation(Cell, 1), carrier.Active));
        }
    }

    [Fact]
    public void RefusalsLeaveTheMapAndTheObjectAlone()
    {
        var bare = new SceneObject("Bare");
        var stray = Tile.GrabSprite(Cell, 1, deleteTile: false)!;
        stray.Placement.Position2D = new Vector2(-1, 0);

        AssertRefused("Tile.GrabSprite: can't grab empty tile (position (2, 0))",
            () => Assert.Null(Tile.GrabSprite(Cell)));
        Tile.GrabSprite(Cell, 1, bare);
        Assert.Equal(
            ["Tile.GrabSprite: no TesselvaneInfo on \"Bare\"", "Tile.GrabSprite: no SpriteRenderer on \"Bare\""],
            TakeErrors());
        Tile.PutSprite(bare, 1);
        Assert.Equal(
            ["Tile.PutSprite: no TesselvaneInfo on \"Bare\"", "Tile.PutSprite: no SpriteRenderer on \"Bare\""],
            TakeErrors());
        bare.Add<TesselvaneInfo>();
        AssertRefused("Tile.PutSprite: no SpriteRenderer on \"Bare\"", () => Tile.PutSprite(bare, 1));
        AssertRefused("Tile.PutSprite: the object's position is outside the map area for layer 1",
            () => Tile.PutSprite(stray, 1));
        // Gives a destruction that waits for the next frame the chance to show in the checks
        // below.
        RunFrames();

        Assert.Equal(". . 1", Picture(1));
        Assert.True(stray.IsAlive());
    }
}

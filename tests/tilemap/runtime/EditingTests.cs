/*
 * Checks the calls that edit tiles and their attributes on a level of 4 by 3 cells with two
 * layers, made anew for each test. Drawn turns a layer into text, top row first, by looking up
 * each tile number plus one, so an empty cell, whose number is -1, becomes a dot or a plus. Saved
 * gives the level as data that can be compared before and after an edit that should change
 * nothing.
 */
namespace Tesselvane.Tests;

public sealed class EditingTests : SolidTileTest
{
    private static readonly Int2 Cell = new(2, 1);

    public EditingTests() => Begin(new Int2(4, 3));

    [Fact]
    public void Blocks_take_corners_in_any_order_and_touch_collider_flags_only_when_asked()
    {
        // The corners are sorted and cut to the map, which leaves x from 1 to 3 and y from 0 to 1.
        Tile.SetTileBlock(new Int2(9, 1), new Int2(1, -5), Square, true);
        // Without a collider argument the flag set by the block stays, hence the capital W; the
        // explicit false on the next call gives a small w.
        Tile.SetTile(new Int2(1, 1), Wedge);
        Tile.SetTile(new Int2(1, 0), Wedge, false);
        // Deleting without the argument leaves the flag behind as a plus, while the block deletion
        // with true clears it at (3, 1).
        Tile.DeleteTile(Cell);
        Tile.DeleteTileBlock(new Int2(3, 2), new Int2(3, 1), true);

        Assert.Equal([
            "....",
            ".W+.",
            ".wSS"], Drawn(0));
    }

    [Fact]
    public void A_rectangle_outside_the_map_changes_nothing_except_through_the_collider_setter()
    {
        var (p1, p2) = (new Int2(-5, 1), new Int2(-2, 7));
        var before = Saved();
        Tile.SetTileBlock(p1, p2, Square, true);
        Tile.SetOrderBlock(p1, p2, 3);
        Tile.SetRotationBlock(p1, p2, 90);
        Tile.SetFlipBlock(p1, p2, Flip.X);
        Tile.SetTriggerBlock(p1, p2, 1);
        Assert.Equal(before, Saved());

        // This setter moves the corners to the nearest cells instead of dropping the part outside:
        // x becomes 0 for both and y runs from 1 to 2, so two cells in the left column are
        // flagged.
        Tile.SetColliderBlock(p1, p2, true);
        Assert.Equal(["+...", "+...", "...."], Drawn(0));
    }

    [Fact]
    public void A_border_goes_around_the_layer_that_was_named()
    {
        Tile.SetBorder(1, Square, true);

        Assert.Equal(["SSSS", "S..S", "SSSS"], Drawn(1));
        Assert.Equal(["....", "....", "...."], Drawn(0));
    }

    [Fact]
    public void Attributes_are_stored_within_their_limits_and_shown_at_once()
    {
        Tile.SetTile(Cell, 1, Square);
        Tile.SetOrder(Cell, 1, -32768);
        Tile.SetRotation(Cell, 1, -90);
        Tile.SetTrigger(Cell, 1, 255);
        // An alpha of 0 is given, yet the sprite must show the colour as if no alpha had been
        // named.
        Tile.SetColor(Cell, 1, new Color32(10, 20, 30, 0));

        // -90 comes back as 270, which is the same turn.
        Assert.Equal((-32768, 270, 255), (Tile.GetOrder(Cell, 1), Tile.GetRotation(Cell, 1), Tile.GetTrigger(Cell, 1)));
        var shown = ShownAt(Cell.x, Cell.y, 1)!;
        Assert.Equal((-32768, new Color32(10, 20, 30)), (shown.Order, (Color32)shown.Color));
        Assert.Equal(-90, shown.Placement.Angle, 0.01);

        Tile.DeleteTile(Cell, 1);
        Assert.Null(ShownAt(Cell.x, Cell.y, 1));
    }

    [Fact]
    public void A_refused_edit_writes_one_line_and_changes_nothing()
    {
        // The limits are tried one step outside. Where two arguments are wrong, the position or
        // layer is reported first and alone: layer 2 hides the order of 99999, and (-1, 0) hides
        // the tile set of 9.
        var before = Saved();
        (Action Edit, string Line)[] cases =
        [
            (() => Tile.SetOrder(Cell, 32768), "SetOrder: order is 32768, but must be >= -32768 and < 32768"),
            (() => Tile.SetOrderBlock(Cell, Cell, -32769),
                "SetOrderBlock: order is -32769, but must be >= -32768 and < 32768"),
            (() => Tile.SetTrigger(Cell, 256), "SetTrigger: trigger is 256, but must be >= 0 and < 256"),
            (() => Tile.SetTriggerBlock(Cell, Cell, -1), "SetTriggerBlock: trigger is -1, but must be >= 0 and < 256"),
            (() => Tile.SetOrder(Cell, 2, 99999), "Layer number must be >= 0 and < 2"),
            (() => Tile.SetBorder(0, 64, true), "tile must be >= 0 and < 64 for set 0"),
            (() => Tile.SetTile(Int2.left, 9, 9), "Position (-1, 0) out of bounds. Map size for layer 0 is (4, 3)"),
            (() => Tile.SetProperty(Cell, 1), "SetProperty: value must be of type float, string, or SceneObject"),
            (() => Tile.GetProperty<int>(Cell), "GetProperty: type must be float, string, or SceneObject"),
            (() => Tile.GetProperty<float>(Cell), "GetProperty: position (2, 1) in layer 0 has no PropertyInfo"),
        ];

        foreach (var (edit, line) in cases)
        {
            edit();
            Assert.Equal([line], TakeErrors());
            Assert.Equal(before, Saved());
        }
    }

    [Fact]
    public void A_property_keeps_one_value_of_each_type_until_it_is_removed()
    {
        var chest = new SceneObject("Chest");
        Tile.SetProperty(Cell, 1, 2.5f);
        Tile.SetProperty(Cell, 1, "gold");
        Tile.SetProperty(Cell, 1, chest);

        // Each type has its own slot, so storing the text and the object has not replaced the
        // number.
        Assert.Equal((2.5f, "gold"), (Tile.GetProperty<float>(Cell, 1), Tile.GetProperty<string>(Cell, 1)));
        Assert.Same(chest, Tile.GetProperty<SceneObject>(Cell, 1));
        Tile.RemoveProperties(Cell, 1);
        Assert.False(Tile.HasProperty(Cell, 1));
    }

    [Fact]
    public void Editor_defaults_apply_to_placed_tiles_only_and_yield_to_an_explicit_collider_flag()
    {
        var defaults = Asset.GetSpriteData(Square.set, Square.tile);
        (defaults.useCollider, defaults.orderInLayer, defaults.rotation) = (true, 7, 180);
        // Placed before the defaults are switched on, so it keeps order 0 and gets no flag.
        Tile.SetTile(Int2.zero, Square);
        Tile.UseTileEditorDefaults(true);
        Tile.SetTileBlock(Int2.one, Cell, Square);
        // The explicit false wins over useCollider from the sprite data.
        Tile.SetTile(new Int2(3, 1), Square, false);
        // Deleting while the defaults are on must not give the emptied cells a flag or an order.
        Tile.DeleteTileBlock(new Int2(0, 2), new Int2(3, 2));

        Assert.Equal(["....", ".SSs", "s..."], Drawn(0));
        Assert.Equal((7, 180), (Tile.GetOrder(Cell), Tile.GetRotation(Cell)));
        Assert.Equal((0, 0), (Tile.GetOrder(Int2.zero), Tile.GetOrder(new Int2(0, 2))));
    }

    [Fact]
    public void A_random_fill_draws_for_each_cell_keeps_the_flags_and_does_not_hinder_deleting()
    {
        // A fixed seed makes the fill repeatable, so that both tiles of the group turn up among
        // the twelve cells on each run.
        Dice.Seed(1);
        (Tile.randomGroup, Tile.useRandomGroup) = ([Square, Wedge], true);
        Tile.SetColliderBlock(Int2.zero, new Int2(3, 2), true);
        // Scenery is only nominal: with the random group on, each cell gets Square or Wedge
        // instead. The capitals expected below also prove that the flags set beforehand survive.
        Tile.SetTileBlock(Int2.zero, new Int2(3, 2), Scenery);
        Assert.Equal("SW", string.Concat(string.Concat(Drawn(0)).Distinct().Order()));

        // The random group is still on, and a deletion must leave the cell empty instead of
        // drawing a tile for it.
        Tile.DeleteTile(Int2.zero);
        Tile.DeleteTileBlock(Int2.right, new Int2(3, 0));
        Assert.Equal("++++", Drawn(0)[^1]);
    }

    /// <summary>The rows from the top, each tile by its initial. A capital or a plus has the collider flag.</summary>
    private static string[] Drawn(int layer) =>
    [
        .. Enumerable.Range(0, 3).Reverse().Select(y => string.Concat(Enumerable.Range(0, 4)
            .Select(x => new Int2(x, y))
            .Select(p => (Tile.GetCollider(p, layer) ? "+?SWC" : ".?swc")[Tile.GetTile(p, layer).tile + 1]))),
    ];
}

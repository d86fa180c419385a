/*
 * Drives tile animations by hand and reads which sprite a cell shows afterwards. The constructor
 * starts the runtime and makes a level of one layer, 100 cells wide. Animations are started either
 * for a tile type, which affects the cells holding that tile, or for a single position, and they
 * change the drawn sprite but not the map. Step passes one frame's time and then reads the cell,
 * while RunFor lets a given number of seconds go by.
 */
namespace Tesselvane.Tests;

public sealed class AnimationTests : TileTest
{
    /// <summary>
    /// Four frames a second make a frame last 0.25 seconds, which a float holds exactly, so
    /// repeated steps add up without rounding.
    /// </summary>
    private const float FrameRate = 4;
    private static readonly TileInfo Water = new(0, 8);
    private static readonly TileInfo Flame = new(1, 20);
    private static readonly Int2 Cell = new(2, 2);

    public AnimationTests()
    {
        StartRuntime();
        NewLevel(100);
    }

    /// <summary>
    /// The expected frames begin after the first step, so Loop over three frames reads 1 2 0 and
    /// not 0 1 2. PingPong turns at each end without showing the end frame twice, and with a single
    /// frame it stays on 0.
    /// </summary>
    [Theory]
    [InlineData(AnimType.Loop, 3, "1 2 0 1 2 0")]
    [InlineData(AnimType.Reverse, 4, "3 2 1 0 3 2")]
    [InlineData(AnimType.PingPong, 3, "1 2 1 0 1 2")]
    [InlineData(AnimType.PingPong, 2, "1 0 1 0 1 0")]
    [InlineData(AnimType.PingPong, 1, "0 0 0 0 0 0")]
    public void Frames_follow_the_kind_of_animation(AnimType kind, int count, string expected)
    {
        Put(Cell, Water);
        Tile.AnimateTile(Water, Tile.MakeTileInfoArray(new TileInfo(0, 0), count), FrameRate, kind);

        // Select is lazy: the six steps run while Assert.Equal enumerates the sequence, and so
        // before the map is checked.
        var shown = Enumerable.Range(0, 6).Select(_ => Step(Cell));

        Assert.Equal(expected.Split(' ').Select(tile => $"0:{tile}"), shown);
        Assert.Equal(Water, Tile.tileLayers[0].layerData.mapData.GetTile(Cell));
    }

    [Fact]
    public void A_new_level_does_not_scroll_an_animated_cell_of_the_old_one_into_view()
    {
        var faraway = new Int2(60, 2);
        Tile.AnimateTilePosition(faraway, [Flame], FrameRate);
        Cam.Placement.Position2D = faraway.ToVector2();

        // The camera was moved just before, with no frame in between, so the faraway cell first
        // comes into view as the new level is built. An animation left over from the old level
        // would be drawn there.
        NewLevel(100);

        // This makes sure the cell is in view, so the null below means an empty cell and not one
        // off screen.
        Assert.True(Tile.tileLayers[0].Sees(0, faraway));
        Assert.Null(ShownAt(faraway.x, faraway.y));
    }

    [Fact]
    public void A_long_step_is_spent_one_frame_at_a_time_and_a_rate_of_zero_freezes()
    {
        var running = new AnimationInfo([Water, Flame], 0.25f, AnimType.Loop);
        // 0.8 seconds hold three frames of 0.25 with 0.05 left over. A call spends one frame at
        // most, so two calls that add no time still advance and the fourth finds too little left.
        Assert.Equal([true, true, true, false], new[] { 0.8f, 0, 0, 0 }.Select(running.AdvanceAnimation));

        Put(Cell, Water);
        Tile.AnimateTile(Water, 3, frameRate: 0);
        RunFor(2);
        Assert.Equal("0:8", Shown(Cell));
    }

    [Fact]
    public void Each_tile_of_a_strip_runs_a_frame_ahead_until_the_strip_is_stopped()
    {
        var other = Cell + Int2.right;
        Put(Cell, new TileInfo(0, 9));
        Put(other, new TileInfo(0, 11));
        // The strip covers tiles 8 to 11. After one frame tile 9 shows 10, and tile 11 wraps
        // around to 8.
        Tile.AnimateTileRange(Water, 4, FrameRate);

        // The tuple is evaluated from left to right, so Step has moved the time on before the
        // other cell is read.
        Assert.Equal(("0:10", "0:8"), (Step(Cell), Shown(other)));
        Assert.Equal(("0:11", "0:9"), (Step(Cell), Shown(other)));

        Tile.StopAnimatingTileRange(Water, 4);
        Assert.Equal(("0:9", "0:11"), (Step(Cell), Shown(other)));
    }

    [Fact]
    public void A_type_started_again_on_every_level_restarts_and_keeps_its_speed()
    {
        // The first width repeats that of the constructor's level and the others change it. In 0.6
        // seconds two whole frames pass, from 8 to 10; progress carried over from the previous
        // level, or a second animation running beside the first, would show a later tile.
        foreach (var width in new[] { 100, 50, 60 })
        {
            NewLevel(width);
            Put(Cell, Water);
            Tile.AnimateTile(Water, 8, FrameRate);
            RunFor(0.6);
            Assert.Equal("0:10", Shown(Cell));
        }

        Tile.StopAnimatingTile(Water);
        RunFor(0.6);
        Assert.Equal("0:8", Shown(Cell));
    }

    [Fact]
    public void A_cell_that_scrolls_in_shows_the_present_frame()
    {
        var far = new Int2(60, 2);
        Put(far, Water);
        Tile.AnimateTile(Water, 4, FrameRate);
        Tile.AnimateTilePosition(far + Int2.up, Flame, 4, FrameRate);
        // Called only to let one frame pass while the two far cells are off screen; they must then
        // appear on their second frame.
        Step(Cell);

        LookAt(60, 2);

        Assert.Equal(("0:9", "1:21"), (Shown(far), Shown(far + Int2.up)));
    }

    [Fact]
    public void An_empty_cell_animates_with_its_own_order_and_is_hidden_again_when_stopped()
    {
        // The order is set on a cell without a tile, and the animated sprite has to take it over.
        Tile.tileLayers[0].layerData.mapData.SetOrder(Cell, 7);
        Tile.AnimateTilePosition(Cell, Water, 2, FrameRate);
        // Starting again on the same cell replaces the first animation: 0.3 seconds later Flame
        // has moved from 20 to 21 and no Water is seen.
        Tile.AnimateTilePosition(Cell, Flame, 3, FrameRate);
        RunFor(0.3);
        Assert.Equal(("1:21", 7), (Shown(Cell), ShownAt(Cell.x, Cell.y)!.Order));

        Tile.StopAnimatingTilePosition(Cell);
        Assert.Null(Step(Cell));
    }

    [Fact]
    public void A_cell_animation_is_not_drawn_over_by_a_faster_type_animation()
    {
        Put(Cell, Water);
        Tile.AnimateTile(Water, 8, FrameRate);
        // At half the rate a Flame frame lasts two steps: 20 after the first step, then 21 after
        // the second and third. Water would be due for a redraw on each of them.
        Tile.AnimateTilePosition(Cell, Flame, 3, FrameRate / 2);
        Step(Cell);
        Assert.Equal(("1:21", "1:21"), (Step(Cell), Step(Cell)));

        Tile.StopAnimatingTilePosition(Cell);
        // Water kept running underneath for three steps, so the cell returns on 8 + 3 = 11 and not
        // on its first frame.
        Assert.Equal("0:11", Shown(Cell));
        RunFor(0.3);
        Assert.Equal("0:12", Shown(Cell));
    }

    /// <summary>
    /// 100 is the width of the constructor's level and 50 is a different one; the animation has to
    /// end in both cases.
    /// </summary>
    [Theory]
    [InlineData(100)]
    [InlineData(50)]
    public void Cell_animations_end_with_the_level(int nextWidth)
    {
        Tile.AnimateTilePosition(Cell, Flame, 3, FrameRate);
        Step(Cell);

        NewLevel(nextWidth);

        Assert.Null(Step(Cell));
        // Stopping an animation that does not run is an error, so the logged line proves that none
        // is left on the cell.
        Tile.StopAnimatingTilePosition(Cell);
        Assert.Equal(["StopAnimatingTilePosition: position (2, 2) in layer 0 is not animating"], TakeErrors());
    }

    [Fact]
    public void Animating_allocates_nothing()
    {
        Put(Cell, Water);
        Tile.AnimateTile(Water, 4, FrameRate);
        Tile.AnimateTilePosition(Cell + Int2.up, Flame, 4, FrameRate);
        // A first call takes the allocations that happen only once, so that the measured call
        // shows the running cost alone.
        Tile.AnimateScreenTiles(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Tile.AnimateScreenTiles(1);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void A_refusal_writes_one_line_and_starts_nothing()
    {
        // The cell holds Water so that a wrongly started animation would be visible at the end.
        // Set 0 has 64 tiles, numbered to 63: a range of 57 from tile 8 would end on tile 64 and
        // is refused. With int.MaxValue, adding the start tile to the range would overflow an int,
        // and the call must still be refused.
        Put(Cell, Water);
        (Action Call, string Line)[] refusals =
        [
            (() => Tile.AnimateTile(Water, 1, 1), "AnimateTile: range must be >= 2"),
            (() => Tile.AnimateTile(Water, 57, 1),
                "AnimateTile: range 57 exceeds number of tiles in set 0 when using tileInfo (0, 8)"),
            (() => Tile.AnimateTile(new TileInfo(0, 64), 2, 1),
                "AnimateTile: range 2 exceeds number of tiles in set 0 when using tileInfo (0, 64)"),
            (() => Tile.AnimateTile(new TileInfo(0, -1), 2, 1), "tile must be >= 0 and < 64 for set 0"),
            (() => Tile.AnimateTile(new TileInfo(2, 0), 2, 1), "set must be >= 0 and < 2"),
            (() => Tile.AnimateTilePosition(Cell, 5, new TileInfo(1, 64), 2, 1),
                "AnimateTilePosition: range 2 exceeds number of tiles in set 1 when using tileInfo (1, 64)"),
            (() => Tile.AnimateTilePosition(Cell, Water, int.MaxValue, 1),
                $"AnimateTilePosition: range {int.MaxValue} exceeds number of tiles in set 0 when using tileInfo (0, 8)"),
            (() => Tile.AnimateTile(Water, 2, -1), "AnimateTile: frameRate must be >= 0.0"),
            (() => Tile.AnimateTile(Water, [Flame, new(2, 0)], 1), "set must be >= 0 and < 2"),
            (() => Tile.AnimateTileRange(Water, 3, [], 1), "AnimateTile: tileInfoArray must contain at least 1 entry"),
            (() => Tile.AnimateTileRange(Water, int.MaxValue, 1),
                "AnimateTileRange: range exceeds number of tiles in set 0"),
            (() => Tile.StopAnimatingTileRange(Water, 1), "StopAnimatingTileRange: range must be >= 2"),
            (() => Tile.AnimateTilePosition(Cell, null, 1),
                "AnimateTilePosition: tileInfoArray must contain at least 1 entry"),
            (() => Tile.AnimateTilePosition(Cell, 1, Flame, 2, 1), "Layer number must be >= 0 and < 1"),
        ];

        foreach (var (call, line) in refusals)
        {
            call();
            Assert.Equal([line], TakeErrors());
        }

        // An animation started at one frame a second would have left tile 8 by now.
        RunFor(1.5);
        Assert.Equal("0:8", Shown(Cell));
    }

    private static void NewLevel(int width) => Tile.NewLevel(new Int2(width, 10), 0, 1, 0, LayerLock.None);

    /// <summary>
    /// Writes straight into the map data, so the cell has to be redrawn explicitly.
    /// </summary>
    private static void Put(Int2 p, TileInfo tile)
    {
        Tile.tileLayers[0].layerData.mapData.SetTile(p, tile.set, (short)tile.tile);
        Tile.RedrawCell(p, 0);
    }

    /// <summary>
    /// Null means that the cell shows no sprite.
    /// </summary>
    private static string? Shown(Int2 p) => ShownAt(p.x, p.y)?.Sprite!.Name;

    /// <summary>Lets exactly one frame's time pass, and gives what the cell then shows.</summary>
    private static string? Step(Int2 p)
    {
        Tile.AnimateScreenTiles(1 / FrameRate);
        return Shown(p);
    }
}

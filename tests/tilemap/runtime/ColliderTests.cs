/*
 * Checks the polygon colliders that are built from flagged tiles: how cells are grouped into
 * blocks, the outlines inside them, their settings and how they behave under physics. A test opens
 * a level with Begin, edits tiles and calls RunFrames, because an edit reaches its block only in
 * the late step, whereas LoadLevel has the blocks ready at once. Tile.Colliders is indexed by
 * layer and then by block, and ShapeOf gives the polygon of a block.
 */
namespace Tesselvane.Tests;

public sealed class ColliderTests : SolidTileTest
{
    [Fact]
    public void A_capsule_runs_over_the_seams_of_a_loaded_level_and_falls_through_a_hole_dug_later()
    {
        const float Speed = 9;
        Begin(new Int2(103, 7));
        Tile.SetTileBlock(Int2.zero, new Int2(102, 1), Square, true);
        // Loading the saved level makes the ground under test come from LoadLevel and not from the
        // block edit above.
        Tile.LoadLevel(Saved());
        var runner = new SceneObject("Runner");
        runner.Placement.Position2D = new Vector2(1, 3);
        runner.Add(new CapsuleCollider { Size = new Vector2(0.8f, 1.6f), Material = new PhysicsMaterial(0) });
        var body = runner.Add<Body>();
        RunFor(1);

        for (var step = 0; step < 100 / Speed / Clock.Step; step++)
        {
            // The speed is set anew before each step, so a loss measured below comes from that
            // single step. An edge caught at a seam between blocks would slow the runner or throw
            // it upwards.
            body.Velocity = body.Velocity with { X = Speed };
            RunFor(Clock.Step);
            Assert.Equal(Speed, body.Velocity.X, 0.01);
            Assert.Equal(0, body.Velocity.Y, 0.05);
        }

        // 100 units from x = 1 end at 101. The ground's surface lies at 1.5, and half of the
        // capsule's height of 1.6 is added to it.
        Assert.Equal(101, runner.Placement.Position.X, 0.25);
        Assert.Equal(1.5 + 0.8, runner.Placement.Position.Y, 0.03);

        body.Velocity = Vector2.Zero;
        // The hole reaches from x = 99 to 102 and takes away both rows of ground, so the runner
        // near 101 has nothing left to stand on.
        Tile.DeleteTileBlock(new Int2(99, 0), new Int2(102, 1), true);
        RunUntil(() => runner.Placement.Position.Y < -2, within: 2);
    }

    [Fact]
    public void Only_flagged_cells_with_outlines_make_blocks_also_in_the_narrow_last_row_and_column()
    {
        Begin(new Int2(12, 7), tileSize: new Vector2(2, 3));
        // Three cells that must not make a block: a tile without the flag, a flagged tile without
        // an outline, and a flag without a tile.
        Tile.SetTile(new Int2(0, 0), Square);
        Tile.SetTile(new Int2(5, 0), Scenery, true);
        Tile.SetCollider(new Int2(0, 5), true);
        Tile.SetTile(new Int2(11, 6), 1, Wedge, true);
        RunFrames();

        Assert.Empty(Tile.Colliders[0]);
        var block = Assert.Single(Tile.Colliders[1]);
        Assert.Equal(("Collider 1 : 10/5", "TesselvaneColliders"), (block.Owner.Name, block.Parent!.Owner.Name));
        // Blocks are five cells wide and high here, so cell (11, 6) lies in the block that starts
        // at cell (10, 5). Multiplied by the tile size of (2, 3) that is (20, 15), and the outline
        // inside it starts one cell further, at (2, 3).
        Assert.Equal(new Vector3(20, 15, 0), block.Position);
        Assert.Equal([new(2, 3), new(3, 3), new Vector2(3, 4)], Assert.Single(ShapeOf(block).Paths));

        Tile.SetLayerPosition(1, new Vector2(1, -2), includeColliders: true);
        Assert.Equal(new Vector3(21, 13, 0), block.Position);
    }

    /// <summary>
    /// The first case shows the turn alone taking the followed corner to (0, 1). Mirroring that in
    /// x gives (1, 1), as in the fourth case, so the flip works on the outline already turned.
    /// </summary>
    [Theory]
    [InlineData(90, Flip.None, 0, 1)]
    [InlineData(0, Flip.X, 0, 0)]
    [InlineData(0, Flip.Y, 1, 1)]
    [InlineData(90, Flip.X, 1, 1)]
    [InlineData(90, Flip.XY, 1, 0)]
    public void An_outline_is_turned_then_mirrored_around_the_sprites_centre(float turn, Flip flip, float x, float y)
    {
        Begin(new Int2(3, 3));
        Tile.SetTile(Int2.zero, Wedge, true);
        RunFrames();
        // Frames run after each edit, so the block is rebuilt in between. A rebuild that began
        // from the turned outline instead of the sprite's own would turn it a second time when the
        // flip arrives.
        Tile.SetRotation(Int2.zero, turn);
        RunFrames();
        Tile.SetFlipBlock(Int2.one, Int2.zero, flip);
        RunFrames();

        var cornerThatWasOneRight = ShapeOf(Tile.Colliders[0][0]).Paths[0][1];
        Assert.Equal(0, Vector2.Distance(new Vector2(x, y), cornerThatWasOneRight), 0.0001);
    }

    [Fact]
    public void Edits_rebuild_only_their_blocks_in_the_late_step_and_keep_the_objects()
    {
        Begin(new Int2(15, 1));
        Tile.SetTileBlock(new Int2(5, 0), new Int2(14, 0), Square, true);
        RunFrames();
        var (emptied, untouched) = (ShapeOf(Tile.Colliders[0][0]), ShapeOf(Tile.Colliders[0][1]));
        var untouchedPaths = untouched.Paths;
        emptied.IsTrigger = true;

        Tile.SetColliderBlock(new Int2(9, 0), new Int2(5, 0), false);
        Tile.SetTile(Int2.zero, Square, true);
        // The flags are already cleared, but the five outlines stay until the late step has run.
        Assert.Equal(5, emptied.Paths.Count);
        RunFrames();

        Assert.Empty(emptied.Paths);
        Assert.True(emptied.IsTrigger);
        // The same list instance shows that this block was not rebuilt at all.
        Assert.Same(untouchedPaths, untouched.Paths);
        // The block at 0 was made last and stands last: the list follows creation, not position.
        Assert.Equal([5, 10, 0], Tile.Colliders[0].Select(block => block.Position.X));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_load_makes_new_blocks_without_what_the_game_added_to_the_old(bool byWayOfAnEmptyLevel)
    {
        Begin(new Int2(8, 2));
        Tile.SetTile(Int2.one, 1, Square, true);
        var level = Saved();
        Tile.LoadLevel(level);
        var old = Assert.Single(Tile.Colliders[1]);
        old.Owner.Add<OneWayPlatform>();
        (ShapeOf(old).IsTrigger, old.Owner.Layer) = (true, 9);
        // This edit is still waiting for the late step when the next level arrives, so the load
        // has to cope with a pending rebuild of a block it throws away.
        Tile.SetCollider(new Int2(7, 1), 1, true);

        if (byWayOfAnEmptyLevel)
        {
            Begin(Int2.one, layers: 1);
            Assert.Empty(Assert.Single(Tile.Colliders));
        }

        Tile.LoadLevel(level);
        var fresh = Assert.Single(Tile.Colliders[1]);
        // Asked before any frame has run, physics must already find the new shape alone. That the
        // old object is gone is checked only after RunFrames.
        Assert.Same(ShapeOf(fresh), Assert.Single(Physics.OverlapCircle(Vector2.One, 0.1f, LayerMask.Everything)));
        RunFrames();

        Assert.False(old.Owner.IsAlive());
        Assert.Null(fresh.Owner.Get<OneWayPlatform>());
        Assert.Equal((false, 0), (ShapeOf(fresh).IsTrigger, fresh.Owner.Layer));
    }

    [Fact]
    public void Settings_reach_the_blocks_outlast_a_reload_and_fall_back_to_the_defaults_with_a_new_shape()
    {
        var ice = new PhysicsMaterial(Friction: 0);
        // Set before any level exists, this becomes the layer of the blocks built later.
        Tile.SetColliderLayer(4);
        BuildBothLayers(width: 2);
        Tile.SetColliderMaterial(ice);
        Tile.SetColliderTag("Spikes", 1);
        Tile.SetColliderTrigger(true, 1);
        Tile.SetColliderLayer(31, 1);
        Assert.Equal([(4, "Untagged", ice, false), (31, "Spikes", ice, true)], Settings());

        Tile.LoadLevel(Saved());
        Assert.Equal([(4, "Untagged", ice, false), (31, "Spikes", ice, true)], Settings());

        // A width of 3 instead of 2 is a new shape, so what was set for layer 1 alone is dropped,
        // while the object layer and material given to all layers remain.
        BuildBothLayers(width: 3);
        Assert.Equal([(4, "Untagged", ice, false), (4, "Untagged", ice, false)], Settings());

        static void BuildBothLayers(int width)
        {
            Begin(new Int2(width, 1));
            Tile.SetTile(Int2.zero, 0, Square, true);
            Tile.SetTile(Int2.zero, 1, Square, true);
            RunFrames();
        }

        static IEnumerable<(int, string, PhysicsMaterial?, bool)> Settings() => Tile.Colliders
            .Select(blocks => ShapeOf(blocks.Single()))
            .Select(shape => (shape.Owner.Layer, shape.Owner.Tag, shape.Material, shape.IsTrigger));
    }

    [Fact]
    public void The_first_level_fixes_the_block_size_and_bad_settings_are_refused()
    {
        // A size of 0 is taken as 1 without an error, which is why a map of two cells gets two
        // blocks below.
        Tile.SetColliderBlockSize(0);
        Begin(new Int2(2, 1));
        Tile.SetColliderBlockSize(5);
        Tile.SetColliderLayer(32);
        // Both arguments are out of range, but only the first is reported, so a refused call logs
        // one line.
        Tile.SetColliderLayer(-1, 7);
        Tile.SetColliderTag("Ground", 2);
        Tile.SetBorder(Square, true);
        RunFrames();

        Assert.Equal(["Collider 0 : 0/0", "Collider 0 : 1/0"], Tile.Colliders[0].Select(block => block.Owner.Name));
        Assert.All(Tile.Colliders[0], block => Assert.Equal(0, block.Owner.Layer));
        Assert.Equal(
            [
                "SetColliderBlockSize: Collider tile size can only be set before the level is initialized",
                "Layer value is 32, but must be >= 0 and < 32",
                "Layer value is -1, but must be >= 0 and < 32",
                "Layer 2 is out of bounds...must be >= 0 and < 2 (the number of layers)",
            ],
            TakeErrors());
    }

    private static PolygonCollider ShapeOf(Placement block) => block.Owner.Require<PolygonCollider>();
}

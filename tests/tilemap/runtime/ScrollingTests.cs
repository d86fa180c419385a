/*
 * Checks the pool of sprites that covers the part of the map in view, and how it follows the
 * camera. FillLevel makes a one-layer level filled with a single tile; tests then move, zoom, swap
 * or destroy cameras, mostly letting frames run so that the runtime updates the pool. They look at
 * the result through ShownAt, the slots under the layer's container and the layer's window fields.
 * SeenWindowSize and AssertPoolShowsTheMap work out the expected window and contents from the
 * camera and the map data.
 */
namespace Tesselvane.Tests;

public sealed class ScrollingTests : TileTest
{
    private static readonly Int2 MapSize = new(200, 60);

    public ScrollingTests() => StartRuntime();

    /// <summary>
    /// Looked up on every use, because the layer belongs to the current level.
    /// </summary>
    private static TileLayer Layer => Tile.tileLayers[0];

    [Fact]
    public void TheWindowIsTheViewWithItsMarginAndBorder()
    {
        // The view spans ±8.89 by ±5, and the 64 further pixels make its right edge 9.78.
        FillLevel(border: 2);

        // Columns -12 to 13 make 26 and rows -8 to 8 make 17. The window itself isn't clipped to
        // the map.
        Assert.Equal(new CellWindow(new Int2(-12, -8), new Int2(26, 17)), Layer.WindowOf(0));
        // The cells to draw are clipped: the lower left rises to (0, 0), while (13, 8) lies inside
        // the map and stays.
        Assert.Equal((Int2.zero, new Int2(13, 8)), (Layer.pLowerLeft[0], Layer.pUpperRight[0]));
        Assert.Equal("Tile 1/0", ShownAt(1, 0)!.Owner.Name);
        // Nothing has moved since the level was made, so an update has nothing to do and returns
        // false.
        Assert.False(Tile.SetTileObjects(update: true, Tile.AllLayers, cameraChange: true));
    }

    [Fact]
    public void AStepOfOneCellTouchesOneColumn()
    {
        FillLevel();
        LookAt(50, 30);
        var slots = Layer.container.Children.ToList();
        // Clears the marks left by building and by the first move, so only the next step is
        // counted.
        slots.ForEach(slot => slot.HasChanged = false);

        LookAt(51, 30);

        var moved = slots.Where(slot => slot.HasChanged).ToList();
        Assert.Equal(Layer.screenTileCount[0].y, moved.Count);
        // The slots that moved now all stand in the new rightmost column. Tiles are 1 unit wide,
        // so the slot's x equals the column.
        Assert.All(moved, slot => Assert.Equal(Layer.pUpperRight[0].x, slot.Position.X));
    }

    [Fact]
    public void TheTailOfAZoomOverAMovingCameraRefitsThePoolToEveryWindowAndMovesOnlyWhatEnters()
    {
        FillLevel();
        // A patch of another set makes a slot that shows the wrong cell stand out from the uniform
        // fill.
        Tile.SetTileBlock(new Int2(40, 20), new Int2(70, 40), 1, 0);
        LookAt(50, 30);
        var slots = Layer.container.Children.ToList();
        var resizes = 0;
        for (var frame = 0; frame < 100; frame++)
        {
            slots.ForEach(slot => slot.HasChanged = false);
            var before = Layer.screenTileCount[0];
            // The size falls from 6 to 5.01 over the loop while the camera drifts by about 13 by 7
            // units, so zooming and scrolling fall into the same frames.
            Cam.OrthographicSize = 6 - frame * 0.01f;
            Cam.Placement.Position += new Vector3(0.13f, 0.07f, 0);
            RunFrames();

            var after = Layer.screenTileCount[0];
            Assert.Equal(SeenWindowSize(), after);
            AssertPoolShowsTheMap();

            // Only the slots of cells that enter the window move: a column and a row at most.
            Assert.InRange(slots.Count(slot => slot.HasChanged), 0, before.x + before.y);
            resizes += after != before ? 1 : 0;
        }

        // Guards the test itself: without some changes of window size, the checks above would
        // prove nothing about refitting.
        Assert.InRange(resizes, 5, 100);
    }

    /// <summary>
    /// One place amid the map and two near opposite corners, where the window is clipped.
    /// </summary>
    [Theory]
    [InlineData(50, 30)]
    [InlineData(1, 2)]
    [InlineData(198, 57)]
    public void AZoomInRebuildsThePoolToTheWindowAndShowsJustTheMap(float x, float y)
    {
        FillLevel();
        Tile.SetTileBlock(new Int2(40, 20), new Int2(60, 40), 1, 0);
        // The hole, the emptied map corner and the flipped tile cover hidden slots and slots whose
        // position is shifted from their cell.
        Tile.DeleteTileBlock(new Int2(48, 28), new Int2(52, 32));
        Tile.DeleteTileBlock(new Int2(0, 0), new Int2(2, 2));
        Tile.SetFlip(new Int2(47, 27), Flip.XY);
        LookAt(x, y);
        var pool = Layer.screenTileCount[0];

        Cam.OrthographicSize *= 0.6f;
        RunFrames();

        Assert.Equal(SeenWindowSize(), Layer.screenTileCount[0]);
        Assert.True(Layer.screenTileCount[0].x < pool.x && Layer.screenTileCount[0].y < pool.y);
        AssertPoolShowsTheMap();

        // The size goes from 3 to 6, above the 5 it began with, so the pool must grow beyond its
        // first extent.
        Cam.OrthographicSize /= 0.5f;
        RunFrames();
        Assert.Equal(SeenWindowSize(), Layer.screenTileCount[0]);
        AssertPoolShowsTheMap();
    }

    [Fact]
    public void AZoomTellsAWatchedCellThatItLeavesTheWindowAndComesBack()
    {
        FillLevel();
        LookAt(50, 30);
        // The upper right cell of the window is among the first to drop out when the view shrinks.
        var edge = Layer.pUpperRight[0];
        var heard = new List<(Int2, bool)>();
        Tile.WatchTile(edge, (p, _, _, active) => heard.Add((p, active)));

        Cam.OrthographicSize *= 0.6f;
        RunFrames();
        Cam.OrthographicSize /= 0.6f;
        RunFrames();

        // The first entry reports the cell as it stood when the watch was set; the other two come
        // from the zoom in and the zoom out.
        Assert.Equal([(edge, true), (edge, false), (edge, true)], heard);
        AssertPoolShowsTheMap();
    }

    [Fact]
    public void AShakenZoomingCameraAllocatesNothingOnceThePoolIsLargeEnough()
    {
        FillLevel();
        var shaker = new SceneObject("Shaker").Placement;
        Cam.Placement.SetParent(shaker, keepWorldPlacement: true);
        // One run scrolls x from 20 to 79.8 while the size swings between 5 and 7 and the parent
        // shakes by up to a third of a unit.
        void Play()
        {
            for (var frame = 0; frame < 300; frame++)
            {
                shaker.LocalPosition = new Vector3(MathF.Sin(frame * 2), MathF.Cos(frame * 3), 0) / 3;
                Cam.Placement.LocalPosition = new Vector3(20 + frame / 5f, 30, -10);
                Cam.OrthographicSize = 6 + MathF.Sin(frame / 30f);
                RunFrames();
            }
        }

        // The first jump back to the start finds the runtime's lists still short of that.
        Play();
        Play();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Play();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Column 80 is in view only at the end of the run, which shows that the frames did scroll.
        Assert.NotNull(ShownAt(80, 30));
    }

    [Theory]
    [InlineData(LayerLock.X, 30, 0)]
    [InlineData(LayerLock.Y, 0, 20)]
    [InlineData(LayerLock.XandY, 30, 20)]
    public void ALockedLayerRidesWithTheCameraThroughZoomsAndNewCameras(LayerLock layerLock, float x, float y)
    {
        FillLevel(layerLock: layerLock);
        // Along a locked axis the layer's origin sits at the camera, so the centre shows cell 0
        // there. With X locked and the camera at (30, 20) that is cell (0, 20).
        var cellAtCentre = new Int2(30 - (int)x, 20 - (int)y);

        LookAt(10, 10);
        Cam.OrthographicSize = 8;
        LookAt(15, 12);
        Tile.SetCamera(NewCamera(30, 20));

        Assert.Equal(new Vector2(30, 20), ShownAt(cellAtCentre.x, cellAtCentre.y)!.Placement.Position2D);
    }

    [Fact]
    public void AFlippedTileStaysOnItsCellHoweverOftenItIsRedrawn()
    {
        FillLevel();
        Tile.SetTile(new Int2(2, 3), 1, 0);
        Tile.SetFlipBlock(new Int2(1, 3), new Int2(2, 3), Flip.XY);

        // Flipping about a corner shifts the slot. A redraw that added the shift to the present
        // position would drift further each time.
        Tile.UpdateCamera();
        Tile.UpdateCamera();

        Assert.Equal(0, Vector2.Distance(new Vector2(1, 3), ShownAt(1, 3)!.Bounds!.Value.Center), 1e-4);
        // The tile of set 1 has its pivot at the lower left, so its square starts at the cell's
        // position; the tile of set 0 is centred on it.
        Assert.Equal(0, Vector2.Distance(new Vector2(2, 3), ShownAt(2, 3)!.Bounds!.Value.Min), 1e-4);
    }

    [Fact]
    public void PoolsComeAndGoWithTheirCameras()
    {
        FillLevel();
        var spritesOfOne = Layer.container.Children.Count;

        Tile.SetCamera([Cam, NewCamera(100, 30)]);
        Assert.EndsWith(" cam 1", ShownAt(100, 30, camera: 1)!.Owner.Name);

        Tile.SetCamera(NewCamera(150, 40));
        RunFrames();
        Assert.NotNull(ShownAt(150, 40));
        // The second camera's sprites must be gone and the first pool back to its old count, or
        // every change of cameras would leave slots behind.
        Assert.Equal(spritesOfOne, Layer.container.Children.Count);
    }

    [Fact]
    public void TheDriverRestsWhileItsCameraIsGone()
    {
        FillLevel();
        Tile.AnimateTile(new TileInfo(0, 2), 50, frameRate: 10);
        Cam.Owner.Destroy();
        RunFor(0.5);
        // Half a second at 10 frames per second would have moved the animation on by five tiles
        // had it kept running.
        Assert.Same(SpriteOf(0, 2), ShownAt(0, 0)!.Sprite);

        Tile.SetCamera(NewCamera());
        // At 0.1 seconds a frame, 0.15 seconds holds exactly one change, from tile 2 to tile 3.
        RunFor(0.15);
        Assert.Same(SpriteOf(0, 3), ShownAt(0, 0)!.Sprite);
    }

    [Fact]
    public void OnlyAPerspectiveCameraTiltsAndATurnLeavesTheWindowAlone()
    {
        Tile.CameraRotationZ(90);
        FillLevel();
        Tile.CameraRotationZ(90, camNumber: 2);
        Tile.CameraRotationX(20);
        Assert.Equal(
            [
                "Tile.CameraRotation: a level must be loaded or created before camera rotation can be set",
                "Tile.CameraRotation: camNumber must be at least 0 and < the number of cameras (1)",
                "When using X or Y camera rotation, the camera must be using perspective mode",
            ],
            TakeErrors());

        var window = Layer.WindowOf(0);
        Tile.CameraRotationZ(120);
        RunFrames();
        Tile.UpdateCamera();
        Assert.Equal(120, Cam.Placement.Angle, 1e-3);
        // The window must come out the same after a turn about z, even when UpdateCamera works it
        // out again.
        Assert.Equal(window, Layer.WindowOf(0));

        Cam.Orthographic = false;
        Tile.CameraRotationY(120);
        RunFrames();
        // The requested 120 degrees is held to 90.
        Assert.Equal(90, Cam.Placement.LocalAngles.Y, 1e-3);
    }

    [Fact]
    public void AScrollStepNamesItselfWhenItIsRefused()
    {
        FillLevel();
        Tile.MoveTileCamera(Vector3.UnitX, 1);
        Relaunch();
        Tile.MoveTileCamera(Vector3.UnitX, 0);

        Assert.Equal(
            [
                "Tile.MoveTileCamera: camNumber must be at least 0 and < the number of cameras (1)",
                "Tile.MoveTileCamera: SetCamera has not been called",
            ],
            TakeErrors());
    }

    [Fact]
    public void APerspectiveCameraThatDrawsBackGetsALargerPool()
    {
        Cam.Orthographic = false;
        FillLevel();
        Assert.Null(ShownAt(0, 16));

        // Three times as far from the layer, the view becomes three times as high and takes in row
        // 16.
        Cam.Placement.Position = new Vector3(0, 0, -30);
        RunFrames();

        Assert.NotNull(ShownAt(0, 16));
    }

    [Fact]
    public void AMovedLayerTakesItsCollidersOnlyWhenAsked()
    {
        FillLevel();
        Tile.SetTile(new Int2(6, 1), 0, SolidTile, setCollider: true);
        RunFrames();

        Tile.SetLayerPosition(new Vector2(-40, 1));
        Assert.Equal(new Vector2(0, 1), ShownAt(40, 0)!.Placement.Position2D);
        // The layer has moved, but its collider still stands where it was built.
        Assert.Equal(new Vector2(5, 0), Tile.Colliders[0].Single().Position2D);

        // The position is the same as before, so only the colliders have to catch up: (5, 0) +
        // (-40, 1) is (-35, 1).
        Tile.SetLayerPosition(new Vector2(-40, 1), includeColliders: true);
        Assert.Equal(new Vector2(-35, 1), Tile.Colliders[0].Single().Position2D);
    }

    [Fact]
    public void ALayerThatCannotBeBuiltGivesOneErrorLine()
    {
        // With tiles of 0.001 units, a view 10 units high would need some 10,000 rows of sprites.
        Tile.NewLevel(MapSize, 0, 0.001f, 0, LayerLock.None);
        LookAt(5, 5);
        // The camera moves and frames follow the refusal, so a single line also shows that the
        // error isn't repeated.
        Assert.StartsWith("Error creating layer: the view of layer 0", Assert.Single(TakeErrors()));

        SortingLayers.Define("Other", "Names");
        Tile.NewLevel(MapSize, 0, 1, 0, LayerLock.None);
        Assert.StartsWith("Sorting layer name error.", Assert.Single(TakeErrors()));
        Assert.True(Tile.willDisableSceneManager);
    }

    private Int2 SeenWindowSize() => CellWindow.SeenBy(Cam, Cam.Placement.Position, Layer.layerData).Size;

    /// <summary>
    /// Every visible cell shows its tile on its own square, and every other slot of the pool is hidden. The pivots of
    /// set 0 lie at the centre, those of set 1 at the lower left.
    /// </summary>
    private static void AssertPoolShowsTheMap()
    {
        var map = Layer.layerData.mapData;
        var shown = 0;
        foreach (var p in Layer.VisibleCells(0))
        {
            var tile = map.GetTile(p);
            var renderer = ShownAt(p.x, p.y);
            // A negative tile number marks an empty cell, which must have no visible sprite.
            Assert.Equal(tile.tile >= 0, renderer is not null);
            if (renderer is not null)
            {
                Assert.Same(SpriteOf(tile.set, tile.tile), renderer.Sprite);
                var centre = p.ToVector2() + new Vector2(tile.set == 0 ? 0 : 0.5f);
                Assert.Equal(0, Vector2.Distance(centre, renderer.Bounds!.Value.Center), 1e-4);
                shown++;
            }
        }

        // Catches enabled slots outside the visible cells, which the loop above can't see.
        Assert.Equal(shown, Tile.PooledSprites(0).Count(sprite => sprite.enabled));
    }

    private static void FillLevel(int border = 0, LayerLock layerLock = LayerLock.None)
    {
        Tile.NewLevel(MapSize, border, 1, 0, layerLock);
        // MapSize lies one cell past the last in both directions; the block is clipped to the map.
        Tile.SetTileBlock(Int2.zero, MapSize, 0, 2);
    }
}

/*
 * Checks what the runtime accepts before and while it starts: cameras, resources, the tile asset
 * and the numbers passed to its checks. Most tests spoil one input, call StartRuntime or a Tile
 * method, and compare the logged errors with the exact lines expected. TakeErrors hands over the
 * lines logged so far, so each comparison covers only what came after the previous one. Changes to
 * the asset or the resources are made before StartRuntime, which reads them.
 */
namespace Tesselvane.Tests;

public sealed class StartUpTests : TileTest
{
    [Fact]
    public void BadCamerasAreRefusedAndTheOldOnesKept()
    {
        StartRuntime();
        var destroyed = NewCamera();
        destroyed.Owner.Destroy();
        RunFrames();
        // Without the tag, SetCamera with no arguments finds no main camera to fall back on.
        Cam.Owner.Tag = "Untagged";

        Tile.SetCamera([]);
        // One destroyed camera is enough to refuse the whole array, including the good one before
        // it.
        Tile.SetCamera([NewCamera(), destroyed]);
        Tile.SetCamera();

        Assert.Collection(
            TakeErrors(),
            line => Assert.Equal("Tile.SetCamera: Cameras array must not be null", line),
            line => Assert.Equal("Tile.SetCamera: Camera must not be null", line),
            line => Assert.StartsWith("Tile.SetCamera: no camera tagged 'MainCamera' found.", line));
        Assert.Equal([Cam], Tile.cams);
    }

    [Theory]
    [InlineData("TileManager", "No TileManager found in Resources")]
    [InlineData("Diffuse", "Diffuse material not found in Resources")]
    public void AFailedStartIsTriedAgain(string resource, string error)
    {
        // Fetched before the name is registered anew, so that the real resource can be put back
        // for the second start.
        var asset = Resources.Load<object>(resource)!;
        Resources.Register(resource, () => "something else");
        StartRuntime();
        Assert.Equal([error], TakeErrors());

        Resources.Register(resource, () => asset);
        StartRuntime();
        // The last tile of set 1 passes only when the sets have been loaded, so this shows the
        // second start went through.
        Assert.True(Tile.CheckParams(1, TilesPerSet - 1));
    }

    [Fact]
    public void AnAssetWithoutTilesOrWithClashingNumbersIsRefused()
    {
        // Tile 3 takes number 4, which tile 4 already has, so one number is used twice and 3 is
        // missing.
        Asset.UpdateSpriteNumber(1, 3, 4);
        StartRuntime();
        Asset.DeleteSpriteSet(1);
        Asset.ClearList(0);
        StartRuntime();

        Assert.Equal(
            [
                "The real tile numbers of set 1 must count up from 0, each used once",
                "No tiles have been set up. Use the TileEditor to set up tiles.",
            ],
            TakeErrors());
        Assert.Empty(Tile.spriteSets);
    }

    [Fact]
    public void TilesKeepTheirNumbersPastAMissingSprite()
    {
        Asset.UpdateSprite(1, 0, null);
        Asset.GetSpriteData(1, 5).usePhysics = true;
        (int Tile, int InFiles)[] renumbered = [(1, 2), (2, 3), (3, 1)];
        Array.ForEach(renumbered, each => Asset.UpdateSpriteNumber(1, each.Tile, each.InFiles));

        StartRuntime();

        Assert.Equal(
            ["Sprite 0 in set 1 is missing", "Collider set but no paths for set 1, sprite 5"],
            Logged(LogLevel.Warning));
        Assert.Equal("1:2", SpriteOf(1, 2).Name);
        // Indexed by the number used in files and giving the tile: number 1 belongs to tile 3,
        // number 2 to tile 1. The reverse table below goes from tile to number, so tile 1 gives 2.
        // Tile 0 keeps its entry though its sprite is missing.
        Assert.Equal([0, 3, 1, 2], Tile.tileRefSets[1][..4]);
        Assert.Equal([0, 2, 3, 1], Tile.tileRefReverseSets[1][..4]);
    }

    [Theory]
    [InlineData(false, false, "Default")]
    [InlineData(false, true, "Diffuse")]
    [InlineData(true, false, "DefaultNonTransparent")]
    [InlineData(true, true, "DiffuseNonTransparent")]
    public void ATileIsDrawnWithItsStandardMaterial(bool opaque, bool lit, string material)
    {
        (Asset.GetSpriteData(1, 2).useNonTransparent, Asset.GetSpriteData(1, 2).useLighting) = (opaque, lit);
        // The flags are set first, because the runtime reads the tile data when it starts.
        StartRuntime();
        Tile.NewLevel(new Int2(4, 4), 0, 1, 0, LayerLock.None);

        Tile.SetTile(Int2.zero, 1, 2);

        Assert.Equal(material, ShownAt(0, 0)!.Material.Name);
    }

    [Fact]
    public void ChecksStopAtTheirFirstFailure()
    {
        StartRuntime();
        // Both checks return false, so the right side of the "or" runs as well and two lines are
        // logged.
        Assert.False(Tile.CheckParams(0) || Tile.CheckLayerCount(0));
        Assert.Equal(["No tile layers are set up", "No tile layers are set up"], TakeErrors());
        Tile.NewLevel(new Int2(8, 5), 0, 1, 0, LayerLock.None);

        (Int2 Cell, int Layer, int Set, int Tile, string Error)[] cases =
        [
            (new(8, 0), 1, 2, 64, "Layer number must be >= 0 and < 1"),
            (new(8, 0), 0, 2, 64, "Position (8, 0) out of bounds. Map size for layer 0 is (8, 5)"),
            (new(0, -1), 0, 0, 0, "Position (0, -1) out of bounds. Map size for layer 0 is (8, 5)"),
            (new(7, 4), 0, 2, 64, "set must be >= 0 and < 2"),
            (new(7, 4), 0, 1, 64, "tile must be >= 0 and < 64 for set 1"),
        ];
        // Each case leaves later arguments wrong where it can, and only the first failure may be
        // logged. The order is layer, position, set, tile: the first row is wrong in all four and
        // reports just the layer.
        foreach (var (cell, layer, set, tile, error) in cases)
        {
            Assert.False(Tile.CheckParams(cell, layer, set, tile));
            Assert.Equal([error], TakeErrors());
        }

        Tile.SetLayerPosition(1, Vector2.One);
        Assert.Equal(["Layer 1 is out of bounds...must be >= 0 and < 1 (the number of layers)"], TakeErrors());
    }

    [Fact]
    public void CornersAreOrderedAndClipped()
    {
        Tile.OrderP1P2(out var a, out var b, new Int2(10, 2), new Int2(-3, 7), new Int2(8, 5));
        // The corners are sorted on each axis to (-3, 2) and (10, 7), then clipped to the 8 by 5
        // map.
        Assert.Equal((new Int2(0, 2), new Int2(7, 4)), (a, b));

        Tile.OrderP1P2(out a, out b, new Int2(9, 0), new Int2(12, 1), new Int2(8, 5));
        // A block wholly to the right of the map comes back with its low x above its high x, so a
        // loop from a to b runs zero times.
        Assert.True(a.x > b.x);
    }
}

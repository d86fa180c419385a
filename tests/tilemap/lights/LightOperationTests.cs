/*
 * Runs the light operations of Tile on a dark 9 by 5 level and checks styles, positions, colours
 * and messages. A light refers to its style by number, so changes to the list of styles must reach
 * the lights already placed. Calls that are refused must log one line each and leave the colours
 * alone.
 */
using static Skarnholt.Testing.Primaries;

namespace Tesselvane.Tests;

public sealed class LightOperationTests : LightTest
{
    private static readonly Int2 Here = new(2, 2);
    private static readonly Int2 There = new(6, 2);

    public LightOperationTests() => DarkLevel(9, 5);

    [Fact]
    public void StylesAndIntensitiesAreKeptWithinTheirLimits()
    {
        // A width of 0 is raised to 1 and an inner intensity of -2 to 0, and the style is stored
        // without its shadow. Light intensities are likewise held between 0 and 1.
        var number = Tile.AddLightStyle(new LightInfo(LightStyle.Box, new Int2(0, 3), Red, -2f, 1f, ShadowType.Fast));
        Tile.SetLight(Here, 3f, number);
        Tile.SetLight(There, -1f, number);

        var style = Tile.lightList[number];
        Assert.Equal((new Int2(1, 3), 0f, ShadowType.None), (style.size, style.innerIntensity, style.shadowType));
        Assert.Equal((1f, 0f), (Tile.GetLightIntensity(Here), Tile.GetLightIntensity(There)));
    }

    [Fact]
    public void ChangingOrRemovingAStyleRelightsItsLights()
    {
        Tile.SetLight(Here, Tile.AddLightStyle(Style(LightStyle.Box, 3)));
        Tile.SetLight(There, Tile.AddLightStyle(Style(LightStyle.Box, 3)));

        Tile.ChangeLightStyle(1, Style(LightStyle.Box, 5));
        // In size 3 the light has faded to 0 one cell away, in size 5 to 127. Only the light at
        // There uses style 1, so only its neighbour brightens.
        Assert.Equal((0, 127), (RedAt(3, 2), RedAt(7, 2)));

        Tile.RemoveLightStyle(0);
        Assert.Equal([There], Tile.GetLightPositions());
        // Removing style 0 deletes its light and moves style 1 down to 0. The remaining light must
        // take the new number, and its neighbour stays at 127.
        Assert.Equal(0, Tile.GetLightStyle(There));
        Assert.Equal((0, 127), (RedAt(2, 2), RedAt(7, 2)));
    }

    [Fact]
    public void TheSpritesShowEveryChange()
    {
        // Each cell needs a tile, and the camera must stand over the middle of the map, or there
        // would be no sprite to compare.
        Tile.SetTileBlock(Int2.zero, Map.maxMapPos, new TileInfo(0, 0));
        LookAt(4, 2);
        var large = Tile.AddLightStyle(Style(LightStyle.Box, 5, outer: 0.5f));
        var small = Tile.AddLightStyle(Style(LightStyle.Box, 1));
        // The order matters, as each step starts from the lights left by the one before. The
        // second MoveLight lands on a cell that already has a light.
        Action[] changes =
        [
            () => Tile.SetLight(Here, large),
            () => Tile.SetLight(Here, 0.5f),
            () => Tile.MoveLight(Here, There),
            () => Tile.SetLight(Here, large),
            () => Tile.SetLight(Here, small),
            () => Tile.MoveLight(Here, There),
            () => Tile.DeleteLight(There),
            () => Tile.SetAmbient(new Color32(10, 20, 30, 128)),
        ];

        foreach (var change in changes)
        {
            var before = AllColors();
            change();
            // A step that changed no colour would let the comparison of sprites pass without
            // testing anything.
            Assert.NotEqual(before, AllColors());
            foreach (var p in new CellRange(Int2.zero, Map.maxMapPos))
            {
                Assert.Equal(Map.GetColor(p), (Color32)ShownAt(p.x, p.y)!.Color);
            }
        }
    }

    [Fact]
    public void LightsFromAFileWithoutStylesCanBeMovedAndDeleted()
    {
        Tile.NewLevel(new Int2(8, 4), 0, 1f, 0f, LayerLock.None);
        // Puts the light straight into the map with number 4 while the style list is empty.
        // Refreshing, moving and deleting must cope with the missing style, and moving must keep
        // the number.
        Map.lightRefs[Here] = new Light(4, 1f);

        Tile.RefreshLight(Here);
        Tile.MoveLight(Here, There);
        Assert.Equal(4, Tile.GetLightStyle(There));
        Tile.DeleteLight(There);

        Assert.False(Tile.HasLight(There));
        Assert.All(AllColors(), color => Assert.Equal(Color32.White, color));
    }

    [Fact]
    public void EachRefusalIsOneLineAndChangesNothing()
    {
        Tile.SetLight(Here, 0.5f);
        Tile.SetLight(There, Tile.AddLightStyle(Style(LightStyle.Box, 5)));
        var before = AllColors();

        // The integer 1 picks the overload that takes a style number, and 0.5f on the next line
        // the one that takes an intensity.
        Tile.SetLight(There, 1);
        Tile.SetLight(Here, 0.5f);
        Assert.Equal(-1, Tile.GetLightStyle(Here));
        Tile.DeleteLight(Here);
        Tile.MoveLight(Here, There);
        Tile.MoveLight(There, new Int2(9, 0));
        Assert.Null(Tile.GetLightPositions(1));

        Assert.Equal(before, AllColors());
        Assert.Equal(
            [
                "No lights exist",
                "LightNumber 1 is out of bounds...must be >= 0 and < 1 (the number of light types in this level)",
                "No light found at position (2, 2) in layer 0",
                "No light found at position (2, 2) in layer 0",
                "DeleteLight: no light found at position (2, 2) in layer 0",
                "MoveLight: no light found at (2, 2) in layer 0",
                "Position (9, 0) out of bounds. Map size for layer 0 is (9, 5)",
                "Layer number must be >= 0 and < 1",
            ],
            TakeErrors());
    }
}

namespace Skarnholt.Baker.Tests;

public sealed class CaveGroundTests
{
    /// <summary>How much lighter, on the scale of a channel from 0 to 255.</summary>
    private const float Lighter = 12;

    /// <summary>Searched for on either side of a ledge's cell edge, for the knots in it.</summary>
    private const int EdgeReach = 6;

    private static readonly CaveView RootCave = CaveView.Of(new RootTiles());

    /// <summary>Even where the ground has sunk into its darkest, under a ledge's fill and deep in a ceiling.</summary>
    [Fact]
    public void TheGroundOfTheRootCavesIsLighterThanTheRootsBehindIt()
    {
        Assert.True(RootCave.LedgeFill > RootCave.Wall + Lighter, $"ledge {RootCave.LedgeFill}, wall {RootCave.Wall}");
        Assert.True(RootCave.Deep > RootCave.Wall + Lighter, $"deep ground {RootCave.Deep}, wall {RootCave.Wall}");
    }

    /// <summary>From the wall inward, every line across a ledge's side or underside meets ink and then ice.</summary>
    [Theory]
    [InlineData("left side", 1, 0)]
    [InlineData("right side", -1, 0)]
    [InlineData("underside", 0, -1)]
    public void EveryExposedEdgeOfARootLedgeIsInkedAndRimmedWithIce(string edge, int inwardX, int inwardY)
    {
        var (left, top, right, bottom) = RootCave.Ledge;
        var lines = inwardX != 0
            ? Enumerable.Range(top + Terrain.TileSize, bottom - top - Terrain.TileSize - EdgeReach)
                .Select(y => (X: inwardX > 0 ? left : right - 1, Y: y))
            : Enumerable.Range(left + EdgeReach, right - left - 2 * EdgeReach).Select(x => (X: x, Y: bottom - 1));
        foreach (var (x, y) in lines)
        {
            var path = Enumerable.Range(-EdgeReach, 2 * EdgeReach)
                .Select(step => RootCave.Ground[x + step * inwardX, y + step * inwardY])
                .SkipWhile(color => color.A == 0)
                .ToList();
            Assert.True(path.Count > 0 && CaveView.Luma(path[0]) < 50, $"no ink on the {edge} at {(x, y)}");
            Assert.True(path.Skip(1).Take(3).Any(IsIce), $"no ice on the {edge} at {(x, y)}");
        }
    }

    private static bool IsIce(Color32 color) => CaveView.Luma(color) > 150 && color.B > color.R + 40;
}

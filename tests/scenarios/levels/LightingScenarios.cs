/*
 * Checks the tile colours of the dark levels: the lit layers fall to an ambient shade away from
 * the lamps, while spikes and liquid stay white. Enter plays a level until the warrior is alive,
 * after which Cells and Colors read the whole map through Tile.
 */
using Tesselvane;

namespace Skarnholt.Scenarios;

public sealed class LightingScenarios : ScenarioTest
{
    private const int DimmestReadable = 0x90;

    private static readonly int[] LitLayers =
        [MapLayers.Walls, MapLayers.Platforms, MapLayers.Ground, MapLayers.Slopes];

    [Theory]
    [InlineData(10)]
    [InlineData(11)]
    [InlineData(12)]
    public void EveryLampShinesAndTheGroundShadesButFootingAndHazardsRead(int level)
    {
        Enter(level);
        var lamps = Tile.GetLightPositions(MapLayers.Ground)!;
        Assert.NotEmpty(lamps);
        foreach (var layer in LitLayers)
        {
            // The cell with the least green stands for the ambient shade. Its darkest channel must
            // lie from 144 to 254, so it is darker than white yet readable.
            var ambient = Colors(layer).MinBy(color => color.G);
            Assert.InRange(Math.Min(ambient.R, Math.Min(ambient.G, ambient.B)), DimmestReadable, byte.MaxValue - 1);
            Assert.All(lamps, lamp => Assert.NotEqual(ambient, Tile.GetColor(lamp, layer)));

            // Deep ground must have exactly the ambient shade. IsBuried clamps neighbours to the
            // map, so a border cell is judged by those inside it.
            var buried = Cells().Where(IsBuried).ToList();
            Assert.NotEmpty(buried);
            Assert.All(buried, cell => Assert.Equal(ambient, Tile.GetColor(cell, layer)));
        }

        Assert.Equal([Color32.White], Colors(MapLayers.Spikes).Union(Colors(MapLayers.Liquid)));
    }

    [Fact]
    public void TheDarkDoesNotFollowIntoAnotherLevel()
    {
        Enter(11);
        // Loads the tiles directly, without a new scene, so the colours must be reset by the tile
        // loading itself.
        Tile.LoadLevel(Catalogue.Find(7)!.LevelData);

        Assert.Equal([Color32.White], LitLayers.SelectMany(Colors).Distinct());
    }

    private static void Enter(int level)
    {
        var run = new Playthrough(level, new PlayOptions());
        PlayUntil(run, () => Player.Instance.IsAlive() && Clock.RealTime > 1);
    }

    private static IEnumerable<Int2> Cells()
    {
        var size = Tile.GetMapSize();
        // Counts row by row: in a map 10 wide, 23 becomes column 3 of row 2.
        return Enumerable.Range(0, size.x * size.y).Select(i => new Int2(i % size.x, i / size.x));
    }

    private static IEnumerable<Color32> Colors(int layer) => Cells().Select(cell => Tile.GetColor(cell, layer));

    /// <summary>With ground on all eight sides.</summary>
    private static bool IsBuried(Int2 cell) => Enumerable.Range(0, 9)
        .Select(i => Int2.Max(Int2.zero, Int2.Min(Tile.GetMapSize() - Int2.one, cell + new Int2(i % 3 - 1, i / 3 - 1))))
        .All(near => Tile.GetCollider(near, MapLayers.Ground));
}

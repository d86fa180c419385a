/*
 * Checks when a watched tile cell reports to its callback as cameras gain and lose sight of it.
 * The constructor starts the runtime and a level before each test, and xUnit makes a new instance
 * per test, so heard begins empty. Hear appends each report in order, and comparing the whole list
 * makes an extra report fail as surely as a missing one.
 */
namespace Tesselvane.Tests;

public sealed class WatchingTests : TileTest
{
    private static readonly Int2 Far = new(60, 2);

    private readonly List<(Int2 Cell, int Layer, int Camera, bool Active)> heard = [];

    public WatchingTests()
    {
        StartRuntime();
        Tile.NewLevel(new Int2(100, 10), 0, 1, 0, LayerLock.None);
    }

    [Fact]
    public void Only_the_newest_function_hears_of_a_cell_entering_and_leaving()
    {
        Tile.WatchTile(Far, (_, _, _, _) => Assert.Fail("This function was replaced"));
        Tile.WatchTile(Far, Hear);
        Assert.Empty(heard);

        LookAt(60, 2);
        LookAt(0, 2);
        Tile.StopWatchingTile(Far);
        LookAt(60, 2);

        Assert.Equal([(Far, 0, 0, true), (Far, 0, 0, false)], heard);
    }

    [Fact]
    public void Each_camera_that_already_sees_the_cell_reports_at_once()
    {
        // Cam, at index 1, does not see column 60, so the expected camera numbers, which are
        // indexes into this array, skip 1.
        Tile.SetCamera([NewCamera(58), Cam, NewCamera(62)]);

        Tile.WatchTile(Far, Hear);

        Assert.Equal([(Far, 0, 0, true), (Far, 0, 2, true)], heard);
    }

    [Fact]
    public void A_new_level_forgets_watched_cells()
    {
        Tile.WatchTile(Far, Hear);
        Tile.NewLevel(new Int2(90, 10), 0, 1, 0, LayerLock.None);

        // Had the watch outlived the old level, this look would add a report to heard.
        LookAt(60, 2);
        Tile.StopWatchingTile(Far);

        Assert.Empty(heard);
        Assert.Equal(["StopWatchingTile: tile (60, 2) on layer 0 is not being watched"], TakeErrors());
    }

    private void Hear(Int2 p, int layer, int camera, bool active) => heard.Add((p, layer, camera, active));
}

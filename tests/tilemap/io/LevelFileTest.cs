namespace Tesselvane.Tests;

/// <summary>
/// A started runtime whose first four tiles have the numbers 1, 2, 3 and 0 in files, so that a conversion that is
/// missing, or made in the wrong direction, shows.
/// </summary>
public abstract class LevelFileTest : TileTest
{
    protected const int RenumberedTiles = 4;
    protected const int Set1 = 1024;
    protected const string Failure = "Error loading file: ";

    private int crateGuid;

    protected LevelFileTest() => StartRenumbered();

    protected static MapData Map(int layer = 0) => Tile.tileLayers[layer].layerData.mapData;

    protected void StartRenumbered()
    {
        for (var set = 0; set < SetCount; set++)
        {
            for (var tile = 0; tile < RenumberedTiles; tile++)
            {
                Asset.UpdateSpriteNumber(set, tile, (tile + 1) % RenumberedTiles);
            }
        }

        crateGuid = Asset.AddGO(() => new SceneObject("Crate"));
        Cam.OrthographicSize = 1;
        StartRuntime();
    }

    /// <summary>A map of two cells: a solid tile and a crate on the first, a light on the second.</summary>
    protected byte[] FurnishedMap() => FileBytes.Of(
        2, 1, 1, 1, new byte[] { 10, 20, 30, 40 }, true, FileBytes.Cell(2, 0x8000), FileBytes.Cell(-1),
        0, 0, 1.5f, FileBytes.Text("{}"), crateGuid,
        1, 0, 0, 0.5f);
}

namespace Tesselvane;

// Temporary: what editing needs of the groups, which are still to come. Delete this file when they arrive.
public static partial class Tile
{
    internal static List<TileInfo>? randomGroup = null;
    internal static bool useRandomGroup = false;
    internal static bool useTerrainGroup = false;

    static partial void InstallGroups(
        List<List<MapData>>? stamps, List<RandomGroupData>? randoms, List<TerrainGroupData>? terrains);

    private static void TerrainGroupCheck(Int2 p, MapData map, int layer) { }
}

namespace Tesselvane;

public static partial class SpriteFile
{
    private const int FirstVersionWithStampTileSize = 3;

    /// <summary>The maps of each set's stamp groups. Null if a set lacks its tag.</summary>
    public static List<List<MapData>>? LoadGroupSets(
        ReadOnlyMemory<byte> bytes, ref int position, int fileVersion, TileManager? tileManager)
    {
        return GetSets(bytes, ref position, Tags.StampSet, GetStamp);

        MapData GetStamp(ReadOnlyMemory<byte> data, ref int at)
        {
            GetTiles(data, ref at);
            var map = GetMapData(data, ref at, fileVersion, tileManager);
            var editorBytes = fileVersion >= FirstVersionWithStampTileSize
                ? 2 * sizeof(float)
                : (Int128)GetCount(data, ref at) * GetCount(data, ref at) * sizeof(int);
            Take(data, ref at, editorBytes);
            return map;
        }
    }

    /// <summary>Null if a set lacks its tag.</summary>
    public static List<RandomGroupData>? LoadRandomGroups(ReadOnlyMemory<byte> bytes, ref int position) =>
        GetSets(bytes, ref position, Tags.RandomSet, GetTiles)?.ConvertAll(groups => new RandomGroupData(groups));

    /// <summary>Null if a set lacks its tag.</summary>
    public static List<TerrainGroupData>? LoadTerrainGroups(ReadOnlyMemory<byte> bytes, ref int position) =>
        GetSets(bytes, ref position, Tags.TerrainSet, GetTerrain)?.ConvertAll(groups => new TerrainGroupData(groups));

    private static List<List<T>>? GetSets<T>(
        ReadOnlyMemory<byte> bytes, ref int position, string tag, ItemReader<T> readGroup)
    {
        var sets = new List<List<T>>();
        for (var left = GetInt(bytes, ref position); left > 0; left--)
        {
            if (GetUTF8String(bytes, ref position, Tags.Length) != tag)
            {
                return null;
            }

            sets.Add(GetList(bytes, ref position, readGroup));
        }

        return sets;
    }

    private static TerrainGroup GetTerrain(ReadOnlyMemory<byte> bytes, ref int position)
    {
        var active = GetBool(bytes, ref position);
        return new TerrainGroup(GetList(bytes, ref position, GetTiles).ConvertAll(tiles => tiles.ToArray()), active);
    }

    private static List<TileInfo> GetTiles(ReadOnlyMemory<byte> bytes, ref int position) =>
        GetList(bytes, ref position, GetTile);

    private static TileInfo GetTile(ReadOnlyMemory<byte> bytes, ref int position) =>
        new(GetShort(bytes, ref position), GetShort(bytes, ref position));
}

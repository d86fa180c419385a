/*
 * Reads stamp, random and terrain groups from level bytes. Each loader hands GetSets a tag, the
 * fewest bytes one group can take and a reader for one group; GetSets reads the set count, then a
 * tag and a counted list for each set. A loader makes its allowances once per call, so their
 * limits hold over all its sets together. The readers share one position, so fields must be read
 * in file order.
 */
namespace Tesselvane;

public static partial class SpriteFile
{
    private const int FirstVersionWithStampTileSize = 3;

    private const int TileBytes = 2 * sizeof(short);
    private const int SetBytes = Tags.Length + sizeof(int);

    /// <summary>The maps of each set's stamp groups. Null if a set lacks its tag.</summary>
    public static List<List<MapData>>? LoadGroupSets(
        ReadOnlyMemory<byte> bytes, ref int position, int fileVersion, TileManager? tileManager) =>
        LoadGroupSets(bytes, ref position, fileVersion, tileManager, new MapAllowance());

    /// <inheritdoc cref="LoadGroupSets(ReadOnlyMemory{byte}, ref int, int, TileManager?)"/>
    internal static List<List<MapData>>? LoadGroupSets(
        ReadOnlyMemory<byte> bytes, ref int position, int fileVersion, TileManager? tileManager, MapAllowance allowance)
    {
        // One minimum fits old and new stamps: the two closing floats take 8 bytes, and so do the
        // two counts that stand there before version 3. In version 4 it is 4 + 28 + 8 = 40 bytes.
        var stampBytes = sizeof(int) + MapBytes(fileVersion) + (2 * sizeof(float));
        return GetSets(bytes, ref position, Tags.StampSet, "stamp groups", GetStamp, stampBytes);

        // Only the map is kept: the stamp's list of tiles and its tile size serve the editor.
        MapData GetStamp(ReadOnlyMemory<byte> data, ref int at)
        {
            // GetCount moves the position past the count before Take uses it, so the skip starts
            // at the first tile.
            Take(data, ref at, (Int128)GetCount(data, ref at, TileBytes) * TileBytes);
            // Peeks at the size through a copy of the position, since GetMapData must read it
            // again. The longer side is checked before the map is made.
            var sizeAt = at;
            var size = GetInt2(data, ref sizeAt);
            FileLimits.StampSide().Spend(Math.Max(size.x, size.y));
            var map = GetMapData(data, ref at, fileVersion, tileManager, allowance);
            // The older form has two counts, then as many tiles as their product: 3 and 2 skip 24
            // bytes. An item size of 0 leaves the check for room to Take.
            var editorBytes = fileVersion >= FirstVersionWithStampTileSize
                ? 2 * sizeof(float)
                : (Int128)GetCount(data, ref at, 0) * GetCount(data, ref at, 0) * TileBytes;
            Take(data, ref at, editorBytes);
            return map;
        }
    }

    /// <summary>Null if a set lacks its tag.</summary>
    public static List<RandomGroupData>? LoadRandomGroups(ReadOnlyMemory<byte> bytes, ref int position)
    {
        const string Groups = "random groups";
        var tiles = FileLimits.TilesIn(Groups);
        return GetSets(
                bytes,
                ref position,
                Tags.RandomSet,
                Groups,
                (ReadOnlyMemory<byte> data, ref int at) => GetList(data, ref at, GetTile, TileBytes, tiles),
                sizeof(int))
            ?.ConvertAll(groups => new RandomGroupData(groups));
    }

    /// <summary>Null if a set lacks its tag.</summary>
    public static List<TerrainGroupData>? LoadTerrainGroups(ReadOnlyMemory<byte> bytes, ref int position)
    {
        const string Groups = "terrain groups";
        var tiles = FileLimits.TilesIn(Groups);
        return GetSets(bytes, ref position, Tags.TerrainSet, Groups, GetTerrain, 1 + sizeof(int))
            ?.ConvertAll(groups => new TerrainGroupData(groups));

        TerrainGroup GetTerrain(ReadOnlyMemory<byte> data, ref int at)
        {
            var active = GetBool(data, ref at);
            return new TerrainGroup(GetList(data, ref at, GetArray, sizeof(int)), active);
        }

        TileInfo[] GetArray(ReadOnlyMemory<byte> data, ref int at)
        {
            var array = new TileInfo[GetCount(data, ref at, TileBytes, tiles)];
            for (var i = 0; i < array.Length; i++)
            {
                array[i] = GetTile(data, ref at);
            }

            return array;
        }
    }

    /// <summary>A set count below 1 stands for none. Sets and groups are counted over all the sets.</summary>
    private static List<List<T>>? GetSets<T>(
        ReadOnlyMemory<byte> bytes, ref int position, string tag, string groups, ItemReader<T> readGroup, int groupBytes)
    {
        var (setCount, allGroups) = (Math.Max(0, GetInt(bytes, ref position)), FileLimits.GroupsOf(groups));
        FileLimits.SetsOf(groups).Spend(setCount);
        // A set takes at least a 7-byte tag and a 4-byte count, so 10 sets need 110 bytes.
        CheckRoom(bytes, position, (Int128)setCount * SetBytes);
        var sets = new List<List<T>>(setCount);
        for (var left = setCount; left > 0; left--)
        {
            if (GetUTF8String(bytes, ref position, Tags.Length) != tag)
            {
                // Drops the sets read so far and leaves the position just past the wrong tag.
                return null;
            }

            sets.Add(GetList(bytes, ref position, readGroup, groupBytes, allGroups));
        }

        return sets;
    }

    /// <summary>
    /// C# evaluates arguments from left to right, so the set number is read first, as AddTile
    /// writes it.
    /// </summary>
    private static TileInfo GetTile(ReadOnlyMemory<byte> bytes, ref int position) =>
        new(GetShort(bytes, ref position), GetShort(bytes, ref position));
}

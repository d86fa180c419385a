using System.Text;

namespace Tesselvane;

/// <summary>
/// One reading of a level file: first its header, then its sections, with tiles numbered as the runtime numbers them.
/// A section that the file lacks stays null. Reading changes nothing outside this object.
/// </summary>
/// <remarks>
/// Of two sections with one tag the later holds, so only the later is read: no section costs more than one pass, however
/// often the table names it. A file should carry nothing that nobody reads: bytes after the last section refuse it,
/// and bytes between sections are told of.
/// </remarks>
internal sealed class LevelFile
{
    private static readonly string[] KnownTags =
    [
        Tags.SetCount, Tags.Layers, Tags.LightStyles, Tags.SortingLayers, Tags.StampSets, Tags.RandomSets,
        Tags.TerrainSets,
    ];

    private static readonly byte[][] KnownTagBytes = Array.ConvertAll(KnownTags, Encoding.ASCII.GetBytes);

    private readonly MapAllowance mapAllowance = new();
    private readonly UnknownTileReport unknownTiles = new();
    private readonly ReadOnlyMemory<byte> bytes;
    private readonly int version;
    private readonly int entryCount;
    private readonly int firstEntry;

    /// <summary>Checks the header of a decompressed file.</summary>
    public LevelFile(ReadOnlyMemory<byte> contents)
    {
        bytes = contents;
        var position = 0;
        if (SpriteFile.GetUTF8String(bytes, ref position, SpriteFile.Magic.Length) != SpriteFile.Magic)
        {
            throw new InvalidDataException("This doesn't seem to be a Tesselvane level file");
        }

        if (SpriteFile.GetByte(bytes, ref position) != SpriteFile.LittleEndian)
        {
            throw new InvalidDataException("File isn't little endian");
        }

        version = SpriteFile.GetInt(bytes, ref position);
        if (version is < 1 or > SpriteFile.LEVELVERSION)
        {
            throw new InvalidDataException($"Unsupported level version: {version}. "
                + $"This version of Tesselvane can load version {SpriteFile.LEVELVERSION} or lower.");
        }

        entryCount = SpriteFile.GetInt(bytes, ref position);
        if (entryCount < 1)
        {
            throw new InvalidDataException("Not a complete level file");
        }

        firstEntry = position;
    }

    public List<LayerData>? Layers { get; private set; }

    public List<int>? SortingLayerIndices { get; private set; }

    public List<LightInfo>? LightStyles { get; private set; }

    public List<List<MapData>>? StampSets { get; private set; }

    public List<RandomGroupData>? RandomSets { get; private set; }

    public List<TerrainGroupData>? TerrainSets { get; private set; }

    public void ReadSections()
    {
        var (sections, unreadFrom) = SectionsToRead();
        var spans = new List<(int Start, int End)> { (0, firstEntry + (entryCount * SpriteFile.EntryBytes)) };
        if (unreadFrom < bytes.Length)
        {
            spans.Add((unreadFrom, bytes.Length));
        }

        foreach (var (tag, start) in sections)
        {
            var position = start;
            ReadSection(tag, ref position);
            spans.Add((start, position));
        }

        unknownTiles.Finish();
        CheckEveryByteIsRead(spans);
    }

    /// <summary>
    /// The last section of each known tag, in the order of the table, and where the first of the sections that are
    /// not read begins: those of unknown tags and those that a later one replaces. Their lengths are not known, so
    /// each is taken to reach the end of the file.
    /// </summary>
    private (List<(string Tag, int Start)> Sections, int UnreadFrom) SectionsToRead()
    {
        var last = new (int Entry, int Start)?[KnownTags.Length];
        var unreadFrom = int.MaxValue;
        for (var (i, entry) = (0, firstEntry); i < entryCount; i++)
        {
            var tag = SpriteFile.GetTagBytes(bytes, ref entry, out var start);
            var known = KnownIndexOf(tag);
            var unread = known < 0 ? start : last[known]?.Start;
            if (unread is >= 0 and var offset && offset < unreadFrom)
            {
                unreadFrom = offset;
            }

            if (known >= 0)
            {
                last[known] = (i, start);
            }
        }

        var sections = Enumerable.Range(0, KnownTags.Length)
            .Where(known => last[known] is not null)
            .OrderBy(known => last[known]!.Value.Entry)
            .Select(known => (KnownTags[known], last[known]!.Value.Start));
        return ([.. sections], unreadFrom);
    }

    private static int KnownIndexOf(ReadOnlySpan<byte> tag)
    {
        for (var known = 0; known < KnownTagBytes.Length; known++)
        {
            if (tag.SequenceEqual(KnownTagBytes[known]))
            {
                return known;
            }
        }

        return -1;
    }

    /// <summary>Refuses bytes after the last section, and tells of bytes between sections.</summary>
    private void CheckEveryByteIsRead(List<(int Start, int End)> spans)
    {
        var end = 0;
        foreach (var (start, spanEnd) in spans.OrderBy(span => span.Start))
        {
            if (start > end && start < bytes.Length)
            {
                Log.Warning($"Tile.LoadLevel: bytes {end} to {start - 1} of the file are in no section, and are not read");
            }

            end = Math.Max(end, spanEnd);
        }

        if (end < bytes.Length)
        {
            throw new InvalidDataException($"The file goes on for {bytes.Length - end} bytes after its last section");
        }
    }

    private void ReadSection(string tag, ref int position)
    {
        switch (tag)
        {
            case Tags.Layers:
                Layers = SpriteFile.GetLayers(bytes, ref position, version, Tile.tileManager, mapAllowance);
                Layers.ForEach(layer => Tile.UpdateMapData(layer.mapData, unknownTiles));
                break;
            case Tags.StampSets:
                StampSets = SpriteFile.LoadGroupSets(bytes, ref position, version, Tile.tileManager, mapAllowance)
                    ?? throw new InvalidDataException("Can't find grpdata tag");
                StampSets.ForEach(set => set.ForEach(map => Tile.UpdateMapData(map, unknownTiles)));
                break;
            case Tags.RandomSets:
                RandomSets = SpriteFile.LoadRandomGroups(bytes, ref position)
                    ?? throw new InvalidDataException("Can't find rnddata tag");
                Renumber(RandomSets.SelectMany(set => set.randomGroups), "Invalid tile data in random groups");
                break;
            case Tags.TerrainSets:
                TerrainSets = SpriteFile.LoadTerrainGroups(bytes, ref position)
                    ?? throw new InvalidDataException("Can't find terdata tag");
                var arrays = TerrainSets.SelectMany(set => set.terrainGroups).SelectMany(group => group.tileNumbers);
                Renumber(arrays, "Invalid tile data in terrain groups");
                break;
            case Tags.SetCount:
                CompareSetCount(SpriteFile.GetInt(bytes, ref position));
                break;
            case Tags.SortingLayers:
                SortingLayerIndices = SpriteFile.GetSortingLayers(bytes, ref position);
                break;
            case Tags.LightStyles:
                LightStyles = SpriteFile.GetLightInfoList(bytes, ref position);
                break;
        }
    }

    private static void Renumber(IEnumerable<IList<TileInfo>> groups, string failure)
    {
        foreach (var tiles in groups)
        {
            for (var i = 0; i < tiles.Count; i++)
            {
                var (set, tile) = (tiles[i].set, tiles[i].tile);
                tiles[i] = Tile.CheckParams(set, tile)
                    ? new TileInfo(set, Tile.tileRefSets[set][tile])
                    : throw new InvalidDataException(failure);
            }
        }
    }

    private static void CompareSetCount(int count)
    {
        if (count != MapData.setCount)
        {
            Log.Warning($"The max number of tile sets referenced in the file ({count}) does not match the max number "
                + $"of tile sets in this project ({MapData.setCount}). Tiles may not be correct.");
        }
    }
}

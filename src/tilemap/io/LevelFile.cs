namespace Tesselvane;

/// <summary>
/// One reading of a level file: first its header, then its sections, with tiles numbered as the runtime numbers them.
/// A section that the file lacks stays null. Reading changes nothing outside this object.
/// </summary>
internal sealed class LevelFile
{
    /// <summary>Entries may share a section, but naming a large one endlessly would take for ever.</summary>
    private const int MaxPassesOverFile = 16;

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
        var entry = firstEntry;
        var bytesLeft = (long)MaxPassesOverFile * bytes.Length;
        for (var i = 0; i < entryCount; i++)
        {
            var tag = SpriteFile.GetTag(bytes, ref entry, out var start);
            var position = start;
            ReadSection(tag, ref position);
            bytesLeft -= position - start;
            if (bytesLeft < 0)
            {
                throw new InvalidDataException("The same sections are listed over and over");
            }
        }
    }

    private void ReadSection(string tag, ref int position)
    {
        switch (tag)
        {
            case Tags.Layers:
                Layers = SpriteFile.GetLayers(bytes, ref position, version, Tile.tileManager);
                Layers.ForEach(layer => Tile.UpdateMapData(layer.mapData));
                break;
            case Tags.StampSets:
                StampSets = SpriteFile.LoadGroupSets(bytes, ref position, version, Tile.tileManager)
                    ?? throw new InvalidDataException("Can't find grpdata tag");
                StampSets.ForEach(set => set.ForEach(Tile.UpdateMapData));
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
                SortingLayerIndices = SpriteFile.GetIntList(bytes, ref position);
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

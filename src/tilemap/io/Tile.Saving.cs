namespace Tesselvane;

public static partial class Tile
{
    /// <summary>The running level as a level file.</summary>
    public static byte[]? GetLevelBytes()
    {
        if (!levelInitialized)
        {
            Log.Error("Tile.GetLevelBytes: level not initialized");
            return null;
        }

        return FileOf(tileLayers.ConvertAll(layer => layer.layerData), doWholeLevel: true);
    }

    /// <summary>A map as a level file of one layer, without light styles.</summary>
    public static byte[]? GetMapBlockBytes(MapData? mapData) =>
        IsGiven(mapData, "Tile.SaveMapBlock: mapData must not be null")
            ? FileOf([new LayerData(mapData, 0, Vector2.One, 0, LayerLock.None)], doWholeLevel: false)
            : null;

    /// <summary>The header, the table of sections and the set count.</summary>
    /// <param name="layerDataLocation">Where the offset of the layers belongs, once it is known.</param>
    internal static List<byte> FileHeaderBytes(out int layerDataLocation, bool doWholeLevel)
    {
        var bytes = new List<byte>();
        var entryCount = doWholeLevel ? 3 : 2;
        SpriteFile.AddToData(bytes, SpriteFile.Magic);
        bytes.Add(SpriteFile.LittleEndian);
        SpriteFile.AddToData(bytes, SpriteFile.LEVELVERSION);
        SpriteFile.AddToData(bytes, entryCount);

        var endOfTable = bytes.Count + entryCount * SpriteFile.EntryBytes;
        AddEntry(Tags.SetCount, endOfTable);
        AddEntry(Tags.Layers, 0);
        layerDataLocation = bytes.Count - sizeof(int);
        if (doWholeLevel)
        {
            AddEntry(Tags.LightStyles, endOfTable + sizeof(int));
        }

        SpriteFile.AddToData(bytes, MapData.setCount);
        return bytes;

        void AddEntry(string tag, int offset)
        {
            SpriteFile.AddToData(bytes, tag);
            SpriteFile.AddToData(bytes, offset);
        }
    }

    private static byte[]? FileOf(List<LayerData> layers, bool doWholeLevel)
    {
        // Renumbering happens in place, and must not stop halfway at a tile that does not exist.
        if (!layers.TrueForAll(layer => CheckTilesOf(layer.mapData)))
        {
            return null;
        }

        var bytes = FileHeaderBytes(out var layerDataLocation, doWholeLevel);
        if (doWholeLevel)
        {
            SpriteFile.AddToData(bytes, lightList);
        }

        SpriteFile.CopyIntToListAtIndex(bytes.Count, bytes, layerDataLocation);
        SpriteFile.AddToData(bytes, layers.Count);
        foreach (var layer in layers)
        {
            SpriteFile.AddToData(bytes, Tags.Layer);
            ConvertMapData(layer, tileRefReverseSets);
            SpriteFile.AddToData(bytes, layer);
            ConvertMapData(layer, tileRefSets);
        }

        return Lzf.Compress([.. bytes]);
    }
}

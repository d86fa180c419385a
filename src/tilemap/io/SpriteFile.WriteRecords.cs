/*
 * Appends the records of a level file in the form of version 4, field by field in the order in
 * which the readers take them. AddToData picks the method for a whole value, and the value writers
 * below turn each field into bytes. No tags are written here; the caller adds them first. A
 * changed field needs the same change in its reader and its byte minimum.
 */
namespace Tesselvane;

public static partial class SpriteFile
{
    private static void AddLayer(List<byte> bytes, LayerData layer)
    {
        AddVector2(bytes, layer.tileSize);
        // Scroll position and preview size make up the 12 bytes of editor state that GetLayer
        // skips.
        AddInt2(bytes, new Int2(layer.scrollPos));
        AddInt(bytes, layer.previewSize);
        AddFloat(bytes, layer.zPosition);
        AddInt(bytes, (int)layer.layerLock);
        AddInt(bytes, layer.addBorder);
        AddMapData(bytes, layer.mapData);
    }

    /// <summary>
    /// Writes tile numbers as they stand. For layers, FileOf has already changed them to file
    /// numbers.
    /// </summary>
    private static void AddMapData(List<byte> bytes, MapData map)
    {
        AddInt2(bytes, map.mapSize);
        AddInt(bytes, map.propertyDictionary.Count);
        AddInt(bytes, map.lightRefs.Count);
        AddColor32(bytes, map.ambientColor);
        AddBool(bytes, map.useRadiosity);

        // Each cell takes 2 + 2 + 2 + 1 = 7 bytes, in StoredCell's order. The reader works out the
        // number of cells from the size, so the arrays must match it.
        for (var i = 0; i < map.map.Length; i++)
        {
            AddShort(bytes, map.map[i]);
            AddUshort(bytes, map.info[i]);
            AddShort(bytes, map.orderData[i]);
            AddByte(bytes, map.triggerData[i]);
        }

        foreach (var (cell, property) in map.propertyDictionary)
        {
            AddInt2(bytes, cell);
            AddFloat(bytes, property.f);
            AddString(bytes, property.s);
            AddInt(bytes, property.guid);
        }

        foreach (var (cell, light) in map.lightRefs)
        {
            AddInt2(bytes, cell);
            AddInt(bytes, light.number);
            AddFloat(bytes, light.intensity);
        }
    }

    private static void AddLightInfo(List<byte> bytes, LightInfo light)
    {
        AddByte(bytes, (byte)light.style);
        AddInt2(bytes, light.size);
        AddColor32(bytes, light.color);
        AddFloat(bytes, light.innerIntensity);
        AddFloat(bytes, light.outerIntensity);
        AddByte(bytes, (byte)light.shadowType);
    }

    private static void AddStamp(List<byte> bytes, SpriteGroup group)
    {
        AddTiles(bytes, group.tileNumbers);
        AddMapData(bytes, group.mapData);
        AddVector2(bytes, group.tileSize);
    }

    private static void AddTerrain(List<byte> bytes, TerrainGroup group)
    {
        AddBool(bytes, group.active);
        AddList(bytes, group.tileNumbers, AddTiles);
    }

    private static void AddTiles(List<byte> bytes, IReadOnlyCollection<TileInfo> tiles) =>
        AddList(bytes, tiles, AddTile);

    private static void AddTile(List<byte> bytes, TileInfo tile)
    {
        // Both numbers must fit a short, which is what GetTile reads back.
        AddShort(bytes, (short)tile.set);
        AddShort(bytes, (short)tile.tile);
    }

    private static void AddBookmark(List<byte> bytes, Bookmark bookmark)
    {
        AddVector2(bytes, bookmark.scrollPos);
        AddInt(bytes, bookmark.zoom);
        // An undefined bookmark is written in full as well, so each takes 13 bytes.
        AddBool(bytes, bookmark.defined);
    }
}

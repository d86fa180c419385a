/*
 * Reads maps, the layers that wrap them and the table of light styles. GetLayers calls GetLayer
 * for each layer, which ends in GetMapData; stamp groups use GetMapData too. A map block holds its
 * size, then from version 4 on its counts, ambient colour and radiosity flag, then the cells, and
 * last the properties and lights that the counts announced. The layers share one MapAllowance, so
 * their properties and lights are limited together. The byte minimums declared here must follow
 * the layout, as counts are checked against them before memory is reserved.
 */
using System.Runtime.InteropServices;

namespace Tesselvane;

public static partial class SpriteFile
{
    private const int FirstVersionWithTileHeight = 2;
    private const int FirstVersionWithPropertiesAndLights = 4;

    /// <summary>The scroll position and the preview size.</summary>
    private const int EditorStateBytes = 12;

    /// <summary>The counts of properties and lights, the ambient colour and the radiosity flag.</summary>
    private const int MapExtrasBytes = (2 * sizeof(int)) + 4 + 1;

    /// <summary>At least: a cell, a number, an empty text and a template number.</summary>
    private const int PropertyBytes = (2 * sizeof(int)) + sizeof(float) + sizeof(int) + sizeof(int);

    private const int PlacedLightBytes = (2 * sizeof(int)) + sizeof(int) + sizeof(float);

    /// <summary>
    /// Comes to 22 bytes, the exact length of what AddLightInfo writes. Both must change together.
    /// </summary>
    private const int LightInfoBytes = 1 + (2 * sizeof(int)) + 4 + (2 * sizeof(float)) + 1;

    /// <summary>In cells. The shadow map of so large a light takes 16 MB.</summary>
    private const int MaxLightSize = 4096;

    /// <summary>A map block, with its tiles still numbered as in the file.</summary>
    public static MapData GetMapData(
        ReadOnlyMemory<byte> bytes, ref int position, int fileVersion, TileManager? tileManager) =>
        GetMapData(bytes, ref position, fileVersion, tileManager, new MapAllowance());

    /// <inheritdoc cref="GetMapData(ReadOnlyMemory{byte}, ref int, int, TileManager?)"/>
    internal static MapData GetMapData(
        ReadOnlyMemory<byte> bytes, ref int position, int fileVersion, TileManager? tileManager, MapAllowance allowance)
    {
        var stored = GetInt2(bytes, ref position);
        // A side below 1 counts as 1, and the cells are read for the raised size: a stored 0 by 5
        // takes 1 * 5 * 7 = 35 bytes.
        var size = Int2.Max(Int2.one, stored);
        // The tuple's parts are read from left to right, so their order here is the order in the
        // file. Older versions have none of these bytes and get the defaults without moving the
        // position.
        var (propertyCount, lightCount, ambient, radiosity) = fileVersion < FirstVersionWithPropertiesAndLights
            ? (0, 0, Color32.White, false)
            : (GetCount(bytes, ref position, PropertyBytes, allowance.Properties),
                GetCount(bytes, ref position, PlacedLightBytes, allowance.Lights),
                GetColor32(bytes, ref position), GetBool(bytes, ref position));

        // Taken before the map is made: only a size that the bytes bear out is allocated.
        var cells = Take(bytes, ref position, (Int128)size.x * size.y * CellBytes);
        // GetCount checked each count alone, and before the cells were taken. This checks that
        // both lists fit together in what is left: 2 properties and 3 lights need 2 * 20 + 3 * 16
        // = 88 bytes. Only then do the dictionaries reserve room.
        CheckRoom(bytes, position, (Int128)propertyCount * PropertyBytes + (Int128)lightCount * PlacedLightBytes);
        var map = new MapData(size, false) { ambientColor = ambient, useRadiosity = radiosity };
        UnpackCells(cells, map);
        map.propertyDictionary.EnsureCapacity(propertyCount);
        map.lightRefs.EnsureCapacity(lightCount);

        for (var i = 0; i < propertyCount; i++)
        {
            var cell = GetCellOf(map, "Property", bytes, ref position);
            var number = GetFloat(bytes, ref position);
            var text = GetString(bytes, ref position);
            var guid = GetInt(bytes, ref position);
            // If a cell comes twice, the later property wins. The template number is kept even
            // without a tile manager to look it up, so that saving can write it back.
            map.propertyDictionary[cell] = new PropertyInfo(number, text, tileManager?.GetGameObject(guid), guid);
        }

        for (var i = 0; i < lightCount; i++)
        {
            var cell = GetCellOf(map, "Light", bytes, ref position);
            map.lightRefs[cell] = new Light(GetInt(bytes, ref position), GetFloat(bytes, ref position));
        }

        return map;
    }

    public static List<LightInfo> GetLightInfoList(ReadOnlyMemory<byte> bytes, ref int position) =>
        GetList(bytes, ref position, GetLightInfo, LightInfoBytes, FileLimits.LightStyles());

    internal static List<LayerData> GetLayers(
        ReadOnlyMemory<byte> bytes, ref int position, int version, TileManager? tileManager, MapAllowance allowance) =>
        GetList(
            bytes,
            ref position,
            (ReadOnlyMemory<byte> data, ref int at) => GetLayer(data, ref at, version, tileManager, allowance),
            LayerBytes(version),
            FileLimits.Layers());

    /// <summary>The fewest bytes that a map of one cell takes.</summary>
    private static int MapBytes(int version) =>
        (2 * sizeof(int)) + (version < FirstVersionWithPropertiesAndLights ? 0 : MapExtrasBytes) + CellBytes;

    /// <summary>
    /// The two ints are the lock and the border. Version 4 gives 7 + 8 + 12 + 4 + 8 + 28 = 67
    /// bytes, version 1 gives 50. A minimum set too high would refuse good files.
    /// </summary>
    private static int LayerBytes(int version) =>
        Tags.Length + (version < FirstVersionWithTileHeight ? 1 : 2) * sizeof(float) + EditorStateBytes
        + sizeof(float) + (2 * sizeof(int)) + MapBytes(version);

    private static LayerData GetLayer(
        ReadOnlyMemory<byte> bytes, ref int position, int version, TileManager? tileManager, MapAllowance allowance)
    {
        // A wrong tag throws here, while GetSets returns null for one.
        if (GetUTF8String(bytes, ref position, Tags.Length) != Tags.Layer)
        {
            throw new InvalidDataException("Can't find lyrdata tag");
        }

        var width = GetFloat(bytes, ref position);
        // Version 1 stores a single number, which serves as both width and height.
        var height = version < FirstVersionWithTileHeight ? width : GetFloat(bytes, ref position);
        Take(bytes, ref position, EditorStateBytes);
        var depth = GetFloat(bytes, ref position);
        var layerLock = Defined((LayerLock)GetInt(bytes, ref position));
        var border = GetInt(bytes, ref position);
        var map = GetMapData(bytes, ref position, version, tileManager, allowance);
        return new LayerData(map, border, new Vector2(width, height), depth, layerLock);
    }

    /// <summary>The map must be new: its arrays hold zeros.</summary>
    private static void UnpackCells(ReadOnlySpan<byte> cells, MapData map)
    {
        var (tiles, info, orders, triggers) = (map.map, map.info, map.orderData, map.triggerData);
        var stored = MemoryMarshal.Cast<byte, StoredCell>(cells);
        // Cells with anything in them are copied one by one, and runs of wholly empty cells are
        // filled at once. An empty tile with info, order or trigger set takes the slow path, or
        // those values would be lost.
        for (var i = 0; i < stored.Length; i++)
        {
            ref readonly var cell = ref stored[i];
            if (cell is { Tile: MapData.EmptyCell, Info: 0, Order: 0, Trigger: 0 })
            {
                // Most of a level is sky. It lasts as long as the bytes repeat those of one cell earlier.
                var rest = cells[(i * CellBytes)..];
                // Compares the bytes with themselves shifted by one cell. With three empty cells
                // before a filled one, 14 to 20 bytes match, and the division drops a partly equal
                // cell, so there are 2 repeats. At the last cell the shifted span is empty and
                // gives 0.
                var repeats = rest.CommonPrefixLength(rest[CellBytes..]) / CellBytes;
                tiles.AsSpan(i, repeats + 1).Fill(MapData.EmptyCell);
                // Skips the repeats only, as the loop's own step passes the first cell of the run.
                i += repeats;
                continue;
            }

            tiles[i] = cell.Tile;
            info[i] = cell.Info;
            orders[i] = cell.Order;
            triggers[i] = cell.Trigger;
        }
    }

    /// <summary>
    /// Checks the cell against the map's final size, so no property or light can be stored under a
    /// cell outside it.
    /// </summary>
    private static Int2 GetCellOf(MapData map, string what, ReadOnlyMemory<byte> bytes, ref int position)
    {
        var cell = GetInt2(bytes, ref position);
        return map.Contains(cell)
            ? cell
            : throw new InvalidDataException($"{what} at {cell} lies outside its map of size {map.mapSize}");
    }

    private static LightInfo GetLightInfo(ReadOnlyMemory<byte> bytes, ref int position)
    {
        var style = Defined((LightStyle)GetByte(bytes, ref position));
        var size = GetInt2(bytes, ref position);
        // Both bounds are allowed, so 0 and 4096 pass. A negative side is refused too.
        if (size is not { x: >= 0 and <= MaxLightSize, y: >= 0 and <= MaxLightSize })
        {
            throw new InvalidDataException($"Light size {size} must be >= 0 and <= {MaxLightSize}");
        }

        var color = GetColor32(bytes, ref position);
        var inner = GetFloat(bytes, ref position);
        var outer = GetFloat(bytes, ref position);
        return new LightInfo(style, size, color, inner, outer, Defined((ShadowType)GetByte(bytes, ref position)));
    }
}

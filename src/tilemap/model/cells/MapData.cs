using System.Diagnostics.CodeAnalysis;

namespace Tesselvane;

/// <summary>
/// The cells of one layer, as parallel arrays, row 0 first. It tests nothing and logs nothing: <see cref="Tile"/>
/// checks the arguments. Rectangles include both of their corners.
/// </summary>
public sealed partial class MapData
{
    public Int2 mapSize;
    public Int2 maxMapPos;

    /// <summary>Each cell's value: <see cref="EmptyCell"/>, or set * <see cref="tileShift"/> + tile.</summary>
    public short[] map;

    /// <summary>Each cell's rotation, flips and collider flag, packed by <see cref="GetInfoData"/>.</summary>
    public ushort[] info;

    public short[] orderData;
    public byte[] triggerData;

    /// <summary>Indices into the layer's material list; absent until needed.</summary>
    public byte[]? materialIDs;

    public Dictionary<Int2, PropertyInfo> propertyDictionary;

    /// <summary>In the order in which they were blended into the colours.</summary>
    public OrderedDictionary<Int2, Light> lightRefs;

    public bool useRadiosity;

    /// <param name="clear">Whether the cells start empty; otherwise they hold tile (0, 0).</param>
    public MapData(Int2 size, bool clear) => InitializeMap(size, clear);

    [MemberNotNull(nameof(map), nameof(info), nameof(orderData), nameof(triggerData))]
    [MemberNotNull(nameof(propertyDictionary), nameof(lightRefs))]
    public void InitializeMap(Int2 size, bool clear)
    {
        mapSize = Int2.Max(size, Int2.one);
        maxMapPos = mapSize - Int2.one;
        var cellCount = checked(mapSize.x * mapSize.y);
        map = new short[cellCount];
        info = new ushort[cellCount];
        orderData = new short[cellCount];
        triggerData = new byte[cellCount];
        propertyDictionary = [];
        lightRefs = [];
        useColors = false;
        ambientColor = Color32.White;
        if (clear)
        {
            Array.Fill(map, EmptyCell);
        }
    }

    /// <summary>The cell's place in the arrays.</summary>
    public int IndexOf(Int2 p) => p.x + p.y * mapSize.x;

    public bool Contains(Int2 p) => p.x >= 0 && p.x < mapSize.x && p.y >= 0 && p.y < mapSize.y;

    public TileInfo GetTile(Int2 p) => ToTileInfo(map[IndexOf(p)]);

    public void SetTile(Int2 p, int set, short t) => map[IndexOf(p)] = ToCellValue(set, t);

    public void SetTile(
        Int2 p, int set, short t, int order, float rotation, bool setCollider, int trigger, Flip flip) =>
        Write(IndexOf(p), ToCellValue(set, t), GetInfoData(rotation, flip, setCollider), (short)order, (byte)trigger);

    public int GetOrder(Int2 p) => orderData[IndexOf(p)];

    public void SetOrder(Int2 p, int order) => orderData[IndexOf(p)] = (short)order;

    public int GetTrigger(Int2 p) => triggerData[IndexOf(p)];

    public void SetTrigger(Int2 p, int trigger) => triggerData[IndexOf(p)] = (byte)trigger;

    public void SetupMaterialIDs() => materialIDs = new byte[map.Length];

    public int GetMaterialID(Int2 p) => materialIDs![IndexOf(p)];

    public void SetMaterialID(Int2 p, byte id) => materialIDs![IndexOf(p)] = id;

    public MapElement GetMapElement(Int2 p)
    {
        var i = IndexOf(p);
        return new MapElement(p, map[i], info[i], orderData[i], triggerData[i], GetPropertyInfo(p), GetLightRef(p));
    }

    public void SetMapElement(MapElement m)
    {
        Write(IndexOf(m.position), m.mapTile, m.info, m.order, m.trigger);
        RemoveRecords(m.position);
        if (m.propertyInfo is not null)
        {
            propertyDictionary[m.position] = new PropertyInfo(m.propertyInfo);
        }

        if (m.light is not null)
        {
            lightRefs[m.position] = new Light(m.light);
        }
    }

    private void Write(int index, short value, ushort infoWord, short order, byte trigger)
    {
        map[index] = value;
        info[index] = infoWord;
        orderData[index] = order;
        triggerData[index] = trigger;
    }
}

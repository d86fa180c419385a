/*
 * Turns values into little-endian bytes at the end of a growing list. AddToData is the entry
 * point: it chooses by runtime type and hands records and lists to the matching writer, which
 * comes back to the small writers here. Numbers go through Extend, which makes room for them to be
 * written in place. CopyIntToListAtIndex fills in an offset that was unknown when its place was
 * written.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Text;

namespace Tesselvane;

public static partial class SpriteFile
{
    /// <summary>Appends a value by its type. A text goes in bare, as tags do. Unknown types append nothing.</summary>
    public static void AddToData(List<byte> bytes, object? data)
    {
        // Types must match exactly: a short, an enum or an int array finds no case and is dropped
        // without an error, as is null. A new kind of data needs its own case.
        switch (data)
        {
            case string text:
                // No length is stored, so the reader must know it, as it does for the 7-byte tags.
                bytes.AddRange(Encoding.UTF8.GetBytes(text));
                break;
            case int number:
                AddInt(bytes, number);
                break;
            case float number:
                AddFloat(bytes, number);
                break;
            case bool flag:
                AddBool(bytes, flag);
                break;
            case Color32 color:
                AddColor32(bytes, color);
                break;
            case LayerData layer:
                AddLayer(bytes, layer);
                break;
            case SpriteGroupData set:
                AddList(bytes, set.spriteGroups, AddStamp);
                break;
            case RandomGroupData set:
                AddList(bytes, set.randomGroups, AddTiles);
                break;
            case TerrainGroupData set:
                AddList(bytes, set.terrainGroups, AddTerrain);
                break;
            case Bookmark[] bookmarks:
                AddList(bytes, bookmarks, AddBookmark);
                break;
            case List<int> numbers:
                AddList(bytes, numbers, AddInt);
                break;
            case List<LightInfo> styles:
                AddList(bytes, styles, AddLightInfo);
                break;
        }
    }

    /// <summary>
    /// Overwrites four bytes and leaves the length alone, so all four must already exist. FileOf
    /// uses it for the offset of the layers, which lies at index 42: 15 + 1 + 4 + 4 bytes of
    /// header, one entry of 11 and a tag of 7.
    /// </summary>
    public static void CopyIntToListAtIndex(int value, List<byte> bytes, int index) =>
        BinaryPrimitives.WriteInt32LittleEndian(CollectionsMarshal.AsSpan(bytes)[index..], value);

    private static void AddByte(List<byte> bytes, byte value) => bytes.Add(value);

    private static void AddBool(List<byte> bytes, bool value) => bytes.Add(value ? (byte)1 : (byte)0);

    private static void AddInt(List<byte> bytes, int value) =>
        BinaryPrimitives.WriteInt32LittleEndian(Extend(bytes, sizeof(int)), value);

    private static void AddShort(List<byte> bytes, short value) =>
        BinaryPrimitives.WriteInt16LittleEndian(Extend(bytes, sizeof(short)), value);

    private static void AddUshort(List<byte> bytes, ushort value) =>
        BinaryPrimitives.WriteUInt16LittleEndian(Extend(bytes, sizeof(ushort)), value);

    private static void AddFloat(List<byte> bytes, float value) =>
        BinaryPrimitives.WriteSingleLittleEndian(Extend(bytes, sizeof(float)), value);

    private static void AddColor32(List<byte> bytes, Color32 color) =>
        bytes.AddRange(color.R, color.G, color.B, color.A);

    private static void AddInt2(List<byte> bytes, Int2 value)
    {
        AddInt(bytes, value.x);
        AddInt(bytes, value.y);
    }

    private static void AddVector2(List<byte> bytes, Vector2 value)
    {
        AddFloat(bytes, value.X);
        AddFloat(bytes, value.Y);
    }

    /// <summary>
    /// The count is in bytes, not characters: "ab" gives 4. Null and an empty text both give 0,
    /// which GetString reads back as null.
    /// </summary>
    private static void AddString(List<byte> bytes, string? text)
    {
        var encoded = Encoding.Unicode.GetBytes(text ?? "");
        AddInt(bytes, encoded.Length);
        bytes.AddRange(encoded);
    }

    /// <summary>
    /// The count goes first, since GetList needs it to know how many items follow. The callback
    /// must append one whole item.
    /// </summary>
    private static void AddList<T>(List<byte> bytes, IReadOnlyCollection<T> items, Action<List<byte>, T> add)
    {
        AddInt(bytes, items.Count);
        foreach (var item in items)
        {
            add(bytes, item);
        }
    }

    /// <summary>
    /// The new bytes are not cleared, so the caller must fill the whole span, and do so before the
    /// list grows again: growth may move the list to another array and leave the span on the old
    /// one.
    /// </summary>
    private static Span<byte> Extend(List<byte> bytes, int length)
    {
        CollectionsMarshal.SetCount(bytes, bytes.Count + length);
        return CollectionsMarshal.AsSpan(bytes)[^length..];
    }
}

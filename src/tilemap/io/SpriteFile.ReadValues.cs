using System.Buffers.Binary;
using System.Text;

namespace Tesselvane;

public static partial class SpriteFile
{
    private delegate T ItemReader<out T>(ReadOnlyMemory<byte> bytes, ref int position);

    public static int GetInt(ReadOnlyMemory<byte> bytes, ref int position) =>
        BinaryPrimitives.ReadInt32LittleEndian(Take(bytes, ref position, sizeof(int)));

    public static short GetShort(ReadOnlyMemory<byte> bytes, ref int position) =>
        BinaryPrimitives.ReadInt16LittleEndian(Take(bytes, ref position, sizeof(short)));

    public static ushort GetUshort(ReadOnlyMemory<byte> bytes, ref int position) =>
        BinaryPrimitives.ReadUInt16LittleEndian(Take(bytes, ref position, sizeof(ushort)));

    public static byte GetByte(ReadOnlyMemory<byte> bytes, ref int position) => Take(bytes, ref position, 1)[0];

    public static bool GetBool(ReadOnlyMemory<byte> bytes, ref int position) => GetByte(bytes, ref position) != 0;

    public static float GetFloat(ReadOnlyMemory<byte> bytes, ref int position) =>
        BinaryPrimitives.ReadSingleLittleEndian(Take(bytes, ref position, sizeof(float)));

    public static Color32 GetColor32(ReadOnlyMemory<byte> bytes, ref int position)
    {
        var channels = Take(bytes, ref position, 4);
        return new Color32(channels[0], channels[1], channels[2], channels[3]);
    }

    public static string GetUTF8String(ReadOnlyMemory<byte> bytes, ref int position, int length) =>
        Encoding.UTF8.GetString(Take(bytes, ref position, length));

    /// <summary>A counted UTF-16 text. A count of 0 stands for none.</summary>
    public static string? GetString(ReadOnlyMemory<byte> bytes, ref int position)
    {
        var length = GetInt(bytes, ref position);
        return length == 0 ? null : Encoding.Unicode.GetString(Take(bytes, ref position, length));
    }

    /// <summary>One entry of the table of sections.</summary>
    public static string GetTag(ReadOnlyMemory<byte> bytes, ref int entryPosition, out int sectionPosition) =>
        Encoding.UTF8.GetString(GetTagBytes(bytes, ref entryPosition, out sectionPosition));

    /// <inheritdoc cref="GetTag"/>
    /// <remarks>A table may have millions of entries, and this makes no text of them.</remarks>
    internal static ReadOnlySpan<byte> GetTagBytes(
        ReadOnlyMemory<byte> bytes, ref int entryPosition, out int sectionPosition)
    {
        var tag = Take(bytes, ref entryPosition, Tags.Length);
        sectionPosition = GetInt(bytes, ref entryPosition);
        return tag;
    }

    internal static List<int> GetSortingLayers(ReadOnlyMemory<byte> bytes, ref int position) =>
        GetList(bytes, ref position, GetInt, sizeof(int), FileLimits.SortingLayers());

    private static Int2 GetInt2(ReadOnlyMemory<byte> bytes, ref int position) =>
        new(GetInt(bytes, ref position), GetInt(bytes, ref position));

    private static T Defined<T>(T value) where T : struct, Enum =>
        Enum.IsDefined(value) ? value : throw new InvalidDataException($"Unknown {typeof(T).Name}: {value}");

    /// <summary>A counted list. Its count is checked, as <see cref="GetCount"/> tells, before the list is made.</summary>
    private static List<T> GetList<T>(
        ReadOnlyMemory<byte> bytes, ref int position, ItemReader<T> read, int itemBytes, Allowance? allowance = null)
    {
        var count = GetCount(bytes, ref position, itemBytes, allowance);
        var items = new List<T>(count);
        for (var i = 0; i < count; i++)
        {
            items.Add(read(bytes, ref position));
        }

        return items;
    }

    /// <summary>
    /// The count of items that take at least <paramref name="itemBytes"/> each. It is refused if the bytes left cannot
    /// hold them all, or if it is more than the allowance has left, so that a false count costs no memory.
    /// </summary>
    private static int GetCount(
        ReadOnlyMemory<byte> bytes, ref int position, int itemBytes, Allowance? allowance = null)
    {
        var count = GetInt(bytes, ref position);
        if (count < 0)
        {
            throw new InvalidDataException($"Negative count: {count}");
        }

        allowance?.Spend(count);
        CheckRoom(bytes, position, (Int128)count * itemBytes);
        return count;
    }

    /// <summary>Every read passes through here. The length is wide so that no product of two sizes wraps.</summary>
    private static ReadOnlySpan<byte> Take(ReadOnlyMemory<byte> bytes, scoped ref int position, Int128 length)
    {
        CheckRoom(bytes, position, length);
        var taken = bytes.Span.Slice(position, (int)length);
        position += taken.Length;
        return taken;
    }

    private static void CheckRoom(ReadOnlyMemory<byte> bytes, int position, Int128 length)
    {
        if (position < 0 || length < 0 || position + length > bytes.Length)
        {
            throw new InvalidDataException($"Can't read {length} bytes at position {position} of {bytes.Length}");
        }
    }
}

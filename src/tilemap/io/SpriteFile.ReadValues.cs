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
    public static string GetTag(ReadOnlyMemory<byte> bytes, ref int entryPosition, out int sectionPosition)
    {
        var tag = GetUTF8String(bytes, ref entryPosition, Tags.Length);
        sectionPosition = GetInt(bytes, ref entryPosition);
        return tag;
    }

    internal static List<int> GetIntList(ReadOnlyMemory<byte> bytes, ref int position) =>
        GetList(bytes, ref position, GetInt);

    private static Int2 GetInt2(ReadOnlyMemory<byte> bytes, ref int position) =>
        new(GetInt(bytes, ref position), GetInt(bytes, ref position));

    private static T Defined<T>(T value) where T : struct, Enum =>
        Enum.IsDefined(value) ? value : throw new InvalidDataException($"Unknown {typeof(T).Name}: {value}");

    /// <summary>The list grows as items are read, so a false count runs out of bytes before it costs memory.</summary>
    private static List<T> GetList<T>(ReadOnlyMemory<byte> bytes, ref int position, ItemReader<T> read)
    {
        var items = new List<T>();
        for (var left = GetCount(bytes, ref position); left > 0; left--)
        {
            items.Add(read(bytes, ref position));
        }

        return items;
    }

    private static int GetCount(ReadOnlyMemory<byte> bytes, ref int position)
    {
        var count = GetInt(bytes, ref position);
        return count >= 0 ? count : throw new InvalidDataException($"Negative count: {count}");
    }

    /// <summary>Every read passes through here. The length is wide so that no product of two sizes wraps.</summary>
    private static ReadOnlySpan<byte> Take(ReadOnlyMemory<byte> bytes, scoped ref int position, Int128 length)
    {
        if (position < 0 || length < 0 || position + length > bytes.Length)
        {
            throw new InvalidDataException($"Can't read {length} bytes at position {position} of {bytes.Length}");
        }

        var taken = bytes.Span.Slice(position, (int)length);
        position += taken.Length;
        return taken;
    }
}

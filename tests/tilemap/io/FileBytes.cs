/*
 * Assembles the binary level format from small pieces, so that tests can also write files that are
 * wrong in one chosen spot. Of turns values into bytes, the record helpers combine them into
 * cells, maps, layers and light styles, and Plain puts a header and a section table in front.
 * Packed compresses the result into what the loaders take.
 */
using System.Text;

namespace Tesselvane.Tests;

/// <summary>Builds level files without the codec's help. A value's C# type decides its encoding.</summary>
internal static class FileBytes
{
    public static readonly byte[] White = [255, 255, 255, 255];

    /// <summary>
    /// Integers and floats take four bytes each, so 1 and 1f have the same length but different
    /// bytes; a narrower field needs a cast. Byte arrays go in unchanged, which lets calls nest.
    /// </summary>
    public static byte[] Of(params object[] values) => [.. values.SelectMany(value => value switch
    {
        byte[] bytes => bytes,
        byte number => [number],
        short number => BitConverter.GetBytes(number),
        int number => BitConverter.GetBytes(number),
        float number => BitConverter.GetBytes(number),
        bool flag => BitConverter.GetBytes(flag),
        string tag => Encoding.ASCII.GetBytes(tag),
        _ => throw new ArgumentException($"No encoding for {value}"),
    })];

    /// <summary>
    /// The prefix counts bytes, not characters: "{}" is written as 4 and then four bytes of UTF-16.
    /// </summary>
    public static byte[] Text(string text) => Of(text.Length * 2, Encoding.Unicode.GetBytes(text));

    public static byte[] Cell(int value, int info = 0, int order = 0, int trigger = 0) =>
        Of((short)value, (short)info, (short)order, (byte)trigger);

    public static byte[] Tiles(int count, int set, int tile) =>
        Of([count, .. Enumerable.Repeat(Of((short)set, (short)tile), count)]);

    /// <summary>A map of one row, without properties or lights.</summary>
    public static byte[] Row(int version, params byte[][] cells) =>
        Of([cells.Length, 1, version < 4 ? Of() : Of(0, 0, White, false), .. cells]);

    /// <summary>A layer in the layout of versions 2 to 4.</summary>
    public static byte[] Layer(byte[] map, float tileSize = 1, int border = 0) =>
        Of("lyrdata", tileSize, tileSize, 0, 0, 64, 0f, 0, border, map);

    public static (string, byte[]) Layers(params byte[][] layers) => ("lvlayrs", Of([layers.Length, .. layers]));

    /// <summary>
    /// Starts with the number of styles, always 1; callers that repeat the style cut off these four
    /// bytes.
    /// </summary>
    public static byte[] LightStyles(int size) => Of(1, (byte)1, size, size, White, 1f, 0.25f, (byte)1);

    /// <summary>A whole file, not yet compressed.</summary>
    public static byte[] Plain(int version, params (string Tag, byte[] Content)[] sections)
    {
        var table = Of("TesselvaneLevel", (byte)1, version, sections.Length);
        var contents = Of();
        foreach (var (tag, content) in sections)
        {
            // The offset counts from the start of the file: 24 bytes of header, 11 for each entry
            // (a tag of 7 characters and an int), then the contents so far. With two sections the
            // first starts at 46. The content must be appended only afterwards.
            table = Of(table, tag, 24 + 11 * sections.Length + contents.Length);
            contents = Of(contents, content);
        }

        return Of(table, contents);
    }

    public static byte[] Packed(int version, params (string, byte[])[] sections) =>
        Lzf.Compress(Plain(version, sections));
}

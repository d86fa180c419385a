/*
 * Writes pictures out as PNG bytes and reads the size of existing PNG files without decoding them.
 * Encoding joins the signature and three chunks, with rows compressed in memory and each chunk
 * framed by its length and checksum. Opening looks only at the fixed head of the file, so pixel
 * data is not checked there.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.IO.Hashing;

namespace Skarnholt.Engine;

/// <summary>Pictures as PNG files of 24-bit colour, made without the help of a window.</summary>
public static class Png
{
    /// <summary>
    /// The width follows 8 bytes of signature, 4 of chunk length and 4 of chunk kind.
    /// </summary>
    private const int SizeOffset = 16;
    private const byte BitsPerChannel = 8;
    private const byte RgbColour = 2;
    private const byte Unfiltered = 0;

    private static ReadOnlySpan<byte> Signature => [0x89, 0x50, 0x4e, 0x47, 0x0d, 0x0a, 0x1a, 0x0a];

    public static byte[] Encode(Picture picture) =>
    [
        .. Signature,
        .. Chunk("IHDR"u8, [.. Number(picture.Width), .. Number(picture.Height), BitsPerChannel, RgbColour, 0, 0, 0]),
        .. Chunk("IDAT"u8, CompressedRows(picture)),
        .. Chunk("IEND"u8, []),
    ];

    /// <summary>Reads no more than the picture's size. Null for a file that cannot be read or is no PNG.</summary>
    public static FileTexture? Open(string path)
    {
        Span<byte> head = stackalloc byte[SizeOffset + 2 * sizeof(int)];
        try
        {
            using var file = File.OpenRead(path);
            file.ReadExactly(head);
        }
        catch (Exception exception) when (exception.IsFileFault())
        {
            return null;
        }

        var width = BinaryPrimitives.ReadInt32BigEndian(head[SizeOffset..]);
        var height = BinaryPrimitives.ReadInt32BigEndian(head[(SizeOffset + sizeof(int))..]);
        return head.StartsWith(Signature) ? new FileTexture(path, width, height) : null;
    }

    private static byte[] CompressedRows(Picture picture)
    {
        using var compressed = new MemoryStream();
        // This inner block must close before the bytes are taken: disposing the buffer flushes it
        // and ends the zlib stream.
        using (var rows = new BufferedStream(new ZLibStream(compressed, CompressionLevel.Optimal)))
        {
            for (var y = 0; y < picture.Height; y++)
            {
                // Every row opens with its filter byte, so a row of 2 pixels takes 1 + 2 * 3 = 7
                // bytes before compression.
                rows.WriteByte(Unfiltered);
                foreach (var pixel in picture.Pixels.AsSpan(y * picture.Width, picture.Width))
                {
                    // Alpha is dropped.
                    rows.Write([pixel.R, pixel.G, pixel.B]);
                }
            }
        }

        return compressed.ToArray();
    }

    private static byte[] Chunk(ReadOnlySpan<byte> kind, ReadOnlySpan<byte> data)
    {
        byte[] body = [.. kind, .. data];
        // The length counts the data alone, but the checksum covers the kind too; an empty chunk
        // takes 12 bytes.
        return [.. Number(data.Length), .. body, .. Number((int)Crc32.HashToUInt32(body))];
    }

    private static byte[] Number(int value)
    {
        var bytes = new byte[sizeof(int)];
        BinaryPrimitives.WriteInt32BigEndian(bytes, value);
        return bytes;
    }
}

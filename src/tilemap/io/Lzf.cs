using System.Buffers;
using System.Runtime.InteropServices;

namespace Tesselvane;

/// <summary>Raw LZF streams, by way of the system's liblzf. A stream does not say how long its contents are.</summary>
public static partial class Lzf
{
    /// <summary>
    /// Room for some 4.7 million cells, forty times our largest level. A file is read into records of at most a few
    /// times its length, so this bounds what any file can cost.
    /// </summary>
    private const int MaxLength = 32 * 1024 * 1024;

    // A generous first buffer, since every one that proves too small wastes a pass over the input.
    private const int BestRatio = 88;
    private const int LargeLevelLength = 4 * 1024 * 1024;

    private const string Library = "liblzf.so.1";

    /// <summary>The C library's E2BIG.</summary>
    private const int OutputTooSmall = 7;

    /// <summary>Returns the length produced, or 0 if the output is too small.</summary>
    private delegate int Conversion(byte[] input, byte[] output);

    public static byte[] Compress(byte[] data) => data.Length == 0 ? [] : Keep(Convert(data, CompressInto));

    /// <exception cref="InvalidDataException">The bytes are no LZF stream.</exception>
    public static byte[] Decompress(byte[] stream) => Keep(DecompressBorrowed(stream));

    /// <summary>One call of the library. Returns the length produced, or 0 if the output is too small.</summary>
    public static int DecompressInto(byte[] stream, byte[] output)
    {
        var length = stream.Length == 0 ? 0 : NativeDecompress(stream, stream.Length, output, output.Length);
        if (length == 0 && (stream.Length == 0 || Marshal.GetLastPInvokeError() != OutputTooSmall))
        {
            throw new InvalidDataException("The file is not a valid LZF stream");
        }

        return length;
    }

    /// <summary>Spares a reader the copy of the contents.</summary>
    internal static BorrowedBytes DecompressBorrowed(byte[] stream) =>
        // The library reads its first byte without looking at the length.
        stream.Length == 0
            ? throw new InvalidDataException("The file is empty")
            : Convert(stream, DecompressInto);

    private static byte[] Keep(BorrowedBytes borrowed)
    {
        using (borrowed)
        {
            return borrowed.Memory.ToArray();
        }
    }

    private static int CompressInto(byte[] data, byte[] output) =>
        NativeCompress(data, data.Length, output, output.Length);

    private static BorrowedBytes Convert(byte[] input, Conversion convert)
    {
        var firstGuess = Math.Max(2L * input.Length, Math.Min((long)BestRatio * input.Length, LargeLevelLength));
        for (var room = Math.Min(firstGuess, MaxLength); room < 2L * MaxLength;)
        {
            var output = ArrayPool<byte>.Shared.Rent((int)Math.Min(room, MaxLength));
            try
            {
                if (convert(input, output) is > 0 and var length)
                {
                    return new BorrowedBytes(output, length);
                }
            }
            catch (DllNotFoundException missing)
            {
                throw new DllNotFoundException($"{Library} is missing. Install the package liblzf1.", missing);
            }

            room = 2L * output.Length;
            ArrayPool<byte>.Shared.Return(output);
        }

        throw new InvalidDataException($"The file holds more than {MaxLength} bytes");
    }

    [LibraryImport(Library, EntryPoint = "lzf_compress")]
    private static partial int NativeCompress(byte[] input, int inputLength, [Out] byte[] output, int outputLength);

    [LibraryImport(Library, EntryPoint = "lzf_decompress", SetLastError = true)]
    private static partial int NativeDecompress(byte[] input, int inputLength, [Out] byte[] output, int outputLength);
}

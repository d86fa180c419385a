using System.Runtime.InteropServices;
using SkiaSharp;

namespace Skarnholt.Baker;

/// <summary>The file form of a raster.</summary>
internal static class Png
{
    // Pixel art packs best unfiltered, and that is also the fastest way to write and read it.
    private static readonly SKPngEncoderOptions Options = new(SKPngEncoderFilterFlags.None, zLibLevel: 3);

    public static byte[] Encode(Raster raster)
    {
        using var bitmap = new SKBitmap(raster.Width, raster.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        MemoryMarshal.AsBytes(raster.Pixels.AsSpan()).CopyTo(bitmap.GetPixelSpan());
        using var pixels = bitmap.PeekPixels();
        using var file = pixels.Encode(Options)!;
        return file.ToArray();
    }
}

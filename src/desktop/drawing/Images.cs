/*
 * Copies a picture into a native image, and scales colours by their alpha for blending.
 */
namespace Skarnholt.Desktop;

/// <summary>Between the engine's pictures and the window library's images of four bytes a pixel.</summary>
internal static unsafe class Images
{
    /// <summary>
    /// The pixels live in native memory, which the caller must unload.
    /// </summary>
    public static Native.Image From(Picture picture)
    {
        var image = Raylib.GenImageColor(picture.Width, picture.Height, Native.Color.Blank);
        picture.Pixels.CopyTo(PixelsOf(image));
        return image;
    }

    public static Span<Color32> PixelsOf(Native.Image image) => new(image.Data, image.Width * image.Height);

    /// <summary>
    /// A channel of 200 at alpha 128 becomes 200 * 128 / 255 = 100, rounded down.
    /// </summary>
    public static Color32 Premultiplied(Color32 color) => color.A == 255
        ? color
        : new(Scaled(color.R, color.A), Scaled(color.G, color.A), Scaled(color.B, color.A), color.A);

    private static byte Scaled(byte channel, byte alpha) => (byte)(channel * alpha / 255);
}

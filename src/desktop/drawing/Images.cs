namespace Skarnholt.Desktop;

/// <summary>Between the engine's pictures and the window library's images of four bytes a pixel.</summary>
public static unsafe class Images
{
    public static bool SavePng(Picture picture, string path)
    {
        var image = From(picture);
        bool saved = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        return saved;
    }

    internal static Native.Image From(Picture picture)
    {
        var image = Raylib.GenImageColor(picture.Width, picture.Height, Native.Color.Blank);
        picture.Pixels.CopyTo(PixelsOf(image));
        return image;
    }

    internal static Span<Color32> PixelsOf(Native.Image image) => new(image.Data, image.Width * image.Height);

    internal static Color32 Premultiplied(Color32 color) => color.A == 255
        ? color
        : new((byte)(color.R * color.A / 255), (byte)(color.G * color.A / 255), (byte)(color.B * color.A / 255), color.A);
}

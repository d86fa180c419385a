namespace Skarnholt.Engine;

/// <summary>A picture that can be drawn. The graphics device loads it when it is first needed.</summary>
public abstract class Texture(int width, int height)
{
    public static Texture White { get; } = new PictureTexture(Picture.Filled(1, 1, Color32.White));

    public int Width => width;

    public int Height => height;

    public Rect Whole => new(0, 0, width, height);
}

/// <summary>A PNG file. Its size is known beforehand, so a headless run never opens it.</summary>
public sealed class FileTexture(string path, int width, int height) : Texture(width, height)
{
    public string Path => path;
}

/// <summary>A picture made while the game runs.</summary>
public sealed class PictureTexture(Picture picture) : Texture(picture.Width, picture.Height)
{
    public Picture Picture => picture;
}

namespace Skarnholt.Engine;

/// <summary>A picture that can be drawn. The graphics device loads it when it is first needed.</summary>
public abstract class Texture(int width, int height)
{
    public static Texture White { get; } = new PictureTexture(Picture.Filled(1, 1, Color32.White));

    public int Width => width;

    public int Height => height;

    public Rect Whole => new(0, 0, width, height);
}

namespace Skarnholt.Engine;

/// <summary>The part of the window that the game fills, in pixels.</summary>
public static class Screen
{
    public const int FirstWidth = 1280;
    public const int FirstHeight = 720;

    static Screen() => FreshStart.Register(() => Resize(FirstWidth, FirstHeight));

    public static int Width { get; private set; } = FirstWidth;

    public static int Height { get; private set; } = FirstHeight;

    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
}

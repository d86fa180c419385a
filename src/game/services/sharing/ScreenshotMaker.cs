namespace Skarnholt.Game;

/// <summary>Reads back what has been drawn to the screen, as it is.</summary>
public static class ScreenshotMaker
{
    public static Picture TakeSnapshot() => TakeSnapshot(Screen.Width, Screen.Height);

    /// <summary>So much of the screen, from its lower left corner.</summary>
    public static Picture TakeSnapshot(int width, int height)
    {
        var screen = Graphics.Device.ReadPixels(null);
        (width, height) = (Math.Min(width, screen.Width), Math.Min(height, screen.Height));
        return screen.Crop(new Rect(0, screen.Height - height, width, height));
    }
}

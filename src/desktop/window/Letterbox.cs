namespace Skarnholt.Desktop;

/// <summary>The game fills windows from 4:3 to 16:9. Beyond those it is centred between bars.</summary>
internal static class Letterbox
{
    public static Rect Fit(int windowWidth, int windowHeight)
    {
        var width = Math.Min(windowWidth, (int)Math.Round(windowHeight * 16.0 / 9));
        var height = Math.Min(windowHeight, (int)Math.Round(windowWidth * 3.0 / 4));
        return new Rect((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }
}

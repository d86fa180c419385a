namespace Skarnholt.Engine;

/// <summary>Draws the frame.</summary>
public static class Graphics
{
    internal static void DrawFrame() { }
}

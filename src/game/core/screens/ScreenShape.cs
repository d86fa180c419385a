namespace Skarnholt.Game;

/// <summary>The shape of the picture, for the screens that have art for a 4:3 one.</summary>
internal static class ScreenShape
{
    private const float TabletAspect = 4f / 3;
    private const float Tolerance = 0.001f;

    public static bool IsTablet => Camera.Main is { } camera && Math.Abs(camera.Aspect - TabletAspect) < Tolerance;
}

namespace Skarnholt.Engine;

/// <summary>The mouse as this frame sees it. The host or a test moves it; that shows from the next frame.</summary>
public static class Pointer
{
    private static readonly Vector2 OffScreen = new(-1);

    private static ButtonState button;
    private static Vector2 reportedPosition = OffScreen;
    private static float reportedWheel;

    static Pointer() => FreshStart.Register(() =>
    {
        (button, reportedPosition, reportedWheel) = (default, OffScreen, 0);
        BeginFrame();
    });

    /// <summary>In pixels from the screen's lower left corner.</summary>
    public static Vector2 Position { get; private set; } = OffScreen;

    /// <summary>Notches turned in this frame; positive is away from the player.</summary>
    public static float Wheel { get; private set; }

    public static bool IsDown => button.IsDown;

    public static bool WentDown => button.WentDown;

    public static bool WentUp => button.WentUp;

    public static void MoveTo(Vector2 position) => reportedPosition = position;

    public static void Press() => button.Report(down: true);

    public static void Release() => button.Report(down: false);

    public static void TurnWheel(float notches) => reportedWheel += notches;

    internal static void BeginFrame()
    {
        button.BeginFrame();
        (Position, Wheel, reportedWheel) = (reportedPosition, reportedWheel, 0);
    }
}

using Skarnholt.Content;

namespace Skarnholt.Desktop;

/// <summary>The native window. While it is open the engine draws into it.</summary>
public sealed class GameWindow : IDisposable
{
    /// <summary>The line of the log by which the launch is timed.</summary>
    public const string FirstFrameLine = "The first frame is shown";

    private const string Title = "Skarnholt";

    private readonly RaylibGraphics graphics;
    private readonly X11Display? x11;
    private Rect picture;

    /// <summary>Where no window can be had, ends the process with a line that says why.</summary>
    public GameWindow(int width = Screen.FirstWidth, int height = Screen.FirstHeight)
    {
        NativeLog.Install();
        Raylib.SetConfigFlags(
            Native.ConfigFlags.ResizableWindow | Native.ConfigFlags.VSyncHint | Native.ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(width, height, Title);
        Raylib.SetWindowMinSize(320, 240);
        SetIcon();
        Raylib.SetExitKey(Native.KeyboardKey.Null);
        x11 = X11Display.OfCurrentWindow();
        Graphics.Device = graphics = new RaylibGraphics();
    }

    internal static bool IsCloseRequested => Raylib.WindowShouldClose();

    internal static bool IsMinimized => Raylib.IsWindowMinimized();

    /// <summary>Hands the engine what the keyboard and the mouse have done since the last call.</summary>
    public void ReadInput()
    {
        var clicked = x11?.IsClickWaiting() ?? false;
        Raylib.PollInputEvents();
        KeyboardReader.Read();
        MouseReader.Read(picture, clicked);
        if (App.KeepsScreenAwake)
        {
            x11?.KeepAwake();
        }
    }

    /// <summary>
    /// Runs a frame of the game. It is drawn, and can be read back, but shows only after <see cref="Show"/>.
    /// </summary>
    public void RunFrame(double seconds)
    {
        FitScreen();
        graphics.BeginFrame(picture);
        GameLoop.RunFrame(seconds);
        graphics.EndFrame();
    }

    public void Show() => Raylib.SwapScreenBuffer();

    /// <summary>Gives the engine's screen the size of the part of the window that the game fills, bars left out.</summary>
    public void FitScreen()
    {
        picture = Letterbox.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        Screen.Resize((int)picture.Width, (int)picture.Height);
    }

    public void Dispose()
    {
        Graphics.Device = new HeadlessGraphics();
        Raylib.CloseWindow();
    }

    private static void SetIcon()
    {
        var icon = Raylib.LoadImage(GameContent.IconPath);
        Raylib.SetWindowIcon(icon);
        Raylib.UnloadImage(icon);
    }
}

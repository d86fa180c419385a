namespace Skarnholt.Desktop;

/// <summary>Passes the real mouse on to the engine.</summary>
internal static class MouseReader
{
    /// <param name="picture">The part of the window that the game fills.</param>
    /// <param name="clicked">The button went down since the last frame, even if it is up again.</param>
    public static void Read(Rect picture, bool clicked)
    {
        var inWindow = Raylib.GetMousePosition();
        Pointer.MoveTo(new Vector2(inWindow.X, Raylib.GetScreenHeight() - inWindow.Y) - picture.Min);
        Pointer.TurnWheel(Raylib.GetMouseWheelMove());

        bool isDown = Raylib.IsMouseButtonDown(Native.MouseButton.Left);
        if (clicked || isDown)
        {
            Pointer.Press();
        }

        if (!isDown)
        {
            Pointer.Release();
        }
    }
}

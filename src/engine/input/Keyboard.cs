namespace Skarnholt.Engine;

/// <summary>The keys as this frame sees them. The host or a test presses them; that shows from the next frame.</summary>
public static class Keyboard
{
    private static readonly ButtonState[] Keys = new ButtonState[Enum.GetValues<Key>().Length];

    static Keyboard() => FreshStart.Register(() => Array.Clear(Keys));

    public static bool IsDown(Key key) => Keys[(int)key].IsDown;

    public static bool WentDown(Key key) => Keys[(int)key].WentDown;

    public static bool WentUp(Key key) => Keys[(int)key].WentUp;

    /// <summary>-1, 0 or 1 along "Horizontal" or "Vertical", from the arrow keys or W, A, S and D.</summary>
    public static float Axis(string name) => name switch
    {
        "Horizontal" => Either(Key.Right, Key.D) - Either(Key.Left, Key.A),
        "Vertical" => Either(Key.Up, Key.W) - Either(Key.Down, Key.S),
        _ => throw new ArgumentException($"There is no axis named \"{name}\""),
    };

    public static void Press(Key key) => Keys[(int)key].Report(down: true);

    public static void Release(Key key) => Keys[(int)key].Report(down: false);

    internal static void BeginFrame()
    {
        for (var i = 0; i < Keys.Length; i++)
        {
            Keys[i].BeginFrame();
        }
    }

    private static float Either(Key first, Key second) => IsDown(first) || IsDown(second) ? 1 : 0;
}

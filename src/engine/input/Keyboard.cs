using System.Text;

namespace Skarnholt.Engine;

/// <summary>The keys as this frame sees them. What the host or a test presses shows from the next frame.</summary>
/// <remarks>While a <see cref="TextInput"/> has the focus, every key but Enter and Escape seems untouched.</remarks>
public static class Keyboard
{
    /// <summary>What Backspace types.</summary>
    public const char Erase = '\b';

    private static readonly ButtonState[] Keys = new ButtonState[Enum.GetValues<Key>().Length];
    private static readonly StringBuilder TypedSinceFrame = new();

    static Keyboard() => FreshStart.Register(() =>
    {
        Array.Clear(Keys);
        TypedSinceFrame.Clear();
        Withholds = _ => false;
    });

    /// <summary>Keys that the game holds back just now: a press of one never arrives, from any host.</summary>
    public static Func<Key, bool> Withholds { get; set; } = _ => false;

    /// <summary>The characters that came since the last frame, as the player's keyboard layout makes them.</summary>
    internal static string Typed { get; private set; } = "";

    /// <summary>Whether any key went down since the last frame, even one that a text field hides.</summary>
    internal static bool AnyWentDown { get; private set; }

    public static bool IsDown(Key key) => Seen(key).IsDown;

    public static bool WentDown(Key key) => Seen(key).WentDown;

    public static bool WentUp(Key key) => Seen(key).WentUp;

    /// <summary>-1, 0 or 1 along "Horizontal" or "Vertical", from the arrow keys or W, A, S and D.</summary>
    public static float Axis(string name) => name switch
    {
        "Horizontal" => Either(Key.Right, Key.D) - Either(Key.Left, Key.A),
        "Vertical" => Either(Key.Up, Key.W) - Either(Key.Down, Key.S),
        _ => throw new ArgumentException($"There is no axis named \"{name}\""),
    };

    public static void Press(Key key)
    {
        if (!Withholds(key))
        {
            Keys[(int)key].Report(down: true);
        }
    }

    public static void Release(Key key) => Keys[(int)key].Report(down: false);

    public static void Type(ReadOnlySpan<char> characters) => TypedSinceFrame.Append(characters);

    internal static void BeginFrame()
    {
        Typed = TypedSinceFrame.ToString();
        TypedSinceFrame.Clear();
        AnyWentDown = false;
        for (var i = 0; i < Keys.Length; i++)
        {
            Keys[i].BeginFrame();
            AnyWentDown |= Keys[i].WentDown;
        }
    }

    private static ButtonState Seen(Key key) =>
        TextInput.Focused is null || key is Key.Enter or Key.Escape ? Keys[(int)key] : default;

    private static float Either(Key first, Key second) => IsDown(first) || IsDown(second) ? 1 : 0;
}

using Raylib_cs;

namespace Skarnholt.Desktop;

/// <summary>Passes the real keyboard on to the engine. Both Enter keys are one; F11 belongs to the window.</summary>
internal static class KeyboardReader
{
    private static readonly Dictionary<KeyboardKey, Key> Keys = Enum.GetValues<Key>().ToDictionary(NativeKey);

    public static void Read()
    {
        // The queue holds every press; the library's per-key state misses a tap shorter than a frame.
        for (var code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
        {
            Pressed((KeyboardKey)code == KeyboardKey.KpEnter ? KeyboardKey.Enter : (KeyboardKey)code);
        }

        foreach (var (native, key) in Keys)
        {
            if (!IsDown(native))
            {
                Keyboard.Release(key);
            }
        }

        ReadCharacters();
    }

    private static void ReadCharacters()
    {
        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
        {
            Keyboard.Type([Keyboard.Erase]);
        }

        for (var code = Raylib.GetCharPressed(); code != 0; code = Raylib.GetCharPressed())
        {
            if (code <= char.MaxValue)
            {
                Keyboard.Type([(char)code]);
            }
        }
    }

    private static bool IsDown(KeyboardKey native) =>
        Raylib.IsKeyDown(native) || (native == KeyboardKey.Enter && Raylib.IsKeyDown(KeyboardKey.KpEnter));

    private static void Pressed(KeyboardKey native)
    {
        if (native == KeyboardKey.F11)
        {
            Raylib.ToggleBorderlessWindowed();
        }
        else if (Keys.TryGetValue(native, out var key))
        {
            // If the engine still holds it down, it was let go and pressed again within the frame.
            Keyboard.Release(key);
            Keyboard.Press(key);
            if (key == Key.Backspace)
            {
                Keyboard.Type([Keyboard.Erase]);
            }
        }
    }

    private static KeyboardKey NativeKey(Key key) => Enum.Parse<KeyboardKey>(key.ToString().Replace("Keypad", "Kp"));
}

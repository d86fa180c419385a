namespace Skarnholt.Game;

/// <summary>
/// The developers' keys: U, F and keypad 7, 8 and 9. The rules obey them whenever they arrive, so outside debug mode
/// they are held back where keys enter the game, from the desktop and from a test alike: U alone would be a free rush.
/// </summary>
public static class DebugKeys
{
    public static bool IsWithheld(Key key) =>
        !DebugEnabler.DebugMode && key is Key.U or Key.F or Key.Keypad7 or Key.Keypad8 or Key.Keypad9;
}

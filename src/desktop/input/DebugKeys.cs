using Skarnholt.Game;

namespace Skarnholt.Desktop;

/// <summary>The developers' keys. The rules obey them whenever they arrive: U alone would be a free rush.</summary>
internal static class DebugKeys
{
    public static bool IsWithheld(Key key) =>
        !DebugEnabler.DebugMode && key is Key.U or Key.F or Key.Keypad7 or Key.Keypad8 or Key.Keypad9;
}

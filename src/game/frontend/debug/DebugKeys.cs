namespace Skarnholt.Game;

/// <summary>
/// The developers' keys: U, F and keypad 7, 8 and 9. The rules obey them only in debug mode. They are filtered here,
/// where the rules read them, so that a run whose keys come from a test sees the same rules as a player's.
/// </summary>
public static class DebugKeys
{
    /// <summary>Whether a developer's key went down since the last frame, in debug mode.</summary>
    public static bool WentDown(Key key) => DebugEnabler.DebugMode && Keyboard.WentDown(key);
}

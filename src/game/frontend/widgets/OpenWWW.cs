namespace Skarnholt.Game;

/// <summary>Hands an address to the system's browser.</summary>
public sealed class OpenWWW : Component
{
    public static void OpenURL(string url) => App.OpenUrl(url);
}

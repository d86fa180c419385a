namespace Skarnholt.TestPlayer;

/// <summary>What the screen shows during a playthrough.</summary>
public enum Stage
{
    Loading,
    HammerPanel,
    Playing,
    Dying,
    Fading,
    RatingPrompt,
    WinScreen,
}

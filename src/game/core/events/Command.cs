namespace Skarnholt.Game;

/// <summary>What a character can be told to do.</summary>
public enum Command
{
    Turn = 0,

    /// <summary>Throw the hammer, or call it back.</summary>
    Attack = 1,
    Jump = 2,
    StrikeLightning = 3,
    VorgauntRush = 4,
}

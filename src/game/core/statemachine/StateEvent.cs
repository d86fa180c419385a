namespace Skarnholt.Game.Statemachine;

/// <summary>What can happen to an enemy that runs on <see cref="State"/>s.</summary>
public enum StateEvent
{
    NONE = 0,

    /// <summary>Hit by an ordinary damage source.</summary>
    Damage = 1,

    /// <summary>Hit by lightning, or caught by the rush.</summary>
    Lightning = 2,

    /// <summary>The player has come into range.</summary>
    PlayerFound = 3,
}

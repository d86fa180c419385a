namespace Skarnholt.Game;

/// <summary>Where a hammer is.</summary>
public enum PlayerWeaponState
{
    /// <summary>Not handed to the warrior.</summary>
    Unavailable = 0,

    /// <summary>In his hand.</summary>
    Available = 1,
    Thrown = 2,
    Returning = 3,
}

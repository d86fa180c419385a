namespace Skarnholt.TestPlayer;

/// <summary>How the test player is to play.</summary>
public sealed record PlayOptions
{
    /// <summary>Of the game's chance, and of the lateness of the keys.</summary>
    public int Seed { get; init; } = 1;

    /// <summary>
    /// With a seed, he plays as a new player: he sees only what the camera shows, takes no route hints, and his keys
    /// come a quarter of a second late, give or take, and now and then not at all. The seed stands for
    /// <see cref="Seed"/>, and <see cref="LateMilliseconds"/> does not count.
    /// </summary>
    public int? Novice { get; init; }

    /// <summary>Each key is pressed and let go up to so many milliseconds late.</summary>
    public int LateMilliseconds { get; init; }

    /// <summary>Its place on the hammer panel, from 0.</summary>
    public int Hammer { get; init; }

    /// <summary>Off, he calls neither lightning nor the rush, and so cannot beat the king.</summary>
    public bool UsesPowers { get; init; } = true;

    /// <summary>Off, he makes straight for the goal and slays only what is in his way, except in an arena.</summary>
    public bool Hunts { get; init; } = true;

    /// <summary>Off, he takes over a game that is already in the level.</summary>
    public bool StartsTheGame { get; init; } = true;

    /// <summary>Is told what the player decides and what happens to him.</summary>
    public Action<string>? Trace { get; init; }
}

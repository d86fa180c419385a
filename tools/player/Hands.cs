namespace Skarnholt.TestPlayer;

/// <summary>How a player's presses reach the game.</summary>
/// <param name="Lateness">Seconds from the decision to the key, as a rule. A player plans with it.</param>
/// <param name="Spread">How far either way of that a key may come, evenly.</param>
/// <param name="MissShare">The share of presses that never reach the game: neither the key's going down nor up.</param>
internal sealed record Hands(double Lateness, double Spread, double MissShare)
{
    /// <summary>A new player's: slow, uneven, and now and then a press that does not take.</summary>
    public static Hands Novice { get; } = new(0.25, 0.08, 0.1);

    /// <summary>Keys that come anywhere from at once to so many seconds late, and always.</summary>
    public static Hands UpTo(double mostLate) => new(mostLate / 2, mostLate / 2, 0);
}

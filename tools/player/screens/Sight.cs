namespace Skarnholt.TestPlayer;

/// <summary>A screen of the game, and the way to it.</summary>
/// <param name="From">The screen that it is reached from; none for the one that the game starts on.</param>
/// <param name="Enter">Leads here from there.</param>
public sealed record Sight(string Name, Sight? From, Action Enter)
{
    /// <summary>The button that leaves it, as Escape does. None on a screen that is not a detour.</summary>
    public string? WayOut { get; init; }

    /// <summary>Where the way out leads, if not back.</summary>
    public string? LeadsTo { get; init; }

    /// <summary>Entering it takes a picture, which is black unless a real renderer is at work by then.</summary>
    public bool TakesPicture { get; init; }

    /// <summary>Goes all the way here, on a fresh engine.</summary>
    public void Visit()
    {
        From?.Visit();
        Enter();
    }
}

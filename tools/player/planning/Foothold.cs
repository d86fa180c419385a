namespace Skarnholt.TestPlayer;

/// <summary>A place where the warrior can be on the ground, and the way he faces there.</summary>
internal sealed class Foothold(int number, Vector2 feet, int facing)
{
    public int Number => number;

    public Vector2 Feet => feet;

    public int Facing => facing;

    /// <summary>The ways that can end here.</summary>
    public List<Way> Arrivals { get; } = [];
}

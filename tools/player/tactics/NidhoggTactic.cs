namespace Skarnholt.TestPlayer;

/// <summary>
/// Stands by the dragon's coils, facing him, and jumps his fire. The coils stop the warrior there, so he keeps his place
/// without turning his back on the dragon, and every throw has the shortest way to fly.
/// </summary>
internal sealed class NidhoggTactic(BossFight fight) : Tactic(fight)
{
    /// <summary>Just short of the coils, which stop the warrior about 6.4 from the dragon's middle.</summary>
    private const float Nearest = 7;

    protected override Vector2 Post(Lay lay) => new(Place.X - Nearest, Fight.Room.Min.Y);
}

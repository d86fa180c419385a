namespace Skarnholt.TestPlayer;

/// <summary>Going to a barrel of mead.</summary>
internal sealed class Drink(Barrel barrel) : Visit(barrel.Placement.Position2D)
{
    /// <summary>With more hit points than this share, mead is not worth a detour.</summary>
    private const float ThirstyShare = 0.6f;

    public override bool IsDone(WarriorView warrior) =>
        !barrel.IsAlive() || warrior.Health.CurrentHP > warrior.Health.MaxHP * ThirstyShare;

    public override string ToString() => $"drink at {Place.Told()}";
}

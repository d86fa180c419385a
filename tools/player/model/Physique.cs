namespace Skarnholt.TestPlayer;

/// <summary>The warrior's measures, read from the game so that the model follows every change of tuning.</summary>
internal sealed record Physique
{
    public required float Radius { get; init; }

    public required float Height { get; init; }

    /// <summary>Where he can be hurt, from his feet.</summary>
    public required Rect HurtBox { get; init; }

    public required int HitPoints { get; init; }

    public required float RunSpeed { get; init; }

    public required float Gravity { get; init; }

    public required float JumpSpeed { get; init; }

    public required float DoubleJumpSpeed { get; init; }

    public required float GreatestJumpSpeed { get; init; }

    public required bool JumpCancelsFall { get; init; }

    /// <summary>How long the key must be held before a jump is boosted.</summary>
    public required float BoostDelay { get; init; }

    public required float BoostPerStep { get; init; }

    public required float WholeBoost { get; init; }
}

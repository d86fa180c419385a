namespace Skarnholt.TestPlayer;

/// <summary>Keeps far enough from the dragon's jaws to see the fire coming.</summary>
internal sealed class NidhoggTactic(BossFight fight) : Tactic(fight)
{
    private const float Nearest = 7.2f;

    /// <summary>Lasts until even a late key has turned him, or he would turn twice.</summary>
    private static readonly Move TurnAway = new("turn away", [(0, Input.Turn), (6, Input.LetGo)]);

    public override Move? Reflex(WarriorView warrior, Motion motion) =>
        motion is { IsGrounded: true, Facing: > 0 } && Place.X - motion.Feet.X < Nearest ? TurnAway : null;

    protected override Vector2 Post(Lay lay) => new(Place.X - Nearest - 1, Fight.Room.Min.Y);
}

namespace Skarnholt.TestPlayer;

/// <summary>Waits clear of the king's door for his men, and spends their power on him as soon as it can hurt.</summary>
internal sealed class KingTactic(BossFight fight) : Tactic(fight)
{
    private const float DistanceFromDoor = 7;

    public override Key? Special(WarriorView warrior, Key? usual) =>
        Fight.Boss.Require<CastleBoss>().currentState?.CanTakeDamage() != true ? null
        : warrior.CanCallLightning ? Pilot.LightningKey
        : warrior.CanRush && Find.All<EnemyDeath>().All(enemy => enemy.dead) ? Pilot.RushKey
        : null;

    protected override Vector2 Post(Lay lay) => new(Place.X - DistanceFromDoor, Fight.Room.Min.Y);
}

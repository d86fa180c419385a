namespace Skarnholt.TestPlayer;

/// <summary>Waits clear of the king's door for his men, and spends their power on him as soon as it can hurt.</summary>
internal class KingTactic(BossFight fight) : Tactic(fight)
{
    private const float DistanceFromDoor = 7;

    private readonly CastleBoss king = fight.Boss.Require<CastleBoss>();

    public override Key? Special(WarriorView warrior, Key? usual) => king.currentState switch
    {
        DeadState or TakeDamageState => null,
        _ when warrior.CanCallLightning => Pilot.LightningKey,

        // By now the last wave's power has come in, and it was not enough for lightning.
        RallyState when warrior.CanRush => Pilot.RushKey,
        _ => null,
    };

    protected override Vector2 Post(Lay lay) => new(Place.X - DistanceFromDoor, Fight.Room.Min.Y);
}

namespace Skarnholt.TestPlayer;

/// <summary>Waits where the king's tactic does, and calls a power when the hint says so.</summary>
internal sealed class KingHintTactic(BossFight fight) : KingTactic(fight)
{
    public override Key? Special(WarriorView warrior, Key? usual) => Fight.Hint() switch
    {
        "Call the lightning! (C)" when warrior.CanCallLightning => Pilot.LightningKey,
        "Call the rush! (V)" when warrior.CanRush => Pilot.RushKey,
        _ => null,
    };
}

namespace Skarnholt.Content;

/// <summary>Leads the player through the king's rule: gather power from his men, then spend it on him.</summary>
internal static class KingHints
{
    public static string Now(CastleBoss king) => (king.currentState, Player.Instance?.Get<CharacterPower>()) switch
    {
        (DeadState or TakeDamageState or RageState, _) or (_, null) => "",
        (_, var power) when power.Require<CharacterMovement>().blocked => "",
        (_, var power) when power.CurrentPower == power.MaxPower => "Call the lightning! (C)",
        (_, { CurrentPower: >= VorgauntRush.PowerNeeded }) => "Call the rush! (V)",
        (ParryState or LaughState, _) => "No hammer can hurt him",
        _ => "Slay his men to gain power",
    };
}

/*
 * Defines three ranks of lifetime kills, and the slaying of the king.
 */
using static Skarnholt.Game.Achievement.fireworkSize;
using Foe = Skarnholt.Game.EnemyType.Type;

namespace Skarnholt.Content;

public static partial class Feats
{
    /// <summary>
    /// The three amounts are totals, not steps: the first 10 kills count towards the 250 and the
    /// 1000 too. The king needs a goal of another sort, as his fall adds nothing to the kills.
    /// </summary>
    private static Achievement[] Slaughter() =>
    [
        Feat("kills.1", Small, Goal.LifetimeKills(Foe.All, 10))
            .Named("A Taste for Battle", "Slay 10 foes", Art.Emblems.Axe),
        Feat("kills.2", Medium, Goal.LifetimeKills(Foe.All, 250))
            .Named("Feeder of Ravens", "Slay 250 foes", Art.Emblems.Raven),
        Feat("kills.3", Large, Goal.LifetimeKills(Foe.All, 1000))
            .Named("Valhalla is Full", "Slay 1000 foes", Art.Emblems.Hall),
        Feat("king", Medium, Goal.SlayTheKing())
            .Named("Heavy is the Head", "Topple the king of Midgard", Art.Emblems.Crown),
    ];
}

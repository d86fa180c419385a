using static Skarnholt.Game.Achievement.fireworkSize;
using Foe = Skarnholt.Game.EnemyType.Type;

namespace Skarnholt.Content;

public static partial class Feats
{
    private static Achievement[] Slaughter() =>
    [
        Feat("kills.1", Small, Goal.LifetimeKills(Foe.All, 10))
            .Named("a taste for battle", "slay 10 foes", Art.Emblems.Axe),
        Feat("kills.2", Medium, Goal.LifetimeKills(Foe.All, 250))
            .Named("feeder of ravens", "slay 250 foes", Art.Emblems.Raven),
        Feat("kills.3", Large, Goal.LifetimeKills(Foe.All, 1000))
            .Named("valhalla is full", "slay 1000 foes", Art.Emblems.Hall),
        Feat("king", Medium, Goal.SlayTheKing())
            .Named("heavy is the head", "topple the king of midgard", Art.Emblems.Crown),
    ];
}

using static Skarnholt.Game.Achievement.fireworkSize;
using Foe = Skarnholt.Game.EnemyType.Type;

namespace Skarnholt.Content;

public static partial class Feats
{
    private static Achievement[] Hunts() =>
    [
        Feat("boars", Small, Goal.LifetimeKills(Foe.Boar, 30))
            .Named("bring home the bacon", "slay 30 boars", Art.Emblems.Ham),
        Feat("crows", Small, Goal.LifetimeKills(Foe.Crow, 40))
            .Named("a murder of crows", "slay 40 crows", Art.Emblems.Feather),
        Feat("wolves", Small, Goal.LifetimeKills(Foe.Wolf, 50))
            .Named("tyr's revenge", "slay 50 wolves", Art.Emblems.Wolf),
        Feat("imps", Medium, Goal.LifetimeKills(Foe.Imp, 50))
            .Named("small fry", "slay 50 imps", Art.Emblems.Pan),
        Feat("trolls", Medium, Goal.LifetimeKills(Foe.IceTroll, 25))
            .Named("troll toll", "slay 25 ice trolls", Art.Emblems.Club),
        Feat("draugr", Medium, Goal.LifetimeKills(Foe.Draugr, 30))
            .Named("and stay down", "slay 30 draugr", Art.Emblems.Spade),
    ];
}

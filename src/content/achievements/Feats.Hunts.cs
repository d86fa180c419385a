/*
 * Defines six achievements for slaying a number of one kind of foe over all runs, which Build uses
 * both as entries of their own and as the members of the "hunts" collection.
 */
using static Skarnholt.Game.Achievement.fireworkSize;
using Foe = Skarnholt.Game.EnemyType.Type;

namespace Skarnholt.Content;

public static partial class Feats
{
    /// <summary>
    /// Each call makes new objects, so Build calls this once and gives the same ones to both uses.
    /// A hunt added or moved here also needs a new text there, which says six, from boar to draugr.
    /// </summary>
    private static Achievement[] Hunts() =>
    [
        Feat("boars", Small, Goal.LifetimeKills(Foe.Boar, 30))
            .Named("Bring Home the Bacon", "Slay 30 boars", Art.Emblems.Ham),
        Feat("crows", Small, Goal.LifetimeKills(Foe.Crow, 40))
            .Named("A Murder of Crows", "Slay 40 crows", Art.Emblems.Feather),
        Feat("wolves", Small, Goal.LifetimeKills(Foe.Wolf, 50))
            .Named("Tyr's Revenge", "Slay 50 wolves", Art.Emblems.Wolf),
        Feat("imps", Medium, Goal.LifetimeKills(Foe.Imp, 50))
            .Named("Small Fry", "Slay 50 imps", Art.Emblems.Pan),
        Feat("trolls", Medium, Goal.LifetimeKills(Foe.IceTroll, 25))
            .Named("Troll Toll", "Slay 25 ice trolls", Art.Emblems.Club),
        Feat("draugr", Medium, Goal.LifetimeKills(Foe.Draugr, 30))
            .Named("And Stay Down", "Slay 30 draugr", Art.Emblems.Spade),
    ];
}

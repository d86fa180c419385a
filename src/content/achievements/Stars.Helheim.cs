using static Skarnholt.Game.Achievement;
using Foe = Skarnholt.Game.EnemyType.Type;

namespace Skarnholt.Content;

internal static partial class Stars
{
    private static Achievement[] Helheim() =>
    [
        // The Corpse Shore
        .. OfLevel(10,
            Goal.SlayEvery(Foe.All)
                .Named("low tide", "slay everything on the corpse shore", Art.Emblems.Anchor),
            Goal.JumpsAtMost(45)
                .Named("a stroll on the beach", "walk the shore in 45 jumps or fewer", Art.Emblems.Shell),
            Goal.OneThrow(3)
                .Named("skipping bones", "slay 3 on the shore with one throw", Art.Emblems.Fishbone)),

        // Halls of the Dead
        .. OfLevel(11,
            Goal.NoDamage()
                .Named("still warm", "pass the halls without a scratch", Art.Emblems.Heart),
            Goal.FasterThan(95)
                .Named("only visiting", "pass the halls in under 95 seconds", Art.Emblems.Hourglass),
            Goal.LightningKills(8)
                .Named("wake the dead", "slay 8 in the halls with lightning", Art.Emblems.Candle)),

        // Hel's Table
        .. OfLevel(12,
            Goal.HealthAtFallOf(BossType.Hel, 50)
                .Named("bad table manners", "fell hel with 50 health left", Art.Emblems.Mask),
            Goal.NoDeath()
                .Named("not staying for supper", "leave hel's table without dying", Art.Emblems.Cauldron),
            Goal.Score(900)
                .Named("just desserts", "score 900 at hel's table", Art.Emblems.Goblet)),
    ];
}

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
                .Named("Low Tide", "Slay everything on the corpse shore", Art.Emblems.Anchor),
            Goal.JumpsAtMost(45)
                .Named("A Stroll on the Beach", "Walk the shore in 45 jumps or fewer", Art.Emblems.Shell),
            Goal.OneThrow(3)
                .Named("Skipping Bones", "Slay 3 on the shore with one throw", Art.Emblems.Fishbone)),

        // Halls of the Dead
        .. OfLevel(11,
            Goal.NoDamage()
                .Named("Still Warm", "Pass the halls without a scratch", Art.Emblems.Heart),
            Goal.FasterThan(95)
                .Named("Only Visiting", "Pass the halls in under 95 seconds", Art.Emblems.Hourglass),
            Goal.LightningKills(8)
                .Named("Wake the Dead", "Slay 8 in the halls with lightning", Art.Emblems.Candle)),

        // Hel's Table
        .. OfLevel(12,
            Goal.HealthAtFallOf(BossType.Hel, 50)
                .Named("Bad Table Manners", "Fell Hel with 50 health left", Art.Emblems.Mask),
            Goal.NoDeath()
                .Named("Not Staying for Supper", "Leave Hel's table without dying", Art.Emblems.Cauldron),
            Goal.Score(900)
                .Named("Just Desserts", "Score 900 at Hel's table", Art.Emblems.Goblet)),
    ];
}

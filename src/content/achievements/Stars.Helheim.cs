/*
 * Defines three stars for each of levels 10 to 12. Goal sets what is asked and when it is judged,
 * Named adds the texts and the emblem, and OfLevel takes each trio with its level's number. All of
 * these goals are judged on one run, unlike the lifetime counts in Habits.
 */
using static Skarnholt.Game.Achievement;
using Foe = Skarnholt.Game.EnemyType.Type;

namespace Skarnholt.Content;

internal static partial class Stars
{
    /// <summary>
    /// JumpsAtMost sets LessThan, which makes its 25 a ceiling, where the 8 lightning kills are a
    /// floor. The health in the fight with Hel is judged as she falls, not at the level's end.
    /// </summary>
    private static Achievement[] Helheim() =>
    [
        // The Corpse Shore
        .. OfLevel(10,
            Goal.SlayEvery(Foe.All)
                .Named("Low Tide", "Slay everything on the corpse shore", Art.Emblems.Anchor),
            Goal.JumpsAtMost(25)
                .Named("A Stroll on the Beach", "Walk the shore in 25 jumps or fewer", Art.Emblems.Shell),
            Goal.NoThunder()
                .Named("Dead Calm", "Walk the shore with no lightning or rush", Art.Emblems.Fishbone)),

        // Halls of the Dead
        .. OfLevel(11,
            Goal.NoDamage()
                .Named("Still Warm", "Pass the halls without a scratch", Art.Emblems.Heart),
            Goal.FasterThan(105)
                .Named("Only Visiting", "Pass the halls in under 105 seconds", Art.Emblems.Hourglass),
            Goal.LightningKills(8)
                .Named("Wake the Dead", "Slay 8 in the halls with lightning", Art.Emblems.Candle)),

        // Hel's Table
        .. OfLevel(12,
            Goal.HealthAtFallOf(BossType.Hel, 50)
                .Named("Bad Table Manners", "Fell Hel with 50 health left", Art.Emblems.Mask),
            Goal.FasterThan(135)
                .Named("Not Staying for Supper", "Leave Hel's table in under 135 seconds", Art.Emblems.Cauldron),
            Goal.Score(1050)
                .Named("Just Desserts", "Score 1050 at Hel's table", Art.Emblems.Goblet)),
    ];
}

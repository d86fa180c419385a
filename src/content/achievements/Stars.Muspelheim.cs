/*
 * Defines three stars for each of levels 4 to 6, judged on one run. The goals themselves name no
 * level: that comes from the OfLevel around them, so a goal moved to another trio is asked of
 * another level.
 */
using static Skarnholt.Game.Achievement;
using Foe = Skarnholt.Game.EnemyType.Type;

namespace Skarnholt.Content;

internal static partial class Stars
{
    /// <summary>
    /// NoDamage asks for only 0 health at the level's end and leaves the real test to its
    /// neverTakenDamage flag, while NoMead and NoThunder ask for a count of exactly 0. The amounts
    /// 42, 105, 50 and 10 stand in the descriptions too, and must change with them.
    /// </summary>
    private static Achievement[] Muspelheim() =>
    [
        // The Ashen Stair
        .. OfLevel(4,
            Goal.SlayEvery(Foe.Imp)
                .Named("Imp-olite", "Slay every imp on the stair", Art.Emblems.Imp),
            Goal.JumpsAtMost(42)
                .Named("Two Steps at a Time", "Climb the stair in 42 jumps or fewer", Art.Emblems.Stairs),
            Goal.NoMead()
                .Named("Dry As Ash", "Climb the stair without drinking mead", Art.Emblems.Tankard)),

        // Rivers of Fire
        .. OfLevel(5,
            Goal.NoDamage()
                .Named("Not Even Singed", "Cross the rivers without a scratch", Art.Emblems.Flame),
            Goal.FasterThan(105)
                .Named("Hotfoot", "Cross the rivers in under 105 seconds", Art.Emblems.Volcano),
            Goal.SlayEvery(Foe.HellHound)
                .Named("Play Dead", "Slay every hellhound by the rivers", Art.Emblems.Bone)),

        // Surt's Forge
        .. OfLevel(6,
            Goal.HealthAtFallOf(BossType.Surt, 50)
                .Named("Quenched", "Fell Surt with 50 health left", Art.Emblems.Anvil),
            Goal.LightningKills(10)
                .Named("Strike While It's Hot", "Slay 10 in the forge with lightning", Art.Emblems.Tongs),
            Goal.NoThunder()
                .Named("Handmade", "Win the forge with no lightning or rush", Art.Emblems.Sword)),
    ];
}

/*
 * Builds the stars of levels 7 to 9, which Make places between those of Muspelheim and Helheim.
 * Each goal gets its title, text and emblem here, then OfLevel stamps it with its level and a save
 * code made from its place in the list.
 */
using static Skarnholt.Game.Achievement;
using Foe = Skarnholt.Game.EnemyType.Type;

namespace Skarnholt.Content;

internal static partial class Stars
{
    /// <summary>
    /// The order within a level is part of the saved data: the second star of level 8 is kept as
    /// "star.8.2". Swapping two goals, or putting one in front, would hand a star already won to
    /// another goal.
    /// </summary>
    private static Achievement[] Niflheim() =>
    [
        // The Frozen Well
        .. OfLevel(7,
            Goal.NoDamage()
                .Named("All's Well", "Pass the well without a scratch", Art.Emblems.Well),
            Goal.Score(1000)
                .Named("Cold Hard Cash", "Score 1000 at the well", Art.Emblems.Gem),
            Goal.LightningKills(4)
                .Named("Sudden Thaw", "Slay 4 at the well with lightning", Art.Emblems.Snowflake)),

        // The Giants' Ladder
        .. OfLevel(8,
            Goal.SlayEvery(Foe.IceGiant)
                .Named("The Harder They Fall", "Slay every ice giant on the ladder", Art.Emblems.Mountain),
            Goal.FasterThan(95)
                .Named("Rung Out", "Climb the ladder in under 95 seconds", Art.Emblems.Ladder),
            Goal.NoDeath()
                .Named("Don't Look Down", "Climb the ladder without dying", Art.Emblems.Icicles)),

        // The Gnawed Root
        .. OfLevel(9,
            Goal.HealthAtFallOf(BossType.Nidhogg, 50)
                .Named("Root Canal", "Fell Nidhogg with 50 health left", Art.Emblems.Serpent),
            Goal.FasterThan(115)
                .Named("Quick As a Squirrel", "Save the root in under 115 seconds", Art.Emblems.Acorn),
            Goal.Score(1000)
                .Named("The Wyrm's Savings", "Score 1000 under the root", Art.Emblems.Ring)),
    ];
}

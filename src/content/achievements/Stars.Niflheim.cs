using static Skarnholt.Game.Achievement;
using Foe = Skarnholt.Game.EnemyType.Type;

namespace Skarnholt.Content;

internal static partial class Stars
{
    private static Achievement[] Niflheim() =>
    [
        // The Frozen Well
        .. OfLevel(7,
            Goal.SlayEvery(Foe.IceTroll)
                .Named("all's well", "slay every ice troll at the well", Art.Emblems.Well),
            Goal.Score(750)
                .Named("cold hard cash", "score 750 at the well", Art.Emblems.Gem),
            Goal.LightningKills(4)
                .Named("sudden thaw", "slay 4 at the well with lightning", Art.Emblems.Snowflake)),

        // The Giants' Ladder
        .. OfLevel(8,
            Goal.SlayEvery(Foe.IceGiant)
                .Named("the harder they fall", "slay every ice giant on the ladder", Art.Emblems.Mountain),
            Goal.FasterThan(100)
                .Named("rung out", "climb the ladder in under 100 seconds", Art.Emblems.Ladder),
            Goal.NoDeath()
                .Named("don't look down", "climb the ladder without dying", Art.Emblems.Icicles)),

        // The Gnawed Root
        .. OfLevel(9,
            Goal.HealthAtFallOf(BossType.Nidhogg, 50)
                .Named("root canal", "fell nidhogg with 50 health left", Art.Emblems.Serpent),
            Goal.NoMead()
                .Named("sober as a squirrel", "save the root without drinking mead", Art.Emblems.Acorn),
            Goal.Score(800)
                .Named("the wyrm's savings", "score 800 under the root", Art.Emblems.Ring)),
    ];
}

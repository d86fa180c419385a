using static Skarnholt.Game.Achievement;
using Foe = Skarnholt.Game.EnemyType.Type;

namespace Skarnholt.Content;

internal static partial class Stars
{
    private static Achievement[] Muspelheim() =>
    [
        // The Ashen Stair
        .. OfLevel(4,
            Goal.SlayEvery(Foe.Imp)
                .Named("imp-olite", "slay every imp on the stair", Art.Emblems.Imp),
            Goal.JumpsAtMost(50)
                .Named("two steps at a time", "climb the stair in 50 jumps or fewer", Art.Emblems.Stairs),
            Goal.NoMead()
                .Named("dry as ash", "climb the stair without drinking mead", Art.Emblems.Tankard)),

        // Rivers of Fire
        .. OfLevel(5,
            Goal.NoDamage()
                .Named("not even singed", "cross the rivers without a scratch", Art.Emblems.Flame),
            Goal.FasterThan(95)
                .Named("hotfoot", "cross the rivers in under 95 seconds", Art.Emblems.Volcano),
            Goal.SlayEvery(Foe.HellHound)
                .Named("play dead", "slay every hellhound by the rivers", Art.Emblems.Bone)),

        // Surt's Forge
        .. OfLevel(6,
            Goal.HealthAtFallOf(BossType.Surt, 50)
                .Named("quenched", "fell surt with 50 health left", Art.Emblems.Anvil),
            Goal.OneThrow(3)
                .Named("strike while it's hot", "slay 3 in the forge with one throw", Art.Emblems.Tongs),
            Goal.NoThunder()
                .Named("handmade", "win the forge with no lightning or rush", Art.Emblems.Sword)),
    ];
}

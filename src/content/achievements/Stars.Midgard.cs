using Foe = Skarnholt.Game.EnemyType.Type;

namespace Skarnholt.Content;

internal static partial class Stars
{
    private static Achievement[] Midgard() =>
    [
        // The Landing
        .. OfLevel(1,
            Goal.NoDeath()
                .Named("dry feet", "come ashore and finish without dying", Art.Emblems.Longship),
            Goal.SlayEvery(Foe.Boar)
                .Named("pork for the crew", "slay every boar on the shore", Art.Emblems.Boar),
            Goal.Score(500)
                .Named("first plunder", "score 500 on the landing", Art.Emblems.Coins)),

        // Wolf Wood
        .. OfLevel(2,
            Goal.SlayEvery(Foe.Wolf)
                .Named("leader of no pack", "slay every wolf in the wood", Art.Emblems.Paw),
            Goal.FasterThan(95)
                .Named("out before dark", "leave the wood in under 95 seconds", Art.Emblems.Moon),
            Goal.OneThrow(3)
                .Named("three little pelts", "slay 3 in the wood with one throw", Art.Emblems.Fang)),

        // The King's Gate
        .. OfLevel(3,
            Goal.SlayEvery(Foe.Archer)
                .Named("unstrung", "slay every archer of the king", Art.Emblems.Bow),
            Goal.HealthAtEnd(60)
                .Named("hardly a siege", "take the castle with 60 health left", Art.Emblems.Tower),
            Goal.LightningKills(6)
                .Named("knock knock", "slay 6 at the gate with lightning", Art.Emblems.Key)),
    ];
}

/*
 * Defines three stars for each of levels 1 to 3, every one to be earned within a single run. Most
 * are judged when the level is completed, but the score and the time on the score screen, and the
 * single throw as its kills increase.
 */
using Foe = Skarnholt.Game.EnemyType.Type;

namespace Skarnholt.Content;

internal static partial class Stars
{
    /// <summary>
    /// NoDeath asks for a count of exactly 0 deaths. The 60 health at the King's Gate is judged at
    /// the level's end, not at the king's fall, which has an achievement of its own in Slaughter.
    /// </summary>
    private static Achievement[] Midgard() =>
    [
        // The Landing
        .. OfLevel(1,
            Goal.NoDeath()
                .Named("Dry Feet", "Come ashore and finish without dying", Art.Emblems.Longship),
            Goal.SlayEvery(Foe.Boar)
                .Named("Pork for the Crew", "Slay every boar on the shore", Art.Emblems.Boar),
            Goal.Score(500)
                .Named("First Plunder", "Score 500 on the landing", Art.Emblems.Coins)),

        // Wolf Wood
        .. OfLevel(2,
            Goal.SlayEvery(Foe.Wolf)
                .Named("Leader of no Pack", "Slay every wolf in the wood", Art.Emblems.Paw),
            Goal.FasterThan(85)
                .Named("Out before Dark", "Leave the wood in under 85 seconds", Art.Emblems.Moon),
            Goal.OneThrow(3)
                .Named("Three Little Pelts", "Slay 3 in the wood with one throw", Art.Emblems.Fang)),

        // The King's Gate
        .. OfLevel(3,
            Goal.SlayEvery(Foe.Archer)
                .Named("Unstrung", "Slay every archer of the king", Art.Emblems.Bow),
            Goal.HealthAtEnd(60)
                .Named("Hardly a Siege", "Take the castle with 60 health left", Art.Emblems.Tower),
            Goal.LightningKills(6)
                .Named("Knock Knock", "Slay 6 at the gate with lightning", Art.Emblems.Key)),
    ];
}

/*
 * Gives read-only names to the manager's counts, each looked up at the moment of reading, so
 * nothing here has to be kept up to date. General counts and those of ordinary enemies come from
 * Counters, as a lifetime total and a count for the level. The bosses come from bossKills, which
 * CountKill raises when EnemyDied reports one.
 */
using Kind = Skarnholt.Game.EnemyType.Type;

namespace Skarnholt.Game;

// Each count by its own name. The counting is done in Counters.
public sealed partial class AchievementManager
{
    public int checkpointsReachedTotal => Counters.Checkpoints.Total;
    public int checkpointsReachedThisLevel => Counters.Checkpoints.ThisLevel;
    public int doubleJumpsTotal => Counters.DoubleJumps.Total;
    public int doubleJumpsThisLevel => Counters.DoubleJumps.ThisLevel;
    public int hammerThrownTotal => Counters.Throws.Total;
    public int hammersThrownThisLevel => Counters.Throws.ThisLevel;
    public int jumpsTotal => Counters.Jumps.Total;
    public int jumpsThisLevel => Counters.Jumps.ThisLevel;
    /// <summary>
    /// EnemyDied raises this before it looks at the kind, so it includes bosses and kills of kind
    /// None and can exceed the sum of the counts by kind.
    /// </summary>
    public int KilledTotal => Counters.Kills.Total;
    public int killedTotalThisLevel => Counters.Kills.ThisLevel;
    public int meadsDrunkTotal => Counters.Meads.Total;
    public int meadsDrunkThisLevel => Counters.Meads.ThisLevel;
    public int playerDeadTotal => Counters.Deaths.Total;
    public int playerDeadThisLevel => Counters.Deaths.ThisLevel;
    public int thundersSummonedTotal => Counters.Thunders.Total;
    public int thundersSummonedThisLevel => Counters.Thunders.ThisLevel;
    public int turnsTotal => Counters.Turns.Total;
    public int turnsThisLevel => Counters.Turns.ThisLevel;
    /// <summary>
    /// Rises only when a scene load follows a death, not at every load.
    /// </summary>
    public int playerRevivedTotal => Counters.Revivals.Total;
    public int playerRevivedThisLevel => Counters.Revivals.ThisLevel;
    /// <summary>
    /// Counts calls of Distance, one for each hundred units run, so 7 stands for 700 units.
    /// </summary>
    public int distanceTraveledTotal => Counters.Distance.Total;
    /// <summary>
    /// Raised by LightningKill alone; EnemyDied does not touch it.
    /// </summary>
    public int KilledWithLightning => Counters.LightningKills.Total;
    public int KilledWithLightningThisLevel => Counters.LightningKills.ThisLevel;

    /// <summary>
    /// The counts by kind read the same counters that CountKill raises.
    /// </summary>
    public int boarsKilledTotal => Slain(Kind.Boar).Total;
    public int boarsKilledThisLevel => Slain(Kind.Boar).ThisLevel;
    public int crowsKilledTotal => Slain(Kind.Crow).Total;
    public int crowsKilledThisLevel => Slain(Kind.Crow).ThisLevel;
    public int draugrsKilledTotal => Slain(Kind.Draugr).Total;
    public int draugrsKilledThisLevel => Slain(Kind.Draugr).ThisLevel;
    public int fireElementalsKilledTotal => Slain(Kind.FireElemental).Total;
    public int fireElementalsKilledThisLevel => Slain(Kind.FireElemental).ThisLevel;
    public int fireGiantsKilledTotal => Slain(Kind.FireGiant).Total;
    public int fireGiantsKilledThisLevel => Slain(Kind.FireGiant).ThisLevel;
    public int hellHoundsKilledTotal => Slain(Kind.HellHound).Total;
    public int hellHoundsKilledThisLevel => Slain(Kind.HellHound).ThisLevel;
    public int iceElementalsKilledTotal => Slain(Kind.IceElemental).Total;
    public int iceElementalsKilledThisLevel => Slain(Kind.IceElemental).ThisLevel;
    public int iceGhostsKilledTotal => Slain(Kind.IceGhost).Total;
    public int iceGhostsKilledThisLevel => Slain(Kind.IceGhost).ThisLevel;
    public int iceGiantsKilledTotal => Slain(Kind.IceGiant).Total;
    public int iceGiantsKilledThisLevel => Slain(Kind.IceGiant).ThisLevel;
    public int iceTrollsKilledTotal => Slain(Kind.IceTroll).Total;
    public int iceTrollsKilledThisLevel => Slain(Kind.IceTroll).ThisLevel;
    public int impsKilledTotal => Slain(Kind.Imp).Total;
    public int impsKilledThisLevel => Slain(Kind.Imp).ThisLevel;
    public int skeletonCrowsKilledTotal => Slain(Kind.SkeletonCrow).Total;
    public int skeletonCrowsKilledThisLevel => Slain(Kind.SkeletonCrow).ThisLevel;
    public int skeletonsKilledTotal => Slain(Kind.Skeleton).Total;
    public int skeletonsKilledThisLevel => Slain(Kind.Skeleton).ThisLevel;
    public int superDraugrsKilledTotal => Slain(Kind.SuperDraugr).Total;
    public int superDraugrsKilledThisLevel => Slain(Kind.SuperDraugr).ThisLevel;
    public int werewolfsKilledTotal => Slain(Kind.Werewolf).Total;
    public int werewolfsKilledThisLevel => Slain(Kind.Werewolf).ThisLevel;
    public int wolfsKilledTotal => Slain(Kind.Wolf).Total;
    public int wolfsKilledThisLevel => Slain(Kind.Wolf).ThisLevel;

    /// <summary>
    /// The indexer throws on a missing key, so each boss read here needs its entry in the
    /// initializer of bossKills; that entry also gives 0 before the first kill.
    /// </summary>
    public int FenrirsKilled => bossKills[Kind.Fenris];
    public int SurtsKilled => bossKills[Kind.Surt];
    public int NidhoggsKilled => bossKills[Kind.Nidhogg];
    public int HelsKilled => bossKills[Kind.Hel];

    /// <summary>
    /// KillsOf gives null for a kind without a counter, and the exclamation mark only quiets the
    /// compiler. A new property for such a kind would throw when read.
    /// </summary>
    private Counter Slain(Kind kind) => Counters.KillsOf(kind)!;
}

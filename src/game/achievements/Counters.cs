/*
 * Holds one Counter for each thing that is counted, and finds the one that belongs to an enemy
 * kind or an achievement type. The manager loads, saves, erases and resets them together through
 * All. Loading has to come before anything is counted, because Load replaces the total with the
 * stored one. Both lookups give null where there is no counter, and the caller has to allow for
 * that.
 */
using static Skarnholt.Game.Achievement;

namespace Skarnholt.Game;

/// <summary>Everything that is counted for achievements, each with its preference key.</summary>
public sealed class Counters
{
    /// <summary>
    /// Totals are stored under these strings, so changing one, even its spelling, would cut the
    /// player off from the count kept for that kind.
    /// </summary>
    private readonly Dictionary<EnemyType.Type, Counter> killsByKind = new()
    {
        [EnemyType.Type.Boar] = new("boars"),
        [EnemyType.Type.Crow] = new("crows"),
        [EnemyType.Type.Draugr] = new("draugrs"),
        [EnemyType.Type.FireElemental] = new("fireElementals"),
        [EnemyType.Type.FireGiant] = new("fireGiants"),
        [EnemyType.Type.HellHound] = new("hellhounds"),
        [EnemyType.Type.IceElemental] = new("iceElementals"),
        [EnemyType.Type.IceGhost] = new("iceGhosts"),
        [EnemyType.Type.IceGiant] = new("iceGiants"),
        [EnemyType.Type.IceTroll] = new("iceTrolls"),
        [EnemyType.Type.Imp] = new("imps"),
        [EnemyType.Type.Skeleton] = new("skeletons"),
        [EnemyType.Type.SkeletonCrow] = new("skeletonCrows"),
        [EnemyType.Type.SuperDraugr] = new("superDraugrs"),
        [EnemyType.Type.Werewolf] = new("werewolfs"),
        [EnemyType.Type.Wolf] = new("wolfs"),
    };

    /// <summary>
    /// Not derived from killsByKind: a kill has to be added here as well as to its kind.
    /// </summary>
    public Counter Kills { get; } = new("kills");

    public Counter LightningKills { get; } = new("lightningKills");

    public Counter Jumps { get; } = new("jumps");

    public Counter DoubleJumps { get; } = new("doubleJumps");

    public Counter Turns { get; } = new("turns");

    public Counter Throws { get; } = new("hammersThrown");

    public Counter Thunders { get; } = new("thunders");

    public Counter Meads { get; } = new("meads");

    public Counter Checkpoints { get; } = new("checkpoints");

    public Counter Deaths { get; } = new("deaths");

    public Counter Revivals { get; } = new("revived");

    /// <summary>In hundreds of units.</summary>
    public Counter Distance { get; } = new("distance");

    /// <summary>Achievements earned.</summary>
    public Counter Collected { get; } = new("achievementsCollected");

    /// <summary>
    /// Built anew at each reading, but from the same Counter objects: 16 kinds and 13 others. A new
    /// counter must be listed here too, or it would not be loaded, saved or reset with the rest.
    /// </summary>
    internal List<Counter> All =>
    [
        .. killsByKind.Values, Kills, LightningKills, Jumps, DoubleJumps, Turns, Throws, Thunders, Meads, Checkpoints,
        Deaths, Revivals, Distance, Collected,
    ];

    /// <summary>Null for the bosses and the kinds that have no counter of their own.</summary>
    public Counter? KillsOf(EnemyType.Type kind) => killsByKind.GetValueOrDefault(kind);

    /// <summary>The counter behind a type of achievement, kills aside; null for a type that counts nothing.</summary>
    internal Counter? Behind(AchievementType type) => type switch
    {
        AchievementType.Mead => Meads,
        AchievementType.PlayerDeaths => Deaths,
        AchievementType.Jump => Jumps,
        AchievementType.DoubleJump => DoubleJumps,
        AchievementType.Thunder => Thunders,
        AchievementType.Throw => Throws,
        AchievementType.Checkpoint => Checkpoints,
        AchievementType.Achievements => Collected,
        AchievementType.TurnAround => Turns,
        AchievementType.Revive => Revivals,
        AchievementType.distance => Distance,
        AchievementType.LightningKills => LightningKills,
        _ => null,
    };

    /// <summary>
    /// Leaves the totals alone, and the level's other counts, LightningKills among them. With 5
    /// kills in this level and 120 in all, Kills goes to 0 and 120.
    /// </summary>
    internal void ResetLevelKills()
    {
        Kills.ResetLevel();
        foreach (var counter in killsByKind.Values)
        {
            counter.ResetLevel();
        }
    }
}

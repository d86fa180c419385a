/*
 * Holds an object's kind of enemy, which EnemyDeath passes to the achievements when the enemy
 * dies.
 */
namespace Skarnholt.Game;

/// <summary>Says what kind of enemy its object is.</summary>
public sealed class EnemyType : Component
{
    /// <summary>
    /// None and All stand at 20 and 21, with more kinds behind them up to 26, so a loop that stops
    /// at None would miss Archer to King.
    /// </summary>
    public enum Type
    {
        Boar = 0,
        Crow = 1,
        Draugr = 2,
        FireElemental = 3,
        FireGiant = 4,
        HellHound = 5,
        IceElemental = 6,
        IceGhost = 7,
        IceGiant = 8,
        IceTroll = 9,
        Imp = 10,
        Skeleton = 11,
        SkeletonCrow = 12,
        SuperDraugr = 13,
        Werewolf = 14,
        Wolf = 15,
        Fenris = 16,
        Surt = 17,
        Nidhogg = 18,
        Hel = 19,
        None = 20,
        All = 21,
        Archer = 22,
        Monk = 23,
        Warrior = 24,
        Cavalry = 25,
        King = 26,
    }

    public required Type myType { get; init; }

    public Type GetMyType() => myType;
}

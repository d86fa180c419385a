/*
 * Ties what an enemy is made of to its three sounds, so that several enemies can share an entry.
 * EnemyBuilder picks the hit and death sprays by Matter and plays Hurt and Death on the health
 * events. Attack sounds on a lunge, a pounce or a rise from the grave.
 */
namespace Skarnholt.Content;

/// <summary>What enemies of a kind have in common: what they are made of, and how they sound.</summary>
internal sealed record Family(Matter Matter, AudioClip Attack, AudioClip Hurt, AudioClip Death)
{
    public static Family Beast { get; } = new(Matter.Flesh, Sounds.BeastAttack, Sounds.BeastHurt, Sounds.BeastDeath);

    public static Family Imp { get; } = new(Matter.Fire, Sounds.ImpAttack, Sounds.ImpHurt, Sounds.ImpDeath);

    /// <summary>
    /// Sounds like Beast, but sprays as fire when struck.
    /// </summary>
    public static Family Hound { get; } = new(Matter.Fire, Sounds.BeastAttack, Sounds.BeastHurt, Sounds.BeastDeath);

    public static Family Flame { get; } = new(Matter.Fire, Sounds.FireAttack, Sounds.FireHurt, Sounds.FireDeath);

    public static Family FireGiant { get; } = new(Matter.Fire, Sounds.GiantAttack, Sounds.GiantHurt, Sounds.GiantDeath);

    public static Family Bones { get; } = new(Matter.Bone, Sounds.BonesAttack, Sounds.BonesHurt, Sounds.BonesDeath);

    /// <summary>
    /// Its Attack is also the cry that Lurks hands to Ambush.
    /// </summary>
    public static Family Corpse { get; } = new(Matter.Bone, Sounds.DraugrAttack, Sounds.DraugrHurt, Sounds.DraugrDeath);

    public static Family BarrowKing { get; } =
        new(Matter.Bone, Sounds.GiantAttack, Sounds.GiantHurt, Sounds.GiantDeath);

    public static Family Swine { get; } = new(Matter.Flesh, Sounds.BoarAttack, Sounds.BoarHurt, Sounds.BoarDeath);

    public static Family Bird { get; } = new(Matter.Flesh, Sounds.BirdAttack, Sounds.BirdHurt, Sounds.BirdDeath);

    /// <summary>
    /// The archer shares this entry, but his Attack stays silent: Shoots plays Sounds.Arrow
    /// instead.
    /// </summary>
    public static Family Man { get; } = new(Matter.Flesh, Sounds.ManAttack, Sounds.ManHurt, Sounds.ManDeath);

    public static Family IceGiant { get; } = new(Matter.Ice, Sounds.GiantAttack, Sounds.GiantHurt, Sounds.GiantDeath);

    public static Family Spirit { get; } = new(Matter.Ice, Sounds.SpiritAttack, Sounds.SpiritHurt, Sounds.SpiritDeath);
}

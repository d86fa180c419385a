namespace Skarnholt.Content;

/// <summary>What enemies of a kind have in common: what they are made of, and how they sound.</summary>
internal sealed record Family(Matter Matter, AudioClip Attack, AudioClip Hurt, AudioClip Death)
{
    public static Family Beast { get; } = new(Matter.Flesh, Sounds.BeastAttack, Sounds.BeastHurt, Sounds.BeastDeath);

    public static Family Swine { get; } = new(Matter.Flesh, Sounds.BoarAttack, Sounds.BoarHurt, Sounds.BoarDeath);

    public static Family Bird { get; } = new(Matter.Flesh, Sounds.BirdAttack, Sounds.BirdHurt, Sounds.BirdDeath);

    public static Family Man { get; } = new(Matter.Flesh, Sounds.ManAttack, Sounds.ManHurt, Sounds.ManDeath);

    public static Family IceGiant { get; } = new(Matter.Ice, Sounds.GiantAttack, Sounds.GiantHurt, Sounds.GiantDeath);

    public static Family Spirit { get; } = new(Matter.Ice, Sounds.SpiritAttack, Sounds.SpiritHurt, Sounds.SpiritDeath);
}

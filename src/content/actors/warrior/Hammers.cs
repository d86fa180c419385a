namespace Skarnholt.Content;

/// <summary>The four hammers. Each hangs itself under the warrior.</summary>
internal static class Hammers
{
    /// <summary>
    /// A hammer flies at the height of the warrior's root. At this size it clears level ground, and still meets both
    /// a wolf's back and a crow at head height.
    /// </summary>
    private const float Radius = 0.55f;

    private const int Sparks = 12;
    private const float SpiralStep = 0.24f;
    private const float SpiralSpeed = 20;

    /// <summary>The all-rounder.</summary>
    public static PlayerWeapon Base(SceneObject warrior) => Hang(
        warrior, PlayerWeapon.WeaponType.Base, HammerLook.Base,
        new Flight(Damage: 10, Speed: 17, Reach: 7, Spin: 1300),
        (Sounds.BaseThrow, Sounds.BaseHit, Sounds.BaseCatch));

    /// <summary>Fast and far, but light.</summary>
    public static PlayerWeapon Fenrir(SceneObject warrior) => Hang(
        warrior, PlayerWeapon.WeaponType.Fenrir, HammerLook.Fenrir,
        new Flight(Damage: 7, Speed: 25, Reach: 10, Spin: 0),
        (Sounds.FenrirThrow, Sounds.FenrirHit, Sounds.FenrirCatch));

    /// <summary>Slow and short, but it blows its victims apart.</summary>
    public static PlayerWeapon Surt(SceneObject warrior) => Hang(
        warrior, PlayerWeapon.WeaponType.Surt, HammerLook.Surt,
        new Flight(Damage: 20, Speed: 12, Reach: 5.5f, Spin: 750) { Shatters = true },
        (Sounds.SurtThrow, Sounds.SurtHit, Sounds.SurtCatch));

    /// <summary>Sweeps high and low on its way back.</summary>
    public static PlayerWeapon Nidhogg(SceneObject warrior) => Hang(
        warrior, PlayerWeapon.WeaponType.Nidhogg, HammerLook.Nidhogg,
        new Flight(Damage: 10, Speed: 14, Reach: 8, Spin: 1000) { Spirals = true },
        (Sounds.NidhoggThrow, Sounds.NidhoggHit, Sounds.NidhoggCatch));

    private static PlayerWeapon Hang(
        SceneObject warrior,
        PlayerWeapon.WeaponType type,
        HammerLook look,
        Flight flight,
        (AudioClip Throw, AudioClip Hit, AudioClip Catch) sounds)
    {
        var hammer = warrior.AddChild($"{type} hammer");
        hammer.Layer = GameLayers.Hammer;
        var head = hammer.AddChild("Head");
        var picture = head.Add(new SpriteRenderer { Sprite = look.Flight, SortingLayer = Planes.Effects });
        var trail = Effects.HammerTrail(hammer, look);
        Effects.AfterImages(trail, picture, look.Light, spacing: 0.7f);
        hammer.Add(new CircleCollider { IsTrigger = true, Radius = Radius });
        hammer.Add(new DamageSource { damage = flight.Damage, causesExplosion = flight.Shatters });
        var weapon = hammer.Add(new PlayerWeapon
        {
            weaponType = type,
            throwSpeed = flight.Speed,
            throwDuration = (flight.Reach - Radius) / flight.Speed,
            spinSpeed = flight.Spin,
            spiral = flight.Spirals,
            spiralMagnitude = SpiralStep,
            spiralSpeed = SpiralSpeed,
            Particles = trail,
            hitParticle = Effects.HammerSparks(hammer, look),
            HitEmissionAmount = Sparks,
            weaponAnimator = type == PlayerWeapon.WeaponType.Fenrir ? Effects.FenrirAnimator(head) : null,
        });

        var voice = warrior.Require<AudioSource>();
        weapon.OnThrow.Plays(voice, sounds.Throw);
        weapon.HitEnemy.Plays(voice, sounds.Hit);
        weapon.OnGrab.Plays(voice, sounds.Catch);
        weapon.OnGroundHit.Plays(voice, Sounds.HammerOnStone);
        return weapon;
    }

    /// <param name="Reach">From where it is thrown to the farthest thing that it hits.</param>
    /// <param name="Spin">Degrees a second.</param>
    private sealed record Flight(int Damage, float Speed, float Reach, float Spin)
    {
        public bool Shatters { get; init; }

        public bool Spirals { get; init; }
    }
}

namespace Skarnholt.Content;

// What the warrior gains: power and health.
public static partial class Effects
{
    internal static readonly Color RuneBlue = Color.Hex(0x78e8f8);
    internal static readonly Color MeadGold = Color.Hex(0xfce070);

    /// <summary>Emitted at a slain enemy, each flies to the warrior and reports one collision.</summary>
    public static ParticleSystem PowerMotes(SceneObject warrior) => Hang(warrior, "Power motes", new()
    {
        Sprites = [Art.Motes.Power],
        StartSpeed = 8,
        StartLifetime = 1,
        StartSize = (0.7f, 1.1f),
        Spin = (-240, 240),
        Drag = 2.5f,
        Homing = new Homing(Delay: 0.3f, Acceleration: 50),
    });

    /// <summary>Each springs up from the warrior, falls back into him and reports one collision.</summary>
    public static ParticleSystem HealingMotes(SceneObject warrior) => Hang(warrior, "Healing motes", new()
    {
        Sprites = [Art.Motes.Life],
        Area = new Vector2(0.8f),
        Direction = (-10, 190),
        StartSpeed = (6, 10),
        StartSize = (0.6f, 1),
        Drag = 4,
        SizeOverLife = new Curve(new(0, 0.2f), new(0.2f, 1)),
        Homing = new Homing(Delay: 0.35f),
    });

    /// <summary>Staves, hoops and the last of the mead, from a crushed barrel. Play it.</summary>
    public static ParticleSystem BarrelSplinters(SceneObject warrior, float height = 0.5f)
    {
        var staves = Hang(warrior, "Barrel splinters", Chips(Art.Debris.Staves, burst: 10), height);
        Hang(staves.Owner, "Dregs", Droplets(Art.Debris.Mead, burst: 12));
        return staves;
    }

    /// <summary>The flare of a runestone that comes alight. Play it.</summary>
    internal static ParticleSystem Kindling(SceneObject stone, Color light, float height)
    {
        var flare = Hang(stone, "Kindling", Bloom(light, size: 2, seconds: 0.6f), height);
        Hang(flare.Owner, "Sparks", Sparks(light, burst: 26)).Gravity = -6;
        return flare;
    }

    /// <summary>Small stars that keep winking in and drifting up.</summary>
    internal static ParticleSystem Twinkles(Color color, float rate, Vector2 area) => new()
    {
        Flipbook = Art.Motes.Twinkle,
        Color = color,
        PlaysAtOnce = true,
        Rate = rate,
        Area = area,
        StartLifetime = (0.4f, 0.6f),
        StartSize = (0.5f, 0.9f),
        Gravity = -1.5f,
    };
}

namespace Skarnholt.Content;

// The warrior's two great powers: lightning, and the summoned dead.
public static partial class Effects
{
    private const float StrikeSeconds = 0.8f;
    private const float RaisedHands = 1;

    /// <summary>A bolt from above the view down to the object's position. It destroys itself.</summary>
    public static SceneObject LightningBolt() => Passing(
        "Lightning",
        StrikeSeconds,
        [Bloom(RuneBlue, size: 2.2f, seconds: 0.5f), Flash(Art.Thunderbolt.Strike), .. GroundBurst()]);

    /// <summary>The storm gathering on the raised hammer until the bolts fall. Play it.</summary>
    public static ParticleSystem GatheringStorm(SceneObject warrior, float seconds)
    {
        var glow = Bloom(RuneBlue, size: 1.6f, seconds);
        glow.ColorOverLife = Gradient.Through(RuneBlue with { A = 0.2f }, RuneBlue with { A = 0.8f });
        glow.SizeOverLife = Curve.Through(0.3f, 0.8f, 0.6f, 1.1f, 0.9f, 1.5f);
        Hang(warrior, "Gathering storm", glow, RaisedHands);
        Hang(glow.Owner, "Arcs", Flash(Art.Thunderbolt.Crackle)).StartLifetime = seconds;
        return glow;
    }

    /// <summary>A ring of runes that spreads from the warrior as he calls the dead. Play it.</summary>
    public static ParticleSystem Summons(SceneObject warrior)
    {
        var glow = Hang(warrior, "Summons", Bloom(MeadGold, size: 2.4f, seconds: 0.7f), RaisedHands);
        Hang(glow.Owner, "Runes", new()
        {
            Sprites = Art.Motes.Runes,
            Burst = 32,
            StartSpeed = (9, 10),
            StartSize = 2,
            StartLifetime = (0.7f, 0.9f),
            Drag = 2.5f,
            ColorOverLife = FadeOut,
        });
        Hang(glow.Owner, "Sparks", Sparks(MeadGold, burst: 24)).Gravity = 0;
        return glow;
    }

    /// <summary>The cut of a summoned warrior's blade.</summary>
    public static SceneObject Slash()
    {
        var slash = new SceneObject("Slash");
        slash.Add(new SpriteRenderer { SortingLayer = Planes.Effects, Order = 2, FlipX = Dice.Value < 0.5f });
        slash.Add(new SlashEffect { slashes = Art.Blasts.Slash.Frames });
        return slash;
    }

    /// <summary>The ground bursting under a summoned warrior's blow.</summary>
    public static SceneObject Impact()
    {
        // It is made two units under its target, whose feet are half a unit under it.
        const float UpToTheGround = 1.5f;
        var impact = Passing("Impact", StrikeSeconds, [Bloom(RuneBlue, size: 1.4f, seconds: 0.35f), .. GroundBurst()]);
        foreach (var part in impact.Placement.Children)
        {
            part.LocalPosition = new Vector3(0, UpToTheGround, 0);
        }

        return impact;
    }

    /// <summary>Runes that stream off a summoned warrior whenever the returned object is active.</summary>
    public static SceneObject SpiritAura(SceneObject warrior, float height = 1)
    {
        var aura = Hang(warrior, "Aura", RisingRunes(rate: 16, new Vector2(1.4f, 1.8f)), height).Owner;

        // A warm light, since a pale blue spirit is lost against ice and sky.
        var halo = Hang(aura, "Halo", Bloom(MeadGold with { A = 0.3f }, size: 1.5f, seconds: 0.25f));
        (halo.PlaysAtOnce, halo.Rate, halo.Order) = (true, 24, -3);
        return aura;
    }

    internal static ParticleSystem RisingRunes(float rate, Vector2 area) => new()
    {
        Sprites = Art.Motes.Runes,
        PlaysAtOnce = true,
        Rate = rate,
        Area = area,
        StartLifetime = (0.7f, 1.3f),
        Gravity = -1.8f,
        Sway = 0.3f,
        ColorOverLife = new((0, Color.White with { A = 0 }), (0.15f, Color.White), (1, Color.White with { A = 0 })),
    };

    private static ParticleSystem[] GroundBurst()
    {
        var sparks = Sparks(RuneBlue, burst: 18);
        sparks.Direction = (10, 170);
        var dust = Dust(burst: 8, direction: (0, 180), speed: (4, 9));
        return [dust, Flash(Art.Blasts.Impact), Chips(Art.Debris.Stone, burst: 7), sparks];
    }
}

namespace Skarnholt.Content;

/// <summary>What drifts through the air. Each template fills the main camera's view wherever that goes.</summary>
public static class Weather
{
    // Larger than the widest view, so that nothing is seen wrapping round.
    private static readonly Vector2 Sky = new(28, 17);
    private static readonly Interval Lifetime = (4, 6);

    private static readonly Gradient FadeInAndOut = new(
        (0, Color.White with { A = 0 }), (0.1f, Color.White), (0.9f, Color.White), (1, Color.White with { A = 0 }));

    /// <summary>Thick snow. It is one system on the root, so one wind blows all of it.</summary>
    public static SceneObject Snow()
    {
        var flakes = new ParticleSystem
        {
            Sprites = [.. Art.Motes.Flakes, .. Art.Motes.Flakes, .. Art.Motes.NearFlakes],
            Rate = 85,
            Direction = (240, 268),
            StartSpeed = (1.4f, 3.4f),
            Sway = 0.6f,
        };
        var snow = Falling("Snow", flakes);

        // Over the backdrop but behind the back walls, which keeps it out of caves.
        (flakes.SortingLayer, flakes.Order) = (Planes.Backdrop, short.MaxValue);
        return snow;
    }

    /// <summary>Flakes of ash sifting down.</summary>
    public static SceneObject Ash() => Falling("Ash", new()
    {
        Sprites = Art.Cinders.Ash,
        Rate = 34,
        Direction = (235, 265),
        StartSpeed = (0.6f, 1.6f),
        Sway = 0.8f,
    });

    /// <summary>Embers rising on the heat.</summary>
    public static SceneObject Embers() => Falling("Embers", new()
    {
        Sprites = Art.Cinders.Embers,
        Rate = 24,
        Direction = (80, 120),
        StartSpeed = (0.9f, 2.8f),
        Sway = 0.9f,
    });

    /// <summary>Both, swept along by the wind of a great fire.</summary>
    public static SceneObject AshAndEmbers() => Falling("Ash and embers", new()
    {
        Sprites = [.. Art.Cinders.Embers, .. Art.Cinders.Embers, .. Art.Cinders.Ash],
        Rate = 32,
        Direction = (115, 165),
        StartSpeed = (1.2f, 3.2f),
        Sway = 1,
    });

    /// <summary>Green lights that wander through the dusk.</summary>
    public static SceneObject Fireflies() => Falling("Fireflies", new()
    {
        Sprites = [Art.NightLights.Firefly],
        Rate = 9,
        Direction = (0, 360),
        StartSpeed = (0.1f, 0.5f),
        Sway = 0.8f,
    });

    /// <summary>Sparks blown from burning roofs.</summary>
    public static SceneObject SiegeSparks() => Falling("Siege sparks", new()
    {
        Sprites = Art.NightLights.Sparks,
        Rate = 16,
        Direction = (125, 165),
        StartSpeed = (1, 2.8f),
        Sway = 0.9f,
    });

    /// <summary>Autumn leaves tumbling on a breeze.</summary>
    public static SceneObject Leaves() => Falling("Leaves", new()
    {
        Sprites = Art.Motes.Leaves,
        Rate = 5,
        Direction = (205, 245),
        StartSpeed = (1, 2.2f),
        StartAngle = (0, 360),
        Spin = (-160, 160),
        Sway = 1.1f,
    });

    /// <summary>Corpse-lights that wander upward.</summary>
    public static SceneObject Wisps() => Falling("Wisps", new()
    {
        Sprites = Art.GraveMotes.Wisps,
        Rate = 7,
        Direction = (70, 130),
        StartSpeed = (0.2f, 0.7f),
        Sway = 0.8f,
    });

    /// <summary>What drips from a roof of serpents.</summary>
    public static SceneObject Drips() => Falling("Drips", new()
    {
        Sprites = Art.GraveMotes.Drips,
        Rate = 5,
        Direction = (270, 270),
        StartSpeed = (4, 7),
    });

    private static SceneObject Falling(string name, ParticleSystem system)
    {
        (system.Area, system.WrapsAround, system.SortingLayer) = (Sky, true, Planes.Foreground);
        (system.PlaysAtOnce, system.HeadStart) = (true, Lifetime.Max);
        (system.StartLifetime, system.ColorOverLife) = (Lifetime, FadeInAndOut);
        var weather = new SceneObject(name);
        weather.Add(new FollowCamera { followX = true, followY = true });
        weather.Add(system);
        return weather;
    }
}

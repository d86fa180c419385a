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
    public static SceneObject Snow() => Falling("Snow", new()
    {
        Sprites = [.. Art.Motes.Flakes, .. Art.Motes.Flakes, .. Art.Motes.NearFlakes],
        Rate = 85,
        Direction = (240, 268),
        StartSpeed = (1.4f, 3.4f),
        Sway = 0.6f,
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

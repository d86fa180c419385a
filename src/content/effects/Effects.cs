namespace Skarnholt.Content;

/// <summary>
/// The visual effects. Methods without parameters are templates that clear themselves away. The others hang a
/// particle system under an object, for its owner to play.
/// </summary>
public static partial class Effects
{
    private static readonly Gradient FadeOut = new((0.6f, Color.White), (1, Color.White with { A = 0 }));
    private static readonly Curve Dwindle = Curve.Through(1, 0.9f, 0);

    /// <summary>Puts a system on a new child. Systems hung under that one play along with it.</summary>
    internal static ParticleSystem Hang(SceneObject parent, string name, ParticleSystem system, float height = 0)
    {
        var child = parent.AddChild(name);
        child.Placement.LocalPosition = new Vector3(0, height, 0);
        system.SortingLayer = Planes.Effects;
        return child.Add(system);
    }

    /// <summary>One particle that plays a flipbook where it is born.</summary>
    private static ParticleSystem Flash(Flipbook flipbook) =>
        new() { Flipbook = flipbook, Burst = 1, StartLifetime = flipbook.Seconds };

    private static ParticleSystem Bloom(Color color, float size, float seconds) => new()
    {
        Sprites = [Art.Motes.Halo],
        Material = Material.Additive,
        Burst = 1,
        StartSize = size,
        StartLifetime = seconds,
        ColorOverLife = Gradient.Through(color, color with { A = 0 }),
    };

    private static ParticleSystem Sparks(Color color, int burst) => new()
    {
        Sprites = [Art.Motes.Spark],
        Burst = burst,
        FacesTravel = true,
        StartSpeed = (6, 15),
        StartLifetime = (0.2f, 0.45f),
        StartSize = (0.7f, 1.3f),
        Drag = 4,
        Gravity = 12,
        ColorOverLife = Gradient.Through(Color.White, color, color),
        SizeOverLife = Dwindle,
    };

    private static ParticleSystem Chips(Sprite[] sprites, int burst) => new()
    {
        Sprites = sprites,
        Burst = burst,
        Area = new Vector2(0.4f),
        Direction = (15, 165),
        StartSpeed = (4, 10),
        StartLifetime = (0.45f, 0.75f),
        StartAngle = (0, 360),
        Spin = (-600, 600),
        Gravity = 26,
        ColorOverLife = FadeOut,
    };

    private static ParticleSystem Droplets(Sprite[] sprites, int burst)
    {
        var droplets = Chips(sprites, burst);
        (droplets.FacesTravel, droplets.SizeOverLife, droplets.ColorOverLife) = (true, Dwindle, null);
        return droplets;
    }

    /// <summary>An object that plays some systems from its first frame, and is gone after the seconds.</summary>
    private static SceneObject Passing(string name, float seconds, params ParticleSystem[] systems)
    {
        var effect = new SceneObject(name);
        effect.Add(new SelfDestruct { delay = seconds });
        foreach (var (order, system) in systems.Index())
        {
            (system.PlaysAtOnce, system.Order) = (true, order);
            Hang(effect, "Particles", system);
        }

        return effect;
    }
}

namespace Skarnholt.Content;

// What the feet stir up. "feet" is the height of the soles over the body's position, so it is below 0.
public static partial class Effects
{
    private const float DustLift = 0.1f;

    /// <summary>Rolls out to both sides. Play it.</summary>
    public static ParticleSystem LandingDust(SceneObject body, float feet)
    {
        var right = Hang(body, "Landing dust", Dust(burst: 4, direction: (0, 15), speed: (2, 7)), feet + DustLift);
        Hang(right.Owner, "Left", Dust(burst: 4, direction: (165, 180), speed: (2, 7)));
        return right;
    }

    /// <summary>Play it at take-off.</summary>
    public static ParticleSystem JumpDust(SceneObject body, float feet) =>
        Hang(body, "Jump dust", Dust(burst: 4, direction: (20, 160), speed: (1, 4)), feet + DustLift);

    /// <summary>Small puffs left behind, from Play until Stop; or emit one for each footfall.</summary>
    public static ParticleSystem RunDust(SceneObject body, float feet)
    {
        var dust = Dust(burst: 0, direction: (60, 120), speed: (0.5f, 1.5f));
        (dust.Rate, dust.StartSize) = (7, (0.45f, 0.7f));
        return Hang(body, "Run dust", dust, feet + DustLift);
    }

    /// <summary>The ring of air that a second jump pushes off from. Play it.</summary>
    public static ParticleSystem DoubleJumpRing(SceneObject body, float feet)
    {
        var ring = Hang(body, "Double jump ring", Flash(Art.Motes.Ring), feet);
        ring.ColorOverLife = Gradient.Through(Color.White, RuneBlue, RuneBlue with { A = 0.3f });
        Hang(ring.Owner, "Sparks", Sparks(RuneBlue, burst: 5)).Direction = (225, 315);
        return ring;
    }

    private static ParticleSystem Dust(int burst, Interval direction, Interval speed) => new()
    {
        Flipbook = Art.Motes.Puff,
        Color = Color.White with { A = 0.85f },
        Burst = burst,
        Area = new Vector2(0.3f, 0),
        Direction = direction,
        StartSpeed = speed,
        StartLifetime = (0.3f, 0.5f),
        StartSize = (0.7f, 1.1f),
        Drag = 6,
        Gravity = -3,
    };
}

/*
 * Builds what flies from a struck or dying body, and the soul that leaves it. For the two sprays,
 * the matter picks the particles, Wound hangs them on the body with a flash beneath, and the
 * caller plays the one system it gets back. The soul hangs on no body: it is an object of its own
 * with a fixed life, and an animator moves and fades it.
 */
namespace Skarnholt.Content;

public static partial class Effects
{
    private const int HitPieces = 12;
    private const int DeathPieces = 28;

    private static readonly Color SoulBlue = Color.Hex(0xb0e4f4);

    /// <summary>The flash and spray of a blow that is survived. Play it.</summary>
    public static ParticleSystem HitSpray(SceneObject body, Matter matter, float height = 0) =>
        Wound(body, "Hit spray", Spray(matter, HitPieces), flashSize: 1, height);

    /// <summary>The larger burst of a killing blow. Play it.</summary>
    public static ParticleSystem DeathSpray(SceneObject body, Matter matter, float height = 0)
    {
        var spray = Wound(body, "Death spray", Spray(matter, DeathPieces), flashSize: 1.6f, height);
        // Hung under the spray's own object, so it plays with the spray and needs no height. Order
        // -1 keeps it behind the flash, which has 1.
        Hang(spray.Owner, "Smoke", Dust(burst: 7, direction: (0, 360), speed: (2, 5))).Order = -1;
        return spray;
    }

    /// <summary>Life leaking away. Emit one for each point of damage.</summary>
    public static ParticleSystem DamageMotes(SceneObject body, float height = 0) => Hang(body, "Damage motes", new()
    {
        Sprites = [Art.Motes.Glow],
        Color = Color.Hex(0xff4838),
        Area = new Vector2(0.5f, 0.9f),
        StartSpeed = (1, 5),
        StartLifetime = (0.4f, 0.8f),
        StartSize = (0.4f, 0.8f),
        Drag = 4,
        Gravity = -5,
        SizeOverLife = Dwindle,
    }, height);

    /// <summary>The soul that leaves a body and rises out of sight.</summary>
    public static SceneObject Soul()
    {
        const float Seconds = 1.5f;
        const float Climb = 4.5f;
        var soul = Passing("Soul", Seconds);
        var spirit = soul.AddChild("Spirit");
        var sprite = spirit.Add(new SpriteRenderer { SortingLayer = Planes.Effects });
        var presence = new Curve(new(0, 0), new(0.15f, 0.9f), new(0.6f, 0.85f), new(1, 0));
        var graph = new AnimatorGraph();
        graph.Timed("Rise", Seconds).Drives((_, t) =>
        {
            var (frames, rate) = Art.Soul.Rise;
            // t runs from 0 to 1, so t * Seconds is the time and the rate makes it a frame count:
            // at a rate of 10, t = 0.5 gives 7.5, frame 7. The remainder starts the frames again
            // when they run out.
            sprite.Sprite = frames[(int)(t * Seconds * rate) % frames.Length];
            sprite.Color = Color.White with { A = presence.Evaluate(t) };
            // Slow at first, then faster: a climb of about 1.7 at half time and the full 4.5 at
            // the end.
            spirit.Placement.LocalPosition = new Vector3(0.2f * MathF.Sin(9 * t), Climb * t * (1 + t) / 2, 0);
        });
        spirit.Add(new Animator { Graph = graph });
        Hang(spirit, "Wake", Twinkles(SoulBlue, rate: 9, new Vector2(0.6f)), height: -0.6f);
        return soul;
    }

    private static ParticleSystem Wound(
        SceneObject body, string name, ParticleSystem spray, float flashSize, float height)
    {
        Hang(body, name, spray, height);
        var flash = Hang(spray.Owner, "Flash", Flash(Art.Blasts.Hit));
        (flash.StartSize, flash.StartAngle, flash.Order) = (flashSize, (0, 360), 1);
        return spray;
    }

    /// <summary>
    /// Bone flies in half as many pieces, 6 for a hit and 14 for a death. Fire has no arm of its
    /// own and takes the last one.
    /// </summary>
    private static ParticleSystem Spray(Matter matter, int pieces) => matter switch
    {
        Matter.Flesh => Droplets(Art.Debris.Blood, pieces),
        Matter.Bone => Chips(Art.Debris.Bone, pieces / 2),
        Matter.Ice => Chips(Art.Debris.Ice, pieces),
        _ => new()
        {
            Flipbook = Art.Motes.Flame,
            Burst = pieces,
            StartSpeed = (3, 9),
            StartLifetime = (0.3f, 0.6f),
            Drag = 5,
            Gravity = -10,
        },
    };
}

namespace Skarnholt.Content;

/// <summary>A body flying apart.</summary>
internal static class Burst
{
    private const float Force = 10;
    private const float SpreadAngle = 35;
    private const float LyingSeconds = 3;
    private const float FadeSeconds = 0.6f;

    /// <summary>A part's picture is ragged, so it rests on a box smaller than that.</summary>
    private const float SolidShare = 0.6f;

    private static readonly Interval Spin = (-700, 700);
    private static readonly PhysicsMaterial Meat = new(Friction: 1.5f, Bounciness: 0.3f);

    /// <param name="whole">The sprite that the parts replace, and whose facing they take.</param>
    /// <param name="feet">The height of its soles, from where the burst is spawned.</param>
    public static Template Of(Sprite[] parts, SpriteRenderer whole, float feet = 0) => () =>
    {
        var burst = new SceneObject("Body parts");
        var facing = new Vector2(whole.FlipX ? -1 : 1, 1);
        var end = burst.Add(new SelfDestruct { delay = LyingSeconds + FadeSeconds });

        // The fan runs from right to left, so each part flies out on its own side.
        foreach (var part in parts.OrderByDescending(part => part.Bounds.Center.X * facing.X))
        {
            var picture = AddPart(burst, part, facing, feet);
            end.CallAfter(LyingSeconds, () => Tween.Alpha(picture, 0, FadeSeconds));
        }

        burst.Add(new CharacterBodyParts { force = Force, spreadAngle = SpreadAngle });
        burst.Add(new AudioSource { Clip = Sounds.BodyBurst, PlaysWhenEnabled = true, FadesWithDistance = true });
        return burst;
    };

    private static SpriteRenderer AddPart(SceneObject burst, Sprite sprite, Vector2 facing, float feet)
    {
        var middle = (sprite.Bounds.Center * facing).WithZ(0);
        var part = burst.AddChild("Part");
        part.Layer = GameLayers.BodyParts;
        part.Placement.LocalPosition = middle + Vector3.UnitY * feet;
        part.Add(new BoxCollider { Size = sprite.Bounds.Size * SolidShare, Material = Meat });
        var body = part.Add(new Body
        {
            FixedRotation = false,
            AngularVelocity = Spin.Pick(),
            IsSweptForImpacts = false,
        });
        part.Add(new BodyPart { Rigidbody = body });

        var picture = part.AddChild("Picture");
        picture.Placement.LocalPosition = -middle;
        return picture.Add(new SpriteRenderer { Sprite = sprite, FlipX = facing.X < 0 });
    }
}

namespace Skarnholt.Engine;

// Each tween starts from the property's present value, and replaces a running tween of the same property.
public sealed partial class Tween
{
    public static Tween Alpha(SpriteRenderer sprite, float to, float seconds)
    {
        MakeWay(sprite.Owner, nameof(Alpha));
        var from = sprite.Color.A;
        return new(sprite.Owner, seconds, way => sprite.Color = sprite.Color with { A = float.Lerp(from, to, way) })
        {
            property = nameof(Alpha),
        };
    }

    /// <summary>To a local scale.</summary>
    public static Tween Scale(SceneObject owner, Vector3 to, float seconds)
    {
        MakeWay(owner, nameof(Scale));
        var from = owner.Placement.LocalScale;
        return new(owner, seconds, way => owner.Placement.LocalScale = Vector3.Lerp(from, to, way))
        {
            property = nameof(Scale),
        };
    }

    /// <summary>To a local angle about z, by the shorter way round.</summary>
    public static Tween Rotate(SceneObject owner, float toDegrees, float seconds)
    {
        MakeWay(owner, nameof(Rotate));
        var from = owner.Placement.LocalAngles;
        var turn = new Vector3(0, 0, MathF.IEEERemainder(toDegrees - from.Z, 360));
        return new(owner, seconds, way => owner.Placement.LocalAngles = from + turn * way)
        {
            property = nameof(Rotate),
        };
    }
}

namespace Skarnholt.Baker;

/// <summary>How the king carries himself. Hands are measured from his hips, facing right.</summary>
internal sealed record KingPose
{
    public enum Look
    {
        Smug,
        Laughing,
        Shouting,
        Furious,
        Shocked,
        Dead,
    }

    public Vector2 Hip { get; init; } = new(0, -18);

    public float Lean { get; init; } = -3;

    public float Nod { get; init; }

    /// <summary>How far his belly is squashed out, as a share of its width.</summary>
    public float Wobble { get; init; }

    public Vector2 SwordHand { get; init; } = new(-32, -17);

    /// <summary>Clockwise from upright.</summary>
    public float Blade { get; init; } = -16;

    public Vector2 Shield { get; init; } = new(33, -13);

    /// <summary>Where the crown has got to, from its place on his head.</summary>
    public Vector2 Crown { get; init; }

    /// <summary>How high the forward foot is lifted, or the other if negative.</summary>
    public float Stamp { get; init; }

    public Look Face { get; init; }

    public float Jaw { get; init; }

    public float Flutter { get; init; }

    /// <summary>The size of the spark on his shield.</summary>
    public float Clang { get; init; }

    public bool IsStruck { get; init; }
}

namespace Skarnholt.Baker;

/// <summary>Nidhogg at one instant, facing right. His neck runs from the coils through the four points.</summary>
internal sealed record WyrmPose(Vector2 Chest, Vector2 Bend, Vector2 Nape, Vector2 Head)
{
    /// <summary>The head's angle; positive looks down.</summary>
    public float Nod { get; init; }

    /// <summary>Degrees between the jaws.</summary>
    public float Gape { get; init; }

    /// <summary>0 at rest, 1 raised high, -1 fallen.</summary>
    public float Wings { get; init; }

    /// <summary>How far the fire has climbed his throat, from 0 to 1.</summary>
    public float Heat { get; init; }

    /// <summary>The size of the flame that leaves his mouth, from 0 to 1.</summary>
    public float Blast { get; init; }

    public bool EyeShut { get; init; }

    public WyrmPose Toward(WyrmPose other, float share) => new(
        Vector2.Lerp(Chest, other.Chest, share),
        Vector2.Lerp(Bend, other.Bend, share),
        Vector2.Lerp(Nape, other.Nape, share),
        Vector2.Lerp(Head, other.Head, share))
    {
        Nod = float.Lerp(Nod, other.Nod, share),
        Gape = float.Lerp(Gape, other.Gape, share),
        Wings = float.Lerp(Wings, other.Wings, share),
        EyeShut = share < 0.5f ? EyeShut : other.EyeShut,
    };

    /// <summary>With the head moved, and the neck following less and less.</summary>
    public WyrmPose Swayed(float x, float y) => this with
    {
        Bend = Bend + new Vector2(x, y) * 0.3f,
        Nape = Nape + new Vector2(x, y) * 0.7f,
        Head = Head + new Vector2(x, y),
    };
}

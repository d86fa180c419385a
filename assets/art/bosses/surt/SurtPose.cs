namespace Skarnholt.Baker;

/// <summary>How Surt stands and burns. Places are measured from the ground between his feet, facing right.</summary>
internal sealed record SurtPose
{
    public Vector2 Hip { get; init; } = new(0, -96);

    public float Lean { get; init; } = 6;

    public float Nod { get; init; }

    public Vector2 SwordHand { get; init; } = new(104, -122);

    /// <summary>Where the blade points, clockwise from straight ahead.</summary>
    public float Blade { get; init; } = -66;

    public Vector2 FreeHand { get; init; } = new(-58, -88);

    /// <summary>How far chest and jaws are open, from 0 to 1.</summary>
    public float Gape { get; init; }

    /// <summary>0 is cold stone, 1 his usual glow and 2 white heat.</summary>
    public float Heat { get; init; } = 1;

    public float SwordFlames { get; init; } = 42;

    public float Flicker { get; init; }

    public bool IsSmeared { get; init; }

    public SurtPose Toward(SurtPose other, float share) => this with
    {
        Hip = Vector2.Lerp(Hip, other.Hip, share),
        Lean = float.Lerp(Lean, other.Lean, share),
        Nod = float.Lerp(Nod, other.Nod, share),
        SwordHand = Vector2.Lerp(SwordHand, other.SwordHand, share),
        Blade = float.Lerp(Blade, other.Blade, share),
        FreeHand = Vector2.Lerp(FreeHand, other.FreeHand, share),
        Gape = float.Lerp(Gape, other.Gape, share),
        Heat = float.Lerp(Heat, other.Heat, share),
        SwordFlames = float.Lerp(SwordFlames, other.SwordFlames, share),
    };
}

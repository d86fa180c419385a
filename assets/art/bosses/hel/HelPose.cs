namespace Skarnholt.Baker;

/// <summary>Hel at one instant. Her hands are placed from her waist.</summary>
internal sealed record HelPose
{
    /// <summary>Where hair, robe and mist are in their drifting.</summary>
    public float Phase { get; init; }

    /// <summary>Pixels above her usual height.</summary>
    public float Rise { get; init; }

    /// <summary>Degrees forward, at the waist.</summary>
    public float Lean { get; init; }

    public float Nod { get; init; }

    public Vector2 FairHand { get; init; } = new(40, -16);

    public Vector2 DeadHand { get; init; } = new(-40, -12);

    /// <summary>The scythe's angle in her dead hand.</summary>
    public float Scythe { get; init; } = -4;

    /// <summary>The grave-light in her hand and on her blade: 0 is out, 1 is blazing.</summary>
    public float Power { get; init; } = 0.35f;

    public bool Screams { get; init; }

    public HelPose Toward(HelPose other, float share) => new()
    {
        Phase = share,
        Rise = float.Lerp(Rise, other.Rise, share),
        Lean = float.Lerp(Lean, other.Lean, share),
        Nod = float.Lerp(Nod, other.Nod, share),
        FairHand = Vector2.Lerp(FairHand, other.FairHand, share),
        DeadHand = Vector2.Lerp(DeadHand, other.DeadHand, share),
        Scythe = float.Lerp(Scythe, other.Scythe, share),
        Power = float.Lerp(Power, other.Power, share),
        Screams = share < 0.5f ? Screams : other.Screams,
    };
}

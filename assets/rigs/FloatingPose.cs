namespace Skarnholt.Baker;

/// <summary>A pose for anything that drifts without legs. Angles are in degrees.</summary>
internal record FloatingPose
{
    /// <summary>From where the chest hovers, in hovering heights.</summary>
    public Vector2 Body { get; init; }

    /// <summary>The whole figure about its chest, forward.</summary>
    public float Lean { get; init; } = 6;

    public float Nod { get; init; }

    public BipedPose.Arm NearArm { get; init; } = new(10, 60, 40);

    public BipedPose.Arm FarArm { get; init; } = new(40, 50, 45);

    /// <summary>Where the shroud points: 0 hangs, 90 streams behind.</summary>
    public float Wind { get; init; } = 30;

    /// <summary>The phase of the wave in the shroud.</summary>
    public float Flutter { get; init; }

    /// <summary>How much of it has blown away, from 0 to 1.</summary>
    public float Gone { get; init; }

    public Mood Mood { get; init; }
}

namespace Skarnholt.Baker;

/// <summary>A pose on four legs: places are in leg lengths (x forward, y down), angles in degrees.</summary>
internal record QuadrupedPose
{
    /// <summary>The middle of the spine, from where it is at rest.</summary>
    public Vector2 Body { get; init; }

    /// <summary>The trunk, nose down.</summary>
    public float Pitch { get; init; }

    /// <summary>Above zero the back is humped and gathered; below, hollow and stretched.</summary>
    public float Arch { get; init; }

    /// <summary>The head from level, downward.</summary>
    public float Nod { get; init; } = 6;

    /// <summary>How far the mouth is open.</summary>
    public float Jaw { get; init; } = 10;

    /// <summary>Where the tail points: 0 hangs, 90 streams behind, 180 stands up.</summary>
    public float Tail { get; init; } = 40;

    /// <summary>The phase of the wave in the tail.</summary>
    public float Flutter { get; init; }

    public Foot NearFore { get; init; } = new(-0.08f, 0, -8);

    public Foot FarFore { get; init; } = new(0.28f, 0, -20);

    public Foot NearHind { get; init; } = new(-0.3f, 0, -4);

    public Foot FarHind { get; init; } = new(0.15f, 0, -22);

    public Mood Mood { get; init; }

    /// <summary>From the ground under the leg's root at rest.</summary>
    /// <param name="Fold">The lowest bone: 0 is upright, 90 trails behind, -90 reaches ahead.</param>
    public readonly record struct Foot(float X, float Y, float Fold = 0);
}

namespace Skarnholt.Baker;

/// <summary>
/// A pose that fits any biped: places are in leg lengths (x forward, y down), angles in degrees. The default stands at
/// ease.
/// </summary>
internal record BipedPose
{
    /// <summary>From where the hip is when the legs are straight.</summary>
    public Vector2 Hip { get; init; } = new(0, 0.08f);

    /// <summary>The whole figure about its hip, forward.</summary>
    public float Roll { get; init; }

    /// <summary>The torso, forward.</summary>
    public float Lean { get; init; } = 2;

    /// <summary>The head on the torso, downward.</summary>
    public float Nod { get; init; }

    public Foot NearFoot { get; init; } = new(-0.3f, 0);

    public Foot FarFoot { get; init; } = new(0.3f, 0);

    /// <summary>The one that holds the weapon.</summary>
    public Arm NearArm { get; init; } = new(-18, 35, 20);

    public Arm FarArm { get; init; } = new(12, 35);

    /// <summary>Where cloth and hair point: 0 hangs, 90 streams behind, 180 is blown upward.</summary>
    public float Wind { get; init; } = 14;

    /// <summary>The phase of the wave in cloth and hair.</summary>
    public float Flutter { get; init; }

    public Mood Mood { get; init; }

    /// <summary>The frame in which a blow lands; a kind may paint a <see cref="Smear"/> for it.</summary>
    public bool IsSmeared { get; init; }

    /// <param name="Tip">Toes down.</param>
    public readonly record struct Foot(float X, float Y, float Tip = 0);

    /// <param name="Swing">From hanging by the torso, forward.</param>
    /// <param name="Bend">At the elbow.</param>
    /// <param name="Wrist">Tilts what the hand holds, from square to the forearm toward in line with it.</param>
    public readonly record struct Arm(float Swing, float Bend, float Wrist = 0);
}

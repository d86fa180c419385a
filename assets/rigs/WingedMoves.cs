/*
 * Supplies the poses of flying enemies, which WingedEnemy groups into takes. Fly samples the
 * wingbeat and sets the body's sway; Hover and Panic reuse it with another posture, and the single
 * actions mix frames of Hover with fixed poses. Offsets are in body heights, so changing Fly
 * alters nearly every action.
 */
namespace Skarnholt.Baker;

/// <summary>Motion that flying kinds share.</summary>
internal static class WingedMoves
{
    // Down spread wide and forward, up half folded and swept back: arm, hand, sweep.
    private static readonly Vector3[] Wingbeat =
    [
        new(1, 1, 0), new(0.65f, 0.8f, 0.15f), new(-0.8f, -0.45f, 0.3f), new(-1, -0.8f, 0.25f),
        new(-0.9f, -0.9f, -0.1f), new(-0.65f, -0.65f, -0.55f), new(0.7f, 0.2f, -0.6f), new(1, 0.65f, -0.4f),
    ];

    /// <summary>Rear up, fold, dive, throw the talons forward, beat away.</summary>
    public static WingedPose[] Swoop =>
    [
        Hover(0.4f) with { Body = new(-0.15f, -0.2f), Jaw = 15 },
        Hover(0) with { Body = new(-0.3f, -0.35f), Pitch = -35, Nod = 50, Jaw = 35, Mood = Mood.Roaring },
        new() { Body = new(0.1f, -0.1f), Pitch = 32, Nod = -8, Wings = new(0.6f, 0.25f, -0.85f) },
        new() { Body = new(0.5f, 0.25f), Pitch = 18, Jaw = 40, Wings = new(0.8f, 0.4f, -0.7f), Mood = Mood.Roaring },
        Hover(0) with { Body = new(0.55f, 0.15f), Pitch = -45, Nod = 55, Jaw = 40, Legs = -35, Mood = Mood.Roaring },
        Hover(0.4f) with { Body = new(0.2f, 0) },
    ];

    /// <summary>
    /// Perform also cuts the burst pieces from the first pose, wings spread.
    /// </summary>
    public static WingedPose[] Flinch =>
    [
        Struck,
        Struck with { Body = new(-0.35f, -0.1f), Pitch = -55, Wings = new(-0.8f, -0.7f, 0.4f) },
        Hover(0.8f) with { Body = new(-0.25f, 0.1f), Mood = Mood.Pained },
        Hover(0.1f) with { Body = new(-0.1f, 0.05f) },
    ];

    /// <summary>Over backward, to end with its feet in the air.</summary>
    public static WingedPose[] Tumble =>
    [
        Struck,
        Struck with { Body = new(-0.3f, -0.25f), Pitch = -75, Wings = new(-0.8f, -0.7f, 0.4f) },
        Struck with { Body = new(-0.4f, 0), Pitch = -120, Wings = new(-1, -0.9f, 0) },
        Fallen with { Body = new(-0.45f, 0.45f), Pitch = -160, Wings = new(-1, -0.8f, -0.3f) },
        Fallen with { Wings = new(-0.7f, -0.5f, -0.5f) },
        Fallen,
    ];

    private static WingedPose Struck => new()
    {
        Body = new(-0.2f, 0), Pitch = -35, Nod = -10, Jaw = 40, Tail = -20, Legs = -20,
        Wings = new(1, 0.9f, -0.25f), Mood = Mood.Pained,
    };

    /// <summary>
    /// Pitch -180 ends the backward roll that Tumble steps through. A Body.Y of 0.7 leaves the
    /// middle of the body 0.3 of its height above the pivot.
    /// </summary>
    private static WingedPose Fallen => new()
    {
        Body = new(-0.5f, 0.7f), Pitch = -180, Nod = -10, Jaw = 18, Legs = 5,
        Wings = new(0.3f, 0.1f, -0.7f), Mood = Mood.Dead,
    };

    /// <summary>The body rises as the wings come down.</summary>
    public static WingedPose Fly(float phase)
    {
        // The wings are highest at phase 0 and lowest at 0.375; the body, with y downward, is
        // lowest at 0.05 and highest at 0.55.
        var stroke = Motion.Along(Wingbeat, phase);
        return new()
        {
            Body = new(0, 0.12f * Motion.Wave(phase + 0.2f)),
            Pitch = 4 * Motion.Wave(phase),
            Nod = -4 * Motion.Wave(phase),
            Tail = 12 * Motion.Wave(phase - 0.2f),
            Wings = new(stroke.X, stroke.Y, stroke.Z),
        };
    }

    /// <summary>
    /// The head turns with the body, so Nod 28 against Pitch -24 leaves it only 4 degrees down.
    /// </summary>
    public static WingedPose Hover(float phase) =>
        Fly(phase) with { Pitch = -24, Nod = 28, Legs = 35 + 10 * Motion.Wave(phase) };

    /// <summary>
    /// The shift of 0.125 is one station, so the four frames of the Fear take land on stations 1,
    /// 3, 5 and 7.
    /// </summary>
    public static WingedPose Panic(float phase) =>
        Fly(phase + 0.125f) with { Pitch = -52, Nod = 25, Jaw = 35, Legs = 0, Mood = Mood.Afraid };
}

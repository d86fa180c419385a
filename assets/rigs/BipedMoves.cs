/*
 * Supplies the poses that Biped paints. Actions that play once are arrays, whose frames start from
 * a key pose (AtEase, Lunge, Struck or Fallen) and name only what differs, so a change to a key
 * pose reaches each frame that does not override it. Cycles are methods that compute a pose from a
 * phase, and Run and Walk also take their feet from a track through Stride. Lengths are in legs
 * with y down, so a foot at a negative y is off the ground.
 */
namespace Skarnholt.Baker;

/// <summary>Motion that bipeds share. A kind makes it its own by changing what it needs with <c>with</c>.</summary>
internal static class BipedMoves
{
    private static readonly BipedPose AtEase = new();

    // One foot's way round a stride, from its landing.
    private static readonly Vector2[] RunningFoot =
    [
        new(0.55f, 0), new(0.1f, 0), new(-0.4f, 0), new(-0.85f, -0.2f),
        new(-0.85f, -0.55f), new(-0.35f, -0.6f), new(0.35f, -0.5f), new(0.75f, -0.28f),
    ];

    /// <summary>
    /// Five of the eight points are on the ground, against three in RunningFoot. With the feet four
    /// points apart, a walker has both down at points 0 and 4, while a runner has both in the air
    /// at points 3 and 7. Grounded points lie about evenly spaced, so that a planted foot slides
    /// back at a steady pace.
    /// </summary>
    private static readonly Vector2[] WalkingFoot =
    [
        new(0.45f, 0), new(0.22f, 0), new(0, 0), new(-0.22f, 0),
        new(-0.45f, 0), new(-0.32f, -0.18f), new(0.05f, -0.26f), new(0.38f, -0.14f),
    ];

    /// <summary>Raise, hold, strike, follow through, recover.</summary>
    public static BipedPose[] Swing =>
    [
        AtEase with { Lean = -6, NearArm = new(-80, -30, 40), FarArm = new(45, 40) },
        AtEase with
        {
            Hip = new(-0.12f, 0.1f), Lean = -14, Nod = 8, NearArm = new(-135, -50, 20), FarArm = new(70, 20),
        },
        Lunge with { Lean = 10, NearArm = new(125, 15, 50), Wind = 55 },
        Lunge with { NearArm = new(80, 5, 70), Wind = 70, Flutter = 0.3f },
        Lunge with { Lean = 24, NearArm = new(45, 10, 65), Wind = 50, Flutter = 0.6f },
        AtEase with { Lean = 10, NearArm = new(10, 30, 35), Wind = 25, Flutter = 0.9f },
    ];

    /// <summary>
    /// The last frame starts from AtEase, not Struck, so the pained mood and the lifted far foot
    /// are gone before the figure stands again.
    /// </summary>
    public static BipedPose[] Flinch =>
    [
        Struck,
        Struck with { Hip = new(-0.3f, 0.12f), Lean = -26, Wind = -10, Flutter = 0.3f },
        Struck with
        {
            Hip = new(-0.2f, 0.2f), Lean = 0, Nod = 12, NearArm = new(0, 50), FarArm = new(30, 50), Flutter = 0.6f,
        },
        AtEase with { Hip = new(-0.08f, 0.16f), Lean = 10, Flutter = 0.9f },
    ];

    /// <summary>Knocked off its feet, down on its back, one bounce, still.</summary>
    public static BipedPose[] Collapse =>
    [
        Struck,
        Struck with { Hip = new(-0.25f, -0.1f), Roll = -25, FarFoot = new(0.3f, -0.4f), Wind = -15 },
        Struck with
        {
            Hip = new(-0.4f, 0.2f), Roll = -55, Lean = -10, NearFoot = new(-0.3f, 0), Wind = -25, Flutter = 0.3f,
        },
        Fallen with { Lean = -4, NearArm = new(70, 30), FarArm = new(90, 20), FarFoot = new(0.2f, 0.6f) },
        Fallen with { Hip = new(-0.5f, 0.72f), Lean = 8, Nod = 12, NearArm = new(35, 30), FarArm = new(50, 30) },
        Fallen,
    ];

    /// <summary>
    /// The stance under the three striking frames of Swing. It leaves the near arm at ease, so each
    /// of them sets its own. Nod turns the head on the leaning torso: 18 - 14 leaves it only 4
    /// degrees forward, still facing the target.
    /// </summary>
    private static BipedPose Lunge => AtEase with
    {
        Hip = new(0.2f, 0.2f),
        Lean = 18,
        Nod = -14,
        Mood = Mood.Roaring,
        NearFoot = new(-0.55f, 0, 20),
        FarFoot = new(0.6f, 0),
        FarArm = new(-40, 50),
    };

    /// <summary>
    /// Opens both Flinch and Collapse, so a blow looks the same at first whether or not it kills.
    /// Lean and Nod add up here, throwing the head back 30 degrees.
    /// </summary>
    private static BipedPose Struck => AtEase with
    {
        Hip = new(-0.15f, 0.05f),
        Lean = -18,
        Nod = -12,
        Mood = Mood.Pained,
        FarFoot = new(0.4f, -0.15f, -20),
        NearArm = new(-55, 50),
        FarArm = new(75, 40),
        Wind = 0,
    };

    // Feet are given before the roll, so these lie along the ground.
    private static BipedPose Fallen => AtEase with
    {
        Hip = new(-0.5f, 0.86f),
        Roll = -90,
        Lean = 0,
        Mood = Mood.Dead,
        Wind = 0,
        NearFoot = new(-0.7f, 1.8f, 20),
        FarFoot = new(-0.6f, 1.6f, 30),
        NearArm = new(-5, 8, 80),
        FarArm = new(5, 15),
    };

    /// <summary>
    /// Sways around the arm angles of AtEase, with the arms trailing the hip by 0.15 of a cycle.
    /// </summary>
    public static BipedPose Stand(float phase) => AtEase with
    {
        Hip = new(0, 0.08f + 0.03f * Motion.Wave(phase)),
        NearArm = new(-18 - 3 * Motion.Wave(phase - 0.15f), 35, 20),
        FarArm = new(12 + 3 * Motion.Wave(phase - 0.15f), 35),
        Flutter = phase,
    };

    /// <summary>
    /// The hip bobs at twice the phase, once for each foot's step. Phases are multiplied by whole
    /// numbers only, so that the cycle closes without a jump.
    /// </summary>
    public static BipedPose Run(float phase) => new()
    {
        Hip = new(0, 0.1f + 0.08f * Motion.Wave(2 * phase)),
        Lean = 14,
        Nod = -12,
        NearFoot = Stride(RunningFoot, phase),
        FarFoot = Stride(RunningFoot, phase + 0.5f),
        NearArm = new(-15 - 45 * Motion.Wave(phase + 0.3f), 70, 30),
        FarArm = new(15 + 55 * Motion.Wave(phase + 0.3f), 85),
        Wind = 72 + 5 * Motion.Wave(2 * phase - 0.3f),
        Flutter = 2 * phase,
    };

    public static BipedPose Walk(float phase) => new()
    {
        Hip = new(0, 0.08f + 0.04f * Motion.Wave(2 * phase + 0.15f)),
        Lean = 6 + 2 * Motion.Wave(2 * phase),
        Nod = -4,
        NearFoot = Stride(WalkingFoot, phase),
        FarFoot = Stride(WalkingFoot, phase + 0.5f),
        NearArm = new(-8 - 22 * Motion.Wave(phase + 0.25f), 35, 20),
        FarArm = new(8 + 26 * Motion.Wave(phase + 0.25f), 35),
        Wind = 28,
        Flutter = phase,
    };

    /// <summary>
    /// Only Flutter follows the phase: the body holds still in the air while the cloth moves. The
    /// default hip is zero, not the 0.08 of a new pose, so the figure does not sag.
    /// </summary>
    public static BipedPose Rise(float phase) => new()
    {
        Hip = default, Lean = 6, Nod = -12,
        NearFoot = new(-0.45f, -0.05f, 55), FarFoot = new(0.35f, -0.5f, 20),
        NearArm = new(-50, 45, 50), FarArm = new(110, 50), Wind = 32, Flutter = phase,
    };

    public static BipedPose Drop(float phase) => new()
    {
        Hip = default, Lean = 4, Nod = 6,
        NearFoot = new(-0.4f, -0.3f, 40), FarFoot = new(0.45f, -0.12f, 5),
        NearArm = new(-75, 30, 40), FarArm = new(85, 20), Wind = 125, Flutter = phase,
    };

    /// <summary>Crouched behind its arms, and trembling.</summary>
    public static BipedPose Cower(float phase) => new()
    {
        Hip = new(-0.2f + 0.04f * Motion.Wave(2 * phase + 0.25f), 0.32f + 0.03f * Motion.Wave(phase)),
        Lean = -10, Nod = -14, Mood = Mood.Afraid,
        NearArm = new(35, 95 + 6 * Motion.Wave(2 * phase + 0.25f)), FarArm = new(110, 70), Flutter = phase,
    };

    /// <summary>A lifted foot behind the body points its toes; one ahead of it lifts them.</summary>
    private static BipedPose.Foot Stride(Vector2[] track, float phase)
    {
        // The tilt grows with the lift and is full from 0.2 of a leg up, so a planted foot stays
        // flat. At (-0.32, -0.18) it is 0.9 * (28 + 19.84), about 43 degrees toes down; at (0.75,
        // -0.28) it is 28 - 46.5, or 18.5 toes up.
        var at = Motion.Along(track, phase);
        return new(at.X, at.Y, Maths.Clamp01(-at.Y * 5) * (28 - 62 * at.X));
    }
}

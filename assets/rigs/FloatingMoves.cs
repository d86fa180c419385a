/*
 * Supplies the poses that Floating paints: sequences for actions that play once, and methods of a
 * phase for cycles. Body is measured in chest heights with y down, so a negative y rises. Gone is
 * the threshold below which Floating clears a pixel, and Dissolve raises it from 0.28 to 1 over
 * its seven frames.
 */
namespace Skarnholt.Baker;

/// <summary>Motion that spirits share.</summary>
internal static class FloatingMoves
{
    /// <summary>Draw back with the claws high, then rush in and tear downward.</summary>
    public static FloatingPose[] Rake =>
    [
        Looming with { Body = new(-0.1f, -0.05f), Lean = -6, NearArm = new(-60, -50), FarArm = new(100, 40, 30) },
        Looming with { Wind = -12, Flutter = 0.2f },
        Rushing with { Body = new(0.15f, -0.05f), NearArm = new(130, 15, 20), FarArm = new(150, 10, 20) },
        Rushing with { NearArm = new(100, 5, 15), FarArm = new(125, 5, 20), Flutter = 0.6f },
        Rushing with { Lean = 38, NearArm = new(45, 10, 30), FarArm = new(70, 10, 30), Flutter = 0.8f },
        Hover(0) with { Body = new(0.12f, 0.03f), Lean = 15, Wind = 45 },
    ];

    /// <summary>
    /// Ends on Hover(0.9f), near the end of the cycle, so that hovering can resume from phase 0
    /// without a jump.
    /// </summary>
    public static FloatingPose[] Flinch =>
    [
        Struck,
        Struck with { Body = new(-0.22f, -0.04f), Lean = -30, Wind = -45, Flutter = 0.3f, Gone = 0.3f },
        Struck with { Lean = -8, Nod = 14, Wind = -10, Flutter = 0.6f },
        Hover(0.9f) with { Body = new(-0.05f, 0), Wind = 12 },
    ];

    /// <summary>Rises, wailing, and frays to nothing.</summary>
    public static IEnumerable<FloatingPose> Dissolve => Enumerable.Range(0, 7).Select(frame => Struck with
    {
        Body = new(-0.12f, -0.05f * frame),
        Nod = -15 - 4 * frame,
        Wind = 0,
        Flutter = frame * 0.25f,
        NearArm = new(-70 - 12 * frame, -20),
        FarArm = new(90 + 8 * frame, 20),
        Gone = 0.28f + 0.12f * frame,
    });

    private static FloatingPose Looming => new()
    {
        Body = new(-0.2f, -0.14f), Lean = -16, Nod = 10, Wind = 10, Mood = Mood.Roaring,
        NearArm = new(-115, -50, -30), FarArm = new(125, 30, 40),
    };

    /// <summary>
    /// Sets no arms, so each frame of Rake that uses it gives both.
    /// </summary>
    private static FloatingPose Rushing => new()
    {
        Body = new(0.32f, 0.06f), Lean = 30, Nod = -26, Wind = 82, Flutter = 0.4f, Mood = Mood.Roaring,
    };

    /// <summary>
    /// Dissolve replaces the body, nod, wind and arms, and keeps only the lean and the mood; Flinch
    /// uses the rest too.
    /// </summary>
    private static FloatingPose Struck => new()
    {
        Body = new(-0.14f, 0), Lean = -20, Nod = -14, Wind = -25, Mood = Mood.Pained,
        NearArm = new(-60, 30, 20), FarArm = new(80, 30, 20),
    };

    /// <summary>
    /// The arms trail the body by different delays, so that they do not move as one.
    /// </summary>
    public static FloatingPose Hover(float phase) => new()
    {
        Body = new(0, 0.06f * Motion.Wave(phase)),
        NearArm = new(10 + 7 * Motion.Wave(phase - 0.2f), 60, 40),
        FarArm = new(48 + 7 * Motion.Wave(phase - 0.35f), 50, 45),
        Flutter = phase,
    };

    /// <summary>
    /// Keeps the bob and flutter of Hover, so a change to those shows here too.
    /// </summary>
    public static FloatingPose Drift(float phase) => Hover(phase) with
    {
        Lean = 22 + 3 * Motion.Wave(phase - 0.1f),
        Nod = -18,
        Wind = 62,
        NearArm = new(80 + 12 * Motion.Wave(phase - 0.2f), 28, 25),
        FarArm = new(112 - 10 * Motion.Wave(phase - 0.2f), 18, 30),
    };

    /// <summary>
    /// The quarter added to the doubled phase matters when frames are few. At phases 0, 0.25, 0.5
    /// and 0.75 it asks for the wave at 0.25, 0.75, 1.25 and 1.75, which on a sine of period 1 are
    /// crests and troughs; without it they would all be zeros, and nothing would tremble.
    /// </summary>
    public static FloatingPose Cower(float phase) => new()
    {
        Body = new(-0.15f + 0.03f * Motion.Wave(2 * phase + 0.25f), 0.1f), Lean = -14, Nod = 16, Wind = -30,
        NearArm = new(45, 95, -20), FarArm = new(85, 70, -20), Flutter = phase, Mood = Mood.Afraid,
    };
}

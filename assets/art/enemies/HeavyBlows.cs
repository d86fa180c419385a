/*
 * Builds the frame lists for a heavy overhead blow, a collapse and a flinch of two-legged figures.
 * Overhead and Topple take the private stances and alter single values by with, so an edit to a
 * stance reaches each frame built on it. Shrug instead computes four frames from a list of leans:
 * a lean of -13 puts the far arm at 20 + 26 = 46. Nothing is cached, so poses are made afresh when
 * read.
 */
namespace Skarnholt.Baker;

/// <summary>How the heavy ones strike, how little they mind being struck, and how they fall.</summary>
internal static class HeavyBlows
{
    /// <summary>Hoist, hang, bring the weapon down on the ground, and drag it free.</summary>
    public static BipedPose[] Overhead =>
    [
        new() { Lean = -4, NearArm = new(90, 50, 30), FarArm = new(30, 40) },
        Braced with { Hip = new(-0.15f, 0.04f), Lean = -14, NearArm = new(185, 35, 40), Flutter = 0.2f },
        Braced with { Lean = 8, NearArm = new(150, 10, 55), Flutter = 0.4f },
        Down with { IsSmeared = true, Flutter = 0.6f },
        Down with { Hip = new(0.2f, 0.34f), Lean = 31, Flutter = 0.8f },
        new() { Lean = 14, NearArm = new(25, 25, 45) },
    ];

    /// <summary>Reels, sinks to its knees, sways, and falls on its face.</summary>
    public static BipedPose[] Topple =>
    [
        Braced with { Lean = -14, Nod = -20, NearArm = new(-30, 30, 25), FarArm = new(80, 30) },
        Braced with { Hip = new(0, 0.25f), Lean = -20, Nod = -28, NearArm = new(-35, 30, 20), Flutter = 0.3f },
        Kneeling with { Lean = -4, Nod = -22, Flutter = 0.6f },
        Kneeling with { Lean = 10, Nod = 14, Flutter = 0.9f },
        Kneeling with { Lean = 42, NearArm = new(45, 25, 25), FarArm = new(70, 20), Flutter = 0.2f },
        Prone,
        Prone with { Lean = 74, Nod = -25, Wind = 20 },
        Prone,
    ];

    /// <summary>
    /// The second hip value grows as the body sinks: 0.04 at the top of the swing, 0.55 here, 0.8
    /// when prone.
    /// </summary>
    private static BipedPose Kneeling => new()
    {
        Hip = new(0.05f, 0.55f), NearFoot = new(-0.6f, -0.05f, 70), FarFoot = new(-0.3f, -0.05f, 70),
        NearArm = new(0, 20, 25), Mood = Mood.Pained,
    };

    /// <summary>
    /// Carries the Dead mood, which FireGiant reads to put out its fires, so that change starts
    /// with the first frame built on this stance.
    /// </summary>
    private static BipedPose Prone => new()
    {
        Hip = new(-0.1f, 0.8f), Lean = 84, Nod = -15, Wind = 0, Mood = Mood.Dead,
        NearFoot = new(-1.25f, -0.1f, 80), FarFoot = new(-1.05f, -0.12f, 80),
        NearArm = new(25, -25, 95), FarArm = new(155, 18),
    };

    /// <summary>
    /// Used by the swing and by the first two frames of Topple, so the giant still roars as it
    /// starts to reel.
    /// </summary>
    private static BipedPose Braced => new()
    {
        Mood = Mood.Roaring, NearFoot = new(-0.45f, 0), FarFoot = new(0.55f, 0), FarArm = new(55, 35), Wind = 35,
    };

    /// <summary>
    /// Keeps the mood and feet of Braced, so the feet stay planted while the body comes down over
    /// them.
    /// </summary>
    private static BipedPose Down => Braced with
    {
        Hip = new(0.2f, 0.3f),
        Lean = 28,
        Nod = -26,
        NearArm = new(72, 8, 72),
        FarArm = new(-15, 40),
        Wind = 60,
    };

    /// <summary>Rocks back on planted feet.</summary>
    public static IEnumerable<BipedPose> Shrug(BipedPose.Arm weapon) =>
        new[] { -9, -13, -5, 3 }.Select((lean, frame) => new BipedPose
        {
            Hip = new(lean / 120f, 0.1f), Lean = lean, Nod = lean, Mood = Mood.Pained,
            NearArm = weapon, FarArm = new(20 - 2 * lean, 45), Flutter = frame / 4f,
        });
}

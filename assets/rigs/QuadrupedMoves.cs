/*
 * Supplies the poses of four-legged enemies, which QuadrupedEnemy groups into takes and Puppet
 * paints. Cycles such as Gallop are functions of a phase and repeat after 1; single actions such
 * as Lunge are arrays with one pose per frame. Gallop and Trot get their feet from the station
 * tracks through Step, while the other poses override fields of AtEase, of a shared pose or of a
 * gallop frame. Offsets are in leg lengths, so the same numbers fit bodies of different sizes.
 */
namespace Skarnholt.Baker;

/// <summary>Motion that four-legged kinds share.</summary>
internal static class QuadrupedMoves
{
    /// <summary>
    /// Holds only QuadrupedPose's defaults. One instance can be shared because its properties are
    /// init-only and "with" makes a copy.
    /// </summary>
    private static readonly QuadrupedPose AtEase = new();

    // Each foot's way round a stride (x, y, fold), from the moment when the body is stretched out in the air.
    private static readonly Vector3[] GallopingFore =
    [
        new(1.05f, -0.55f, -80), new(0.8f, -0.08f, -50), new(0.2f, 0, -12), new(-0.45f, 0, 25),
        new(-0.8f, -0.25f, 95), new(-0.35f, -0.45f, 115), new(0.35f, -0.6f, 70), new(0.9f, -0.72f, -25),
    ];

    /// <summary>
    /// Shares its phases with the fore track: at station 0 the hind foot is at -1.15 and the fore
    /// foot at 1.05, stretched; at station 4 they have crossed to 0.85 and -0.8, gathered. A y of 0
    /// is ground contact, so here only stations 5 to 7 bear weight.
    /// </summary>
    private static readonly Vector3[] GallopingHind =
    [
        new(-1.15f, -0.5f, 85), new(-0.95f, -0.75f, 100), new(-0.3f, -0.6f, 45), new(0.4f, -0.35f, -30),
        new(0.85f, -0.15f, -60), new(0.45f, 0, -45), new(-0.25f, 0, -8), new(-0.9f, 0, 45),
    ];

    /// <summary>
    /// One track serves all four feet. Stations 0 to 3 are on the ground, with x falling by about a
    /// third each time so that the foot slides back evenly; 4 to 7 swing forward. Trot's offset of
    /// 0.5 is four stations, which plants one diagonal pair as the other lifts.
    /// </summary>
    private static readonly Vector3[] TrottingFoot =
    [
        new(0.5f, 0, -28), new(0.17f, 0, -12), new(-0.17f, 0, 0), new(-0.5f, 0, 25),
        new(-0.6f, -0.22f, 70), new(-0.2f, -0.38f, 65), new(0.35f, -0.36f, 20), new(0.68f, -0.18f, -35),
    ];

    /// <summary>Sink back, coil, spring with open jaws, snap, land.</summary>
    public static QuadrupedPose[] Lunge =>
    [
        Coiled with { Body = new(-0.15f, 0.15f), Arch = 8, Jaw = 16 },
        Coiled,
        Gallop(0.85f) with { Body = new(0.15f, -0.15f), Pitch = -18, Nod = -18, Jaw = 42, Mood = Mood.Roaring },
        Gallop(0) with { Body = new(0.4f, -0.25f), Pitch = -6, Nod = -14, Jaw = 56, Mood = Mood.Roaring },
        Gallop(0.12f) with { Body = new(0.42f, -0.05f), Nod = 16, Jaw = 0 },
        AtEase with { Body = new(0.15f, 0.16f), Pitch = 8, Arch = 10, Nod = 14, Tail = 95, Flutter = 0.7f },
    ];

    /// <summary>
    /// The first pose does double duty: Perform also cuts the burst pieces from it, so changing it
    /// changes the Parts entry too.
    /// </summary>
    public static QuadrupedPose[] Flinch =>
    [
        Struck,
        Struck with { Body = new(-0.32f, -0.05f), Pitch = -18, Nod = -38, Flutter = 0.3f },
        Coiled with { Mood = Mood.Pained, Nod = 22, Tail = 30 },
        AtEase with { Body = new(-0.1f, 0.1f), Nod = 12 },
    ];

    /// <summary>Rears, pitches onto its chest, and lies flat.</summary>
    public static QuadrupedPose[] Collapse =>
    [
        Struck,
        Struck with
        {
            Body = new(-0.3f, -0.25f), Pitch = -34, Arch = -8, Nod = -55,
            NearFore = new(0.2f, -0.9f, 60), FarFore = new(0.4f, -1.1f, 20),
        },
        Struck with { Body = new(-0.25f, 0.15f), Pitch = 4, Nod = -25, Tail = 110 },
        Fallen with { Body = new(-0.2f, 0.5f), Pitch = 14, Nod = -8, Tail = 135, Mood = Mood.Pained },
        Fallen with { Body = new(-0.2f, 0.6f), Nod = -4, Tail = 100 },
        Fallen,
    ];

    /// <summary>Weight on the haunches and the chest low, ready to spring.</summary>
    public static QuadrupedPose Coiled => AtEase with
    {
        Body = new(-0.32f, 0.24f),
        Pitch = 9,
        Arch = 20,
        Nod = 4,
        Jaw = 24,
        Tail = 115,
        Flutter = 0.3f,
    };

    /// <summary>
    /// Opens both Flinch and Collapse. Only the fore feet are overridden, so the hind feet stay
    /// planted at their defaults while the trunk tips back.
    /// </summary>
    private static QuadrupedPose Struck => AtEase with
    {
        Body = new(-0.2f, -0.05f),
        Pitch = -10,
        Arch = 24,
        Nod = -26,
        Jaw = 36,
        Tail = 10,
        Mood = Mood.Pained,
        NearFore = new(-0.1f, -0.3f, 60),
        FarFore = new(0.35f, -0.4f, 10),
    };

    /// <summary>
    /// Folds near 90 or -90 lay the lowest leg bones flat. The drop of 0.7 need not suit every
    /// girth, because Puppet adjusts the pivot of death frames that dip too low.
    /// </summary>
    private static QuadrupedPose Fallen => AtEase with
    {
        Body = new(-0.2f, 0.7f),
        Arch = 8,
        Nod = 10,
        Jaw = 8,
        Tail = 72,
        Mood = Mood.Dead,
        NearFore = new(-0.7f, -0.02f, 85),
        FarFore = new(0.8f, 0, -85),
        NearHind = new(-1.15f, -0.02f, 88),
        FarHind = new(-1, -0.1f, 90),
    };

    /// <summary>
    /// The feet keep their defaults, so only the trunk moves and the legs bend to follow. Body.Y
    /// stays between 0.005 and 0.075, at or below rest height, and the head trails the breath by a
    /// fifth of a cycle.
    /// </summary>
    public static QuadrupedPose Stand(float phase) => AtEase with
    {
        Body = new(0, 0.04f + 0.035f * Motion.Wave(phase)),
        Pitch = 3,
        Nod = 8 + 3 * Motion.Wave(phase - 0.2f),
        Jaw = 17 + 7 * Motion.Wave(phase),
        Flutter = phase,
    };

    /// <summary>In the air twice a stride: once stretched out, once with all four feet gathered.</summary>
    public static QuadrupedPose Gallop(float phase) => new()
    {
        Body = new(0, -0.02f - 0.08f * Motion.Wave(2 * phase + 0.25f) - 0.06f * Motion.Wave(phase - 0.25f)),
        Pitch = 1 + 9 * Motion.Wave(phase),
        Arch = 9 + 21 * Motion.Wave(phase - 0.25f),
        Nod = 4 + 6 * Motion.Wave(phase - 0.15f),
        Jaw = 22 + 9 * Motion.Wave(phase + 0.25f),
        Tail = 100 + 16 * Motion.Wave(phase + 0.05f),
        Flutter = phase,
        NearFore = Step(GallopingFore, phase),
        FarFore = Step(GallopingFore, phase + 0.1f),
        NearHind = Step(GallopingHind, phase),
        FarHind = Step(GallopingHind, phase + 0.1f),
    };

    /// <summary>The diagonal pairs move together under a stiff back.</summary>
    public static QuadrupedPose Trot(float phase) => new()
    {
        Body = new(0, -0.07f * Motion.Wave(2 * phase - 0.55f)),
        Pitch = 3 + 3 * Motion.Wave(phase),
        Nod = 8 + 5 * Motion.Wave(2 * phase),
        Tail = 100,
        Flutter = 2 * phase,
        NearFore = Step(TrottingFoot, phase),
        FarFore = Step(TrottingFoot, phase + 0.5f),
        NearHind = Step(TrottingFoot, phase + 0.5f),
        FarHind = Step(TrottingFoot, phase),
    };

    /// <summary>Shrunk back with its tail between its legs, and trembling.</summary>
    public static QuadrupedPose Cower(float phase) => AtEase with
    {
        Body = new(-0.3f + 0.04f * Motion.Wave(2 * phase + 0.25f), 0.2f + 0.03f * Motion.Wave(phase)),
        Arch = 32,
        Nod = 18,
        Jaw = 4,
        Tail = -25,
        Flutter = phase,
        Mood = Mood.Afraid,
    };

    private static QuadrupedPose.Foot Step(Vector3[] track, float phase)
    {
        // Along wraps the phase, so callers may pass offsets that run past 1. On the galloping
        // fore track, phase 0.3 is station 2.4: x goes 40% of the way from 0.2 to -0.45, giving
        // -0.06, and the fold comes to about 2.8.
        var at = Motion.Along(track, phase);
        return new(at.X, at.Y, at.Z);
    }
}

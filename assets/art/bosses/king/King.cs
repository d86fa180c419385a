/*
 * Turns a phase or a frame number into a KingPose for each of the king's movements. The pose
 * methods start from Proud and change what differs, and Draw gathers their results into loops and
 * clips, while Paint does the painting. The looping poses use whole turns of Motion.Wave, so that
 * the last frame leads back to the first. Poses are written facing right, and Frame mirrors the
 * finished drawing.
 */
using static Skarnholt.Baker.KingPose;

namespace Skarnholt.Baker;

/// <summary>
/// A fat, gloating tyrant in purple and ermine, facing left. He stands before the <see cref="Castle"/>, on its walk;
/// his body is 60 pixels wide and 100 high. Idle, Laugh, Rage and Rally loop, and the rest end on a pose to be held.
/// </summary>
internal sealed partial class King : Puppet<KingPose>
{
    private static readonly KingPose Proud = new();
    /// <summary>
    /// Shares of the full fall: he lands at 1, springs back to 0.92 and settles.
    /// </summary>
    private static readonly float[] Fall = [0.15f, 0.4f, 0.75f, 1, 0.92f, 1];

    protected override int Reach => 150;

    /// <summary>
    /// Mirroring comes after painting, so a positive x in a pose ends up on the left of the
    /// finished sprite, which is his front.
    /// </summary>
    public override Drawing Frame(KingPose pose) => base.Frame(pose).FacingLeft();

    public override IEnumerable<Entry> Draw() =>
    [
        Loop("Idle", 6, 7, Preen),
        Loop("Laugh", 6, 14, Laugh),
        Clip("Parry", 10, Parry(18, 4), Parry(11, 6), Parry(5, 3), Parry(1, 1), Parry(1, 0)),
        Loop("Rage", 6, 14, Rage),
        Loop("Rally", 6, 10, Rally),
        Clip("Spawn", 6, Point(-50, -0.3f), Point(-70, -0.5f), Point(20, 0.4f), Point(100, 1.15f), Point(92, 1)),
        Clip("TakeDamage", 8, [.. Enumerable.Range(0, 4).Select(Jolt), .. Enumerable.Range(0, 4).Select(Daze)]),
        Clip("Dead", 8, [Jolt(0), Jolt(1), Daze(0), Daze(1), .. Fall.Select(Topple)]),
    ];

    private static KingPose Preen(float phase) => Proud with
    {
        Wobble = 0.03f * Motion.Wave(phase),
        Hip = new(0, -18 + Motion.Wave(phase)),
        Flutter = phase,
        Blade = -16 + 5 * Motion.Wave(phase - 0.2f),
    };

    /// <summary>
    /// The crown moves against the hips: as they sink by 2 pixels it rises by 2, so it seems to
    /// hop.
    /// </summary>
    private static KingPose Laugh(float phase) => Proud with
    {
        Face = Look.Laughing,
        Lean = -13 + 3 * Motion.Wave(phase),
        Nod = -12,
        Jaw = 5 + 3 * Motion.Wave(phase),
        Hip = new(2, -18 + 2 * Motion.Wave(phase)),
        Wobble = 0.08f * Motion.Wave(phase - 0.2f),
        Flutter = phase,
        Crown = new(-1, -2 - 2 * Motion.Wave(phase)),
        Blade = -30,
        Shield = new(38, -20),
    };

    private static KingPose Parry(float clang, float recoil) => Proud with
    {
        Hip = new(-recoil, -15),
        Lean = -4 - recoil,
        Shield = new(29 - recoil, -30),
        Clang = clang,
        Blade = -45,
        Crown = new(0, -recoil),
        Wobble = 0.05f,
    };

    /// <summary>
    /// The absolute value lifts the hips twice in each loop, once for either foot that Stamp
    /// raises.
    /// </summary>
    private static KingPose Rage(float phase) => Proud with
    {
        Face = Look.Furious,
        Jaw = 5,
        Lean = 6 + 4 * Motion.Wave(phase),
        Stamp = 10 * Motion.Wave(phase),
        Hip = new(0, -18 - 4 * MathF.Abs(Motion.Wave(phase))),
        Crown = new(3 * Motion.Wave(phase), -4),
        Flutter = phase,
        SwordHand = new(-36, -44 + 12 * Motion.Wave(phase)),
        Blade = -30 - 30 * Motion.Wave(phase),
        Shield = new(38, -30 - 12 * Motion.Wave(phase)),
    };

    private static KingPose Rally(float phase) => Proud with
    {
        Face = Look.Shouting,
        Jaw = 5 + 2 * Motion.Wave(phase),
        Nod = -8,
        Lean = -6,
        Flutter = phase,
        SwordHand = new(-31, -60 - 5 * Motion.Wave(phase)),
        Blade = 4 + 14 * Motion.Wave(phase + 0.25f),
        Hip = new(0, -19 - Motion.Wave(phase)),
        Shield = new(38, -22),
    };

    /// <summary>
    /// A lunge below 0 winds up and one above 1 overshoots. The sword is painted in the leaning
    /// frame, so the lean of 12 times the lunge is taken off the blade to cancel it: at lunge 1, a
    /// blade of 92 is stored as 80 and still shows at 92 degrees.
    /// </summary>
    private static KingPose Point(float blade, float lunge) => Proud with
    {
        Face = Look.Shouting,
        Jaw = 3 + 3 * lunge,
        Lean = 12 * lunge,
        Hip = new(4 * lunge, -18),
        Blade = blade - 12 * lunge,
        Flutter = lunge,
        SwordHand = lunge < 0.5f ? new(-26 + 10 * lunge, -60) : new(15, -27),
        Shield = new(26, -6),
    };

    /// <summary>
    /// Even frames lean -12 and odd ones -2, and the feet lift in turn, so he shakes. The crown
    /// climbs 2 more pixels with each frame.
    /// </summary>
    private static KingPose Jolt(int frame) => Proud with
    {
        Face = Look.Shocked,
        IsStruck = true,
        Jaw = 7,
        Flutter = frame % 2 / 2f,
        Lean = -12 + frame % 2 * 10,
        Hip = new(-2, -24),
        Stamp = frame % 2 * 16 - 8,
        Wobble = -0.08f,
        Crown = new(-2, -8 - frame * 2),
        SwordHand = new(-42, -48),
        Blade = -40,
        Shield = new(42, -42),
    };

    private static KingPose Daze(int frame) => Proud with
    {
        Face = Look.Shocked,
        Jaw = 3,
        Lean = 7 * Motion.Wave(frame / 4f),
        Nod = 10,
        Hip = new(0, -14),
        Wobble = 0.07f,
        Crown = new(4, 1),
        SwordHand = new(-30, -8),
        Blade = -75,
        Shield = new(33, -9),
    };

    /// <summary>
    /// From a fall of about 0.35 the lean passes 30 degrees, and Leg begins to swing the feet along
    /// with him.
    /// </summary>
    private static KingPose Topple(float fall) => Proud with
    {
        Face = Look.Dead,
        Jaw = 4,
        Lean = -86 * fall,
        Hip = new(4 * fall, -18 - 9 * fall),
        Stamp = 26 * fall,
        Crown = new(-18 * fall, -16 * fall),
        SwordHand = new(-20, -12),
        Blade = -40 + 38 * fall,
        Shield = new(33, -13 - 8 * fall),
        Wobble = -0.1f * fall,
    };
}

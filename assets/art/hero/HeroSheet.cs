/*
 * Lists the warrior's animations for one hammer painter, or for none when it is null. Draw builds
 * loops from functions of phase and clips from lists of poses, and Held decides from each pose
 * whether the hand shows the barrel, the hammer or nothing. That decision rests on the pose's
 * runtime type, so drinking poses have to be copied from a Drinking. Only Running poses him
 * differently when there is a hammer.
 */
namespace Skarnholt.Baker;

/// <summary>Every animation of the warrior, with one hammer or with none.</summary>
internal abstract class HeroSheet(Action<Pen>? hammer) : HeroPuppet
{
    /// <summary>
    /// Has to stay above Summoning and Crouched: static fields are initialised in the order they
    /// are written, and copying from a null AtEase would throw.
    /// </summary>
    private static readonly BipedPose AtEase = new();

    /// <summary>
    /// Grab and Lightning both draw on this pose and on Crouched, so an edit to either one changes
    /// both clips.
    /// </summary>
    private static readonly BipedPose Summoning = AtEase with
    {
        Hip = new(0, 0.1f),
        Lean = -8,
        Nod = -16,
        Mood = Mood.Roaring,
        Wind = 105,
        NearFoot = new(-0.5f, 0),
        FarFoot = new(0.5f, 0),
        NearArm = new(-158, -12, 80),
        FarArm = new(50, 60),
    };

    private static readonly BipedPose Crouched = AtEase with
    {
        Hip = new(0, 0.4f),
        Lean = 22,
        NearFoot = new(-0.5f, 0),
        FarFoot = new(0.5f, 0),
        NearArm = new(-45, 15, 90),
        Wind = 35,
    };

    public override string Contract => "IPlayerArt";

    /// <summary>
    /// The list does not depend on the hammer, so the unarmed sheet has the same entries in the
    /// same order as the armed ones.
    /// </summary>
    public override IEnumerable<Entry> Draw() =>
    [
        Loop("Idle", 8, 8, phase => BipedMoves.Stand(phase) with { NearArm = new(-38, 22, 104) }),
        Clip("Grab", 16, Grab()),
        Loop("Run", 8, 14, Running),
        Loop("Jump", 4, 14, phase => BipedMoves.Rise(phase) with { NearArm = new(-52, 20, 100) }),
        Loop("DoubleJump", 8, 20, Somersault),
        Loop("Fall", 4, 14, BipedMoves.Drop),
        Clip("Throw", 22, Throw()),
        Clip("Hurt", 14, BipedMoves.Flinch),
        Clip("Drink", 8, Drink()),
        Clip("Lightning", 12, Lightning()),
        Clip("Death", 10, BipedMoves.Collapse),
        Parts(BipedMoves.Flinch[0]),
    ];

    protected override void Held(Pen pen, BipedPose pose)
    {
        // A Drinking pose without the barrel matches neither branch and leaves the hand empty. The
        // second test is what keeps the hammer out of those frames.
        if (pose is Drinking { Barrel: true })
        {
            // The barrel is painted upright about its middle, so this lays it across the hand,
            // with its middle 7 units above the grip.
            using var rim = pen.At(0, -7, 90);
            MeadBarrel.Paint(pen);
        }
        else if (pose is not Drinking)
        {
            hammer?.Invoke(pen);
        }
    }

    /// <summary>The hammer trails behind him, where its outline stands clear of his own.</summary>
    private BipedPose Running(float phase) => hammer is null
        ? BipedMoves.Run(phase)
        : BipedMoves.Run(phase) with
        {
            NearArm = new(-42 - 16 * Motion.Wave(phase + 0.3f), 28, 112 + 10 * Motion.Wave(phase + 0.1f)),
        };

    /// <summary>
    /// Roll goes from 30 at phase 0 through 195 at 0.5 towards 360 at 1. Apart from Flutter nothing
    /// else changes, so one fixed tuck is spun round.
    /// </summary>
    private static BipedPose Somersault(float phase) => new()
    {
        Hip = new(0, -0.25f), Roll = 30 + 330 * phase, Lean = 30, Nod = 15, Wind = 40, Flutter = phase,
        NearFoot = new(-0.05f, -0.8f, 40), FarFoot = new(0.25f, -0.85f, 30),
        NearArm = new(15, 60, 20), FarArm = new(40, 70),
    };

    /// <summary>
    /// The hips sink from 0.1 to 0.22 to 0.4 and then come back up to 0.25, so he gives under the
    /// catch and starts to rise.
    /// </summary>
    private static BipedPose[] Grab() =>
    [
        Summoning with { Wind = 30 },
        Summoning with { Hip = new(0, 0.22f), NearArm = new(-140, -40, 60), Wind = 60, Flutter = 0.3f },
        Crouched with { Flutter = 0.6f },
        Crouched with { Hip = new(0.1f, 0.25f), Wind = 55, Flutter = 0.9f },
    ];

    /// <summary>The hammer leaves at once, so this is all follow-through, over legs that keep running.</summary>
    private static IEnumerable<BipedPose> Throw() =>
        new (float Lean, float Swing)[] { (4, 135), (20, 108), (26, 105), (24, 80), (18, 40) }.Select((key, frame) =>
            BipedMoves.Run(0.4f + frame * 0.08f) with
            {
                Lean = key.Lean,
                Nod = -key.Lean,
                Mood = Mood.Roaring,
                NearArm = new(key.Swing, 4 + frame * 6, 70),
                FarArm = new(-45, 60),
            });

    /// <summary>
    /// Fifteen poses, nine of them the held roar. There Flutter climbs by a third each frame; the
    /// 3f matters, since whole-number division would freeze it for three frames at a time.
    /// </summary>
    private static IEnumerable<BipedPose> Lightning() =>
    [
        Crouched,
        Crouched with { Hip = new(0, 0.46f), Lean = 28, NearArm = new(-50, 20, 50), Flutter = 0.3f },
        Summoning with { Hip = new(0, 0.02f), NearArm = new(-125, -15, 70), Wind = 60 },
        .. Enumerable.Range(0, 9).Select(frame => Summoning with { Flutter = frame / 3f }),
        Crouched with { Mood = Mood.Roaring, Lean = 32, Nod = -25, NearArm = new(65, 5, 70), Wind = 120 },
        Crouched with { Lean = 30, Nod = -22, NearArm = new(60, 5, 70), Wind = 80, Flutter = 0.4f },
        Crouched with { Hip = new(0, 0.22f), Lean = 12, Flutter = 0.8f },
    ];

    /// <summary>Lifts the barrel, drains it, dashes it down, and roars.</summary>
    private static BipedPose[] Drink()
    {
        // Copying a record with new values keeps its runtime type, so the frames that set Barrel
        // to false are still Drinking and show no hammer. The eight gulps use Mood.Dead because
        // Face gives it shut eyes and a closed mouth; their hips bob between 0.08 and 0.13 as he
        // leans back from -8 to -22.
        var holding = new Drinking { Barrel = true, NearArm = new(45, 45, 80), FarArm = new(45, 45) };
        return
        [
            holding with { Hip = new(0, 0.4f), Lean = 25, NearArm = new(60, 10, 80) },
            holding,
            .. Enumerable.Range(0, 8).Select(gulp => holding with
            {
                Hip = new(0.05f, 0.08f + 0.05f * (gulp % 2)), Lean = -8 - 2 * gulp, Nod = -12, Mood = Mood.Dead,
                NearArm = new(88 + gulp, 18, 100), FarArm = new(85, 50), Flutter = gulp / 8f,
            }),
            holding with { Lean = -12, NearArm = new(150, 10, 90), FarArm = new(140, 20) },
            holding with
            {
                Hip = new(0.1f, 0.35f), Lean = 32, NearArm = new(70, 5, 80), Mood = Mood.Roaring, Wind = 70,
            },
            holding with
            {
                Barrel = false, Hip = new(0, 0.25f), Lean = 15, NearArm = new(20, 20), Wind = 50, Flutter = 0.4f,
            },
            holding with
            {
                Barrel = false, Lean = -8, Nod = -14,
                NearArm = new(-80, -80), FarArm = new(80, 80), Mood = Mood.Roaring,
            },
            holding with
            {
                Barrel = false, Lean = -10, Nod = -16,
                NearArm = new(-85, -90), FarArm = new(85, 90), Mood = Mood.Roaring, Flutter = 0.4f,
            },
        ];
    }

    /// <summary>He needs both hands for the barrel, so the hammer is out of sight.</summary>
    private sealed record Drinking : BipedPose
    {
        public bool Barrel { get; init; }
    }
}
